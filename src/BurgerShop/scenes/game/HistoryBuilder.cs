/*
 * Builds the history panel hidden and blank, and returns a HistoryPanel holding the handles to
 * everything that changes later. Build places four charts in a two by two grid, then the table
 * cells, then the notes, and attaches no listener to the buttons itself. Chart makes one plot with
 * its labels and a fixed stock of hidden bars from Bars; the last chart also gets a second set of
 * bars and a legend. Later children are drawn over earlier ones, so stripes come before cells and
 * bars before the zero line.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The history panel: four bar charts on the left, the table of the latest days on the right, the records at the foot.</summary>
public static class HistoryBuilder
{
    public const float Width = 1180f;
    public const float Height = 640f;
    private const float PlotWidth = 290f, PlotHeight = 160f;
    private static readonly Rgba Wood = Rgba.Hex("#8A5A3B");
    /// <summary>
    /// The widths add up to 380, the width of a row's stripe, so a change here needs the stripe
    /// changed too. The number of entries is also the number of cells in a row.
    /// </summary>
    private static readonly float[] ColumnWidths = [44, 92, 72, 82, 90];

    public static HistoryPanel Build(SceneObject canvas, ShopPlay shop)
    {
        var backdrop = UiKit.Backdrop(canvas, "History Backdrop");
        backdrop.Add(new Button());
        var panel = UiKit.Panel(UiKit.Fit(canvas, "History Fit", Width, Height), "History Panel", UiKit.At(0.5f, 0.5f, 0, 0, Width, Height), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = Rgba.Hex("#E7CBA2");
        panel.Get<Image>()!.OutlineWidth = 4f;
        var title = UiKit.Text(panel, "History Title", UiKit.At(0f, 0f, 30, 14, 420, 50), string.Empty, 34, UiKit.Ink, TextAlign.Left);
        var close = UiKit.IconButton(panel, "History Close", UiKit.At(1f, 0f, -18, 14, 50, 50), "close", UiKit.Neutral);
        // These are placed from the right edge inwards: close covers 18 to 68, later 78 to 124,
        // the game's name 130 to 320 and earlier 330 to 376, so widening one means moving those
        // after it.
        var earlier = UiKit.Button(panel, "History Earlier", UiKit.At(1f, 0f, -330, 16, 46, 46), "<", Wood, 28);
        var game = UiKit.Text(panel, "History Game", UiKit.At(1f, 0f, -130, 16, 190, 46), string.Empty, 24, UiKit.Ink);
        var later = UiKit.Button(panel, "History Later", UiKit.At(1f, 0f, -78, 16, 46, 46), ">", Wood, 28);

        var charts = new List<BarChart>();
        // One colour per chart index, so this array must be as long as the loop below runs.
        Rgba[] colours = [UiKit.Mustard, UiKit.Sky, UiKit.Mint, UiKit.Mint];
        for (var i = 0; i < 4; i++)
        {
            // The remainder picks the column and the whole-number division the row: chart 3 lands
            // at x = 20 + 385 = 405 and y = 72 + 262 = 334. Only that chart is a pair. Its title
            // ends at 775, short of the table at 790.
            charts.Add(Chart(panel, i, 20 + ((i % 2) * 385), 72 + ((i / 2) * 262), colours[i], i == 3));
        }

        var cells = new List<Label>();
        // Row 0 is the heading, hence <=: there are TableRows rows of days below it.
        for (var r = 0; r <= HistoryPanel.TableRows; r++)
        {
            var y = 74 + (r * 34);
            if (r % 2 == 1)
            {
                // Made before the row's cells so that it lies under their text.
                UiKit.Panel(panel, "History Stripe " + r, UiKit.At(0f, 0f, 790, y, 380, 34), Rgba.Hex("#FBE6C8"), 8f).Get<Image>()!.RaycastTarget = false;
            }

            var x = 795f;
            for (var c = 0; c < ColumnWidths.Length; c++)
            {
                var cell = UiKit.Text(panel, "History Cell " + r + " " + c, UiKit.At(0f, 0f, x, y, ColumnWidths[c] - 4, 34), string.Empty, r == 0 ? 17 : 18, r == 0 ? Wood : UiKit.Ink, c == 0 ? TextAlign.Left : TextAlign.Right);
                cell.Wrap = r == 0;
                // Cells are stored row by row, so row r, column c is at r * 5 + c: row 2, column 3
                // is cell 13. The order of these loops must not change.
                cells.Add(cell);
                x += ColumnWidths[c];
            }
        }

        // The panel's centre is at 590; 200 to the left puts this note at 390, over the charts and
        // not the table.
        var empty = UiKit.Text(panel, "History Empty", UiKit.At(0.5f, 0.5f, -200, 0, 600, 60), string.Empty, 28, UiKit.Ink);
        // Anchored along the bottom edge and stretched across it, 1180 - 40 = 1140 wide.
        var records = UiKit.Text(panel, "History Records", new UIRect { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), Position = new Vector2(0, -10), Size = new Vector2(-40, 50) }, string.Empty, 19, UiKit.Ink);
        records.Wrap = true;
        panel.SetActive(false);
        return new HistoryPanel
        {
            shopPlay = shop, Backdrop = backdrop, Panel = panel, Close = close, Earlier = earlier, Later = later, Title = title, Game = game,
            Empty = empty, Records = records, Charts = charts, TableCells = cells,
        };
    }

    /// <summary>
    /// The plot starts 74 right of and 36 below the chart's corner, which leaves the left strip for
    /// the two scale labels and the top for the title.
    /// </summary>
    private static BarChart Chart(SceneObject panel, int index, float x, float y, Rgba colour, bool pair)
    {
        var name = "History Chart " + index;
        var title = UiKit.Text(panel, name + " Title", UiKit.At(0f, 0f, x, y, 370, 30), string.Empty, 20, UiKit.Ink, TextAlign.Left);
        var plot = UiKit.Panel(panel, name, UiKit.At(0f, 0f, x + 74, y + 36, PlotWidth, PlotHeight), new Rgba(255, 255, 255, 150), 4f);
        plot.Get<Image>()!.RaycastTarget = false;
        // Stands just outside the plot's left edge, so it doesn't cover a bar that starts at 0.
        var axis = UiKit.Panel(plot, name + " Axis", UiKit.At(0f, 0f, -2, 0, 2, PlotHeight), UiKit.Ink, 0f);
        axis.Get<Image>()!.RaycastTarget = false;
        var top = UiKit.Text(panel, name + " Top", UiKit.At(0f, 0f, x, y + 30, 70, 22), string.Empty, 15, UiKit.Ink, TextAlign.Right);
        var bottom = UiKit.Text(panel, name + " Bottom", UiKit.At(0f, 0f, x, y + 36 + PlotHeight - 14, 70, 22), string.Empty, 15, UiKit.Ink, TextAlign.Right);
        var first = UiKit.Text(panel, name + " First", UiKit.At(0f, 0f, x + 74, y + 38 + PlotHeight, 150, 22), string.Empty, 15, UiKit.Ink, TextAlign.Left);
        // Its right edge meets the plot's: 74 + 290 - 80 + 80 = 364 from the chart's corner.
        var last = UiKit.Text(panel, name + " Last", UiKit.At(0f, 0f, x + 74 + PlotWidth - 80, y + 38 + PlotHeight, 80, 22), string.Empty, 15, UiKit.Ink, TextAlign.Right);
        var bars = Bars(plot, name + " Bar ", colour);
        // A chart without a pair gets an empty list, not null, so a loop over the second set
        // simply does nothing.
        var second = pair ? Bars(plot, name + " Cost ", UiKit.Tomato) : new List<SceneObject>();
        // Created after both sets of bars so that it is drawn over them; the position here is only
        // a start.
        var zero = UiKit.Panel(plot, name + " Zero", UiKit.At(0f, 0f, 0, 0, PlotWidth, 2), UiKit.Ink, 0f);
        zero.Get<Image>()!.RaycastTarget = false;
        if (pair)
        {
            // The legend: the income's colour and the costs' under the title's right end.
            Legend(panel, name + " Income", x + 150, y + 38 + PlotHeight, colour, "history_income");
            // Both entries lie two units below the plot. The first ends at x + 150 + 18 + 64 = x +
            // 232, so this one starts just clear of it.
            Legend(panel, name + " Costs", x + 235, y + 38 + PlotHeight, UiKit.Tomato, "history_spending");
        }

        return new BarChart { Plot = plot, Title = title, Top = top, Bottom = bottom, First = first, Last = last, Zero = zero, Bars = bars, Second = second };
    }

    private static void Legend(SceneObject panel, string name, float x, float y, Rgba colour, string key)
    {
        UiKit.Panel(panel, name + " Swatch", UiKit.At(0f, 0f, x, y + 6, 14, 14), colour, 3f).Get<Image>()!.RaycastTarget = false;
        var label = UiKit.Text(panel, name + " Legend", UiKit.At(0f, 0f, x + 18, y, 64, 26), string.Empty, 14, UiKit.Ink, TextAlign.Left);
        // The label is left empty and paired with its text key, so no wording is fixed while
        // building.
        label.Object.Add(new LegendText { Key = key, Label = label });
    }

    /// <summary>
    /// Makes all MaxBars bars at once, hidden and with a token size of 4 by 4, so showing a game
    /// means placing existing bars. The list index is the bar's place; the paired chart calls this
    /// twice.
    /// </summary>
    private static List<SceneObject> Bars(SceneObject plot, string name, Rgba colour)
    {
        var bars = new List<SceneObject>();
        for (var i = 0; i < BarChart.MaxBars; i++)
        {
            var bar = UiKit.Panel(plot, name + i, UiKit.At(0f, 0f, 0, 0, 4, 4), colour, 2f);
            bar.Get<Image>()!.RaycastTarget = false;
            bar.SetActive(false);
            bars.Add(bar);
        }

        return bars;
    }
}
