using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Fonts;

/// <summary>Characters no text of the game holds, drawn from the bundled faces when a text first needs them.</summary>
public sealed class GlyphPageTests
{
    // "푸" is in no text of the game, so the atlas lacks it; the bundled Korean face has it.
    private const string OldReview = "양이 푸짐해서 좋았어요";

    [Fact]
    public void A_saved_review_with_a_syllable_no_text_uses_is_drawn_from_the_korean_face()
    {
        var store = ShopGame.Finished(3);
        store.SetString(Keys.Yorumlar, "4:" + OldReview + "|");
        var game = ShopGame.Open(store, "ko-KR", "ko-KR");
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);
        var shown = game.Driver.LabelText("Yorum 0");
        Assert.Equal(OldReview, shown);

        using var atlas = FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add(GameStartup.AtlasTexts()).Build();
        var drawer = new TextDrawer(atlas.TableOnly(), BundledFonts.Load, TextWriter.Null) { Language = CjkLanguage.Korean };
        Assert.False(drawer.HasGlyph('푸'));
        Assert.True(drawer.HasGlyph('요'));

        // The first layout asks for it; the page draws it before the next frame.
        drawer.Measure(shown, 40f);
        drawer.FillPage();

        Assert.All(shown.Where(c => c != ' '), c => Assert.True(drawer.HasGlyph(c), $"{c} has no glyph"));
        // Only what the review lacked is drawn, not its script.
        Assert.Equal(1, drawer.Page!.Count);
        // Hangul syllables are all one em wide: it measures as one the atlas had, not as the narrow '?'.
        Assert.Equal(drawer.Advance('요', 40f), drawer.Advance('푸', 40f));
        Assert.NotEqual(drawer.Advance('?', 40f), drawer.Advance('푸', 40f));
        var page = drawer.Page;
        var rect = page.RectAt(0);
        var ink = 0;
        for (var y = (int)rect.Y; y < rect.Y + rect.Height; y++)
        {
            for (var x = (int)rect.X; x < rect.X + rect.Width; x++)
            {
                ink += page.Pixels[(y * GlyphPage.Width) + x] > 0 ? 1 : 0;
            }
        }

        Assert.True(ink > 40, $"only {ink} pixels of ink");

        // Laid out again once it is there, the text asks for nothing and allocates nothing.
        drawer.Measure(shown, 40f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        drawer.Measure(shown, 40f);
        drawer.FillPage();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(page.HasAsked);
    }

    [Theory]
    // An Egyptian hieroglyph and a private-use character: no bundled face has them.
    [InlineData(0x13000, CjkLanguage.None)]
    [InlineData(0xE000, CjkLanguage.Japanese)]
    public void A_character_no_face_has_stays_the_question_mark_and_is_not_asked_again(int codepoint, int language)
    {
        using var atlas = FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add([("Ab?", null)]).Build();
        var drawer = new TextDrawer(atlas.TableOnly(), BundledFonts.Load, TextWriter.Null) { Language = language };
        var text = "A" + char.ConvertFromUtf32(codepoint);

        drawer.Measure(text, 40f);
        drawer.FillPage();
        drawer.Measure(text, 40f);

        Assert.False(drawer.HasGlyph(codepoint));
        Assert.Equal(0, drawer.Page!.Count);
        Assert.False(drawer.Page.HasAsked);
        Assert.Equal(drawer.Advance('?', 40f), drawer.Advance(codepoint, 40f));
    }

    // A text's language picks the shape: a kanji no text holds gets the Japanese face's glyph in Japanese
    // and the Chinese face's in Chinese, each under its own key, so both can be on screen.
    [Fact]
    public void A_missing_ideograph_is_drawn_in_the_shape_of_the_text_s_language()
    {
        using var atlas = FontAtlasBuilder.ForBundledFonts(TextWriter.Null).Add([("Ab?", null)]).Build();
        var drawer = new TextDrawer(atlas.TableOnly(), BundledFonts.Load, TextWriter.Null) { Language = CjkLanguage.Japanese };
        drawer.Measure("直", 40f);
        drawer.Language = CjkLanguage.Chinese;
        drawer.Measure("直", 40f);
        drawer.FillPage();

        var page = drawer.Page!;
        var ja = page.Find('直', CjkLanguage.Japanese);
        var zh = page.Find('直', CjkLanguage.Chinese);
        Assert.Equal(2, page.Count);
        Assert.NotEqual(ja, zh);
        Assert.True(drawer.HasGlyph('直'));
    }
}
