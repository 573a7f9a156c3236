using BenchmarkDotNet.Attributes;
using BurgerShop.Base;

namespace BurgerShop.Bench;

/// <summary>A day's load of the game scene, as every new day and every return from the menu does it.</summary>
[MemoryDiagnoser]
public class SceneLoadBenchmarks
{
    private BenchGame game = null!;

    [GlobalSetup]
    public void Setup() => game = new BenchGame();

    /// <summary>The game scene built anew and its first frame run.</summary>
    [Benchmark]
    public void LoadTheDay()
    {
        game.Host.Start(SceneNames.Game);
        game.Host.Frame(1f / 60f);
    }
}
