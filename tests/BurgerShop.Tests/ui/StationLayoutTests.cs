using BurgerShop.Base;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Cooking;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.UI;

/// <summary>
/// At every station, window size and interface size, with a customer at the counter, an order's card open,
/// food cooking and an item in the hand: nothing of the interface lies on what the player must see or touch.
/// </summary>
public class StationLayoutTests
{
    /// <summary>A target the camera sees in fewer points than this share of the screen is a sliver at the edge of the view.</summary>
    private const float SliverShare = 0.002f;

    /// <summary>A target bigger than this share of the screen (the grill top, a customer seen whole) is reached past a button's corner.</summary>
    private const float LargeShare = 0.05f;

    /// <summary>How much of a large target may lie under the interface: the larger part stays in sight.</summary>
    private const float LargeCovered = 0.5f;

    /// <summary>The plates that come and go over the view.</summary>
    private static readonly string[] Popups = ["Cash Change Plate", "Rent Note", "Timer Hint", "yenimüs"];

    public static TheoryData<int, int, int> Sizes()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (960, 540), (1280, 720), (1920, 1080), (1024, 768), (1080, 1350) })
        {
            foreach (var scale in BurgerShop.ShopDay.SettingsPanel.Scales)
            {
                data.Add(w, h, scale);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Nothing_of_the_interface_covers_the_face_the_hand_the_rings_or_a_touch_target(int width, int height, int scale)
    {
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 30f, 3));
        game.App.UiScale = scale;
        game.Resize(width, height);
        var shop = game.Shop();
        var figure = shop.Kostümler.First(f => f.ActiveInHierarchy);
        game.Use(figure);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        game.OnGrill("Et", 1);
        game.InFryer("Patates", 1);
        game.Take("Et");
        var hand = game.Driver.Find("ElHedefi");

        var faults = new List<string>();
        for (var station = 0; station < Stations.Count; station++)
        {
            game.Station(station);
            game.Driver.Seconds(1.5f);
            // A charge shows the cash change's plate.
            shop.paraDüş(-0.1f);
            game.Driver.Frames(3);
            Assert.True(game.Driver.Find("Order Card").ActiveInHierarchy, "the order card is not open");
            Assert.False(string.IsNullOrEmpty(game.Hand().elimdekiObje), "the hand holds nothing");

            var at = $"station {station}: ";
            var pieces = StationSight.Pieces(game);
            var buttons = StationSight.Buttons(game);
            // A plate may stand in a button of its own (the cash change in the order card's header): that one it does not cover.
            var popups = StationSight.Named(game, Popups);

            if (station == Stations.Counter)
            {
                var face = StationSight.Face(game, figure) ?? throw new InvalidOperationException("the customer's face is not in view");
                faults.AddRange(pieces.Concat(popups.Select(p => p.Piece)).Where(p => Layout.Overlap(p.Box, face)).Select(p => at + p.Name + " covers the customer's face"));
            }

            if (StationSight.HandItem(game, hand) is { } held)
            {
                faults.AddRange(pieces.Where(p => Layout.Overlap(p.Box, held)).Select(p => at + p.Name + " covers the item in the hand"));
            }

            var samples = StationSight.SampleCount(game);
            var targets = StationSight.Targets(game, popups.Select(p => p.Piece.Box).ToList());

            // The ring over a station this view shows: a fryer seen only as a sliver at the edge is not watched from here.
            foreach (var ring in StationSight.Rings(game).Where(r => targets.Any(t => t.Object.Name == r.Station && t.Seen >= SliverShare * samples)))
            {
                faults.AddRange(pieces.Concat(popups.Select(p => p.Piece)).Where(p => Layout.Overlap(p.Box, ring.Box)).Select(p => $"{at}{p.Name} covers the cooking ring {ring.Name}"));
            }

            foreach (var (popup, within) in popups)
            {
                faults.AddRange(buttons.Where(b => !within.Contains(b.Name) && Layout.Overlap(b.Box, popup.Box)).Select(b => $"{at}{popup.Name} covers the button {b.Name}"));
            }

            foreach (var t in targets)
            {
                if (t.Seen < SliverShare * samples || t.Covered == 0 || (t.Seen >= LargeShare * samples && t.Covered <= LargeCovered * t.Seen))
                {
                    continue;
                }

                faults.Add($"{at}{string.Join(", ", t.CoveredBy)} cover{(t.CoveredBy.Count == 1 ? "s" : string.Empty)} {t.Covered} of {t.Seen} points of {t.Target}");
            }
        }

        Assert.True(faults.Count == 0, $"at {width}x{height}, {scale} %:\n" + string.Join("\n", faults));
    }
}
