using BurgerShop.Tests.Support;
using Xunit.Abstractions;

namespace BurgerShop.Tests.E2e;

public class ScratchTests(ITestOutputHelper o)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Scratch(int seed)
    {
        var store = ShopGame.Finished(day: 20, para: 500f, müsteri: 12);
        foreach (var k in "sandwich donut domates soğan turşu mantar salam peynir sucuk tavukbacak but tamtavuk yumurta sosis pastırma soğanhalkası kebap kızartma2 kızartma3 kahvemakinesi dondurmamakinesi hardal sarımsaklımayonez barbekü sakızmakinesi ateri aquality showmenutv lgbt nosmoke qrmenu tablo maskot wifi".Split(' '))
        {
            store.SetInt(k, k == "wifi" ? 0 : 1);
        }

        var game = ShopGame.Open(store, seed: seed);
        var output = new StringWriter();
        var player = PlayerLoop.Player(game, days: 1, output);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        PlayerLoop.Until(game, player, () => false, 3000f);
        o.WriteLine(output.ToString());
        o.WriteLine($"{sw.ElapsedMilliseconds} ms, gave up: {player.GaveUp}");
        o.WriteLine(game.Store.GetString("yorumlar"));
    }
}
