using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

/// <summary>The player's number format changes what the game shows, never what things cost.</summary>
public class NumberFormatTests
{
    /// <summary>The built-in player's lines of a seeded game: the tutorial's two days, one order each, in invariant numbers.</summary>
    private static string[] Play(string? culture, string? systemLocale)
    {
        using var folder = new TempFolder();
        string[] args = ["--headless", "--autoplay", "--days", "1", "--seed", "7", "--data-dir", folder.Path];
        var (code, output, error) = GameProcess.RunForOutput(culture is null ? args : [.. args, "--culture", culture], psi =>
        {
            if (systemLocale is not null)
            {
                psi.Environment["LC_ALL"] = systemLocale;
                psi.Environment["LANG"] = systemLocale;
            }
        });
        Assert.True(code == 0, error);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Theory]
    // Arabic and Persian formats write the decimal point as "٫" and read "0.9" as no number at all.
    [InlineData("ar-SA", null)]
    [InlineData("fa-IR", null)]
    [InlineData(null, "fa_IR.UTF-8")]
    [InlineData(null, "ar_EG.UTF-8")]
    [InlineData("tr-TR", null)]
    public void A_day_costs_the_same_in_every_number_format(string? culture, string? systemLocale)
    {
        var lines = Play(culture, systemLocale);

        // The first order: 20 to start, less the 3.38 its fresh items cost, plus its pay of 11.28 (read as the
        // player's number, the items priced below 1 would be free, and it would leave 29.78).
        Assert.Equal("order day 1 #1: score 4, pay 11.28, cash 27.9", lines[0]);
        Assert.Equal(Play("en-US", null), lines);
    }
}
