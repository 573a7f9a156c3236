using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>The tutorial tells cooking and burning times, and what the station dots mean, where the first fries and patty go on.</summary>
public class TimerHintTests
{
    [Fact]
    public void The_cooking_times_show_from_the_fryer_step_until_the_patty_is_on()
    {
        var game = ShopGame.Open(seed: 3);
        var player = PlayerLoop.Player(game, days: 1);
        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { adım: 12 }, 120f));
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("Timer Hint").ActiveInHierarchy, "the hint came before the fries");

        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { adım: 13 }, 60f));
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Timer Hint").ActiveInHierarchy);
        // The fryer: done at 30 s, burnt at 45 s; the grill: done at 40 s, burnt at 60 s.
        var times = string.Format(System.Globalization.CultureInfo.InvariantCulture, OwnTexts.Get("timerHint", "en"), "30", "45", "40", "60");
        Assert.Equal(times + "\n" + OwnTexts.Get("dotsHint", "en"), game.Driver.LabelText("Timer Hint Text"));

        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { adım: 18 }, 120f));
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Timer Hint").ActiveInHierarchy, "the hint went before the patty was on");
        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { adım: 19 }, 60f));
        game.Driver.Frames(2);
        Assert.False(game.Driver.Find("Timer Hint").ActiveInHierarchy);
    }
}
