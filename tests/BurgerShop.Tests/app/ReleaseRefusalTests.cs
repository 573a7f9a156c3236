using System.Diagnostics;
using BurgerShop.Tests.Architecture;

namespace BurgerShop.Tests.App;

public sealed class ReleaseRefusalTests : IDisposable
{
    private readonly string output = Directory.CreateTempSubdirectory("release-refusal").FullName;

    public void Dispose() => Directory.Delete(output, recursive: true);

    [Theory]
    // Raylib-cs brings no raylib for 64-bit ARM Linux: an archive for it could never open its window.
    [InlineData("linux-arm64", "no raylib library for linux-arm64")]
    // Nothing on Linux can start a macOS archive, nor sign and notarise it for a download.
    [InlineData("osx-arm64", "an archive for osx-arm64 is built on a Mac only")]
    [InlineData("osx-x64", "an archive for osx-x64 is built on a Mac only")]
    public async Task A_system_whose_archive_could_not_be_started_is_refused_before_anything_is_built(string rid, string reason)
    {
        var script = Path.GetFullPath(Path.Combine(SourceMap.SourceRoot(), "..", "..", "build", "release.sh"));
        var start = new ProcessStartInfo("/bin/bash") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(script);
        start.ArgumentList.Add(rid);
        start.ArgumentList.Add(output);
        using var release = Process.Start(start)!;
        var error = release.StandardError.ReadToEndAsync();
        _ = release.StandardOutput.ReadToEndAsync();

        // A build would take minutes; the refusal comes before it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            await release.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            release.Kill(entireProcessTree: true);
            Assert.Fail($"release.sh went on to build {rid}");
        }

        Assert.Equal(1, release.ExitCode);
        Assert.Contains(reason, await error, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(output));
    }
}
