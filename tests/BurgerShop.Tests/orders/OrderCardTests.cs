/*
 * Checks the order card on the open kitchen screen: its rows and labels, its folding, and whether
 * it hides bins the player could reach. WithOrder drives a game to an accepted order, and each
 * test then reads objects by name through the driver and compares their screen boxes. The boxes
 * are measured in screen pixels with Y growing downwards, so a higher row has a smaller Y. After a
 * click, key press or station change, frames must run before the card is measured.
 */
using BurgerShop.Orders;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

public class OrderCardTests
{
    /// <summary>An open shop on day 3 with an order accepted.</summary>
    private static TestGame WithOrder()
    {
        // The waits let the popup open after the customer is used, and the card appear after the
        // order is accepted.
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 30f, 3));
        game.Use(game.Shop().Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Seconds(0.3f);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        return game;
    }

    /// <summary>
    /// A row counts as filled when at least one of its pictures is active; short orders leave rows
    /// empty.
    /// </summary>
    private static List<SceneObject> Filled(List<SceneObject> rows) =>
        rows.Where(r => Enumerable.Range(0, r.ChildCount).Any(i => r.GetChild(i).ActiveSelf)).ToList();

    [Fact]
    public void The_card_shows_the_burger_bottom_up_the_sides_with_their_count_and_the_deadline_in_large_opaque_rows()
    {
        var game = WithOrder();
        var shop = game.Shop();
        Assert.True(game.Driver.Find("Order Card").ActiveSelf);
        Assert.Equal(255, game.Driver.Find("Order Card").Get<Image>()!.Color.A);
        Assert.Equal(255, game.Driver.Find("BurgerTarifObj").Get<Image>()!.Color.A);

        var burger = Filled(shop.burgertarif);
        // Bottom and top bread alone already fill two rows.
        Assert.True(burger.Count >= 2);
        var boxes = burger.Select(r => game.Driver.ScreenBoxOf(r)!.Value).ToList();
        // The lower edge of row i must not pass the upper edge of row i - 1. With the earlier row
        // at Y 300, a 40 px row may start at 260.01 at most.
        for (var i = 1; i < boxes.Count; i++)
        {
            // Each layer sits on top of the one before it, as the burger is built.
            Assert.True(boxes[i].Y + boxes[i].Height <= boxes[i - 1].Y + 0.01f, $"row {i} is not above row {i - 1}");
        }

        Assert.All(boxes, b => Assert.True(b.Height >= 40f, $"a row of {b.Height} px is too small to read at 1280x720"));
        // Pictures are counted rather than rows, because salt and straw, or several sauces, share
        // one row.
        var sidePictures = shop.ektarif.Sum(r => Enumerable.Range(0, r.ChildCount).Count(i => r.GetChild(i).ActiveSelf));
        Assert.Equal(sidePictures.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Driver.LabelText("Order Card Sides Text"));
        game.Driver.Seconds(1f);
        // The two labels are compared with each other, so the test doesn't depend on how much time
        // has passed.
        Assert.Equal(game.Driver.LabelText("zamanText"), game.Driver.LabelText("Order Card Time"));
        Assert.Equal("Order", game.Driver.LabelText("Order Card Title"));
    }

    [Fact]
    public void A_click_on_the_header_or_the_tab_key_folds_and_unfolds_the_card()
    {
        var game = WithOrder();
        var open = game.Driver.ScreenBoxOf(game.Driver.Find("Order Card"))!.Value;
        game.Driver.Click("Order Card Header");
        game.Driver.Frames(2);
        var folded = game.Driver.ScreenBoxOf(game.Driver.Find("Order Card"))!.Value;
        Assert.False(game.Driver.Find("Order Card Body").ActiveSelf);
        Assert.Equal(OrderCard.HeaderHeight, folded.Height, 1);
        // Guards against a card that was hardly open to begin with, which would make the fold
        // prove nothing.
        Assert.True(open.Height > folded.Height * 3);
        // The recipe's own columns keep their state; only the card folds.
        Assert.True(game.Shop().BurgerTarifObj!.ActiveSelf && game.Shop().burgerEkTarifObj!.ActiveSelf);

        game.Driver.PressKey(Key.Tab);
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Order Card Body").ActiveSelf);
        Assert.Equal(open.Height, game.Driver.ScreenBoxOf(game.Driver.Find("Order Card"))!.Value.Height, 1);
    }

    [Fact]
    public void At_every_station_the_card_leaves_the_bins_in_reach_uncovered()
    {
        var game = WithOrder();
        var cam = game.Scene.MainCamera!;
        for (var station = 0; station <= 9; station++)
        {
            game.Station(station);
            game.Driver.Frames(2);
            // A station that the shop does not move to is skipped, since the view would still be
            // that of another station.
            if (game.Shop().CurrentStation != station)
            {
                continue;
            }

            var card = game.Driver.ScreenBoxOf(game.Driver.Find("Order Card"))!.Value;
            // A bin counts as covered when its collider's centre is within reach of the camera and
            // projects into the card's box.
            var covered = game.Scene.Colliders
                .Where(c => c.Enabled && c.Object.ActiveInHierarchy && c.Object.Layer == BurgerShop.Kitchen.PlayerHand.SourceLayer)
                .Where(c => System.Numerics.Vector3.Distance(c.WorldCenter, cam.Object.Position) <= BurgerShop.Kitchen.PlayerHand.Reach)
                .Where(c => cam.WorldToScreen(c.WorldCenter, game.Driver.ScreenSize, out var p) && card.Contains(p))
                .Select(c => c.Object.Tag)
                .ToList();
            Assert.True(covered.Count == 0, $"at station {station} the card covers {string.Join(", ", covered)}");
        }
    }
}
