using System.Diagnostics;
using BurgerShop.Tests.Architecture;

namespace BurgerShop.Tests.App;

public sealed class ReleaseRefusalTests : IDisposable
{
    private readonly string output = Directory.CreateTempSubdirectory("release-refusal").FullName;

    public void Dispose() => Directory.Delete(output, recursive: true);

    [Fact]
    public async Task A_system_the_raylib_binding_has_no_library_for_is_refused_before_anything_is_built()
    {
        // Raylib-cs brings no raylib for 64-bit ARM Linux: an archive for it could never open its window.
        var script = Path.GetFullPath(Path.Combine(SourceMap.SourceRoot(), "..", "..", "build", "release.sh"));
        var start = new ProcessStartInfo("/bin/bash") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(script);
        start.ArgumentList.Add("linux-arm64");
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
            Assert.Fail("release.sh went on to build linux-arm64");
        }

        Assert.Equal(1, release.ExitCode);
        Assert.Contains("no raylib library for linux-arm64", await error, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(output));
    }
}
