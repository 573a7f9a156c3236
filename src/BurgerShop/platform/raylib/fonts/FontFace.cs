namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>A face read into memory, with the codepoints it covers; the standalone bytes raylib needs are made on first use.</summary>
public sealed class FontFace
{
    private readonly IReadOnlyDictionary<int, int> glyphs;
    private byte[]? standalone;

    public FontFace(SfntFace sfnt, string name, string? language = null)
    {
        Sfnt = sfnt;
        Name = name;
        Language = language;
        glyphs = CmapReader.Read(sfnt);
    }

    /// <summary>File name and face index, for log lines.</summary>
    public string Name { get; }

    /// <summary>The language group the face was picked for, or null for the face that serves every script.</summary>
    public string? Language { get; }

    public SfntFace Sfnt { get; }

    public int CoveredCount => glyphs.Count;

    public bool Covers(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>Advance of the codepoint's glyph in font units, 0 when the face lacks it.</summary>
    public int AdvanceUnits(int codepoint) => glyphs.TryGetValue(codepoint, out var g) ? Sfnt.AdvanceUnits(g) : 0;

    /// <summary>The face as a file of its own: the same bytes for a plain font, an extracted copy for a collection member.</summary>
    public byte[] StandaloneBytes => standalone ??= TtcExtractor.Extract(Sfnt);

    /// <summary>Reads face <paramref name="index"/> of a file; throws IOException or InvalidDataException when it can't.</summary>
    public static FontFace Load(string path, int index = 0, string? language = null) =>
        FromBytes(File.ReadAllBytes(path), index, $"{System.IO.Path.GetFileName(path)}#{index}", language);

    public static FontFace FromBytes(byte[] data, int index, string name, string? language = null) =>
        new(SfntFace.Open(data, index), name, language);

    /// <summary>
    /// Loads every source that can be read, in order, skipping repeats. A file that is missing or is no
    /// font gets one line in the log; the others still load, so the game runs with whatever is there.
    /// </summary>
    public static IReadOnlyList<FontFace> LoadAll(IEnumerable<FontSource> sources, TextWriter? log = null)
    {
        log ??= Console.Error;
        var faces = new List<FontFace>();
        var seen = new HashSet<(string, int)>();
        var files = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        foreach (var source in sources)
        {
            if (!seen.Add((source.Path, source.Index)))
            {
                continue;
            }

            if (!files.TryGetValue(source.Path, out var data))
            {
                data = ReadFile(source.Path, log);
                files[source.Path] = data;
            }

            if (data is null)
            {
                continue;
            }

            try
            {
                faces.Add(FromBytes(data, source.Index, $"{System.IO.Path.GetFileName(source.Path)}#{source.Index}", source.Language));
            }
            catch (InvalidDataException e)
            {
                log.WriteLine($"fonts: {source.Path} face {source.Index} is not usable ({e.Message}); using the other fonts");
            }
        }

        return faces;
    }

    private static byte[]? ReadFile(string path, TextWriter log)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var why = e is FileNotFoundException or DirectoryNotFoundException ? "not found" : e.Message;
            log.WriteLine($"fonts: cannot read {path} ({why}); using the other fonts");
            return null;
        }
    }
}
