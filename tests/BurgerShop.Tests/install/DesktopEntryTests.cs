/*
 * Tests `DesktopEntry` directly, without starting the game: how it writes the command, which paths
 * it refuses, and what installing, reinstalling and removing leave on disk. xUnit builds a new
 * instance for each test case, so each has its own empty `home` to stand for the user's data
 * folder, and `Dispose` deletes it afterwards. The file tests call `Install` on that folder and
 * compare what lies there with the paths `Install` and `Remove` return. The `Exec` and `DataHome`
 * tests only compare returned text and leave the folder untouched.
 */
using BurgerShop.Install;

namespace BurgerShop.Tests.Install;

public sealed class DesktopEntryTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("burgershop-desktop-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    /// <summary>
    /// Each row holds the program with its arguments, then the exact text expected after `Exec=` in
    /// the file. A space or a backslash is enough to put an argument in quotes, and each argument
    /// is quoted on its own. Two layers of escaping add up: the single backslash in `a\b` becomes
    /// two inside the quotes, and the file's string escaping turns those into four.
    /// </summary>
    public static TheoryData<string[], string> Commands => new()
    {
        { ["/opt/BurgerShop/BurgerShop"], "/opt/BurgerShop/BurgerShop" },
        { ["/home/ayşe/My Games/BurgerShop"], "\"/home/ayşe/My Games/BurgerShop\"" },
        // A literal % would read as a field code such as %f; in the program's own path GLib's menus would look for
        // the doubled one, so that program is started through env.
        { ["/srv/100%/BurgerShop"], "/usr/bin/env /srv/100%%/BurgerShop" },
        { ["/usr/bin/dotnet", "/srv/100%/BurgerShop.dll"], "/usr/bin/dotnet /srv/100%%/BurgerShop.dll" },
        { ["/home/p/Oyunlar 🍔/BurgerShop"], "\"/home/p/Oyunlar 🍔/BurgerShop\"" },
        // Inside quotes ", ` and $ take a backslash, which the file's own string escaping doubles.
        { ["/g/$HOME \"x\" `y`/BurgerShop"], "\"/g/\\\\$HOME \\\\\"x\\\\\" \\\\`y\\\\`/BurgerShop\"" },
        { ["/g/a\\b/BurgerShop"], "\"/g/a\\\\\\\\b/BurgerShop\"" },
        { ["/usr/bin/dotnet", "/src/my build/BurgerShop.dll"], "/usr/bin/dotnet \"/src/my build/BurgerShop.dll\"" },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void The_command_is_quoted_and_escaped_as_desktop_entries_read_it(string[] command, string exec) =>
        Assert.Equal(exec, DesktopEntry.Exec(command));

    [Theory]
    [InlineData("/tmp/a\nb/BurgerShop")]
    [InlineData("/tmp/a\rb/BurgerShop")]
    [InlineData("/tmp/a\tb/BurgerShop")]
    [InlineData("/tmp/a\u0001b/BurgerShop")]
    [InlineData("/tmp/a\u007fb/BurgerShop")]
    // What .NET makes of a path whose bytes are no UTF-8: the entry would name another file.
    [InlineData("/tmp/a\uFFFDb/BurgerShop")]
    [InlineData("/tmp/a\uD800b/BurgerShop")]
    public void A_path_an_entry_cannot_hold_is_refused_before_anything_is_written(string path)
    {
        // `Assert.Throws` wants exactly `ArgumentException`; a derived type would fail as well.
        Assert.Throws<ArgumentException>(() => DesktopEntry.Install(home, [path]));
        // Folders count here too, so the path has to be checked before even an empty
        // `applications` folder is made.
        Assert.Empty(Directory.GetFileSystemEntries(home));
    }

    [Fact]
    public void Install_writes_the_entry_an_icon_per_size_and_the_metainfo_and_remove_takes_only_those()
    {
        var apps = Path.Combine(home, "applications");
        Directory.CreateDirectory(apps);
        // Another program's entry in the same folder; the check after the removal shows that it
        // was left alone.
        File.WriteAllText(Path.Combine(apps, "other.desktop"), "[Desktop Entry]\n");

        // The space in the path makes the written `Exec` line a quoted one, so this also covers
        // the way from `Exec` into the file.
        var written = DesktopEntry.Install(home, ["/opt/Burger Shop/BurgerShop"]);

        var entry = File.ReadAllLines(Path.Combine(apps, "org.burgershop.BurgerShop.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Exec=\"/opt/Burger Shop/BurgerShop\"", entry);
        Assert.Contains("Name=BurgerShop", entry);
        // One id everywhere: the entry's name, its icon, the window's class and the metainfo's id.
        Assert.Contains("Icon=org.burgershop.BurgerShop", entry);
        Assert.Contains("StartupWMClass=org.burgershop.BurgerShop", entry);
        // Loading throws if the file is missing or is not well-formed XML, so this line is a check
        // in itself.
        var metainfo = System.Xml.Linq.XDocument.Load(Path.Combine(home, "metainfo", "org.burgershop.BurgerShop.metainfo.xml")).Root!;
        Assert.Equal("org.burgershop.BurgerShop", metainfo.Element("id")!.Value);
        Assert.Equal("org.burgershop.BurgerShop.desktop", metainfo.Element("launchable")!.Value);
        Assert.True(File.Exists(Path.Combine(home, "icons", "hicolor", "scalable", "apps", "org.burgershop.BurgerShop.svg")));
        Assert.Contains("Type=Application", entry);
        foreach (var locale in new[] { "tr", "zh_CN", "ja", "ko", "ru" })
        {
            // Each translation must stand there exactly once and have text after the equals sign;
            // a bare `Comment[tr]=` fails on the length.
            Assert.Single(entry, l => l.StartsWith($"Comment[{locale}]=", StringComparison.Ordinal) && l.Length > $"Comment[{locale}]=".Length);
        }

        // After the header each line must be `Key=value` or `Key[locale]=value`, with the value
        // starting right after the equals sign. A blank line, a second group header or an empty
        // value breaks the match.
        Assert.All(entry.Skip(1), l => Assert.Matches(@"^[A-Za-z0-9-]+(\[[A-Za-z_]+\])?=\S", l));
        foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
        {
            var png = File.ReadAllBytes(Path.Combine(home, "icons", "hicolor", $"{size}x{size}", "apps", "org.burgershop.BurgerShop.png"));
            // A PNG opens with an 8-byte signature, then the 4-byte length and 4-byte type of its
            // header chunk, so the width is the big-endian number at byte 16. Reading it shows
            // that the picture was really made at the size its folder names, not copied from
            // another one.
            Assert.Equal(size, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        }

        // Eight PNGs, the SVG, the metainfo and the entry.
        Assert.Equal(11, written.Count);

        var removed = DesktopEntry.Remove(home);

        // Both lists are sorted first because `Assert.Equal` compares in order, and only the set
        // of paths matters here.
        Assert.Equal(written.Order(StringComparer.Ordinal), removed.Order(StringComparer.Ordinal));
        // `GetFiles` sees files only, so folders left empty by the removal do not fail this.
        Assert.Equal([Path.Combine(apps, "other.desktop")], Directory.GetFiles(home, "*", SearchOption.AllDirectories));
        // Removing when nothing is installed is no error and reports nothing.
        Assert.Empty(DesktopEntry.Remove(home));
    }

    [Fact]
    public void An_entry_of_an_older_version_is_taken_out_when_installing_and_when_removing()
    {
        // Files under the plain `burgershop` name, which differs from the id the current files
        // carry, so installing does not simply overwrite them.
        var old = new[] { Path.Combine(home, "applications", "burgershop.desktop"), Path.Combine(home, "icons", "hicolor", "48x48", "apps", "burgershop.png") };
        foreach (var file in old)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "old");
        }

        DesktopEntry.Install(home, ["/opt/BurgerShop"]);
        // The path is passed as the message too, so a failure names the file that was left.
        Assert.All(old, f => Assert.False(File.Exists(f), f));

        // The install above has already cleared the old entry, so it is put back to let `Remove`
        // meet it as well.
        File.WriteAllText(old[0], "old");
        Assert.Contains(old[0], DesktopEntry.Remove(home));
        // The current files and the old entry must both be gone after the one call.
        Assert.Empty(Directory.GetFiles(home, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Installing_again_replaces_the_entry_with_the_new_place()
    {
        DesktopEntry.Install(home, ["/old/BurgerShop"]);
        // The second install finds the first one's files in place and has to overwrite them
        // without an error.
        DesktopEntry.Install(home, ["/new/BurgerShop"]);

        var entry = File.ReadAllLines(DesktopEntry.EntryPath(home));
        // Exactly one `Exec` line shows that the entry was replaced and not appended to.
        Assert.Single(entry, l => l.StartsWith("Exec=", StringComparison.Ordinal));
        Assert.Contains("Exec=/new/BurgerShop", entry);
        // No file under a `.new` name may stay beside the finished ones.
        Assert.Empty(Directory.GetFiles(home, "*.new", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("/data/xdg", "/data/xdg")]
    // A relative XDG_DATA_HOME is invalid and the default is used.
    [InlineData("relative/share", "/home/p/.local/share")]
    [InlineData(null, "/home/p/.local/share")]
    public void The_data_home_follows_xdg(string? xdg, string expected)
    {
        // The variables come from a dictionary passed in as a lookup, so the test process's own
        // environment is neither read nor changed. A name that is not in it gives null, like the
        // row where `XDG_DATA_HOME` is null, and the path is then built from `HOME`.
        var environment = new Dictionary<string, string?> { ["HOME"] = "/home/p", ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DesktopEntry.DataHome(k => environment.GetValueOrDefault(k)));
    }
}
