using System.Runtime.InteropServices;
using System.Text;
using BurgerShop.Platform.Storage;
using BurgerShop.Startup;

namespace BurgerShop.Install;

/// <summary>
/// The game in the desktop's application menu (freedesktop.org): a .desktop file and the icon at every
/// size under the user's data folder, where the menus of GNOME, KDE and the others look without asking
/// for a password. Everything written has the game's own id in its name, so removal takes only that.
/// </summary>
public static class DesktopEntry
{
    public const string Id = "burgershop";
    public const string FileName = Id + ".desktop";

    // The desktop's locale names for the game's own languages; English is the entry's default.
    private static readonly (string Code, string Locale)[] Locales = [("tr", "tr"), ("zh", "zh_CN"), ("ja", "ja"), ("ko", "ko"), ("ru", "ru")];

    /// <summary>The user's data home ($XDG_DATA_HOME, by default ~/.local/share), read from <paramref name="environment"/>.</summary>
    public static string DataHome(Func<string, string?> environment) =>
        Path.GetDirectoryName(DataFolder.DefaultLocation(OSPlatform.Linux, environment))!;

    public static string EntryPath(string dataHome) => Path.Combine(dataHome, "applications", FileName);

    public static string IconPath(string iconsFolder, int size) => Path.Combine(iconsFolder, "hicolor", $"{size}x{size}", "apps", Id + ".png");

    /// <summary>Writes the entry starting <paramref name="command"/> and the icons into <paramref name="dataHome"/>; returns the files written.</summary>
    public static IReadOnlyList<string> Install(string dataHome, IReadOnlyList<string> command)
    {
        var written = WriteIcons(Path.Combine(dataHome, "icons"));
        var entry = EntryPath(dataHome);
        Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
        WriteAtomically(entry, Encoding.UTF8.GetBytes(Text(Exec(command))));
        written.Add(entry);
        return written;
    }

    /// <summary>Deletes what <see cref="Install"/> writes, and nothing else; returns the files that were there.</summary>
    public static IReadOnlyList<string> Remove(string dataHome)
    {
        var removed = new List<string>();
        foreach (var path in GameIcon.Sizes.Select(s => IconPath(Path.Combine(dataHome, "icons"), s)).Append(EntryPath(dataHome)))
        {
            if (File.Exists(path))
            {
                File.Delete(path);
                removed.Add(path);
            }
        }

        return removed;
    }

    /// <summary>The icons at every size under <paramref name="iconsFolder"/>, laid out as the hicolor theme wants.</summary>
    public static List<string> WriteIcons(string iconsFolder)
    {
        var written = new List<string>();
        foreach (var size in GameIcon.Sizes)
        {
            var path = IconPath(iconsFolder, size);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WriteAtomically(path, IconFiles.Png(size));
            written.Add(path);
        }

        return written;
    }

    /// <summary>The entry's text, with <paramref name="exec"/> as its already quoted command.</summary>
    public static string Text(string exec)
    {
        var text = new StringBuilder();
        text.Append("[Desktop Entry]\n");
        text.Append("Type=Application\n");
        text.Append("Version=1.4\n");
        text.Append("Name=BurgerShop\n");
        text.Append("Comment=").Append(OwnTexts.Get("desktop_comment", "en")).Append('\n');
        foreach (var (code, locale) in Locales)
        {
            text.Append("Comment[").Append(locale).Append("]=").Append(OwnTexts.Get("desktop_comment", code)).Append('\n');
        }

        text.Append("Exec=").Append(exec).Append('\n');
        text.Append("Icon=").Append(Id).Append('\n');
        text.Append("Terminal=false\n");
        text.Append("Categories=Game;Simulation;\n");
        text.Append("Keywords=burger;shop;cooking;restaurant;\n");
        // The window's class is its title, which lets the desktop match the running window to this entry.
        text.Append("StartupWMClass=BurgerShop\n");
        return text.ToString();
    }

    /// <summary>
    /// The Exec value for <paramref name="command"/>: each argument quoted when it holds a character the
    /// desktop would read as syntax, escaped inside the quotes, and then escaped once more because the
    /// value itself is a string in which a backslash is an escape; a literal % is doubled.
    /// </summary>
    public static string Exec(IReadOnlyList<string> command)
    {
        var line = new StringBuilder();
        foreach (var argument in command)
        {
            if (argument.Contains('\n', StringComparison.Ordinal) || argument.Contains('\r', StringComparison.Ordinal))
            {
                throw new ArgumentException($"A desktop entry cannot start a program whose path holds a line break: {argument}", nameof(command));
            }

            if (line.Length > 0)
            {
                line.Append(' ');
            }

            var plain = argument.Length > 0 && argument.IndexOfAny(" \t\"'\\><~|&;$*?#()`".ToCharArray()) < 0;
            if (plain)
            {
                line.Append(argument.Replace("%", "%%", StringComparison.Ordinal));
                continue;
            }

            line.Append('"');
            foreach (var c in argument)
            {
                switch (c)
                {
                    case '"' or '`' or '$':
                        line.Append('\\').Append('\\').Append(c);
                        break;
                    case '\\':
                        line.Append(@"\\\\");
                        break;
                    case '%':
                        line.Append("%%");
                        break;
                    default:
                        line.Append(c);
                        break;
                }
            }

            line.Append('"');
        }

        return line.ToString();
    }

    private static void WriteAtomically(string path, byte[] data)
    {
        var temporary = path + ".new";
        File.WriteAllBytes(temporary, data);
        File.Move(temporary, path, overwrite: true);
    }
}
