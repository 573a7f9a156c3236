/*
 * Checks the state a shop starts in, worked out from the preference store: day, cash, customers,
 * rent, time per order and the prompts shown. Each test fills a store with certain keys, opens the
 * game on it and reads the shop's fields and labels. Which keys exist decides the path: none
 * starts the tutorial, Keys.Eği its second day, and Keys.Eğitim regular play. Some starting values
 * are also written back, so a few tests check the store as well.
 */
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class ShopStartTests
{
    [Fact]
    public void First_run_is_day_1_with_20_and_one_customer_and_the_tutorial_hint()
    {
        var game = ShopGame.Open();
        var shop = game.Shop();
        // Day, cash, customers and rent, in that order; the rent of 1.2 returns in the caption of
        // the end-of-day button below.
        Assert.Equal((1, 20f, 1, 1.2f), (shop.day, shop.para, shop.müsteri, shop.kira));
        Assert.Equal("$20", game.Driver.LabelText("ParaText"));
        Assert.Equal("Day 1", game.Driver.LabelText("GünText"));
        Assert.Equal("End the Day (-$1.20)", game.Driver.LabelText("bitirText"));
        Assert.True(game.Driver.Find("eğitimbas").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(Keys.MaxMüsteri));
        Assert.Equal(0.5f, game.Store.GetFloat(Keys.Sens));
        Assert.False(shop.playingnow);
        Assert.Equal(0, shop.CurrentStation);
    }

    [Fact]
    public void Second_tutorial_day_always_starts_from_its_fixed_values()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Keys.Eği, 1);
        // Day 9 and 3 in cash are deliberately wrong for this stage. The start has to replace them
        // with day 2 and 40, both in the shop and in the store.
        store.SetInt(Keys.Day, 9);
        store.SetFloat(Keys.Para, 3f);
        var game = ShopGame.Open(store);
        var shop = game.Shop();
        Assert.Equal((2, 40f, 2, 1.4f), (shop.day, shop.para, shop.müsteri, shop.kira));
        Assert.Equal((2, 40f, 2, 2), (store.GetInt(Keys.Day), store.GetFloat(Keys.Para), store.GetInt(Keys.Müsteri), store.GetInt(Keys.MaxMüsteri)));
        Assert.False(game.Driver.Find("eğitimbas").ActiveSelf);
    }

    /// <summary>
    /// With the same 10 customers the rent is 6 on day 8 and 9 on day 15, and it is still 9 on day
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(8, 10, 6f)]
    [InlineData(15, 10, 9f)]
    [InlineData(30, 10, 9f)]
    public void Rent_follows_the_week_and_the_day_s_customers(int day, int max, float rent)
    {
        var game = ShopGame.Open(ShopGame.Finished(day, 50f, max));
        Assert.Equal(rent, game.Shop().kira);
    }

    [Fact]
    public void Tutorial_finished_without_a_day_key_starts_day_1()
    {
        var store = new MemoryPreferenceStore();
        // Only the finished flag is stored, so day, cash and customers have to come from the
        // defaults.
        store.SetInt(Keys.Eğitim, 1);
        var game = ShopGame.Open(store);
        Assert.Equal((1, 20f, 1), (game.Shop().day, game.Shop().para, game.Shop().müsteri));
    }

    // The language writes its money, whatever the system's number format: English with a point under the
    // Turkish culture, Turkish with its comma under the invariant one.
    [Theory]
    [InlineData("tr-TR", "en", "$18.60")]
    [InlineData("", "tr", "18,60\u00A0$")]
    public void Cash_label_writes_money_as_the_language_does(string culture, string language, string cash)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 18.6f), culture: culture, language: language);
        Assert.Equal(cash, game.Driver.LabelText("ParaText"));
    }

    [Fact]
    public void Day_5_rating_prompt_shows_once_per_installation()
    {
        var store = ShopGame.Finished(5);
        store.SetString(Keys.Url, "https://example.com/rate");
        var game = ShopGame.Open(store);
        // The key is written when the prompt appears, before any button is clicked, so a player
        // who quits at this point is not asked again.
        Assert.True(store.HasKey(Keys.Star));
        Assert.True(game.Shop().stop);
        Assert.True(game.Driver.Find("details").ActiveSelf);
        Assert.Equal("Enjoying the game?", game.Driver.LabelText("SıfırlaBaslık"));
        game.Driver.Click("SıfırlaEvetText");
        Assert.Equal(["https://example.com/rate"], game.App.OpenedUrls);
        Assert.False(game.Shop().stop);

        // A second game on the same store stands for a restart of the program.
        var again = ShopGame.Open(store);
        again.Driver.Seconds(0.5f);
        Assert.False(again.Driver.Find("details").ActiveSelf);
        Assert.False(again.Shop().stop);
    }

    [Fact]
    public void Time_per_order_is_125_with_nothing_and_181_with_everything()
    {
        Assert.Equal(125f, ShopGame.Open(ShopGame.Finished(2)).Shop().süre);
        var store = ShopGame.Finished(2);
        // These two purchases add no time, so the total has to stay at 125.
        foreach (var key in new[] { Keys.Kızartma2, Keys.Kızartma3 })
        {
            store.SetInt(key, 1);
        }

        Assert.Equal(125f, ShopGame.Open(store).Shop().süre);
        // Reads the key names by reflection, so a new purchase key joins the total by itself. A
        // new key that is not a purchase has to be added to the exceptions below, or it is set to
        // 1 as well.
        foreach (var key in typeof(Keys).GetFields().Select(f => (string)f.GetValue(null)!))
        {
            if (key is Keys.Day or Keys.Para or Keys.Müsteri or Keys.MaxMüsteri or Keys.Yorumlar or Keys.Star or Keys.Eği or Keys.Dil or Keys.Müzik or Keys.Ses or Keys.Sens or Keys.F or Keys.Zaman or Keys.Url)
            {
                continue;
            }

            store.SetInt(key, 1);
        }

        // 125 s plus the 56 s that all purchases add together; UnlockGainsTests breaks that sum
        // down.
        Assert.Equal(181f, ShopGame.Open(store).Shop().süre);
    }
}
