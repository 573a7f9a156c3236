/*
 * Checks the question that comes up when the player leaves or closes the window while the shop is
 * open. Serving brings a game to the middle of an order, and the tests then ask through the Main
 * Menu button or Host.RequestClose and answer with yes, no, Escape or a tap on the backdrop.
 * RequestClose returns false when the question holds the window open and true when it may close.
 * What must survive a "stay" is the shop's earlier state, whether it was running or already
 * stopped by a customer's dialogue.
 */
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class LeaveGuardTests
{
    /// <summary>An open shop on day 3 with three customers, the first one's order accepted.</summary>
    private static TestGame Serving()
    {
        // The order of steps matters: using the waiting customer's figure opens their dialogue,
        // and the click on its yes text accepts the order, which sets müsteriVar.
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 30f, 3));
        var shop = game.Shop();
        game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Seconds(0.3f);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        Assert.True(shop.müsteriVar);
        return game;
    }

    private static bool Asking(TestGame game) => game.Driver.Find("Leave Dialog").ActiveSelf;

    [Fact]
    public void Main_menu_on_an_open_shop_asks_naming_the_customer_and_staying_changes_nothing()
    {
        var game = Serving();
        var shop = game.Shop();
        var timer = shop._timer;
        game.Driver.Click("Main Menu");
        game.Driver.Frames(3);
        Assert.True(Asking(game));
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        Assert.Equal("Leave while the shop is open?", game.Driver.LabelText("Leave Title"));
        Assert.StartsWith("The customer you're serving will leave without paying", game.Driver.LabelText("Leave Text"), StringComparison.Ordinal);
        Assert.Equal("Main Menu", game.Driver.LabelText("Leave Yes Text"));
        Assert.Equal("Stay", game.Driver.LabelText("Leave No Text"));
        // The shop's clock stands while the question is up.
        game.Driver.Seconds(2f);
        // The clock was read before the click, so the comparison is to one decimal place, enough
        // for a frame's drift but not for the two seconds that passed.
        Assert.Equal(timer, shop._timer, 1);

        game.Driver.Click("Leave No");
        game.Driver.Seconds(1f);
        Assert.False(Asking(game));
        Assert.False(shop.stop);
        Assert.True(shop.müsteriVar && shop.playingnow);
        // After a second of play the clock must have gained more than half of it, which proves it
        // runs again and was not just unflagged.
        Assert.True(shop._timer > timer + 0.5f);
    }

    [Fact]
    public void Leaving_mid_order_keeps_the_store_consistent_and_the_next_start_goes_on_with_the_customers_left()
    {
        var game = Serving();
        var shop = game.Shop();
        var cash = shop.para;
        game.Driver.Click("Main Menu");
        game.Driver.Frames(2);
        game.Driver.Click("Leave Yes");
        game.Driver.Frames(3);
        Assert.Equal(SceneNames.SkipDay, game.Scene.Name);
        // The customer being served was taken from the count when the order was accepted: they are lost.
        Assert.Equal((3, 2, 3, cash), (game.Store.GetInt(Keys.Day), game.Store.GetInt(Keys.Müsteri), game.Store.GetInt(Keys.MaxMüsteri), game.Store.GetFloat(Keys.Para)));

        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 5f));
        game.Driver.Frames(2);
        // The scene was loaded again, so the shop must be fetched anew; the earlier variable still
        // points into the scene that was left.
        shop = game.Shop();
        Assert.Equal((3, 2, cash), (shop.day, shop.müsteri, shop.para));
        // The same day comes back not yet opened and with nobody being served.
        Assert.False(shop.playingnow || shop.müsteriVar);
        // Objects already marked as removed may still be listed in the scene, so they are not
        // counted as left over.
        Assert.DoesNotContain(Support.Kitchen.All(game.Scene), o => o.Layer == 8 && !o.IsRemoved);
    }

    [Fact]
    public void Closing_the_window_asks_once_and_a_second_close_or_the_yes_quits()
    {
        var game = Support.Kitchen.OpenKitchen();
        Assert.False(game.Host.RequestClose());
        game.Driver.Frames(2);
        Assert.True(Asking(game));
        Assert.Equal("Quit Game", game.Driver.LabelText("Leave Yes Text"));
        Assert.StartsWith("Everything in the kitchen will be thrown away", game.Driver.LabelText("Leave Text"), StringComparison.Ordinal);
        Assert.False(game.App.QuitRequested);
        // The close button again: the window is never held for more than the one question.
        Assert.True(game.Host.RequestClose());

        // The second request only allowed the close and set no quit flag; the yes button is what
        // sets it here.
        game.Driver.Click("Leave Yes");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void A_closed_shop_closes_and_leaves_without_a_question()
    {
        // OpenShop is not called, so the shop is still closed and both ways out go through at
        // once.
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        Assert.True(game.Host.RequestClose());
        game.Driver.Click("Quit");
        Assert.True(game.App.QuitRequested);
        Assert.False(Asking(game));
    }

    [Fact]
    public void Escape_and_the_backdrop_answer_stay()
    {
        var game = Serving();
        var shop = game.Shop();
        game.Host.RequestClose();
        game.Driver.Frames(2);
        game.Driver.PressKey(Key.Escape);
        game.Driver.Frames(2);
        Assert.False(Asking(game));
        Assert.False(shop.stop);

        // Asked a second time in the same game, which also shows that Escape left the question
        // able to come up again.
        game.Driver.Click("Main Menu");
        game.Driver.Frames(2);
        // A point near the window's corner, away from the dialog's buttons, so the tap lands on
        // the backdrop.
        game.Driver.Tap(new System.Numerics.Vector2(20, 20));
        game.Driver.Frames(2);
        Assert.False(Asking(game));
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        Assert.False(game.App.QuitRequested);
    }

    [Fact]
    public void A_question_over_the_customer_dialogue_gives_the_dialogue_back_as_it_was()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Seconds(0.3f);
        // The customer's dialogue has already stopped the shop before the question comes up, so
        // "stay" must not simply clear the stop flag.
        Assert.True(shop.stop && game.Driver.Find("details").ActiveSelf);
        game.Host.RequestClose();
        game.Driver.Frames(2);
        game.Driver.Click("Leave No");
        game.Driver.Frames(2);
        Assert.True(shop.stop && game.Driver.Find("details").ActiveSelf);
        // The dialogue must still work and not just be visible: accepting the order takes the
        // customer and sets the shop going.
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        Assert.True(shop.müsteriVar && !shop.stop);
    }
}
