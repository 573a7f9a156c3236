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

        var (code, error) = GameProcess.Run(["--install-desktop-entry"], p => p.Environment["XDG_DATA_HOME"] = share);

        Assert.True(code == 0, error);
        var exec = File.ReadAllLines(Path.Combine(share, "applications", "org.burgershop.BurgerShop.desktop")).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal));
        // A developer's build starts through the .NET host, with the game's assembly.
        Assert.EndsWith(" " + Path.Combine(AppContext.BaseDirectory, "BurgerShop.dll"), exec, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(share, "icons", "hicolor", "48x48", "apps", "org.burgershop.BurgerShop.png")));

        (code, error) = GameProcess.Run(["--remove-desktop-entry"], p => p.Environment["XDG_DATA_HOME"] = share);

        Assert.True(code == 0, error);
        Assert.Empty(Directory.GetFiles(share, "*", SearchOption.AllDirectories));
    }
}
