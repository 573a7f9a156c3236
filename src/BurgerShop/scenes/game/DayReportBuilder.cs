/*
 * Lays out the day report as a hidden panel of empty labels and returns a DayReport that holds
 * them; no figure is written here. Build makes the title band and the close button on the panel
 * itself, then a scrolled body with the money rows on the left and a stack of eight texts on the
 * right. Heights inside the body are counted from below the title, which is why Top is taken off
 * them. DayReportWiring calls Build, adds the returned report to the scene and passes it Height as
 * its full height.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The day report over the closed shop: the money in rows on the left, the best and worst orders, the waste
/// and tomorrow's customers on the right, a record band at the foot. It has no backdrop, so every button
/// around it stays in reach.
/// </summary>
public static class DayReportBuilder
{
    public const float Width = 820f;
    /// <summary>
    /// The scrolled body takes what the title leaves: 440 - 66 - 4 = 370. The record band hangs
    /// from the body's foot and covers 318 to 358, so a smaller height moves it up into the rows
    /// and texts.
    /// </summary>
    public const float Height = 440f;
    private const float RowHeight = 29f;

    /// <summary>The height of the title, above the scrolled figures.</summary>
    public const float Top = 66f;
    private static readonly Rgba Wood = Rgba.Hex("#8A5A3B");

    public static DayReport Build(SceneObject canvas, ShopPlay shop)
    {
        var panel = UiKit.Panel(canvas, "Day Report", new UIRect { AnchorMin = new Vector2(0.5f, 0f), AnchorMax = new Vector2(0.5f, 0f), Pivot = new Vector2(0.5f, 0f), Position = new Vector2(0, 90), Size = new Vector2(Width, Height) }, UiKit.Cream.WithAlpha(245), 24f);
        var image = panel.Get<Image>()!;
        image.OutlineColor = Rgba.Hex("#E7CBA2");
        image.OutlineWidth = 3f;
        // Y runs downwards here, so this is the top of the panel. The band is 80 narrower than the
        // panel and shifted 28 left: it spans 12 to 752 of 820, which leaves the right end for the
        // close button.
        var band = UiKit.Panel(panel, "Day Report Band", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Position = new Vector2(-28, 12), Size = new Vector2(-80, 50) }, UiKit.Tomato, 18f);
        band.Get<Image>()!.RaycastTarget = false;
        var title = UiKit.Text(band, "Day Report Title", UIRect.Fill(6f), string.Empty, 30, Rgba.White);
        title.Shadow = true;
        var close = UiKit.IconButton(panel, "Day Report Close", UiKit.At(1f, 0f, -14, 12, 50, 50), "close", UiKit.Neutral);

        // Under the title, the figures scroll when a small window leaves the panel less height than they need.
        var viewport = UiKit.Panel(panel, "Day Report View", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f), Size = new Vector2(0, -Top - 4), Position = new Vector2(0, -4) }, Rgba.Clear, 0f);
        var view = viewport.Add(new ScrollView());
        // Keeps its full size whatever the viewport shrinks to; the difference between the two is
        // what there is to scroll.
        var body = UiKit.Element(viewport, "Day Report Body", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = new Vector2(Width, Height - Top - 4) });
        view.Content = body.Get<UIRect>();
        ScrollBar.Attach(view, UiKit.Ink.WithAlpha(40), UiKit.Ink.WithAlpha(150));

        var names = new List<Label>();
        var values = new List<Label>();
        for (var i = 0; i < DayReport.Rows; i++)
        {
            // Rows start 8 below the body's top, so row 0 is at 8 and row 2 at 66. Ten rows would
            // end at 298, still clear of the record band at 318; an eleventh would run into it.
            var y = 74 - Top + (i * RowHeight);
            if (i % 2 == 0)
            {
                // Made before the row's two texts, so that it lies under them.
                var stripe = UiKit.Panel(body, "Day Report Stripe " + i, UiKit.At(0f, 0f, 18, y, 392, RowHeight), Rgba.Hex("#FBE6C8"), 8f);
                stripe.Get<Image>()!.RaycastTarget = false;
            }

            names.Add(UiKit.Text(body, "Day Report Name " + i, UiKit.At(0f, 0f, 28, y, 230, RowHeight), string.Empty, 20, UiKit.Ink, TextAlign.Left));
            values.Add(UiKit.Text(body, "Day Report Value " + i, UiKit.At(0f, 0f, 262, y, 140, RowHeight), string.Empty, 21, UiKit.Ink, TextAlign.Right));
        }

        // Belongs to the third row (index 2) and ends at 261, just before the value column at 262.
        // Reordering the rows means moving the star too.
        var star = UiKit.Panel(body, "Day Report Star", UiKit.At(0f, 0f, 236, 74 - Top + (2 * RowHeight) + 2, 25, 25), Rgba.Clear, 0f);
        star.Get<Image>()!.Icon = "star";
        star.Get<Image>()!.IconColor = UiKit.Mustard;
        star.Get<Image>()!.RaycastTarget = false;

        var right = new List<Label>();
        // The three arrays run in step, and the returned report picks its labels by these
        // positions, so a new part needs an entry in each and a check of the indices below.
        string[] parts = ["Best Title", "Best Text", "Worst Title", "Worst Text", "Waste", "Tomorrow", "Why", "Reasons"];
        float[] heights = [28, 50, 28, 50, 26, 30, 26, 44];
        float[] sizes = [21, 18, 21, 18, 19, 22, 17, 17];
        var top = 74f - Top;
        for (var i = 0; i < parts.Length; i++)
        {
            var label = UiKit.Text(body, "Day Report " + parts[i], UiKit.At(0f, 0f, 428, top, 370, heights[i]), string.Empty, sizes[i], i is 0 or 2 or 5 ? Wood : UiKit.Ink, TextAlign.Left);
            // The two order texts and the reasons run over several lines and start at the top of
            // their boxes; the one-line parts are centred in theirs.
            label.Wrap = i is 1 or 3 or 7;
            label.VerticalAlign = label.Wrap ? 0f : 0.5f;
            right.Add(label);
            // Heights of 282 and eight gaps of 2 take the stack from 8 to 306, which leaves 12
            // above the record band.
            top += heights[i] + 2;
        }

        var records = UiKit.Panel(body, "Day Report Records", new UIRect { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), Position = new Vector2(0, -12), Size = new Vector2(-36, 40) }, UiKit.Mustard, 14f);
        records.Get<Image>()!.RaycastTarget = false;
        var recordText = UiKit.Text(records, "Day Report Record Text", UIRect.Fill(4f), string.Empty, 21, UiKit.Ink);
        records.SetActive(false);
        panel.SetActive(false);

        return new DayReport
        {
            shopPlay = shop, Panel = panel, View = view, Title = title, Close = close, Names = names, Values = values, Star = star,
            BestTitle = right[0], BestText = right[1], WorstTitle = right[2], WorstText = right[3], Waste = right[4],
            Tomorrow = right[5], Why = right[6], Reasons = right[7], Records = records, RecordText = recordText,
        };
    }
}
