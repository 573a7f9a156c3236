using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

/// <summary>A start from a folder that holds files named as the programs the game runs.</summary>
public sealed class WorkingFolderTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void The_helpers_run_are_the_paths_never_the_working_folders()
    {
        using var folder = new TempFolder();
        var here = folder.File("here");
        var bin = folder.File("bin");
        var ran = folder.File("ran");
        foreach (var name in new[] { "fc-match", "xdg-open", "notify-send", "systemd-run" })
        {
            Script(here, name, $"echo 'here {name}' >> '{ran}'");
            Script(bin, name, $"echo \"bin {name} $*\" >> '{ran}'");
        }

        // A first start in the window hands the day's two reminders to the desktop.
        var (code, error) = GameProcess.Run(["--data-dir", folder.File("save"), "--exit-after", "3", "--lang", "en"], psi =>
        {
            psi.WorkingDirectory = here;
            psi.Environment["PATH"] = "." + Path.PathSeparator + bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");
            psi.Environment["DISPLAY"] = display.Display;
            psi.Environment.Remove("WAYLAND_DISPLAY");
        });

        Assert.True(code == 0, error);
        var lines = File.ReadAllLines(ran);
        Assert.DoesNotContain(lines, l => l.StartsWith("here ", StringComparison.Ordinal));

        // The timer is told notify-send's full path too, since it runs it with a search path of its own.
        Assert.Equal(2, lines.Count(l => l.StartsWith("bin systemd-run --user ", StringComparison.Ordinal) && l.Contains($" {Path.Combine(bin, "notify-send")} --app-name=BurgerShop -- ", StringComparison.Ordinal)));
    }

    private static void Script(string folder, string name, string line)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, name);
        File.WriteAllText(file, $"#!/bin/sh\n{line}\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
