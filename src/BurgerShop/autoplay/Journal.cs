using System.Globalization;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Writes what happened, one line per finished order and per finished day, with numbers in the invariant
/// culture whatever the game's own number format: it watches the shop's review list, cash and day from
/// frame to frame.
/// </summary>
internal sealed class Journal
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private readonly TextWriter output;
    private readonly Dictionary<int, int> served = new();
    private string? reviews;
    private float cash;
    private int dayAtLoad = -1;
    private bool dayClosed;
    private bool bankruptNoted;

    public Journal(TextWriter output) => this.output = output;

    /// <summary>Days closed with the tutorial finished.</summary>
    public int NormalDays { get; private set; }

    /// <summary>Orders finished, delivered or timed out.</summary>
    public int Orders { get; private set; }

    public void SceneChanged()
    {
        reviews = null;
        dayAtLoad = -1;
        dayClosed = false;
        bankruptNoted = false;
    }

    public void Observe(Scout scout)
    {
        if (!scout.InGame)
        {
            return;
        }

        var s = scout.S;
        if (dayAtLoad < 0)
        {
            dayAtLoad = s.day;
        }

        // Every finished order, delivered or timed out, puts a new review list in place.
        if (reviews is not null && !ReferenceEquals(reviews, s.yorumlar))
        {
            OrderFinished(scout, s);
        }

        reviews = s.yorumlar;
        cash = s.para;
        if (!dayClosed && s.day != dayAtLoad)
        {
            dayClosed = true;
            DayClosed(scout, s);
        }

        if (!bankruptNoted && s.para < ShopPlay.BankruptcyLimit)
        {
            bankruptNoted = true;
            output.WriteLine(string.Create(Invariant, $"day {s.day}: bankrupt with cash {Money(s.para)}, a new game begins"));
        }
    }

    private void OrderFinished(Scout scout, ShopPlay s)
    {
        Orders++;
        var k = served[dayAtLoad] = served.GetValueOrDefault(dayAtLoad) + 1;
        var score = NewestScore(s.yorumlar, scout.Scene!.Services.Numbers);
        output.WriteLine(string.Create(Invariant, $"order day {dayAtLoad} #{k}: score {score:0.##}, pay {Money(s.para - cash)}, cash {Money(s.para)}"));
    }

    private void DayClosed(Scout scout, ShopPlay s)
    {
        var (sum, count) = ShopPlay.ReviewScores(s.yorumlar, scout.Scene!.Services.Numbers);
        var average = count == 0 ? "-" : ShopMath.ReviewAverage(sum, count).ToString("0.#", Invariant);
        output.WriteLine(string.Create(Invariant, $"day {dayAtLoad}: customers {served.GetValueOrDefault(dayAtLoad)}, cash {Money(s.para)}, average {average}"));
        if (scout.H.eğitim)
        {
            NormalDays++;
        }
    }

    private static string Money(float value) => MathF.Round(value, 2).ToString("0.##", Invariant);

    /// <summary>The score of the newest review: the list's first entry up to its first ":".</summary>
    private static float NewestScore(string list, NumberText numbers)
    {
        var bar = list.IndexOf('|');
        var entry = bar < 0 ? list : list[..bar];
        var colon = entry.IndexOf(':');
        var text = colon < 0 ? entry : entry[..colon];
        return float.TryParse(text, NumberStyles.Float, numbers.Culture, out var v) ? v : 0f;
    }
}
