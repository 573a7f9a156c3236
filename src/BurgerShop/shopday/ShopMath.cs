using System.Globalization;

namespace BurgerShop.ShopDay;

/// <summary>
/// The shop's arithmetic, in 32-bit floats and in the order the rules give it: where a ceiling or a
/// rounding follows, that order decides the result at the boundaries, so none of this may be "simplified".
/// </summary>
public static class ShopMath
{
    /// <summary>min(ceil(day / 7), 3): 1 on days 1-7, 2 on days 8-14, 3 from day 15 on.</summary>
    public static int WeekFactor(int day) => Math.Min((int)MathF.Ceiling(day / 7f), 3);

    /// <summary>(C / 5 + 1) × W, with C the day's starting customers.</summary>
    public static float Rent(int customers, int day) => ((customers / 5f) + 1f) * WeekFactor(day);

    /// <summary>Cash after paying <paramref name="amount"/>, taken up to the next hundredth at or above.</summary>
    public static float PayAndRound(float cash, float amount)
    {
        var d = cash - amount;
        var p = d * 100f;
        var c = (int)MathF.Ceiling(p);
        return c / 100f;
    }

    /// <summary>(S × 0.2) / N + 0.5; a review list with no scores counts as one review of 5.</summary>
    public static float ReviewFactor(float sum, int count) => count == 0 ? ((5f * 0.2f) / 1f) + 0.5f : ((sum * 0.2f) / count) + 0.5f;

    /// <summary>ceil(F × (W + B)).</summary>
    public static int CustomerCount(float reviewFactor, int week, float bonus) => (int)MathF.Ceiling(reviewFactor * (week + bonus));

    /// <summary>The shown review average: (sum × 10) / n rounded half to even, times 0.1.</summary>
    public static float ReviewAverage(float sum, int count)
    {
        var x = (sum * 10f) / count;
        var r = (int)MathF.Round(x, MidpointRounding.ToEven);
        return r * 0.1f;
    }

    /// <summary>Whole seconds left, rounded up, as "m:ss".</summary>
    public static int CountdownSeconds(float due, float now) => (int)MathF.Ceiling(due - now);

    // Every countdown text the clock can show, made once, so the ticking clock makes no garbage.
    private static readonly string?[] CountdownCache = MakeCountdownTexts(1200);

    private static string?[] MakeCountdownTexts(int n)
    {
        var texts = new string?[n];
        for (var i = 0; i < n; i++)
        {
            texts[i] = string.Create(CultureInfo.InvariantCulture, $"{i / 60}:{i % 60:00}");
        }

        return texts;
    }

    /// <summary>"m:ss" for a number of whole seconds; texts are made once and reused, so the loop makes no garbage.</summary>
    public static string CountdownText(int seconds)
    {
        if (seconds < 0)
        {
            seconds = 0;
        }

        if (seconds < CountdownCache.Length)
        {
            return CountdownCache[seconds] ??= Format(seconds);
        }

        return Format(seconds);

        static string Format(int s) => string.Create(CultureInfo.InvariantCulture, $"{s / 60}:{s % 60:00}");
    }

    /// <summary>A font size from a tweened value: to the nearest integer, halves to even.</summary>
    public static int RoundSize(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
}
