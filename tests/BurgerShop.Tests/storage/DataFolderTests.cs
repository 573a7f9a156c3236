/*
 * Checks how DataFolder chooses the folder for saved data. DefaultLocation gets the platform and a
 * lookup for environment variables as arguments, so the rules of three systems can be tested on
 * any one. Resolve works on the real disk, inside a temporary folder that is removed after each
 * test.
 */
using System.Runtime.InteropServices;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData("LINUX", "HOME=/home/ayşe", "/home/ayşe/.local/share/burgershop")]
    [InlineData("LINUX", "HOME=/home/ayşe;XDG_DATA_HOME=/data/ayşe", "/data/ayşe/burgershop")]
    [InlineData("LINUX", "HOME=/home/ayşe;XDG_DATA_HOME=relative/data", "/home/ayşe/.local/share/burgershop")]
    [InlineData("LINUX", "HOME=/home/ayşe;XDG_DATA_HOME=", "/home/ayşe/.local/share/burgershop")]
    [InlineData("OSX", "HOME=/Users/ayşe;XDG_DATA_HOME=/data/ayşe", "/Users/ayşe/Library/Application Support/BurgerShop")]
    [InlineData("WINDOWS", "HOME=/home/ayşe;LOCALAPPDATA=/Users/Ayşe/AppData/Local", "/Users/Ayşe/AppData/Local/BurgerShop")]
    public void TheDefaultFolderFollowsThePlatform(string platform, string variables, string expected)
    {
        // Turns "A=x;B=y" into a lookup. An entry such as "XDG_DATA_HOME=" becomes an empty
        // string, which has to be treated like a missing variable.
        var environment = variables.Split(';').Select(v => v.Split('=')).ToDictionary(v => v[0], v => v[1], StringComparer.Ordinal);

        string location = DataFolder.DefaultLocation(OSPlatform.Create(platform), name => environment.GetValueOrDefault(name));

        // Separators are unified on both sides, because the paths are joined by the system running
        // the test and not by the one named in the row.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), location.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void AnOverrideWinsAndIsCreated()
    {
        // Neither of the two nested folders exists yet, so Resolve has to create the whole path.
        string wanted = Path.Combine(folder.Path, "oyun", "kayıt");

        string resolved = DataFolder.Resolve(wanted);

        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(resolved));
        Assert.Equal(Path.Combine(wanted, "prefs.db"), DataFolder.DatabasePath(resolved));
    }

    [Fact]
    public void AnOverrideThatIsAFileIsRefused()
    {
        string file = folder.File("not-a-folder");
        File.WriteAllText(file, "x");

        var error = Assert.Throws<PreferenceStoreException>(() => DataFolder.Resolve(file));

        Assert.Equal(PreferenceStoreProblem.FolderUnavailable, error.Problem);
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
    }

    public void Dispose() => folder.Dispose();
}
