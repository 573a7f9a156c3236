/*
 * Checks that an atlas holding texts of several languages gives each language the glyph drawn by
 * its own face, and stores one glyph where the shapes agree. Each test feeds (text, language)
 * pairs to a builder, then asks it which face serves a character, or builds the atlas and looks up
 * glyphs by language. Indices from different atlases can't be compared, so glyphs are compared by
 * their pixels and placement.
 */
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Scenes;
using BurgerShop.Startup;
using BurgerShop.Tests.Fonts;

namespace BurgerShop.Tests.Platform;

public sealed class LanguageGlyphTests
{
    // Characters whose Japanese and Simplified Chinese shapes differ in the Noto CJK faces.
    private const string Differing = "直骨角今";

    /// <summary>
    /// The flag puts the Chinese text before the Japanese one. The rows cover a reader whose text
    /// came first ('直', "ja", false) and one whose text came second ('直', "zh", false), because the
    /// first text added settles the shared shape.
    /// </summary>
    public static TheoryData<char, string, bool> Readers => new()
    {
        { '直', "ja", false }, { '直', "zh", false }, { '骨', "ja", true }, { '骨', "zh", true },
        { '角', "ja", false }, { '今', "zh", true }, { '今', "ja", true },
    };

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_character_shaped_differently_per_language_is_drawn_from_the_face_of_the_text_s_language(char c, string language, bool chineseAddedFirst)
    {
        (string, string?)[] zh = [(Differing, "zh")];
        (string, string?)[] ja = [(Differing, "ja")];
        var builder = new FontAtlasBuilder(TestFonts.Faces, TextWriter.Null).Add(chineseAddedFirst ? [.. zh, .. ja] : [.. ja, .. zh]);
        Assert.Equal(CjkLanguage.Of(language), CjkLanguage.Of(builder.FaceFor(c, language)?.Language));

        using var atlas = builder.Build();
        using var own = OneFaceAtlas(language, c);
        using var other = OneFaceAtlas(language == "ja" ? "zh" : "ja", c);
        var drawn = Bitmap(atlas, atlas.IndexFor(c, language));

        // Each reference atlas has a single face, so its plain lookup can only return that face's
        // shape.
        Assert.Equal(Bitmap(own, own.IndexOf(c)), drawn);
        // Without this check the row would also pass for a character that both faces draw alike,
        // and prove nothing.
        Assert.NotEqual(Bitmap(other, other.IndexOf(c)), drawn);
    }

    [Fact]
    public void A_language_shares_the_glyph_when_its_face_draws_the_character_alike_or_it_never_shows_it()
    {
        // 'Ａ' comes out the same from every CJK face; 直 is only Chinese here.
        var builder = new FontAtlasBuilder(TestFonts.Faces, TextWriter.Null).Add([("Ａ直", "zh"), ("Ａ", "ja"), ("Ａ", "ko")]);
        using var atlas = builder.Build();

        // Four character and language pairs end as two glyphs: one 'Ａ' for three languages and one
        // 直.
        Assert.Equal(2, atlas.GlyphCount);
        Assert.Equal(atlas.IndexOf('直'), atlas.IndexFor('直', "ja"));
        Assert.Equal(atlas.IndexOf('Ａ'), atlas.IndexFor('Ａ', "ja"));
        Assert.Equal(atlas.IndexOf('Ａ'), atlas.IndexFor('Ａ', "ko"));
    }

    [Theory]
    [InlineData('…', "zh")]
    [InlineData('…', "ja")]
    [InlineData('—', "zh")]
    [InlineData('“', "zh")]
    [InlineData('…', "ko")]
    public void Punctuation_shared_with_latin_is_drawn_from_the_face_of_the_text_s_language(char c, string language)
    {
        // The mark occurs in a Latin text and in a CJK one, so a single atlas must hold two shapes
        // of it.
        var builder = new FontAtlasBuilder(TestFonts.Faces, TextWriter.Null).Add([($"Hi{c}", "en"), ($"好{c}", language)]);
        using var atlas = builder.Build();

        Assert.Same(TestFonts.Latin, builder.FaceFor(c, "en"));
        Assert.Equal(language, builder.FaceFor(c, language)?.Language);
        Assert.NotEqual(Bitmap(atlas, atlas.IndexFor(c, "en")), Bitmap(atlas, atlas.IndexFor(c, language)));
    }

    [Fact]
    public void The_ellipsis_of_a_chinese_or_japanese_text_is_centred_on_the_ideographs()
    {
        using var atlas = new FontAtlasBuilder(TestFonts.Faces, TextWriter.Null).Add([("中…", "zh"), ("中…", "ja"), ("H…", "en")]).Build();
        foreach (var language in new[] { "zh", "ja" })
        {
            // Offsets grow downwards from the line's top, so a larger middle lies lower.
            var ideograph = Middle(atlas, atlas.IndexFor('中', language));
            var dots = Middle(atlas, atlas.IndexFor('…', language));

            Assert.InRange(dots, ideograph - 3, ideograph + 3);
        }

        // The Latin ellipsis sits on the baseline, well below the middle of an ideograph.
        Assert.True(Middle(atlas, atlas.IndexFor('…', "en")) > Middle(atlas, atlas.IndexOf('中')) + 8);
    }

    [Theory]
    [InlineData("ja", true)]
    [InlineData("ja-JP", true)]
    [InlineData("zh", false)]
    [InlineData("ko", false)]
    [InlineData(null, false)]
    [InlineData("en", false)]
    public void Each_language_finds_its_own_glyph_and_the_rest_the_shared_one_or_the_question_mark(string? language, bool ownGlyph)
    {
        // Chinese adds 直 first, so its shape is the shared one; Korean never shows it.
        using var atlas = new FontAtlasBuilder(TestFonts.Faces, TextWriter.Null).Add([("?", null), ("直", "zh"), ("直", "ja")]).Build();
        // A lookup without a language returns the shared glyph, here the Chinese one.
        var shared = atlas.IndexOf('直');
        var found = atlas.IndexFor('直', language);

        // For "ja" the expected value is false: the index found must differ from the shared one.
        Assert.Equal(!ownGlyph, found == shared);
        // 骨 is in none of the texts, so every language, null included, falls back to the question
        // mark, which is why "?" is added above.
        Assert.Equal(atlas.IndexOf('?'), atlas.IndexFor('骨', language));
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("ja")]
    [InlineData("ko")]
    public void Every_character_of_a_cjk_table_is_drawn_from_that_language_s_face(string code)
    {
        var faces = TestFonts.Faces;
        var builder = new FontAtlasBuilder(faces, TextWriter.Null).Add(GameTexts.All());
        var own = faces.First(f => CjkLanguage.Of(f.Language) == CjkLanguage.Of(code));
        var table = LanguageTable.Load(code);
        // Runes keep a surrogate pair together as one code point. Characters the language's own
        // face lacks are left out, since another face has to draw them.
        var wrong = table.Texts.Select(t => t.Value).Concat(table.Dialogs)
            .SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Distinct()
            .Where(cp => (cp >= 0x3400 || CjkLanguage.IsSharedPunctuation(cp)) && own.Covers(cp) && !ReferenceEquals(builder.FaceFor(cp, code), own))
            .Select(cp => char.ConvertFromUtf32(cp)).ToList();

        Assert.Empty(wrong);
    }

    /// <summary>
    /// With one face in the builder, no other can supply the character; First throws if no face has
    /// the language.
    /// </summary>
    private static FontAtlas OneFaceAtlas(string language, char c) =>
        new FontAtlasBuilder([TestFonts.Faces.First(f => CjkLanguage.Of(f.Language) == CjkLanguage.Of(language))], TextWriter.Null)
            .Add([c.ToString()], language).Build();

    /// <summary>The height of the glyph's inked middle below the line's top, in atlas pixels.</summary>
    private static float Middle(FontAtlas atlas, int index) => atlas.Glyph(index).OffsetY + (atlas.RectAt(index).Height / 2f);

    /// <summary>The glyph's coverage with its placement, so two glyphs compare by what they draw.</summary>
    private static string Bitmap(FontAtlas atlas, int index)
    {
        var g = atlas.Glyph(index);
        var r = atlas.RectAt(index);
        // The size is part of the text because equal bytes could otherwise match across shapes,
        // such as 2x8 and 4x4.
        return $"{g.OffsetX},{g.OffsetY},{g.AdvanceX},{r.Width}x{r.Height}:{Convert.ToHexString(atlas.CoverageAt(index))}";
    }
}
