using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;
using Xunit.Abstractions;

namespace BurgerShop.Tests.E2e;

public class ScratchTests(ITestOutputHelper o)
{
    [Fact]
    public void Scratch()
    {
        var game = ShopGame.Open();
        var d = game.Driver;
        var hand = game.Hand();
        var shop = game.Shop();
        SceneObject Fig() => shop.Kostümler.Single(f => f.ActiveSelf);
        void Log(string what) => o.WriteLine($"{what}: adım {hand.adım} held '{hand.elimdekiObje}' cash {shop.para}");
        void T(SceneObject x) { var ok = d.Touch(x, 3f); d.Seconds(0.45f); Log($"touch {x.Name}/{x.Tag} {ok}"); }
        void K(int k) { d.PressKey(Key.D0 + k); d.Seconds(0.05f); Log($"key {k}"); }
        SceneObject Src(string t) => game.Source(t);
        SceneObject Surf(string t) => game.Tagged(t, 7);
        SceneObject Item(string t) => game.Placed(t)[^1];
        d.Click("startText"); d.Seconds(1.1f); Log("start");
        T(Fig()); d.Seconds(0.3f);
        d.Click("SıfırlaEvetText"); d.Seconds(0.3f); Log("accept");
        K(1); T(Src("Hamburger Ekmeği")); K(2); T(Surf("Masa"));
        K(1); T(Src("Marul")); K(2); T(Item("Hamburger Ekmeği"));
        K(3); T(Src("Patates")); K(4);
        T(hand.Kızartma1!.Object);
        K(3); T(Src("Et")); K(5); T(Surf("Mangal"));
        K(8); T(Src("Asitli"));
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var places = Support.Kitchen.All(game.Scene).Where(x => x.Tag == "icecekyeri" && x.Layer == 7).ToList();
        o.WriteLine("places: " + string.Join(", ", places.Select(p => p.Name + p.Position)));
        T(places.First(p => p.Name == "asitli yeri 0"));
        var tap = Support.Kitchen.All(game.Scene).First(x => x.Name == "e1");
        T(tap); d.Seconds(3.1f); Log("poured");
        T(Item("asitlidolu")); T(Src("Asitli Kapak"));
        K(9); T(Surf("Tabak"));
        foreach (var s in new[] { "Ketcap", "Mayonez", "Tuz", "Pipet" }) { T(Src(s)); T(Surf("Tabak")); }
        o.WriteLine($"frames so far, elapsed {sw.ElapsedMilliseconds} ms");
        d.Seconds(20f);
        o.WriteLine($"20 s more: {sw.ElapsedMilliseconds} ms");
        K(4); T(Item("Patates 2")); K(9); T(Surf("Tabak"));
        K(5); Assert.True(d.RunUntil(() => game.Placed("Et 2").Count > 0, 30f)); T(Item("Et 2")); K(2); T(Item("Marul"));
        K(1); T(Src("Hamburger Ekmeği")); K(2); T(Item("Et 2"));
        T(Src("Kaplama")); T(Item("Hamburger Ekmeği")); T(Item("Paketlemisiz"));
        K(9); T(Surf("Tabak")); K(0);
        T(Fig()); d.Seconds(0.3f); d.Click("SıfırlaEvetText"); d.Seconds(0.3f); Log("delivered");
        o.WriteLine(shop.yorumlar);
        d.Click("Reviews"); d.Seconds(0.3f); Log("reviews");
        d.PressKey(Key.Escape); d.Seconds(0.3f); Log("closed");
        d.Click("bitir"); d.Seconds(0.1f); Log("end day");
        Assert.True(d.RunUntil(() => game.Scene.Name == "Game" && game.Host.SceneLoads >= 4, 5f));
        d.Frames(2);
        hand = game.Hand(); shop = game.Shop();
        Log("day 2");
        d.Click("MarketAna"); d.Seconds(0.3f); Log("market");
        d.Click("satınal 0"); d.Seconds(0.3f); Log("mustard");
        d.Click("Market Close"); d.Seconds(0.5f); Log("closed market");
        d.Click("startText"); d.Seconds(1.1f); Log("start");
        K(1); T(Src("Domates")); d.Seconds(0.3f);
        d.Click("albut"); d.Seconds(0.3f); Log("tomato");
        o.WriteLine($"eğitim {hand.eğitim} total {sw.ElapsedMilliseconds} ms");
    }
}
