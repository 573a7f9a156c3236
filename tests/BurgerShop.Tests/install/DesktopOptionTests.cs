/*
 * Runs the game with its install and remove options and judges it by exit code, output and the
 * files it leaves. Each test points `XDG_DATA_HOME` of the child process at a `share` folder under
 * its own temporary `home`, so the menu of whoever runs the tests is not touched. The tests cover
 * a full install and removal, symbolic links lying where the files should go, and a game folder
 * whose path an entry cannot hold.
 */
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Install;

/// <summary>The options as a player gives them: the real game process, with its own data home.</summary>
public sealed class DesktopOptionTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("burgershop-menu-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void The_installed_entry_starts_this_build_and_removal_leaves_nothing_behind()
    {
        var share = Path.Combine(home, "share");

        // `share` does not exist yet, so the game has to create the whole tree. The variable is
        // set on the child process only.
        var (code, error) = GameProcess.Run(["--install-desktop-entry"], p => p.Environment["XDG_DATA_HOME"] = share);

        // The error text serves as the failure message, so a failed run says why.
        Assert.True(code == 0, error);
        // `Single` throws unless there is exactly one `Exec` line.
        var exec = File.ReadAllLines(Path.Combine(share, "applications", "org.burgershop.BurgerShop.desktop")).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal));
        // A developer's build starts through the .NET host, with the game's assembly.
        Assert.EndsWith(" " + Path.Combine(AppContext.BaseDirectory, "BurgerShop.dll"), exec, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(share, "icons", "hicolor", "48x48", "apps", "org.burgershop.BurgerShop.png")));

        (code, error) = GameProcess.Run(["--remove-desktop-entry"], p => p.Environment["XDG_DATA_HOME"] = share);

        Assert.True(code == 0, error);
        // `GetFiles` throws if `share` itself is missing, so the removal may leave empty folders
        // but must not delete the data home.
        Assert.Empty(Directory.GetFiles(share, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The two rows put the links at the `.new` names and at the final names, so neither may be
    /// opened and written through.
    /// </summary>
    [Theory]
    [InlineData(".new")]
    [InlineData("")]
    public void A_link_placed_at_the_entrys_names_is_replaced_never_written_through(string suffix)
    {
        var share = Path.Combine(home, "share");
        var victim = Path.Combine(home, "victim");
        // Both links point at this file, so one changed byte in it shows that the install followed
        // either of them.
        File.WriteAllText(victim, "the player's own file\n");
        var apps = Path.Combine(share, "applications");
        Directory.CreateDirectory(apps);
        var link = Path.Combine(apps, "org.burgershop.BurgerShop.desktop" + suffix);
        File.CreateSymbolicLink(link, victim);
        var icon = Path.Combine(share, "icons", "hicolor", "48x48", "apps", "org.burgershop.BurgerShop.png" + suffix);
        Directory.CreateDirectory(Path.GetDirectoryName(icon)!);
        File.CreateSymbolicLink(icon, victim);

        var (code, error) = GameProcess.Run(["--install-desktop-entry"], p => p.Environment["XDG_DATA_HOME"] = share);

        Assert.True(code == 0, error);
        Assert.Equal("the player's own file\n", File.ReadAllText(victim));
        var entry = Path.Combine(apps, "org.burgershop.BurgerShop.desktop");
        // `LinkTarget` is null only for something that is not a link, so the entry must now be a
        // file of its own.
        Assert.Null(new FileInfo(entry).LinkTarget);
        Assert.StartsWith("[Desktop Entry]\n", File.ReadAllText(entry), StringComparison.Ordinal);
        // A link counts as a file in this listing, so in the `.new` case the planted links must be
        // gone too.
        Assert.Empty(Directory.GetFiles(share, "*.new", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_game_in_a_folder_whose_name_holds_a_tab_is_not_put_into_the_menu_and_says_why()
    {
        // This build, copied to such a folder (the platform libraries are not needed to install the entry).
        var game = Path.Combine(home, "Burger\tShop");
        Directory.CreateDirectory(game);
        // Only files directly in the build folder are listed; its subfolders are not copied.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, Path.Combine(game, Path.GetFileName(file)));
        }

        var share = Path.Combine(home, "share");
        var (code, output, error) = GameProcess.RunForOutput(["--install-desktop-entry"], p =>
        {
            // The first argument is the assembly that the .NET host runs. Pointing it at the copy
            // makes the game see the folder with the tab as its own place.
            p.ArgumentList[0] = Path.Combine(game, "BurgerShop.dll");
            p.Environment["XDG_DATA_HOME"] = share;
        });

        // The refusal gives exit code 1 and leaves standard output empty; the reason goes to the
        // error stream.
        Assert.Equal((1, string.Empty), (code, output));
        Assert.StartsWith("burgershop: cannot write the desktop entry: a desktop entry cannot start a program whose path holds a tab", error, StringComparison.Ordinal);
        // The data home was never created, so the path was refused before any folder was made.
        Assert.False(Directory.Exists(share));
    }
}
