using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Builds the one font atlas every text of every language is drawn from. Each codepoint the texts use
/// goes to the first face that covers it (general face first, then the CJK face of the codepoint's
/// language when the texts were added with one); glyphs are rasterised per face and packed together.
/// Everything up to the atlas image runs without a window; only <see cref="FontAtlas.CreateFont"/> needs one.
/// A builder over the system fonts maps their files; disposing it unmaps them.
/// </summary>
public sealed class FontAtlasBuilder : IDisposable
{
    public const int DefaultBaseSize = 40;
    public const int DefaultPadding = 2;
    public const int MaxAtlasSize = 4096;
    private const int MinBaseSize = 12;

    private readonly List<FontFace> faces;
    private readonly SortedDictionary<int, string?> codepoints = [];
    private readonly TextWriter log;
    private bool ownsFaces;

    public FontAtlasBuilder(IEnumerable<FontFace> faces, TextWriter? log = null)
    {
        this.faces = [.. faces];
        this.log = log ?? Console.Error;
    }

    /// <summary>A builder over the installed faces <see cref="SystemFonts"/> picks; unreadable files are logged and skipped.</summary>
    public static FontAtlasBuilder ForSystemFonts(TextWriter? log = null) => new(FontFace.LoadAll(SystemFonts.Find(), log), log) { ownsFaces = true };

    /// <summary>
    /// Builds the game font from the installed faces and uploads it. Needs the window; never throws for
    /// missing fonts: with no usable face at all it returns raylib's built-in font.
    /// </summary>
    public static Font LoadFont(IEnumerable<string> texts, TextWriter? log = null)
    {
        using var builder = ForSystemFonts(log);
        using var atlas = builder.Add(texts).Build();
        return atlas.CreateFont();
    }

    /// <summary>Unmaps the font files when the builder found them itself; faces handed in stay the caller's.</summary>
    public void Dispose()
    {
        if (ownsFaces)
        {
            ownsFaces = false;
            FontFace.Release(faces);
        }
    }

    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>Every distinct drawable codepoint added so far, ascending.</summary>
    public IReadOnlyList<int> Codepoints => [.. codepoints.Keys];

    /// <summary>
    /// Adds texts the game can show. With a language ("zh-cn", "ja", "ko") their ideographs prefer that
    /// language's face, so a character shared by Chinese and Japanese takes the shape of the first
    /// language that added it.
    /// </summary>
    public FontAtlasBuilder Add(IEnumerable<string> texts, string? language = null)
    {
        foreach (var text in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (!Rune.IsControl(rune) && (!codepoints.TryGetValue(rune.Value, out var had) || had is null))
                {
                    codepoints[rune.Value] = language;
                }
            }
        }

        return this;
    }

    /// <summary>The face that will draw the codepoint, or null when none covers it.</summary>
    public FontFace? FaceFor(int codepoint)
    {
        codepoints.TryGetValue(codepoint, out var language);
        return faces.Find(f => f.Language is null && f.Covers(codepoint))
            ?? (language is null ? null : faces.Find(f => string.Equals(f.Language, language, StringComparison.Ordinal) && f.Covers(codepoint)))
            ?? faces.Find(f => f.Covers(codepoint));
    }

    /// <summary>Added codepoints no face covers, ascending; they draw as raylib's '?' fallback.</summary>
    public IReadOnlyList<int> Missing => [.. codepoints.Keys.Where(cp => FaceFor(cp) is null)];

    /// <summary>The added codepoints grouped by the face that draws them, in face order; faces with none are left out.</summary>
    public IReadOnlyList<(FontFace Face, int[] Codepoints)> Assignment()
    {
        var byFace = new Dictionary<FontFace, List<int>>();
        foreach (var cp in codepoints.Keys)
        {
            if (FaceFor(cp) is { } face)
            {
                if (!byFace.TryGetValue(face, out var list))
                {
                    byFace[face] = list = [];
                }

                list.Add(cp);
            }
        }

        return [.. faces.Where(byFace.ContainsKey).Select(f => (f, byFace[f].ToArray()))];
    }

    /// <summary>
    /// Rasterises and packs the glyphs into one atlas image of at most 4096x4096, lowering the size
    /// below <paramref name="baseSize"/> only if they don't fit. Runs without a window.
    /// </summary>
    public FontAtlas Build(int baseSize = DefaultBaseSize, int padding = DefaultPadding)
    {
        var missing = Missing;
        if (missing.Count > 0)
        {
            log.WriteLine($"fonts: {missing.Count} characters have no glyph in any font and show as '?': {FontCoverage.Describe(missing)}");
        }

        var groups = Assignment();
        if (groups.Count == 0)
        {
            log.WriteLine("fonts: no usable font found; using raylib's built-in font (ASCII only)");
            return FontAtlas.Empty(missing);
        }

        for (var size = baseSize; size >= MinBaseSize; size = size * 85 / 100)
        {
            var atlas = TryBuild(groups, size, padding, missing);
            if (atlas is not null)
            {
                return atlas;
            }
        }

        log.WriteLine($"fonts: {codepoints.Count} characters do not fit a {MaxAtlasSize}x{MaxAtlasSize} atlas; using raylib's built-in font");
        return FontAtlas.Empty(missing);
    }

    private unsafe FontAtlas? TryBuild(IReadOnlyList<(FontFace Face, int[] Codepoints)> groups, int size, int padding, IReadOnlyList<int> missing)
    {
        var glyphs = GlyphRasteriser.Load(groups, size, log, out var count);
        if (count == 0)
        {
            RL.MemFree(glyphs);
            return null;
        }

        // raylib sizes the image from an estimate that can be too tight for mixed scripts; a larger
        // nominal size only enlarges the image, the glyphs stay as rasterised.
        foreach (var estimate in (ReadOnlySpan<int>)[size, size * 3 / 2, size * 2])
        {
            Rectangle* recs = null;
            var image = RL.GenImageFontAtlas(glyphs, &recs, count, estimate, padding, 1);
            if (image.Width > MaxAtlasSize || image.Height > MaxAtlasSize)
            {
                RL.UnloadImage(image);
                RL.MemFree(recs);
                break;
            }

            if (AllPacked(recs, count, image))
            {
                return new FontAtlas(AtlasImage.CoverageOf(image), recs, glyphs, count, size, padding, missing);
            }

            RL.UnloadImage(image);
            RL.MemFree(recs);
        }

        RL.UnloadFontData(glyphs, count);
        return null;
    }

    // A glyph the packer could not place is left at 0xFFFF, far outside the image.
    private static unsafe bool AllPacked(Rectangle* recs, int count, Image image)
    {
        if (recs is null || image.Width <= 0)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            var r = recs[i];
            if (r.X < 0 || r.Y < 0 || r.X + r.Width > image.Width || r.Y + r.Height > image.Height)
            {
                return false;
            }
        }

        return true;
    }
}
