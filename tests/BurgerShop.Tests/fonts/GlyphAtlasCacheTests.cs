/*
 * Checks that a glyph atlas saved to a file comes back unchanged under its own key, and is refused
 * when the file or the key differs. The test framework makes a new instance for each test, so each
 * works in its own temporary folder, created before the constructor derives the cache path from it
 * and deleted in Dispose. Three tests save and load directly with Key and Build; the last goes
 * through GameStartup, which keeps its file at the same path.
 */
using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public sealed class GlyphAtlasCacheTests : IDisposable
{
    private static readonly (string, string?)[] Texts = [("Hello, Müşteri İyi ğ", null), ("Привет", "ru")];

    /// <summary>
    /// One array is shared by all the tests, so a test that needs other bytes must change a copy.
    /// </summary>
    private static readonly byte[] Faces = BundledFonts.Identity();

    private readonly string folder = Directory.CreateTempSubdirectory("glyph-cache").FullName;
    private readonly string cache;

    public GlyphAtlasCacheTests() => cache = GameStartup.GlyphCachePath(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static byte[] Key => GlyphAtlasCache.Key(Texts, 40, 2, Faces);

    /// <summary>
    /// The caller owns the atlas and must dispose it.
    /// </summary>
    private static FontAtlas Build() => new FontAtlasBuilder([TestFonts.Latin]).Add(Texts).Build();

    [Fact]
    public void A_kept_atlas_comes_back_glyph_for_glyph_and_pixel_for_pixel()
    {
        using var built = Build();
        GlyphAtlasCache.Save(cache, Key, built, TextWriter.Null);

        var loaded = GlyphAtlasCache.TryLoad(cache, Key);

        Assert.NotNull(loaded);
        using var kept = loaded;
        Assert.Equal((built.BaseSize, built.Padding, built.Width, built.Height, built.GlyphCount), (kept.BaseSize, kept.Padding, kept.Width, kept.Height, kept.GlyphCount));
        Assert.Equal(built.Missing, kept.Missing);
        // With an empty atlas the loop below would compare nothing and still pass.
        Assert.True(built.GlyphCount > 20);
        for (var i = 0; i < built.GlyphCount; i++)
        {
            var (a, b) = (built.Glyph(i), kept.Glyph(i));
            Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
            Assert.Equal(built.RectAt(i), kept.RectAt(i));
            Assert.Equal(built.CoverageAt(i), kept.CoverageAt(i));
        }

        Assert.Equal(kept.IndexOf('ğ'), kept.IndexFor('ğ', null));
        // 'П' occurs only in the second text, so this shows that its glyphs were kept too.
        Assert.True(kept.InkPixels(kept.IndexOf('П')) > 0);
    }

    public static TheoryData<string> Damages => ["cut short", "one byte changed", "not ours", "empty", "only the header"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_file_is_ignored(string damage)
    {
        using (var built = Build())
        {
            GlyphAtlasCache.Save(cache, Key, built, TextWriter.Null);
        }

        // Each damage starts from a file just saved under the same key, so the content alone must
        // cause the refusal.
        var bytes = File.ReadAllBytes(cache);
        switch (damage)
        {
            case "cut short":
                bytes = bytes[..(bytes.Length * 2 / 3)];
                break;
            case "one byte changed":
                // XOR with a one-bit mask changes the byte whatever its value was.
                bytes[bytes.Length / 2] ^= 0x10;
                break;
            case "not ours":
                bytes = TestFonts.Latin.Bytes;
                break;
            case "empty":
                bytes = [];
                break;
            default:
                bytes = bytes[..8];
                break;
        }

        File.WriteAllBytes(cache, bytes);

        Assert.Null(GlyphAtlasCache.TryLoad(cache, Key));
    }

    [Fact]
    public void An_atlas_of_other_texts_sizes_or_faces_is_not_used()
    {
        using (var built = Build())
        {
            GlyphAtlasCache.Save(cache, Key, built, TextWriter.Null);
        }

        var otherFaces = (byte[])Faces.Clone();
        otherFaces[0] ^= 1;
        // Each of these keys differs from the saved one in a single part: the texts, the size or
        // the faces.
        Assert.Null(GlyphAtlasCache.TryLoad(cache, GlyphAtlasCache.Key([.. Texts, ("Ω", null)], 40, 2, Faces)));
        Assert.Null(GlyphAtlasCache.TryLoad(cache, GlyphAtlasCache.Key(Texts, 41, 2, Faces)));
        Assert.Null(GlyphAtlasCache.TryLoad(cache, GlyphAtlasCache.Key(Texts, 40, 2, otherFaces)));
        // The right key still loads, so the nulls above came from the keys and not from a bad
        // file.
        using var same = GlyphAtlasCache.TryLoad(cache, Key);
        Assert.NotNull(same);
    }

    [Fact]
    public void The_start_keeps_the_atlas_and_rebuilds_a_damaged_one()
    {
        int glyphs;
        using (var first = GameStartup.BuildGlyphs(folder, TextWriter.Null))
        {
            glyphs = first.GlyphCount;
        }

        Assert.True(glyphs > 100);
        // Only the first 1000 bytes stay, so the next start finds a file it cannot use.
        File.WriteAllBytes(cache, [.. File.ReadAllBytes(cache).AsSpan(0, 1000)]);

        using (var rebuilt = GameStartup.BuildGlyphs(folder, TextWriter.Null))
        {
            Assert.Equal(glyphs, rebuilt.GlyphCount);
        }

        // The key must be made from the same inputs as at the start. Loading with it proves that
        // the rebuilt atlas was also written back, not just returned.
        var key = GlyphAtlasCache.Key(GameStartup.AtlasTexts(), FontAtlasBuilder.DefaultBaseSize, FontAtlasBuilder.DefaultPadding, Faces);
        using var kept = GlyphAtlasCache.TryLoad(cache, key);
        Assert.NotNull(kept);
        Assert.Equal(glyphs, kept.GlyphCount);
        // No temporary file may stay behind after the saves.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}
