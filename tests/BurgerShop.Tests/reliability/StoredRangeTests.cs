using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

/// <summary>
/// Stored numbers the game can never have written: the day still ends, and what it writes back is in range.
/// </summary>
public class StoredRangeTests
{
    // Day 3, no unlocks: week factor 1, so tomorrow's customers are ceil((S × 0.2) / N + 0.5), and the rent
    // of a day that started with 2 customers is (2 / 5 + 1) × 1 = 1.4.
    [Theory]
    // Infinity is written "∞" in en-US and "Infinity" in the invariant culture; NaN is "NaN" in both.
    [InlineData("1e40:x|", "en-US", 2)]
    [InlineData("∞:x|", "en-US", 2)]
    [InlineData("Infinity:x|", "", 2)]
    [InlineData("9:x|", "en-US", 2)]
    [InlineData("NaN:x|", "en-US", 1)]
    [InlineData("-1e30:x|", "en-US", 1)]
    [InlineData("-Infinity:x|", "", 1)]
    [InlineData("-2:x|", "en-US", 1)]
    [InlineData("1e40:x|1e40:y|1e40:z|", "en-US", 2)]
    public void Review_scores_out_of_range_count_as_0_to_5_at_the_day_end(string reviews, string culture, int customers)
    {
        var store = ShopGame.Finished(3, 30f, 0, 2);
        store.SetString(Keys.Yorumlar, reviews);
        var game = ShopGame.Open(store, culture);
        game.OpenShop();
        game.Driver.Click("bitir");

        Assert.Equal((4, customers, customers), (store.GetInt(Keys.Day), store.GetInt(Keys.Müsteri), store.GetInt(Keys.MaxMüsteri)));
        Assert.Equal(28.6f, store.GetFloat(Keys.Para));
    }

    // A day ends with the button that shows once no customer is left; the next day starts from the one kept.
    [Theory]
    [InlineData(int.MaxValue, 99_999, 99_999)]
    [InlineData(99_999, 99_999, 99_999)]
    [InlineData(-40, 1, 2)]
    [InlineData(0, 1, 2)]
    [InlineData(int.MinValue, 1, 2)]
    public void A_day_out_of_range_is_held_to_1_to_99999_and_never_runs_over(int stored, int shown, int next)
    {
        var store = ShopGame.Finished(stored, 30f, 0, 2);
        store.SetString(Keys.Yorumlar, "5:x|");
        var game = ShopGame.Open(store);
        Assert.Equal(shown, game.Shop().day);
        game.OpenShop();
        game.Driver.Click("bitir");

        Assert.Equal(next, store.GetInt(Keys.Day));
        // Tomorrow's customers as a day end counts them, from one review of 5: ceil(1.5 × week factor 3) = 5 late
        // in the game, ceil(1.5 × 1) = 2 in the first week.
        Assert.Equal(next > 14 ? 5 : 2, store.GetInt(Keys.Müsteri));
        Assert.Equal(store.GetInt(Keys.Müsteri), store.GetInt(Keys.MaxMüsteri));
        Assert.True(store.GetFloat(Keys.Para) < 30f, "no rent was paid");
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(int.MaxValue, 999)]
    [InlineData(1000, 999)]
    [InlineData(999, 999)]
    [InlineData(25, 25)]
    public void Customers_out_of_range_are_held_to_0_to_999(int stored, int kept)
    {
        var store = ShopGame.Finished(3, 30f, stored, stored);
        var game = ShopGame.Open(store);
        game.OpenShop();

        Assert.Equal((kept, kept), (game.Shop().müsteri, game.Shop().RentCustomers));
        Assert.Equal(kept.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Driver.LabelText("MüsteriText"));
        if (kept == 0)
        {
            // No customer is left, so the day can end; the rent is for none: (0 / 5 + 1) × 1.
            game.Driver.Click("bitir");
            Assert.Equal(4, store.GetInt(Keys.Day));
            Assert.Equal(29f, store.GetFloat(Keys.Para));
        }
    }

    // Cash that is no number would pass every "enough cash" test and never go bankrupt; it reads as none.
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void Cash_that_is_no_number_reads_as_none_and_buys_nothing(float stored)
    {
        var store = ShopGame.Finished(3, stored, 2);
        var game = ShopGame.Open(store);
        Assert.Equal(0f, game.Shop().para);
        game.Driver.Click("MarketAna");
        game.Driver.Seconds(0.3f);
        game.Driver.Click("satınal 0");

        Assert.False(store.HasKey(Keys.Hardal));
        Assert.Equal(0f, game.Shop().para);
    }
}
