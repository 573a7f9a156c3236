using System.Runtime.InteropServices;
using System.Text;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Storage;
using BurgerShop.Startup;

namespace BurgerShop.Install;

/// <summary>
/// The game in the desktop's application menu (freedesktop.org): a .desktop file and the icon at every
/// size under the user's data folder, where the menus of GNOME, KDE and the others look without asking
/// for a password, and the metainfo software centres read. Everything written has the game's own id in its
/// name, so removal takes only that.
/// </summary>
public static class DesktopEntry
{
    /// <summary>The game's application id, in reverse-DNS form: the entry's and the icons' name, the window's class, the metainfo's id.</summary>
    public const string Id = "org.burgershop.BurgerShop";
    public const string FileName = Id + ".desktop";

    /// <summary>The id older versions installed under; installing or removing takes their files out too.</summary>
    public const string OldId = "burgershop";

    // The desktop's locale names for the game's own languages; English is the entry's default.
    private static readonly (string Code, string Locale)[] Locales = DesktopLanguages.Tagged();

    /// <summary>The user's data home ($XDG_DATA_HOME, by default ~/.local/share), read from <paramref name="environment"/>.</summary>
    public static string DataHome(Func<string, string?> environment) =>
        Path.GetDirectoryName(DataFolder.DefaultLocation(OSPlatform.Linux, environment))!;

    public static string EntryPath(string dataHome) => EntryPath(dataHome, Id);

    public static string IconPath(string iconsFolder, int size) => IconPath(iconsFolder, size, Id);

    public static string ScalableIconPath(string iconsFolder) => Path.Combine(iconsFolder, "hicolor", "scalable", "apps", Id + ".svg");

    public static string MetaInfoPath(string dataHome) => Path.Combine(dataHome, "metainfo", MetaInfo.FileName);

    /// <summary>Writes the entry starting <paramref name="command"/> and the icons into <paramref name="dataHome"/>; returns the files written.</summary>
    public static IReadOnlyList<string> Install(string dataHome, IReadOnlyList<string> command)
    {
        // A command no entry can hold is refused before anything is written.
        var exec = Exec(command);

        // An entry of an older version would show the game twice in the menu.
        RemoveFiles(OldFiles(dataHome));
        var written = WriteIcons(Path.Combine(dataHome, "icons"));
        var metainfo = MetaInfoPath(dataHome);
        Directory.CreateDirectory(Path.GetDirectoryName(metainfo)!);
        WriteAtomically(metainfo, Encoding.UTF8.GetBytes(MetaInfo.Text()));
        written.Add(metainfo);
        var entry = EntryPath(dataHome);
        Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
        WriteAtomically(entry, Encoding.UTF8.GetBytes(Text(exec)));
        written.Add(entry);
        return written;
    }

    /// <summary>Deletes what <see cref="Install"/> writes, and nothing else; returns the files that were there.</summary>
    public static IReadOnlyList<string> Remove(string dataHome)
    {
        var icons = Path.Combine(dataHome, "icons");
        var ours = GameIcon.Sizes.Select(s => IconPath(icons, s)).Append(ScalableIconPath(icons)).Append(MetaInfoPath(dataHome)).Append(EntryPath(dataHome));
        return RemoveFiles(ours.Concat(OldFiles(dataHome)));
    }

    /// <summary>What versions before the reverse-DNS id installed: the entry and a PNG per size up to 256.</summary>
    private static IEnumerable<string> OldFiles(string dataHome) =>
        GameIcon.Sizes.Where(s => s <= 256).Select(s => IconPath(Path.Combine(dataHome, "icons"), s, OldId)).Append(EntryPath(dataHome, OldId));

    private static List<string> RemoveFiles(IEnumerable<string> paths)
    {
        var removed = new List<string>();
        foreach (var path in paths)
        {
            if (File.Exists(path))
            {
                File.Delete(path);
                removed.Add(path);
            }
        }

        return removed;
    }

    private static string EntryPath(string dataHome, string id) => Path.Combine(dataHome, "applications", id + ".desktop");

    private static string IconPath(string iconsFolder, int size, string id) => Path.Combine(iconsFolder, "hicolor", $"{size}x{size}", "apps", id + ".png");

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

        var scalable = ScalableIconPath(iconsFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(scalable)!);
        WriteAtomically(scalable, Encoding.UTF8.GetBytes(IconSvg.Text()));
        written.Add(scalable);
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
        // The window is made with the id as its class, which lets the desktop match the running window to this entry.
        text.Append("StartupWMClass=").Append(Id).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// The Exec value for <paramref name="command"/>: each argument quoted when it holds a character the
    /// desktop would read as syntax, escaped inside the quotes, and then escaped once more because the
    /// value itself is a string in which a backslash is an escape; a literal % is doubled. A control character
    /// (a tab, a line break) has no place in the value at all, and a path that was not readable text cannot be
    /// written back: both are refused.
    /// </summary>
    public static string Exec(IReadOnlyList<string> command)
    {
        var line = new StringBuilder();
        foreach (var argument in Launchable(command))
        {
            if (Unwritable(argument))
            {
                throw new ArgumentException($"a desktop entry cannot start a program whose path holds a tab, a line break or another control character, or bytes that are no text: {Visible(argument)}. Move the game to a folder whose name has none of them.", nameof(command));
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

    /// <summary>
    /// GLib's menus look the program up by its path as written, before a doubled % is made one again, and so
    /// refuse an entry whose program path holds a %; such a program is started through env, whose path never does.
    /// </summary>
    private static IEnumerable<string> Launchable(IReadOnlyList<string> command) =>
        command.Count > 0 && command[0].Contains('%', StringComparison.Ordinal) ? command.Prepend(Env) : command;

    private const string Env = "/usr/bin/env";

    // A control character, or what stands for bytes that were no UTF-8 (a replacement character, half a surrogate pair).
    private static bool Unwritable(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }

            if (char.IsControl(c) || char.IsSurrogate(c) || c == '\uFFFD')
            {
                return true;
            }
        }

        return false;
    }

    private static string Visible(string text) =>
        string.Concat(text.Select(c => char.IsControl(c) ? $"\\u{(int)c:X4}" : c.ToString()));

    // Through a side file made afresh and moved over the old one: a link put at either name is replaced, never written through.
    private static void WriteAtomically(string path, byte[] data) => AtomicFile.Write(path, data, ".new");
}
