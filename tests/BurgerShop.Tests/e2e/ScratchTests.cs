/*
 * Plays one late day with the listed upgrades in the store and writes a trace to the test output
 * instead of asserting a result. The loop steps player and game by hand rather than through
 * PlayerLoop, so that the player's share of the time can be measured apart from the whole run.
 */
using BurgerShop.Tests.Support;
using Xunit.Abstractions;

namespace BurgerShop.Tests.E2e;

public class ScratchTests(ITestOutputHelper o)
{
    [Theory]
    [InlineData(1)]
    public void Scratch(int seed)
    {
        var store = ShopGame.Finished(day: 20, para: 500f, müsteri: 12);
        foreach (var k in "sandwich donut domates soğan turşu mantar salam peynir sucuk tavukbacak but tamtavuk yumurta sosis pastırma soğanhalkası kebap kızartma2 kızartma3 kahvemakinesi dondurmamakinesi hardal sarımsaklımayonez barbekü sakızmakinesi ateri aquality showmenutv lgbt nosmoke qrmenu tablo maskot wifi".Split(' '))
        {
            // The wifi key is present with 0, the value it also has after the player buys the
            // sign.
            store.SetInt(k, k == "wifi" ? 0 : 1);
        }

        var game = ShopGame.Open(store, seed: seed);
        var output = new StringWriter();
        var player = PlayerLoop.Player(game, days: 1, output);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var inPlayer = new System.Diagnostics.Stopwatch();
        var serving = false;
        // The cap is 200000 / 60, about 3333 seconds of game time, should the player not finish.
        for (var i = 0; i < 200000 && !player.Done; i++)
        {
            var shop = game.Scene.FindBehaviour<BurgerShop.ShopDay.ShopPlay>();
            // Compares with the last state seen, so a line is written at each accept and each
            // finish, not at every frame.
            if (shop is not null && shop.müsteriVar != serving)
            {
                serving = shop.müsteriVar;
                var order = string.Join(",", shop.OrderAmounts().Select((a, j) => a > 0 ? BurgerShop.Orders.OrderItems.All[j].Picture + "x" + a : null).Where(x => x is not null));
                o.WriteLine($"{(serving ? "accept" : "finish")} t={shop._timer:0.0} due={shop.MüsteriTimer:0.0} bread={shop.ekmek} {order}");
            }

            inPlayer.Start();
            player.BeforeFrame(1f / 60f);
            inPlayer.Stop();
            game.Host.Frame(1f / 60f);
        }

        o.WriteLine($"player {inPlayer.ElapsedMilliseconds} ms");
        o.WriteLine(output.ToString());
        o.WriteLine($"{sw.ElapsedMilliseconds} ms, gave up: {player.GaveUp}");
        o.WriteLine(game.Store.GetString("yorumlar"));
    }
}
