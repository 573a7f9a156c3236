using System.Runtime.InteropServices;
using System.Text;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Builds the one font atlas every text of every language is drawn from. Each codepoint the texts use
/// goes to the first face that covers it (general face first, then the CJK face of the codepoint's
/// language when the texts were added with one). An ideograph that Chinese, Japanese and Korean faces
/// draw differently also gets the glyph of each other language that shows it, since their readers expect
/// their own shapes; so does the punctuation they share with Latin text (the ellipsis, dashes, quotes),
/// which a CJK face draws full-width and centred. Glyphs are rasterised per face and packed together; a
/// language's glyph that comes out the same as the shared one is dropped again.
/// Everything up to the atlas image runs without a window; only <see cref="FontAtlas.CreateFont"/> needs one.
/// </summary>
public sealed class FontAtlasBuilder
{
    public const int DefaultBaseSize = 40;
    public const int DefaultPadding = 2;
    public const int MaxAtlasSize = 4096;
    private const int MinBaseSize = 12;

    private readonly List<FontFace> faces;
    private readonly SortedDictionary<int, string?> codepoints = [];

    // Per codepoint, a bit for each CJK language that shows it.
    private readonly Dictionary<int, int> languages = [];
    private readonly TextWriter log;

    public FontAtlasBuilder(IEnumerable<FontFace> faces, TextWriter? log = null)
    {
        this.faces = [.. faces];
        this.log = log ?? Console.Error;
    }

    /// <summary>A builder over the faces the game carries (<see cref="BundledFonts"/>).</summary>
    public static FontAtlasBuilder ForBundledFonts(TextWriter? log = null) => new(BundledFonts.Load(), log);

    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>Every distinct drawable codepoint added so far, ascending.</summary>
    public IReadOnlyList<int> Codepoints => [.. codepoints.Keys];

    /// <summary>
    /// Adds texts the game can show. With a language ("zh", "ja", "ko") their ideographs prefer that
    /// language's face: a character shared by Chinese and Japanese keeps the shape of the first language
    /// that added it, and each other language whose face draws it differently gets its own glyph too.
    /// </summary>
    public FontAtlasBuilder Add(IEnumerable<string> texts, string? language = null)
    {
        var cjk = CjkLanguage.Of(language);
        foreach (var text in texts)
        {
            foreach (var rune in text.EnumerateRunes())
            {
                if (Rune.IsControl(rune))
                {
                    continue;
                }

                if (!codepoints.TryGetValue(rune.Value, out var had) || had is null)
                {
                    codepoints[rune.Value] = language;
                }

                if (cjk != CjkLanguage.None)
                {
                    CollectionsMarshal.GetValueRefOrAddDefault(languages, rune.Value, out _) |= 1 << cjk;
                }
            }
        }

        return this;
    }

    /// <summary>Adds texts each with the language it is shown in (null for texts of no one language).</summary>
    public FontAtlasBuilder Add(IEnumerable<(string Text, string? Language)> texts)
    {
        foreach (var (text, language) in texts)
        {
            Add([text], language);
        }

        return this;
    }

    /// <summary>The face that draws the codepoint where no language asks for a shape of its own, or null when none covers it.</summary>
    public FontFace? FaceFor(int codepoint)
    {
        codepoints.TryGetValue(codepoint, out var language);
        var cjk = CjkLanguage.Of(language);
        return faces.Find(f => f.Language is null && f.Covers(codepoint))
            ?? (cjk == CjkLanguage.None ? null : FaceOf(cjk, codepoint))
            ?? faces.Find(f => f.Covers(codepoint));
    }

    /// <summary>The face that draws the codepoint in a text of <paramref name="language"/>.</summary>
    public FontFace? FaceFor(int codepoint, string? language) => OwnFace(codepoint, CjkLanguage.Of(language)) ?? FaceFor(codepoint);

    /// <summary>
    /// The face of the language's own glyph for the codepoint, or null when the language shares the common
    /// one: it did not add the character, the common face is its own, or the common face is the general one
    /// and the character is a letter or digit (those look alike in any face) rather than shared punctuation.
    /// </summary>
    private FontFace? OwnFace(int codepoint, int cjk)
    {
        if (cjk == CjkLanguage.None || !languages.TryGetValue(codepoint, out var mask) || (mask & (1 << cjk)) == 0)
        {
            return null;
        }

        var common = FaceFor(codepoint);
        var own = FaceOf(cjk, codepoint);
        if (common is null || own is null || ReferenceEquals(common, own))
        {
            return null;
        }

        return common.Language is not null || CjkLanguage.IsSharedPunctuation(codepoint) ? own : null;
    }

    private FontFace? FaceOf(int cjk, int codepoint) => faces.Find(f => CjkLanguage.Of(f.Language) == cjk && f.Covers(codepoint));

    /// <summary>Added codepoints no face covers, ascending; they draw as raylib's '?' fallback.</summary>
    public IReadOnlyList<int> Missing => [.. codepoints.Keys.Where(cp => FaceFor(cp) is null)];

    /// <summary>
    /// The glyph keys grouped by the face that draws them, in face order, each group ascending; faces with
    /// none are left out. A key is a codepoint, or a language's own shape of one (see <see cref="CjkLanguage.Key"/>).
    /// </summary>
    public IReadOnlyList<(FontFace Face, int[] Codepoints)> Assignment()
    {
        var byFace = new Dictionary<FontFace, List<int>>();
        void Put(FontFace face, int key)
        {
            if (!byFace.TryGetValue(face, out var list))
            {
                byFace[face] = list = [];
            }

            list.Add(key);
        }

        foreach (var cp in codepoints.Keys)
        {
            if (FaceFor(cp) is { } face)
            {
                Put(face, cp);
            }
        }

        foreach (var (cp, _) in languages)
        {
            for (var cjk = 1; cjk < CjkLanguage.Count; cjk++)
            {
                if (OwnFace(cp, cjk) is { } own)
                {
                    Put(own, CjkLanguage.Key(cjk, cp));
                }
            }
        }

        return [.. faces.Where(byFace.ContainsKey).Select(f => (f, byFace[f].Order().ToArray()))];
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
            var atlas = AtlasPacker.TryBuild(groups, size, padding, missing, log);
            if (atlas is not null)
            {
                return atlas;
            }
        }

        log.WriteLine($"fonts: {codepoints.Count} characters do not fit a {MaxAtlasSize}x{MaxAtlasSize} atlas; using raylib's built-in font");
        return FontAtlas.Empty(missing);
    }
}
