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

    /// <summary>The most an antialiasing.txt the game wrote can hold, with room to spare.</summary>
    public const int MaxFileBytes = 4096;

    /// <summary>The choice kept in <paramref name="folder"/>; a missing or bad file reads as the defaults.</summary>
    /// <param name="log">When given, a file that cannot be read is named there in one line and written anew with the defaults.</param>
    public static AntiAliasingFile Load(string folder, TextWriter? log = null)
    {
        var path = Path.Combine(folder, FileName);
        var bytes = SmallFile.Read(path, MaxFileBytes, out var refusal);
        var lines = bytes is null ? [] : System.Text.Encoding.UTF8.GetString(bytes).Split('\n');
        if (bytes is null || Parse(lines[0].Trim()) is not { } choice)
        {
            if ((bytes is not null || refusal is not null) && log is not null)
            {
                log.WriteLine($"burgershop: {path} is ignored ({refusal ?? "it does not hold auto, off or on"}); it is written anew");
                new AntiAliasingFile().Save(folder);
            }

            return new AntiAliasingFile();
        }

        var kind = lines.Length > 1 ? lines[1].Trim() : string.Empty;
        bool? software = string.Equals(kind, Software, StringComparison.Ordinal) ? true
            : string.Equals(kind, Hardware, StringComparison.Ordinal) ? false : null;
        return new AntiAliasingFile(choice, software);
    }

    /// <summary>Writes whole or not at all; a folder that cannot be written keeps the old file.</summary>
    public void Save(string folder)
    {
        try
        {
            var kind = SoftwareRenderer switch { true => Software, false => Hardware, null => string.Empty };
            AtomicFile.Write(Path.Combine(folder, FileName), System.Text.Encoding.UTF8.GetBytes(Name(Choice) + "\n" + kind + "\n"));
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

    private static AntiAliasing? Parse(string word) =>
        string.Equals(word, "on", StringComparison.Ordinal) ? AntiAliasing.On
        : string.Equals(word, "off", StringComparison.Ordinal) ? AntiAliasing.Off
        : string.Equals(word, "auto", StringComparison.Ordinal) ? AntiAliasing.Auto
        : null;

    private static string Name(AntiAliasing choice) => choice switch
    {
        AntiAliasing.On => "on",
        AntiAliasing.Off => "off",
        _ => "auto",
    };
}
