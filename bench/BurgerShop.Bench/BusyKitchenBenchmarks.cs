using System.Numerics;
using BenchmarkDotNet.Attributes;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Bench;

/// <summary>
/// The busiest steady moment of a day: an order counting down, four patties on the grill and fries in all
/// three fryers, and the player's touches going through the input path into the full kitchen.
/// </summary>
[MemoryDiagnoser]
public class BusyKitchenBenchmarks
{
    private BenchGame game = null!;
    private Vector2 binPoint;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame(bought: [Keys.Kızartma2, Keys.Kızartma3]);
        var d = game.Driver;
        d.Click("startText");
        d.Seconds(1.2f);
        var figure = game.Shop.Kostümler.First(f => f.ActiveInHierarchy);
        Use(figure);
        d.Click("SıfırlaEvetText");
        d.Seconds(0.5f);

        for (var i = 0; i < 4; i++)
        {
            Station(3);
            Use(Source("Et"));
            Station(5);
            Use(Tagged("Mangal", 7, 0));
        }

        for (var i = 0; i < 3; i++)
        {
            Station(3);
            Use(Source("Patates"));
            Station(4);
            Use(d.Find("Kızartma" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        Station(1);
        binPoint = d.ScreenPointOf(Source("Marul"), 3f) ?? throw new InvalidOperationException("the lettuce bin is out of sight");
        d.Seconds(1f);
        if (!game.Shop.müsteriVar)
        {
            throw new InvalidOperationException("the order is not running");
        }
    }

    /// <summary>A frame of exactly one fixed step: the shop loop, the grill and the three fryers, and the frame's own calls.</summary>
    [Benchmark]
    public void FixedStepAllStationsBusy() => game.Host.Frame(GameClock.FixedDelta);

    /// <summary>
    /// A press on the lettuce bin and its release (touch dispatch, the ray cast and the hand, taking and putting
    /// back in turn), then the frames the hand's touch lock lasts; <see cref="WaitOutTheTouchLock"/> is the same
    /// time without the tap, so the difference is what the touch costs.
    /// </summary>
    [Benchmark]
    public void TouchTheLettuceBin()
    {
        game.Driver.Tap(binPoint);
        game.Driver.Seconds(0.42f);
    }

    [Benchmark(Baseline = true)]
    public void WaitOutTheTouchLock()
    {
        game.Driver.Frames(2);
        game.Driver.Seconds(0.42f);
    }

    private void Station(int n)
    {
        game.Driver.PressKey(Key.D0 + n);
        game.Driver.Seconds(0.05f);
    }

    private void Use(SceneObject o)
    {
        if (!game.Driver.Touch(o, 3f))
        {
            throw new InvalidOperationException(o.Name + " cannot be reached from here");
        }

        game.Driver.Seconds(0.45f);
    }

    private SceneObject Source(string tag) => Tagged(tag, 6, 0);

    private SceneObject Tagged(string tag, int layer, int index) =>
        All().Where(o => o.Layer == layer && string.Equals(o.Tag, tag, StringComparison.Ordinal) && o.ActiveInHierarchy).Skip(index).FirstOrDefault()
        ?? throw new InvalidOperationException($"nothing tagged \"{tag}\" on layer {layer}");

    private IEnumerable<SceneObject> All()
    {
        var stack = new Stack<SceneObject>(game.Host.Scene!.Roots.Reverse());
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.ChildCount - 1; i >= 0; i--)
            {
                stack.Push(o.GetChild(i));
            }
        }
    }
}
