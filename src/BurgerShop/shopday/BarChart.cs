using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// A bar chart made of screen boxes: one or two series of bars over the days, an axis line at zero, the
/// highest and lowest value at the side and the first and last day below. The boxes are made once with the
/// panel and only placed when it opens, so a shown chart costs a frame nothing.
/// </summary>
public sealed class BarChart
{
    /// <summary>The most days a chart shows: the latest ones.</summary>
    public const int MaxBars = 30;

    public SceneObject? Plot { get; init; }
    public Label? Title { get; init; }
    public Label? Top { get; init; }
    public Label? Bottom { get; init; }
    public Label? First { get; init; }
    public Label? Last { get; init; }
    public SceneObject? Zero { get; init; }
    public List<SceneObject> Bars { get; init; } = new();
    public List<SceneObject> Second { get; init; } = new();

    /// <summary>Places the bars (on a scale up to at least <paramref name="high"/>) of <paramref name="a"/> (and <paramref name="b"/> beside them, if given) over days <paramref name="days"/>.</summary>
    public void Show(IReadOnlyList<int> days, IReadOnlyList<float> a, IReadOnlyList<float>? b, Func<float, string> format, string dayFormat, float high = 0f)
    {
        var n = Math.Min(days.Count, MaxBars);
        var from = days.Count - n;
        var low = 0f;
        for (var i = from; i < days.Count; i++)
        {
            high = MathF.Max(high, MathF.Max(a[i], b?[i] ?? 0f));
            low = MathF.Min(low, MathF.Min(a[i], b?[i] ?? 0f));
        }

        if (high - low < 0.01f)
        {
            high = low + 1f;
        }

        var box = Plot!.Get<UIRect>()!.Size;
        var zeroY = box.Y * (high / (high - low));
        Zero!.Get<UIRect>()!.Position = new Vector2(0, zeroY - 1f);
        Top!.Text = format(high);
        Bottom!.Text = format(low);
        First!.Text = n > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, dayFormat, days[from]) : string.Empty;
        Last!.Text = n > 1 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, dayFormat, days[^1]) : string.Empty;

        var slot = box.X / Math.Max(n, 1);
        var width = MathF.Max(2f, slot * (b is null ? 0.7f : 0.4f));
        for (var i = 0; i < MaxBars; i++)
        {
            Place(Bars[i], i < n, i < n ? a[from + i] : 0f, (i * slot) + (slot * (b is null ? 0.15f : 0.1f)), width, zeroY, box.Y / (high - low));
            if (i < Second.Count)
            {
                Place(Second[i], b is not null && i < n, b is not null && i < n ? b[from + i] : 0f, (i * slot) + (slot * 0.5f), width, zeroY, box.Y / (high - low));
            }
        }
    }

    private static void Place(SceneObject bar, bool shown, float value, float x, float width, float zeroY, float perUnit)
    {
        bar.SetActive(shown);
        if (!shown)
        {
            return;
        }

        var h = MathF.Max(1f, MathF.Abs(value) * perUnit);
        var rect = bar.Get<UIRect>()!;
        rect.Position = new Vector2(x, value >= 0f ? zeroY - h : zeroY);
        rect.Size = new Vector2(width, h);
    }
}
