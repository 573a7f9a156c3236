using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

/// <summary>A start from a folder that holds files named as the programs the game runs.</summary>
public sealed class WorkingFolderTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Programs_of_the_helpers_names_in_the_working_folder_never_run()
    {
        using var folder = new TempFolder();
        var here = folder.File("here");
        Directory.CreateDirectory(here);
        var marker = folder.File("ran");
        foreach (var name in new[] { "fc-match", "xdg-open", "notify-send", "systemd-run" })
        {
            var file = Path.Combine(here, name);
            File.WriteAllText(file, $"#!/bin/sh\necho {name} >> '{marker}'\n");
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }

        // A first start in the window: no kept glyphs, so the fonts are looked up.
        var (code, error) = GameProcess.Run(["--data-dir", folder.File("save"), "--exit-after", "0.5"], psi =>
        {
            psi.WorkingDirectory = here;
            psi.Environment["DISPLAY"] = display.Display;
            psi.Environment.Remove("WAYLAND_DISPLAY");
        });

        Assert.True(code == 0, error);
        Assert.True(File.Exists(folder.File("save/glyphs.cache")), "the fonts were not looked up");
        Assert.False(File.Exists(marker), File.Exists(marker) ? File.ReadAllText(marker) : null);
    }
}
