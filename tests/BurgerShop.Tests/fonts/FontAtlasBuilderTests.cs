/*
 * Checks how characters are shared out among font faces and what the atlas built from them holds.
 * The cases add texts to a builder, some with a language, then read the chosen faces or build the
 * atlas and inspect its glyphs, sizes and missing characters. Most take their faces from
 * TestFonts, which loads them once for the font tests, while each atlas belongs to its test and is
 * disposed there. Bottom and AssertNoOverlap do the geometry.
 */
using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public sealed class FontAtlasBuilderTests
{
    /// <summary>
    /// No language is given when these are added, so an ideograph common to Chinese and Japanese
    /// goes to the Chinese face, as '中' with null does in the cases below.
    /// </summary>
    private static readonly string[] SixScripts = ["Müşteri İyi, ğ Ş ı ç ö ü", "Hello", "Привет, Яша", "你好，汉堡", "こんにちは、ハンバーガー", "안녕하세요 한"];

    /// <summary>
    /// The general face comes first even when a language is given: 'İ' added as "ja" stays with it.
    /// The language decides among the other faces, so '中' goes to "ja" when added as Japanese and
    /// to "zh" when added with none.
    /// </summary>
    [Theory]
    [InlineData('ğ', null, null)]
    [InlineData('İ', "ja", null)]
    [InlineData('ı', "ko", null)]
    [InlineData('Я', null, null)]
    [InlineData('한', null, "ko")]
    [InlineData('한', "ko", "ko")]
    [InlineData('あ', "ja", "ja")]
    [InlineData('中', null, "zh")]
    [InlineData('中', "ja", "ja")]
    [InlineData('中', "zh", "zh")]
    public void Each_character_goes_to_the_first_face_that_covers_it(char c, string? addedAs, string? expectedFace)
    {
        // A fresh builder for each character keeps an earlier text from having claimed it.
        var builder = new FontAtlasBuilder(TestFonts.Faces).Add([c.ToString()], addedAs);

        var face = builder.FaceFor(c);

        Assert.NotNull(face);
        Assert.Equal(expectedFace, face.Language);
        // A null language only says the face is unlabelled, so the instance is compared too.
        if (expectedFace is null)
        {
            Assert.Same(TestFonts.Latin, face);
        }
    }

    [Fact]
    public void A_shared_ideograph_takes_the_shape_of_the_first_language_that_added_it()
    {
        // '本' first comes without a language, which claims nothing, so the later "ja" text gets
        // it. '中' is claimed by "zh", and neither "ja" nor "ko" can take it over.
        var builder = new FontAtlasBuilder(TestFonts.Faces)
            .Add(["本"])
            .Add(["中文"], "zh")
            .Add(["中本"], "ja")
            .Add(["中"], "ko");

        Assert.Equal("zh", builder.FaceFor('中')?.Language);
        Assert.Equal("ja", builder.FaceFor('本')?.Language);
        // The Korean face won no character, so it has no entry.
        Assert.Equal(["zh", "ja"], builder.Assignment().Select(a => a.Face.Language));
    }

    [Fact]
    public void Atlas_of_all_six_scripts_has_an_inked_glyph_for_every_character()
    {
        var builder = new FontAtlasBuilder(TestFonts.Faces, TextWriter.Null).Add(SixScripts);
        var expected = builder.Codepoints;

        using var atlas = builder.Build();

        Assert.InRange(atlas.Width, 1, FontAtlasBuilder.MaxAtlasSize);
        Assert.InRange(atlas.Height, 1, FontAtlasBuilder.MaxAtlasSize);
        Assert.Equal(FontAtlasBuilder.DefaultBaseSize, atlas.BaseSize);
        Assert.Equal(expected.Count - builder.Missing.Count, atlas.GlyphCount);
        // Each codepoint must be strictly below the next, which rules out duplicates as well.
        Assert.True(Enumerable.Range(1, atlas.GlyphCount - 1).All(i => atlas.CodepointAt(i - 1) < atlas.CodepointAt(i)), "glyphs are not in codepoint order");
        // The space is left out because it has no ink.
        foreach (var cp in expected.Where(cp => cp != ' '))
        {
            var i = atlas.IndexOf(cp);
            Assert.True(i >= 0, $"U+{cp:X4} has no glyph");
            Assert.True(atlas.InkPixels(i) > 0, $"U+{cp:X4} {char.ConvertFromUtf32(cp)} is blank in the atlas");
        }

        AssertNoOverlap(atlas);
    }

    [Fact]
    public void Latin_and_cjk_glyphs_share_the_em_size_and_the_baseline()
    {
        using var atlas = new FontAtlasBuilder(TestFonts.Faces).Add(["H口中 \u00A0\u3000"]).Build();
        var latin = TestFonts.Latin.Sfnt;
        // The base size spans the line height, not the em. With 1000 units per em and 1250 per
        // line, a base size of 40 would give an em of 32.
        var em = atlas.BaseSize * (float)latin.UnitsPerEm / latin.LineHeightUnits;

        // Ideographs are one em wide; raylib alone would make them a fifth smaller than the Latin text.
        Assert.InRange(atlas.Glyph(atlas.IndexOf('中')).AdvanceX, em - 1.5f, em + 1.5f);
        // Y grows downwards, so '口' may end one pixel above the foot of 'H' or hang below it by up
        // to 12% of the em.
        Assert.InRange(Bottom(atlas, '口'), Bottom(atlas, 'H') - 1, Bottom(atlas, 'H') + (0.12f * em));

        // Blank characters other than the space still advance.
        Assert.Equal(atlas.Glyph(atlas.IndexOf(' ')).AdvanceX, atlas.Glyph(atlas.IndexOf('\u00A0')).AdvanceX);
        Assert.InRange(atlas.Glyph(atlas.IndexOf('\u3000')).AdvanceX, em - 1.5f, em + 1.5f);
    }

    [Fact]
    public void Too_large_a_size_is_lowered_until_the_atlas_fits()
    {
        // These are 96 characters, U+0410 to U+046F, none of them blank, so the ink check below
        // needs no exception.
        var many = string.Concat(Enumerable.Range(0x410, 0x60).Select(char.ConvertFromUtf32));

        using var atlas = new FontAtlasBuilder([TestFonts.Latin], TextWriter.Null).Add([many]).Build(baseSize: 600);

        // The upper bound of 599 proves that the requested 600 was lowered.
        Assert.InRange(atlas.BaseSize, 12, 599);
        Assert.InRange(atlas.Width, 1, FontAtlasBuilder.MaxAtlasSize);
        Assert.InRange(atlas.Height, 1, FontAtlasBuilder.MaxAtlasSize);
        Assert.All(Enumerable.Range(0, atlas.GlyphCount), i => Assert.True(atlas.InkPixels(i) > 0));
    }

    [Fact]
    public void Characters_no_face_has_are_reported_and_logged_in_one_line()
    {
        var log = new StringWriter();
        string[] texts = ["Müşteri\n", "안녕", "\U0010FFFD"];
        var builder = new FontAtlasBuilder([TestFonts.Latin], log).Add(texts);

        using var atlas = builder.Build();

        // The order is by codepoint, not by appearance: '녕' comes before '안' although the text has
        // it second. The last one takes two chars in UTF-16 but counts once.
        int[] missing = ['녕', '안', 0x10FFFD];
        Assert.Equal(missing, builder.Missing);
        Assert.Equal(missing, atlas.Missing);
        Assert.Equal(missing, FontCoverage.Missing(texts, [TestFonts.Latin]));
        // The log is read after Build, so adding and building together may write just one line.
        var line = Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("U+C548", line, StringComparison.Ordinal);
        // The seven different letters of "Müşteri" get glyphs; the line break gets none and is not
        // reported missing.
        Assert.Equal("Müşteri".Distinct().Count(), atlas.GlyphCount);
    }

    [Fact]
    public void Without_any_face_the_atlas_is_empty_and_nothing_throws()
    {
        var log = new StringWriter();

        using var atlas = new FontAtlasBuilder([], log).Add(["Merhaba"]).Build();

        Assert.True(atlas.IsEmpty);
        Assert.Equal("Merhaba".Distinct().Order().Select(c => (int)c), atlas.Missing);
        Assert.Equal(2, log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void Uploading_without_a_window_is_refused_instead_of_crashing()
    {
        using var atlas = new FontAtlasBuilder([TestFonts.Latin]).Add(["abc"]).Build();

        Assert.Throws<InvalidOperationException>(() => atlas.CreateFont());
    }

    private static float Bottom(FontAtlas atlas, char c)
    {
        var i = atlas.IndexOf(c);
        return atlas.Glyph(i).OffsetY + atlas.RectAt(i).Height;
    }

    private static void AssertNoOverlap(FontAtlas atlas)
    {
        for (var i = 0; i < atlas.GlyphCount; i++)
        {
            var a = atlas.RectAt(i);
            for (var j = i + 1; j < atlas.GlyphCount; j++)
            {
                var b = atlas.RectAt(j);
                // One true condition is enough to separate two boxes, and touching edges are
                // allowed: a box at 0 with width 10 is apart from one at 10.
                var apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"glyphs of U+{atlas.CodepointAt(i):X4} and U+{atlas.CodepointAt(j):X4} overlap");
            }
        }
    }
}
