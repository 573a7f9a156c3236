using BenchmarkDotNet.Attributes;
using BurgerShop.Orders;

namespace BurgerShop.Bench;

/// <summary>A customer's order drawn and spoken, and a full tray judged.</summary>
[MemoryDiagnoser]
public class OrderBenchmarks
{
    private BenchGame game = null!;
    private int[] ordered = [];

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.Driver.Click("startText");
        game.Driver.Seconds(1.2f);
        ordered = new int[OrderItems.Count];
        ordered[OrderItems.Et] = 1;
        ordered[OrderItems.Marul] = 1;
    }

    /// <summary>The customer touch with no order pending: an order drawn, the line filled, the popup opened.</summary>
    [Benchmark]
    public string DrawANewOrder()
    {
        var shop = game.Shop;
        shop.dialog = string.Empty;
        shop.sonrakiMüsteriKonus();
        shop.stop = false;
        return shop.dialog;
    }

    /// <summary>A tray of a package and six sides judged.</summary>
    [Benchmark]
    public float JudgeAFullTray()
    {
        var judge = new TrayJudge(static key => key, 0, ordered);
        judge.Judge("Paketlemisiz", true, "|Hamburger Ekmeği|Et 2|Marul|Hamburger Ekmeği");
        foreach (var side in (string[])["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"])
        {
            judge.Judge(side, true, string.Empty);
        }

        return judge.Pay;
    }
}
