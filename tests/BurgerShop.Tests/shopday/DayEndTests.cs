/*
 * Closes a shop day and follows the result from the store, through the day-skip scene, into the
 * next game scene. One test ends the day with its button, the other calls nextDay directly at
 * tutorial steps 54 and 55. The stored values are read right after closing, before the game is
 * stepped on to the next scene.
 */
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class DayEndTests
{
    [Fact]
    public void Ending_the_day_counts_tomorrow_s_customers_pays_the_rent_and_shows_the_next_day()
    {
        var store = ShopGame.Finished(2, 20f, 0, 2);
        store.SetString(Keys.Yorumlar, "4:Good. |");
        store.SetInt(Keys.Domates, 1);
        store.SetInt(Keys.Hardal, 1);
        var game = ShopGame.Open(store);
        game.OpenShop();
        game.Driver.Click("bitir");
        Assert.Equal((3, 2, 2), (store.GetInt(Keys.Day), store.GetInt(Keys.Müsteri), store.GetInt(Keys.MaxMüsteri)));
        // The rent for two customers is 2 / 5 + 1 = 1.4, and 20 - 1.4 leaves 18.6.
        Assert.Equal(18.6f, store.GetFloat(Keys.Para));
        game.Driver.Frames(2);
        Assert.Equal(SceneNames.SkipDay, game.Scene.Name);
        Assert.Equal("Day 3", game.Driver.LabelText("Day Text"));
        // Still skipping after 1.25 seconds and in the game 0.1 later: the two checks bracket how
        // long the scene lasts.
        game.Driver.Seconds(1.25f);
        Assert.Equal(SceneNames.SkipDay, game.Scene.Name);
        game.Driver.Seconds(0.1f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        game.Driver.Frames(1);
        Assert.Equal("$18.60", game.Driver.LabelText("ParaText"));
    }

    [Theory]
    [InlineData(54)]
    [InlineData(55)]
    public void Closing_the_first_tutorial_day_sets_up_the_second(int step)
    {
        var game = ShopGame.Open();
        game.Hand().adım = step;
        game.Shop().nextDay();
        Assert.True(game.Store.HasKey(Keys.Eği));
        Assert.Equal(56, game.Hand().adım);
        Assert.Equal((2, 2, 35f), (game.Store.GetInt(Keys.Day), game.Store.GetInt(Keys.Müsteri), game.Store.GetFloat(Keys.Para)));
        game.Driver.Seconds(1.5f);
        game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 3f);
        game.Driver.Frames(1);
        // The store held 35 at closing, while the loaded shop starts the second day with 40.
        Assert.Equal((2, 40f, 2), (game.Shop().day, game.Shop().para, game.Shop().müsteri));
    }
}
