using System.Numerics;
using BenchmarkDotNet.Attributes;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Bench;

/// <summary>
/// What the keyboard's focus pays to find everything it can reach at a station (done on every arrow press
/// and twice a second): with the rays cast for every kitchen target, as before, and with the kitchen's
/// targets kept while nothing there moved, as in steady play.
/// </summary>
[MemoryDiagnoser]
public class FocusLookUpBenchmarks
{
    private readonly List<FocusTarget> targets = new(256);
    private BenchGame game = null!;
    private FocusCache cache = null!;
    private Vector2 screen;

    /// <summary>The counter (the customer, the buttons), the cold bins, the table and the grill.</summary>
    [Params(0, 1, 2, 5)]
    public int Station { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.Driver.Click("startText");
        game.Driver.Seconds(1.2f);
        game.Driver.PressKey(Key.D0 + Station);
        game.Driver.Seconds(1f);
        screen = game.Driver.ScreenSize;
        cache = new FocusCache(Stations.Count);

        // The first look-up fills the station's list; the benchmark measures the ones after it.
        cache.Collect(game.Host.Scene!, screen, Station, targets);
        if (targets.Count == 0)
        {
            throw new InvalidOperationException("the focus finds nothing at station " + Station);
        }
    }

    [Benchmark(Baseline = true)]
    public int EveryTargetWithItsRays()
    {
        FocusTargets.Collect(game.Host.Scene!, screen, targets);
        return targets.Count;
    }

    [Benchmark]
    public int KitchenKept()
    {
        cache.Collect(game.Host.Scene!, screen, Station, targets);
        return targets.Count;
    }
}
