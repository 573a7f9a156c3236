using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// A face in memory (an array, or a mapped file that <see cref="LoadAll"/> opened), with the codepoints it
/// covers; the standalone bytes raylib needs are made on first use.
/// </summary>
public sealed class FontFace
{
    private readonly IReadOnlyDictionary<int, int> glyphs;
    private readonly MappedFontFile? file;
    private byte[]? standalone;

    public FontFace(SfntFace sfnt, string name, string? language = null)
        : this(sfnt, name, language, null)
    {
    }

    private FontFace(SfntFace sfnt, string name, string? language, MappedFontFile? file)
    {
        Sfnt = sfnt;
        Name = name;
        Language = language;
        this.file = file;
        glyphs = CmapReader.Read(sfnt);
    }

    /// <summary>File name and face index, for log lines.</summary>
    public string Name { get; }

    /// <summary>The language group the face was picked for, or null for the face that serves every script.</summary>
    public string? Language { get; }

    public SfntFace Sfnt { get; }

    public int CoveredCount => glyphs.Count;

    public bool Covers(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>
    /// Whether both faces draw the codepoint with the very same outline. The faces of one collection share
    /// their outline tables, and there a language's own shape of a character is a glyph of its own.
    /// </summary>
    public bool DrawsAlike(FontFace other, int codepoint)
    {
        if (ReferenceEquals(this, other))
        {
            return true;
        }

        return glyphs.TryGetValue(codepoint, out var mine) && other.glyphs.TryGetValue(codepoint, out var theirs) && mine == theirs
            && SameTable(other, "CFF ") && SameTable(other, "CFF2") && SameTable(other, "glyf") && SameTable(other, "loca");
    }

    private bool SameTable(FontFace other, string tag)
    {
        var a = Sfnt.Table(tag);
        var b = other.Sfnt.Table(tag);
        return a.Length == b.Length && Unsafe.AreSame(ref MemoryMarshal.GetReference(a), ref MemoryMarshal.GetReference(b));
    }

    /// <summary>Advance of the codepoint's glyph in font units, 0 when the face lacks it.</summary>
    public int AdvanceUnits(int codepoint) => glyphs.TryGetValue(codepoint, out var g) ? Sfnt.AdvanceUnits(g) : 0;

    /// <summary>The face as a file of its own: the same bytes for a plain font, an extracted copy for a collection member.</summary>
    public byte[] StandaloneBytes => standalone ??= TtcExtractor.Extract(Sfnt);

    /// <summary>The face as a file of its own at a fixed address, for raylib; a mapped face is not copied.</summary>
    internal StandaloneFace OpenStandalone() => file is not null ? file.Standalone(Sfnt) : StandaloneFace.Pinned(StandaloneBytes);

    /// <summary>Reads face <paramref name="index"/> of a file; throws IOException or InvalidDataException when it can't.</summary>
    public static FontFace Load(string path, int index = 0, string? language = null) =>
        FromBytes(File.ReadAllBytes(path), index, $"{System.IO.Path.GetFileName(path)}#{index}", language);

    public static FontFace FromBytes(byte[] data, int index, string name, string? language = null) =>
        new(SfntFace.Open(data, index), name, language);

    /// <summary>
    /// Loads every source that can be read, in order, skipping repeats. A file that is missing or is no
    /// font gets one line in the log; the others still load, so the game runs with whatever is there.
    /// The files are mapped, not read: dispose the faces with <see cref="Release"/> once done with them.
    /// </summary>
    public static IReadOnlyList<FontFace> LoadAll(IEnumerable<FontSource> sources, TextWriter? log = null)
    {
        log ??= Console.Error;
        var faces = new List<FontFace>();
        var seen = new HashSet<(string, int)>();
        var files = new Dictionary<string, MappedFontFile?>(StringComparer.Ordinal);
        foreach (var source in sources)
        {
            if (!seen.Add((source.Path, source.Index)))
            {
                continue;
            }

            if (!files.TryGetValue(source.Path, out var file))
            {
                file = MapFile(source.Path, log);
                files[source.Path] = file;
            }

            if (file is null)
            {
                continue;
            }

            try
            {
                faces.Add(new FontFace(SfntFace.Open(file.Memory, source.Index), $"{System.IO.Path.GetFileName(source.Path)}#{source.Index}", source.Language, file));
            }
            catch (InvalidDataException e)
            {
                log.WriteLine($"fonts: {source.Path} face {source.Index} is not usable ({e.Message}); using the other fonts");
            }
        }

        // A file none of whose faces could be used is of no more use.
        foreach (var file in files.Values)
        {
            if (file is not null && !faces.Exists(f => f.file == file))
            {
                ((IDisposable)file).Dispose();
            }
        }

        return faces;
    }

    /// <summary>Unmaps the files of faces from <see cref="LoadAll"/>; those faces can't be used afterwards.</summary>
    public static void Release(IEnumerable<FontFace> faces)
    {
        foreach (var face in faces)
        {
            if (face.file is IDisposable file)
            {
                file.Dispose();
            }
        }
    }

    private static MappedFontFile? MapFile(string path, TextWriter log)
    {
        try
        {
            return MappedFontFile.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var why = e is FileNotFoundException or DirectoryNotFoundException ? "not found" : e.Message;
            log.WriteLine($"fonts: cannot read {path} ({why}); using the other fonts");
            return null;
        }
    }
}
