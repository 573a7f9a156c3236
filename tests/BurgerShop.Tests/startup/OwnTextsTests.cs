/*
 * Checks the texts held by OwnTexts, which are looked up by key and language number, for
 * completeness, for the fallback to English and for the error on an unknown key.
 */
using BurgerShop.Startup;

namespace BurgerShop.Tests.Startup;

public class OwnTextsTests
{
    [Fact]
    public void Every_own_text_exists_in_all_six_languages()
    {
        Assert.Empty(OwnTexts.Problems());
        // Without this an empty collection would pass the check above.
        Assert.NotEmpty(OwnTexts.Keys);
    }

    [Theory]
    [InlineData(0, "Duraklatıldı")]
    [InlineData(1, "Paused")]
    [InlineData(5, "Пауза")]
    [InlineData(-1, "Paused")]
    [InlineData(42, "Paused")]
    public void A_language_number_picks_its_text_and_a_foreign_number_reads_english(int language, string expected)
    {
        // Numbers outside 0 to 5, such as -1 and 42, read as English instead of throwing.
        Assert.Equal(expected, OwnTexts.Get("paused", language));
    }

    [Fact]
    public void An_unknown_key_is_named_in_the_error()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => OwnTexts.Get("no such text", 1));
        Assert.Contains("no such text", e.Message, StringComparison.Ordinal);
    }
}
