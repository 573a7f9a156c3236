using BurgerShop.Cooking;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes.Game;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Cooking;

/// <summary>The top menu's station buttons tell a player at another station what their grill is doing.</summary>
public class StationBadgeTests
{
    [Fact]
    public void The_grill_button_shows_cooking_done_about_to_burn_and_burnt_while_the_player_is_elsewhere()
    {
        var game = Support.Kitchen.OpenKitchen();
        var badge = game.Driver.Find("Badge Station 5");
        var dot = badge.Get<Image>()!;
        Assert.False(badge.ActiveSelf);

        game.Station(3);
        game.Use(game.Source("Et"));
        game.Station(5);
        game.Use(game.Tagged("Mangal", 7));
        game.Station(2);
        game.Driver.Frames(2);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(StationBadges.CookingColor, dot.Color);
        Assert.False(game.Driver.Find("Badge Station 4").ActiveSelf);

        // A patty is done after 40 s and burns 20 s later; the last 5 s of those warn.
        game.Driver.Seconds(41f);
        Assert.Equal(StationBadges.DoneColor, dot.Color);
        game.Driver.Seconds(13f);
        Assert.Equal(StationBadges.DoneColor, dot.Color);
        game.Driver.Seconds(2f);
        Assert.Equal(StationBadges.BurningColor, dot.Color);
        Assert.Equal("!", game.Driver.LabelText("Badge Mark Station 5"));
        game.Driver.Seconds(5f);
        Assert.Equal(StationBadges.BurntColor, dot.Color);

        // Thrown away: nothing cooks, no badge.
        game.Station(5);
        game.Use(game.Placed("Et 3")[^1]);
        game.Station(2);
        game.Use(game.Tagged("Çöp", 0));
        game.Driver.Frames(2);
        Assert.False(badge.ActiveSelf);
    }
}
