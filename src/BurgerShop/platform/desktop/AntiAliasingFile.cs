namespace BurgerShop.Platform.Desktop;

/// <summary>
/// The stored edge smoothing, in "antialiasing.txt" beside "window.txt" (a new game leaves it alone): the
/// player's choice on the first line, and on the second the kind of GL renderer the last start found, so
/// that the window can be made right the first time. Bad or foreign contents read as the defaults.
/// </summary>
public sealed record AntiAliasingFile(AntiAliasing Choice = AntiAliasing.Auto, bool? SoftwareRenderer = null)
{
    public const string FileName = "antialiasing.txt";

    private const string Software = "software";
    private const string Hardware = "hardware";

    /// <summary>The GL renderers that rasterise on the CPU, as Mesa names them.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    public static AntiAliasingFile Load(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path))
            {
                return new AntiAliasingFile();
            }

            var lines = File.ReadAllLines(path);
            var choice = lines.Length > 0 ? Parse(lines[0].Trim()) : AntiAliasing.Auto;
            var kind = lines.Length > 1 ? lines[1].Trim() : string.Empty;
            bool? software = string.Equals(kind, Software, StringComparison.Ordinal) ? true
                : string.Equals(kind, Hardware, StringComparison.Ordinal) ? false : null;
            return new AntiAliasingFile(choice, software);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new AntiAliasingFile();
        }
    }

    /// <summary>Writes through a temporary file, so a crash never leaves half a file; a folder that cannot be written keeps the old one.</summary>
    public void Save(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            var temp = path + ".tmp";
            var kind = SoftwareRenderer switch { true => Software, false => Hardware, null => string.Empty };
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write))
            using (var writer = new StreamWriter(file))
            {
                writer.Write(Name(Choice) + "\n" + kind + "\n");
                writer.Flush();
                file.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Whether the window is made with 4x MSAA, for the choice and whether the renderer is a software one.</summary>
    public static bool Multisampled(AntiAliasing choice, bool softwareRenderer) => choice switch
    {
        AntiAliasing.On => true,
        AntiAliasing.Off => false,
        _ => !softwareRenderer,
    };

    /// <summary>Whether a GL renderer string (GL_RENDERER) names a software rasteriser.</summary>
    public static bool IsSoftware(string renderer)
    {
        foreach (var name in SoftwareRenderers)
        {
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }

    private static AntiAliasing Parse(string word) =>
        string.Equals(word, "on", StringComparison.Ordinal) ? AntiAliasing.On
        : string.Equals(word, "off", StringComparison.Ordinal) ? AntiAliasing.Off
        : AntiAliasing.Auto;

    private static string Name(AntiAliasing choice) => choice switch
    {
        AntiAliasing.On => "on",
        AntiAliasing.Off => "off",
        _ => "auto",
    };
}
