/*
 * Checks that a glyph atlas saved to disk is loaded back unchanged, and only while its key and
 * font files still match. Each test works in its own temporary folder with a copy of DejaVu,
 * builds an atlas from it and saves it, then changes the file, the key or the font before calling
 * TryLoad. The last two tests go through GameStartup.BuildGlyphs, which reads and writes the same
 * cache file name in the folder it is given.
 */
using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public sealed class GlyphAtlasCacheTests : IDisposable
{
    private static readonly (string, string?)[] Texts = [("Hello, Müşteri İyi ğ", null), ("Привет", "ru")];

    private readonly string folder = Directory.CreateTempSubdirectory("glyph-cache").FullName;
    private readonly string font;
    private readonly string cache;

    public GlyphAtlasCacheTests()
    {
        font = Path.Combine(folder, "face.ttf");
        // A copy, because one test changes the timestamp of the font and deletes it, which must
        // not touch the installed file.
        File.Copy(TestFonts.DejaVuPath, font);
        cache = Path.Combine(folder, GlyphAtlasCache.FileName);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Computed anew at each use, so a match depends on the bytes of the key and not on one shared
    /// array.
    /// </summary>
    private static byte[] Key => GlyphAtlasCache.Key(Texts, 40, 2);

    private FontSource[] Sources => [new(font)];

    private FontAtlas Build() => new FontAtlasBuilder([FontFace.Load(font)]).Add(Texts).Build();

    [Fact]
    public void A_kept_atlas_comes_back_glyph_for_glyph_and_pixel_for_pixel()
    {
        using var built = Build();
        GlyphAtlasCache.Save(cache, Key, built, Sources, TextWriter.Null);

        var loaded = GlyphAtlasCache.TryLoad(cache, Key);

        Assert.NotNull(loaded);
        using var kept = loaded.Value.Atlas;
        Assert.Equal(Sources, loaded.Value.Sources);
        Assert.Equal((built.BaseSize, built.Padding, built.Width, built.Height, built.GlyphCount), (kept.BaseSize, kept.Padding, kept.Width, kept.Height, kept.GlyphCount));
        Assert.Equal(built.Missing, kept.Missing);
        // Guards the loop below, which would pass without comparing anything if the atlas were
        // empty.
        Assert.True(built.GlyphCount > 20);
        for (var i = 0; i < built.GlyphCount; i++)
        {
            var (a, b) = (built.Glyph(i), kept.Glyph(i));
            Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
            Assert.Equal(built.RectAt(i), kept.RectAt(i));
            Assert.Equal(built.CoverageAt(i), kept.CoverageAt(i));
        }

        Assert.Equal(kept.IndexOf('ğ'), kept.IndexFor('ğ', null));
        Assert.True(kept.InkPixels(kept.IndexOf('П')) > 0);
    }

    /// <summary>
    /// Each name selects a branch of the switch in the test below. "only the header" has no case of
    /// its own and falls to the default, as would a new name added here without one.
    /// </summary>
    public static TheoryData<string> Damages => ["cut short", "one byte changed", "not ours", "empty", "only the header"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_foreign_file_is_ignored(string damage)
    {
        using (var built = Build())
        {
            GlyphAtlasCache.Save(cache, Key, built, Sources, TextWriter.Null);
        }

        var bytes = File.ReadAllBytes(cache);
        switch (damage)
        {
            case "cut short":
                bytes = bytes[..(bytes.Length * 2 / 3)];
                break;
            case "one byte changed":
                bytes[bytes.Length / 2] ^= 0x10;
                // The exclusive or flips one bit, so the byte is certain to differ whatever it
                // held.
                break;
            case "not ours":
                bytes = File.ReadAllBytes(TestFonts.DejaVuPath);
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
    public void An_atlas_of_other_texts_or_of_a_font_file_changed_since_is_not_used()
    {
        using (var built = Build())
        {
            GlyphAtlasCache.Save(cache, Key, built, Sources, TextWriter.Null);
        }

        // One more text, or a base size of 41 instead of 40, gives another key. The load with the
        // unchanged key that follows shows the file itself was still good.
        Assert.Null(GlyphAtlasCache.TryLoad(cache, GlyphAtlasCache.Key([.. Texts, ("Ω", null)], 40, 2)));
        Assert.Null(GlyphAtlasCache.TryLoad(cache, GlyphAtlasCache.Key(Texts, 41, 2)));
        Assert.NotNull(GlyphAtlasCache.TryLoad(cache, Key));

        // The time is moved back, not forward, so any difference from the saved time must count,
        // not just a newer file.
        File.SetLastWriteTimeUtc(font, File.GetLastWriteTimeUtc(font).AddSeconds(-30));
        Assert.Null(GlyphAtlasCache.TryLoad(cache, Key));
        File.Delete(font);
        Assert.Null(GlyphAtlasCache.TryLoad(cache, Key));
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
        // Keeps the first 1000 bytes, so the file has to be longer than that to be damaged. The
        // next start must notice and build again.
        File.WriteAllBytes(cache, [.. File.ReadAllBytes(cache).AsSpan(0, 1000)]);

        using (var rebuilt = GameStartup.BuildGlyphs(folder, TextWriter.Null))
        {
            Assert.Equal(glyphs, rebuilt.GlyphCount);
        }

        // Has to equal the key the startup uses, so it takes the same texts and default sizes.
        // Loading with it proves the second start replaced the cut file with a whole one.
        var key = GlyphAtlasCache.Key(GameStartup.AtlasTexts(), FontAtlasBuilder.DefaultBaseSize, FontAtlasBuilder.DefaultPadding);
        var kept = GlyphAtlasCache.TryLoad(cache, key);
        Assert.NotNull(kept);
        kept.Value.Atlas.Dispose();
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public async Task A_kept_atlas_of_fonts_the_system_no_longer_picks_is_dropped_after_the_start()
    {
        // The key is that of the real startup, but the atlas holds only the few letters of Texts.
        // Its glyph count therefore tells whether the start used the kept atlas or built its own.
        var key = GlyphAtlasCache.Key(GameStartup.AtlasTexts(), FontAtlasBuilder.DefaultBaseSize, FontAtlasBuilder.DefaultPadding);
        using (var built = Build())
        {
            GlyphAtlasCache.Save(cache, key, built, Sources, TextWriter.Null);
        }

        using var expected = Build();
        using var atlas = GameStartup.BuildGlyphs(folder, TextWriter.Null, TimeSpan.Zero, out var recheck);

        // The kept one, made from the copied face, is what this start draws with.
        Assert.Equal(expected.GlyphCount, atlas.GlyphCount);
        // The file is removed by this task, so looking for it before the task ends would be a
        // race.
        await recheck;

        Assert.False(File.Exists(cache));
    }
}
