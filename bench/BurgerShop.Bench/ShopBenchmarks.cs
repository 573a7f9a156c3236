using System.Numerics;
using BenchmarkDotNet.Attributes;
using BurgerShop.Platform;

namespace BurgerShop.Bench;

/// <summary>The logic that runs often: the fixed step with the reviews panel, a touch into the kitchen, a frame.</summary>
[MemoryDiagnoser]
public class ShopBenchmarks
{
    private BenchGame game = null!;
    private Vector2 binPoint;
    private string[] lists = [];
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.Driver.Click("startText");
        game.Driver.Seconds(1.2f);
        game.Driver.PressKey(Key.D1);
        var bin = game.Driver.Find("Marul");
        binPoint = game.Driver.ScreenPointOf(bin, 3f) ?? new Vector2(640, 360);

        // Twenty reviews, in two spellings so the panel has to rebuild every step.
        var a = string.Concat(Enumerable.Range(0, 20).Select(i => $"{i % 6}:My burger was good, Thanks. Service was nice. |"));
        var b = string.Concat(Enumerable.Range(0, 20).Select(i => $"{(i + 1) % 6}:My service was full. Thanks.|"));
        lists = [a, b];
    }

    /// <summary>One fixed step of the whole game scene, with the reviews panel rebuilt from a 20-entry list.</summary>
    [Benchmark]
    public void FixedStepWithReviewsRebuilt()
    {
        game.Shop.yorumlar = lists[next++ & 1];
        game.Shop.FixedStep();
    }

    /// <summary>A ray from the camera through the screen into the full kitchen.</summary>
    [Benchmark]
    public bool RayCastIntoTheKitchen() =>
        Physics.RaycastFromScreen(game.Host.Scene!, binPoint, game.Host.Input.ScreenSize, 3f, out _);

    /// <summary>A whole headless frame of the open shop.</summary>
    [Benchmark]
    public void Frame() => game.Host.Frame(1f / 60f);
}
