/*
 * Checks what the screen shows in each state of the shop: the pause overlay, the badge for new
 * reviews and the colours of dialogue buttons. The tests bring the game into a state by clicks and
 * then read object activity, captions, button states and image colours. Several also go back out
 * of the state, since what was dimmed, counted or recoloured has to return to its earlier value.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class ScreenStateTests
{
    /// <summary>
    /// Works on hidden objects too, which lets a test read the colours of a dialog that was never
    /// opened.
    /// </summary>
    private static Rgba Colour(TestGame game, string name) => game.Driver.Find(name).Get<Image>()!.Color;

    /// <summary>
    /// Both resume buttons, the one on the overlay and devam in the top bar, must restore the
    /// station buttons exactly.
    /// </summary>
    [Fact]
    public void Pause_dims_the_scene_greys_the_stations_and_either_resume_button_gives_them_back()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(2);
        var shop = game.Shop();
        // ToArray takes a snapshot. A lazy query would be evaluated again later and compare the
        // buttons with themselves.
        var before = shop.üstmenübuttonlar.Select(b => b.Interactable).ToArray();
        // The current station's button is already disabled before the pause, so resuming must not
        // simply enable all of them: index 2 has to come back disabled.
        Assert.False(before[2]);

        game.Driver.Click("dur");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Pause Overlay").ActiveSelf);
        Assert.Equal("Paused", game.Driver.LabelText("Paused Text"));
        Assert.All(shop.üstmenübuttonlar, b => Assert.False(b.Interactable));
        // A key for a station does nothing under the overlay, and a click on the dimmed scene reaches no button.
        game.Driver.PressKey(Key.D4);
        Assert.Equal(2, shop.CurrentStation);
        // Asks the hit test which element lies at the centre of the Station 4 button. The overlay
        // must win, as it catches the click before the button can.
        Assert.Equal("Pause Overlay", UISystem.ElementAt(game.Scene, game.Box("Station 4").Center, game.Driver.ScreenSize)!.Name);

        game.Driver.Click("Pause Resume");
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("Pause Overlay").ActiveSelf);
        Assert.False(shop.stop);
        Assert.Equal(before, shop.üstmenübuttonlar.Select(b => b.Interactable).ToArray());

        game.Driver.Click("dur");
        game.Driver.Frames(1);
        game.Driver.Click("devam");
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("Pause Overlay").ActiveSelf);
        Assert.Equal(before, shop.üstmenübuttonlar.Select(b => b.Interactable).ToArray());
    }

    /// <summary>
    /// The language goes into the store before the game opens, so the overlay is built with it. The
    /// second column names the language of the index for the reader and is not used.
    /// </summary>
    [Theory]
    [InlineData(5, "ru", "Пауза")]
    [InlineData(2, "zh", "已暂停")]
    public void The_pause_word_is_in_the_current_language(int language, string _, string paused)
    {
        var store = ShopGame.Finished(2, 20f, 3);
        store.SetInt(Keys.Dil, language);
        var game = Support.Kitchen.OpenKitchen(store);
        game.Driver.Click("dur");
        game.Driver.Frames(2);
        Assert.Equal(paused, game.Driver.LabelText("Paused Text"));
    }

    /// <summary>
    /// Each pass handles one customer: the first use and yes accept the order, the second serve it.
    /// Two passes out of three customers give two reviews, so the badge must read 2.
    /// </summary>
    [Fact]
    public void The_review_badge_counts_reviews_since_the_panel_was_opened_and_the_close_button_closes_it()
    {
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(2, 20f, 3));
        var shop = game.Shop();
        Assert.False(game.Driver.Find("yeniyorumobj").ActiveSelf);
        for (var i = 0; i < 2; i++)
        {
            game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
            game.Driver.Seconds(0.3f);
            game.Driver.Click("SıfırlaEvetText");
            game.Driver.Seconds(0.5f);
            // Serve the empty tray: a poor order still writes a review.
            game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
            game.Driver.Seconds(0.3f);
            game.Driver.Click("SıfırlaEvetText");
            // Longer than the other waits, so that the served customer is gone and the next figure
            // stands there before the next pass looks for an active one.
            game.Driver.Seconds(1.5f);
        }

        Assert.True(game.Driver.Find("yeniyorumobj").ActiveSelf);
        Assert.Equal("2", game.Driver.LabelText("New Reviews"));

        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);
        Assert.True(game.Driver.Find("details2").ActiveSelf);
        Assert.False(game.Driver.Find("yeniyorumobj").ActiveSelf);
        game.Driver.Click("Reviews Close");
        game.Driver.Seconds(0.5f);
        Assert.False(game.Driver.Find("details2").ActiveSelf);
        Assert.False(shop.stop);
        // Opening the panel resets the count, and a count of zero is shown as empty text and not
        // as 0.
        Assert.Equal(string.Empty, game.Driver.LabelText("New Reviews"));
    }

    /// <summary>
    /// The wipe and the customer's order share the same two buttons. The order is opened after the
    /// wipe to show that the destructive colour does not stick to the yes button.
    /// </summary>
    [Fact]
    public void The_wipe_colours_its_yes_as_destructive_and_other_dialogues_do_not()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        game.Driver.Click("SıfırlaText");
        game.Driver.Seconds(0.3f);
        Assert.Equal(UiKit.Destructive, Colour(game, "SıfırlaEvetText"));
        Assert.Equal(UiKit.Neutral, Colour(game, "SıfırlaHayırText"));
        game.Driver.Click("SıfırlaHayırText");
        game.Driver.Seconds(0.5f);

        game.OpenShop();
        game.Use(game.Shop().Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Seconds(0.3f);
        Assert.Equal("Accept", game.Driver.Find("SıfırlaEvetText").Get<Button>()!.Caption);
        Assert.Equal(UiKit.Confirm, Colour(game, "SıfırlaEvetText"));
        Assert.Equal(UiKit.Neutral, Colour(game, "SıfırlaHayırText"));
        // The leave dialog has buttons of its own, and its yes carries the destructive colour even
        // before it is first shown.
        Assert.Equal(UiKit.Destructive, Colour(game, "Leave Yes"));
        Assert.Equal(UiKit.Neutral, Colour(game, "Leave No"));
    }
}
