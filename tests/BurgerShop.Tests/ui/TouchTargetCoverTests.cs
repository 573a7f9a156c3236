/*
 * Checks that interface elements leave touch targets and station buttons free. One test sweeps the
 * work table's view with a grid of rays and looks for interface elements at the points where the
 * trash can is hit. The other makes a charge and compares the layout of the plate it brings up
 * with the menu and the stats. Both set scale and window size before opening the shop.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.UI;

/// <summary>No button stands on a touch target: where the camera sees the target, a tap reaches the kitchen.</summary>
public class TouchTargetCoverTests
{
    public static TheoryData<int, int, int> Windows()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in Layout.Windows)
        {
            data.Add(w, h, 100);
            data.Add(w, h, 150);
        }

        data.Add(960, 540, 75);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void At_the_work_table_no_button_stands_on_the_trash_can(int width, int height, int scale)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 3));
        game.App.UiScale = scale;
        game.Resize(width, height);
        game.OpenShop();
        game.Driver.Click("Station " + Stations.Table);
        game.Driver.Seconds(1.5f);

        var seen = 0;
        var covered = new List<string>();
        // Samples stand 6 pixels apart, starting 3 in from the edge: a 960x540 window gives 160 by
        // 90, or 14,400 points.
        for (var x = 3f; x < width; x += 6f)
        {
            for (var y = 3f; y < height; y += 6f)
            {
                var p = new Vector2(x, y);
                if (!Physics.RaycastFromScreen(game.Scene, p, game.Driver.ScreenSize, PlayerHand.Reach, out var hit)
                    || !string.Equals(hit.Object.Tag, PlayerHand.TrashTag, StringComparison.Ordinal))
                {
                    continue;
                }

                // Counted before the interface is asked, so covered points still count as seen.
                seen++;
                if (UISystem.ElementAt(game.Scene, p, game.Driver.ScreenSize) is { } element)
                {
                    covered.Add($"{element.Name} at {p}");
                }
            }
        }

        // Without this minimum, a can out of view would leave the list empty and the test would
        // pass having checked nothing.
        Assert.True(seen > 20, $"the trash can is hardly in view ({seen} points)");
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(1280, 720, 100)]
    [InlineData(1280, 720, 150)]
    [InlineData(960, 540, 150)]
    [InlineData(960, 540, 125)]
    public void The_cash_change_never_covers_a_station_button(int width, int height, int scale)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 3));
        game.App.UiScale = scale;
        game.Resize(width, height);
        game.OpenShop();
        // The negative amount is a charge, which shows the plate checked below.
        game.Shop().paraDüş(-1.5f);
        game.Driver.Frames(3);

        Assert.True(game.Driver.Find("Cash Change Plate").ActiveInHierarchy);
        Layout.AssertApartAndInside(game, "Cash Change Plate", "üstmenü", "Stats");
    }
}
