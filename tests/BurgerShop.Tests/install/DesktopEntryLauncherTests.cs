using System.Diagnostics;
using BurgerShop.Install;

namespace BurgerShop.Tests.Install;

/// <summary>The entry as the desktop's own tools read it: the freedesktop validator, and GLib's launcher starting it.</summary>
public sealed class DesktopEntryLauncherTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("burgershop-launch-").FullName;

    /// <summary>
    /// xUnit creates the class anew for each case, so every name gets its own folder and removes it
    /// afterwards.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("100%")]
    [InlineData("My Games 100%")]
    [InlineData("f%u")]
    [InlineData("quo\"te")]
    [InlineData("it's")]
    [InlineData("back\\slash")]
    [InlineData("$HOME")]
    [InlineData("`id`")]
    [InlineData("a;b&c|d")]
    [InlineData("~tilde #hash (x) *?")]
    [InlineData("Oyunlar ğüşiöç 🍔")]
    public void The_entry_is_valid_and_a_launcher_starts_the_game_at_its_path(string name)
    {
        var game = Path.Combine(folder, name, "BurgerShop");
        var seen = Path.Combine(folder, "started");
        Directory.CreateDirectory(Path.GetDirectoryName(game)!);
        // The script records its own path and its argument count. Its output file lies outside the
        // oddly named folder, so the name cannot upset the script's own quoting.
        File.WriteAllText(game, $"#!/bin/sh\nprintf '%s|%s' \"$0\" \"$#\" > '{seen}'\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(game, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var home = Path.Combine(folder, "share");

        DesktopEntry.Install(home, [game]);

        var entry = DesktopEntry.EntryPath(home);
        var (valid, report) = Run("desktop-file-validate", entry);
        Assert.True(valid == 0 && !report.Contains("error", StringComparison.Ordinal), report);
        var (launched, why) = Run("gio", "launch", entry);
        Assert.True(launched == 0, why);
        // The launcher may return before the script has run, so the file is polled until its last
        // characters are there; its mere existence could mean a half-written record.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(seen) && File.ReadAllText(seen).EndsWith("|0", StringComparison.Ordinal), TimeSpan.FromSeconds(20)), "the launcher did not start the game");
        // The path must match to the letter, and the 0 shows that no part of the name was split
        // off as an argument.
        Assert.Equal(game + "|0", File.ReadAllText(seen));
    }

    private static (int Code, string Output) Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        using var p = Process.Start(info)!;
        // Errors are read in the background while output is read to its end; reading one after the
        // other could hang once the second pipe filled up.
        var error = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(30_000), program + " did not end");
        return (p.ExitCode, output + error.Result);
    }
}
