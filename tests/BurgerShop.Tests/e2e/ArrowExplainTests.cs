/*
 * Lets PlayerLoop play the tutorial to two points and checks the marks shown there: the ring on a
 * station button, and the arrow leading out of the reviews panel. One game runs through the whole
 * test, so the order matters: each check relies on the step the earlier play and clicks have
 * reached.
 */
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>Tutorial arrows that say plainly what they point at: a ring on the station button, the way out of the reviews panel.</summary>
public class ArrowExplainTests
{
    [Fact]
    public void A_station_steps_button_is_ringed_and_the_reviews_panel_shows_its_way_out()
    {
        var game = ShopGame.Open(seed: 3);
        var player = PlayerLoop.Player(game, days: 1);
        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { adım: 2 }, 60f), "the tutorial never got to its first station step");
        game.Driver.Frames(2);
        // A ring's name ends in its step's number, so at step 2 the ring on the cold station shows
        // and the table's, for step 4, does not.
        var ring = game.Driver.Find("Station " + Stations.Cold).FindChild("Arrow Ring 2")!;
        Assert.True(ring.ActiveInHierarchy, "the station button the arrow means is not ringed");
        Assert.False(game.Driver.Find("Station " + Stations.Table).FindChild("Arrow Ring 4")!.ActiveInHierarchy);

        Assert.True(PlayerLoop.Until(game, player, () => PlayerLoop.Hand(game) is { adım: TutorialSteps.ReadReview, clickKeeper: false }, 300f), "the tutorial never got to the reviews");
        PlayerLoop.Release(game);
        Assert.False(ring.ActiveInHierarchy);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);
        Assert.Equal(TutorialSteps.EndDay, game.Hand().adım);
        Assert.True(game.Driver.Find("details2").ActiveSelf);

        // Two arrows bear this step's name, one under the panel's close button and one under
        // "bitir", so each is looked up through its parent.
        var way = game.Driver.Find("Reviews Close").FindChild("Arrow " + TutorialSteps.EndDay)!;
        Assert.True(way.ActiveInHierarchy, "nothing points at the reviews panel's close button");
        var panel = game.Driver.ScreenBoxOf(game.Driver.Find("details2"))!.Value;
        var arrow = game.Driver.ScreenBoxOf(way)!.Value;
        Assert.True(arrow.Y >= panel.Y && arrow.Y + arrow.Height <= panel.Y + panel.Height, "the close button's arrow leaves the panel");

        game.Driver.Click("Reviews Close");
        game.Driver.Seconds(0.5f);
        Assert.False(way.ActiveInHierarchy);
        // The step is still EndDay; closing the panel only changes which of the two arrows shows.
        Assert.True(game.Driver.Find("bitir").FindChild("Arrow " + TutorialSteps.EndDay)!.ActiveInHierarchy);
    }
}
