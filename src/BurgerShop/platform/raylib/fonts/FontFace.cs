namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>A face in memory with the codepoints it covers: one plain TrueType/OpenType file's bytes.</summary>
public sealed class FontFace
{
    private readonly IReadOnlyDictionary<int, int> glyphs;

    public FontFace(SfntFace sfnt, byte[] bytes, string name, string? language = null)
    {
        Sfnt = sfnt;
        Bytes = bytes;
        Name = name;
        Language = language;
        glyphs = CmapReader.Read(sfnt);
    }

    /// <summary>File name, for log lines.</summary>
    public string Name { get; }

    /// <summary>The language group the face is for ("zh", "ja", "ko"), or null for the face that serves every script.</summary>
    public string? Language { get; }

    public SfntFace Sfnt { get; }

    /// <summary>The whole font file, as raylib reads it.</summary>
    public byte[] Bytes { get; }

    public int CoveredCount => glyphs.Count;

    public bool Covers(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>Advance of the codepoint's glyph in font units, 0 when the face lacks it.</summary>
    public int AdvanceUnits(int codepoint) => glyphs.TryGetValue(codepoint, out var g) ? Sfnt.AdvanceUnits(g) : 0;

    /// <summary>Reads a font file; throws IOException or InvalidDataException when it can't.</summary>
    public static FontFace Load(string path, string? language = null) =>
        FromBytes(File.ReadAllBytes(path), System.IO.Path.GetFileName(path), language);

    /// <summary>The face of a font file's bytes; throws InvalidDataException when they are no single-face font.</summary>
    public static FontFace FromBytes(byte[] data, string name, string? language = null) =>
        new(SfntFace.Open(data), data, name, language);
}
