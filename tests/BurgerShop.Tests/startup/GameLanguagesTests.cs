using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Startup;

/// <summary>The six languages: each number's code, name and table, and the system tags that pick them.</summary>
public class GameLanguagesTests
{
    [Theory]
    [InlineData(0, "tr", "Türkçe")]
    [InlineData(1, "en", "English")]
    [InlineData(2, "zh", "中文")]
    [InlineData(3, "ja", "日本語")]
    [InlineData(4, "ko", "한국어")]
    [InlineData(5, "ru", "Русский")]
    public void A_language_number_names_its_table_and_its_choice(int number, string code, string name)
    {
        Assert.Equal(code, LanguageTable.Codes[number]);
        Assert.Equal(name, UiKit.Languages[number]);
        Assert.Equal(code, LanguageTable.Load(code).Code);
    }

    // The font code numbers the groups of its bundled faces in their order: zh, ja, ko.
    [Theory]
    [InlineData(0, null, CjkLanguage.None, " ")]
    [InlineData(1, null, CjkLanguage.None, " ")]
    [InlineData(2, "zh", CjkLanguage.Chinese, "")]
    [InlineData(3, "ja", CjkLanguage.Japanese, "")]
    [InlineData(4, "ko", CjkLanguage.Korean, " ")]
    [InlineData(5, null, CjkLanguage.None, " ")]
    [InlineData(6, null, CjkLanguage.None, " ")]
    [InlineData(-1, null, CjkLanguage.None, " ")]
    public void A_language_names_the_face_of_its_ideographs_and_what_stands_between_its_sentences(int number, string? face, int group, string gap)
    {
        var language = GameLanguages.Of(number);
        Assert.Equal(face, language.Face);
        Assert.Equal(group, CjkLanguage.Of(language.Face));

        // The atlas and the window are handed a text's code or its face: either picks the same shapes.
        Assert.Equal(group, CjkLanguage.Of(language.Code));
        Assert.Equal(face is null ? 0 : 1, BundledFonts.Faces.Count(f => face is not null && string.Equals(f.Language, face, StringComparison.Ordinal)));
        Assert.Equal(gap, BurgerShop.ShopDay.HelpText.Gap(number));
    }

    [Fact]
    public void The_font_code_s_named_groups_are_the_groups_its_faces_declare_in_their_order()
    {
        Assert.Equal(
            [CjkLanguage.Chinese, CjkLanguage.Japanese, CjkLanguage.Korean],
            BundledFonts.Faces.Where(f => f.Language is not null).Select(f => CjkLanguage.Of(f.Language)));
        Assert.Equal(4, CjkLanguage.Count);
    }

    [Theory]
    [InlineData("tr-TR", 0)]
    [InlineData("en-US", 1)]
    [InlineData("zh-Hant", 2)]
    [InlineData("ja_JP", 3)]
    [InlineData("KO", 4)]
    [InlineData("ru", 5)]
    [InlineData("de-DE", 1)]
    [InlineData("", 1)]
    public void The_system_language_picks_the_game_language_and_english_stands_in_for_others(string tag, int number) =>
        Assert.Equal(number, Dil.LanguageOf(tag));

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_number_no_language_has_gives_way_to_the_system_language(int stored)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Keys.Dil, stored);
        var game = TestGame.Start(SceneNames.Start, store, language: "ru-RU");
        game.Driver.Frames(2);
        Assert.Equal(5, store.GetInt(Keys.Dil));
    }
}
