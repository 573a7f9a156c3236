using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Glyphs beside the atlas for characters no text of the game holds (a review an older build saved, a
/// name from the store): a text asks for one when it is laid out, and between frames the faces draw them
/// all at once into a page of their own, grown as it fills. Only what a text really showed is drawn, so no
/// whole script sits in memory; a character no bundled face covers stays the atlas's '?'. Asking, finding
/// and the page itself run on the CPU; putting the page on the screen is the text drawer's.
/// </summary>
public sealed class GlyphPage
{
    public const int Width = 1024;
    public const int MaxHeight = 2048;
    private const int FirstHeight = 128;

    private readonly Func<IReadOnlyList<FontFace>> loadFaces;
    private readonly int baseSize;
    private readonly int padding;
    private readonly TextWriter log;
    private IReadOnlyList<FontFace>? faces;

    // The page's glyphs, ascending by key as in the atlas, so a lookup is one binary search.
    private int[] keys = [];
    private GlyphInfo[] glyphs = [];
    private Rectangle[] recs = [];

    // Asked for since the last Fill, as (codepoint, language) keys; and the ones no face has.
    private readonly List<int> asked = [];
    private readonly HashSet<int> askedSet = [];
    private readonly HashSet<int> absent = [];

    private byte[] pixels = [];
    private int shelfX, shelfY, shelfHeight;

    /// <param name="faces">The faces to draw from, read at the first character asked for.</param>
    /// <param name="baseSize">The atlas's pixel size, which the page's glyphs follow, as its padding.</param>
    public GlyphPage(Func<IReadOnlyList<FontFace>> faces, int baseSize, int padding, TextWriter? log = null)
    {
        loadFaces = faces;
        this.baseSize = baseSize;
        this.padding = padding;
        this.log = log ?? Console.Error;
    }

    public int Count => keys.Length;

    public int Height { get; private set; }

    /// <summary>Goes up by one each time the page's pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>Whether characters wait to be drawn into the page.</summary>
    public bool HasAsked => asked.Count > 0;

    /// <summary>The page's pixels, one byte of coverage a pixel, <see cref="Width"/> by <see cref="Height"/>.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    public GlyphInfo Glyph(int index) => glyphs[index];

    public Rectangle RectAt(int index) => recs[index];

    /// <summary>The glyph a text of the language draws the codepoint with, its own shape first; -1 when the page has none.</summary>
    public int Find(int codepoint, int language)
    {
        if (language != CjkLanguage.None)
        {
            var own = Array.BinarySearch(keys, CjkLanguage.Key(language, codepoint));
            if (own >= 0)
            {
                return own;
            }
        }

        var shared = Array.BinarySearch(keys, codepoint);
        return shared >= 0 ? shared : -1;
    }

    /// <summary>Asks for the codepoint in a text of the language, unless it is known that no face has it.</summary>
    public void Ask(int codepoint, int language)
    {
        var key = CjkLanguage.Key(language, codepoint);
        if (!absent.Contains(key) && askedSet.Add(key))
        {
            asked.Add(key);
        }
    }

    /// <summary>Whether the codepoint was asked for and turned out to be in no face.</summary>
    public bool IsAbsent(int codepoint, int language) => absent.Contains(CjkLanguage.Key(language, codepoint));

    /// <summary>Draws every character asked for into the page; true when the page changed. Runs between frames.</summary>
    public unsafe bool Fill()
    {
        if (asked.Count == 0)
        {
            return false;
        }

        faces ??= loadFaces();
        var byFace = new Dictionary<FontFace, List<int>>();
        foreach (var key in asked)
        {
            var codepoint = CjkLanguage.CodepointOf(key);
            var language = CjkLanguage.LanguageOf(key);
            if (Find(codepoint, language) >= 0)
            {
                continue;
            }

            var (face, stored) = Choose(codepoint, language);
            if (face is null)
            {
                absent.Add(key);
                continue;
            }

            if (!byFace.TryGetValue(face, out var list))
            {
                byFace[face] = list = [];
            }

            if (!list.Contains(stored))
            {
                list.Add(stored);
            }
        }

        asked.Clear();
        askedSet.Clear();
        if (byFace.Count == 0)
        {
            return false;
        }

        var groups = new List<(FontFace Face, int[] Codepoints)>();
        foreach (var face in faces)
        {
            if (byFace.TryGetValue(face, out var list))
            {
                groups.Add((face, [.. list.Order()]));
            }
        }

        var drawn = GlyphRasteriser.Load(groups, baseSize, log, out var count, faces[0].Sfnt);
        var added = new List<(int Key, GlyphInfo Glyph, Rectangle Rec)>(count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var g = drawn[i];
                if (Place(g.Image) is { } rec)
                {
                    var key = g.Value;
                    g.Image = default;
                    added.Add((key, g, rec));
                }
                else
                {
                    absent.Add(g.Value);
                    log.WriteLine($"fonts: the page of extra glyphs is full; U+{CjkLanguage.CodepointOf(g.Value):X4} shows as '?'");
                }
            }
        }
        finally
        {
            for (var i = 0; i < count; i++)
            {
                if (drawn[i].Image.Data is not null)
                {
                    RL.UnloadImage(drawn[i].Image);
                }
            }

            RL.MemFree(drawn);
        }

        Merge(added);
        Version++;
        return added.Count > 0;
    }

    /// <summary>
    /// The face that draws the codepoint in a text of the language, and the key it is kept under: as the
    /// atlas chooses, the general face unless the language's own face draws its ideographs and shared
    /// punctuation, which then keep that language's key; any face that has it after that.
    /// </summary>
    private (FontFace? Face, int Key) Choose(int codepoint, int language)
    {
        var general = Find(f => f.Language is null && f.Covers(codepoint));
        var own = language == CjkLanguage.None ? null : Find(f => CjkLanguage.Of(f.Language) == language && f.Covers(codepoint));
        if (own is not null && (general is null || CjkLanguage.IsSharedPunctuation(codepoint)))
        {
            return (own, CjkLanguage.Key(language, codepoint));
        }

        return (general ?? Find(f => f.Covers(codepoint)), codepoint);
    }

    private FontFace? Find(Predicate<FontFace> match)
    {
        foreach (var f in faces!)
        {
            if (match(f))
            {
                return f;
            }
        }

        return null;
    }

    /// <summary>Copies the glyph's bitmap onto the page's shelves with the padding round it; null when even the tallest page is full.</summary>
    private unsafe Rectangle? Place(Image image)
    {
        var w = image.Data is null ? 0 : image.Width;
        var h = image.Data is null ? 0 : image.Height;
        var cellW = w + (2 * padding);
        var cellH = h + (2 * padding);
        if (Height == 0)
        {
            Grow(FirstHeight);
        }

        if (shelfX + cellW > Width)
        {
            shelfX = 0;
            shelfY += shelfHeight;
            shelfHeight = 0;
        }

        while (shelfY + cellH > Height)
        {
            if (Height >= MaxHeight)
            {
                return null;
            }

            Grow(Height * 2);
        }

        var x = shelfX + padding;
        var y = shelfY + padding;
        if (w > 0)
        {
            var source = (byte*)image.Data;
            for (var row = 0; row < h; row++)
            {
                new ReadOnlySpan<byte>(source + (row * w), w).CopyTo(pixels.AsSpan(((y + row) * Width) + x, w));
            }
        }

        shelfX += cellW;
        shelfHeight = Math.Max(shelfHeight, cellH);
        return new Rectangle(x, y, w, h);
    }

    private void Grow(int height)
    {
        var more = new byte[Width * height];
        pixels.CopyTo(more, 0);
        pixels = more;
        Height = height;
    }

    private void Merge(List<(int Key, GlyphInfo Glyph, Rectangle Rec)> added)
    {
        var all = new List<(int Key, GlyphInfo Glyph, Rectangle Rec)>(keys.Length + added.Count);
        for (var i = 0; i < keys.Length; i++)
        {
            all.Add((keys[i], glyphs[i], recs[i]));
        }

        all.AddRange(added);
        all.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        keys = new int[all.Count];
        glyphs = new GlyphInfo[all.Count];
        recs = new Rectangle[all.Count];
        for (var i = 0; i < all.Count; i++)
        {
            (keys[i], glyphs[i], recs[i]) = all[i];
        }
    }
}
