/*
 * Purchases are made by clicking through the market page, and each result is compared in the
 * places that must agree: the preference store, the flags and scene objects of ShopDesign, the
 * shop's cash and the buttons. MarketGame.WithCash prepares the store before the game opens, so
 * keys written there test what is read at the start, while keys written by a click test the sale
 * itself. Other tests cover the page's texts, its closing under the touch lock, and a scene reload
 * that must rebuild the flags from the store.
 */
using BurgerShop.Market;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

public class MarketPageTests
{
    /// <summary>
    /// Columns are the page entry, the cash at the start, whether the sale goes through, the cash
    /// afterwards and the name of the ShopDesign flag. Rows sit on both sides of a threshold:
    /// mustard at 19.99 is refused and keeps 19.99, at 20 it sells and leaves 20 - 10 = 10.
    /// </summary>
    public static TheoryData<int, float, bool, float, string> Purchases() => new()
    {
        // Mustard wants 20 in the till although it costs 10.
        { 0, 15f, false, 15f, "Hardal" },
        { 0, 20f, true, 10f, "Hardal" },
        { 0, 19.99f, false, 19.99f, "Hardal" },
        { 4, 20f, true, 10f, "noSmoke" },

        // The safe-space sign wants exactly its price.
        { 5, 15f, true, 0f, "lgbt" },
        { 5, 14.99f, false, 14.99f, "lgbt" },
        { 7, 40f, true, 0f, "KahveMakinesi" },
        { 10, 79f, false, 79f, "maskot" },
        { 12, 100f, true, 30f, "Ateri" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void An_entry_is_bought_only_with_the_cash_it_needs_and_the_page_stays_open(int k, float cash, bool bought, float left, string flag)
    {
        var game = MarketGame.WithCash(cash);
        var design = game.Design();
        var entry = MarketCatalog.Page[k];
        game.OpenMarket();
        game.ClickEntry(k);

        // Presence of the key is what marks an entry as owned, whatever its value.
        Assert.Equal(bought, game.Store.HasKey(entry.Key));
        // GetField finds public fields by exact name, so renaming a flag in ShopDesign makes this
        // line throw until the row is renamed too.
        Assert.Equal(bought, (bool)typeof(ShopDesign).GetField(flag)!.GetValue(design)!);
        Assert.Equal(left, game.Shop().para);
        // The stored cash has to follow the running cash at once, and a refused sale must change
        // neither.
        Assert.Equal(left, game.Store.GetFloat(Keys.Para));
        Assert.Equal(bought ? string.Empty : MarketGame.NotEnoughMoney, game.Warning());
        Assert.Equal(!bought, game.Driver.Find(MarketGame.Entry(k)).ActiveSelf);
        Assert.True(game.PageOpen());
        Assert.True(game.Shop().stop);
    }

    [Fact]
    public void A_bought_entry_shows_its_object_at_once_and_leaves_the_others_alone()
    {
        var game = MarketGame.WithCash(200f);
        var design = game.Design();
        Assert.False(design.maskotObje!.ActiveSelf);
        game.OpenMarket();
        game.ClickEntry(10);

        Assert.True(design.maskotObje.ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(Keys.Maskot));
        Assert.False(design.satınal[10].Object.ActiveSelf);
        // All fifteen buttons but the bought one must remain, which catches a sale that hides by
        // the wrong index.
        Assert.All(Enumerable.Range(0, 15).Where(k => k != 10), k => Assert.True(design.satınal[k].Object.ActiveSelf));
        Assert.False(design.tabloObje!.ActiveSelf);

        // The same spot cannot be bought twice: its button is gone from under the pointer.
        game.ClickEntry(10);
        // 200 - 80 = 120 would still pay for a second mascot, so an unchanged sum proves that no
        // second sale happened.
        Assert.Equal(120f, game.Shop().para);
    }

    [Fact]
    public void Buying_wifi_stores_level_zero_and_shows_sign_and_modem()
    {
        var game = MarketGame.WithCash(30f);
        var design = game.Design();
        game.OpenMarket();
        game.ClickEntry(MarketCatalog.WifiEntry);

        Assert.Equal(0, game.Store.GetInt(Keys.Wifi));
        // A level of 0 does not by itself prove a write, so the key's presence is checked as well.
        Assert.True(game.Store.HasKey(Keys.Wifi));
        Assert.True(design.wifitable);
        Assert.Equal(0, design.modem);
        Assert.True(design.wifitableObje!.ActiveSelf);
        Assert.True(design.modemObje!.ActiveSelf);
        Assert.Equal(20f, game.Shop().para);
    }

    /// <summary>
    /// Level 0 is the edge case: ownership must not be judged by a value above zero, or a freshly
    /// bought wifi would be lost at the next start.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_stored_wifi_level_is_read_as_it_is(int level)
    {
        var game = MarketGame.WithCash(30f, s => s.SetInt(Keys.Wifi, level));
        var design = game.Design();
        Assert.True(design.wifitable);
        Assert.Equal(level, design.modem);
        Assert.False(design.satınal[MarketCatalog.WifiEntry].Object.ActiveSelf);
    }

    [Fact]
    public void Owned_keys_with_any_value_count_and_hide_their_buttons_from_the_start()
    {
        var game = MarketGame.WithCash(30f, s =>
        {
            // The 0 is deliberate: the picture counts as owned although its stored value is zero.
            s.SetInt(Keys.Tablo, 0);
            s.SetInt(Keys.Hardal, 1);
        });
        var design = game.Design();
        Assert.True(design.tablo && design.Hardal);
        Assert.True(design.tabloObje!.ActiveSelf);
        Assert.False(design.satınal[14].Object.ActiveSelf);
        Assert.False(design.satınal[0].Object.ActiveSelf);
        // An entry without a key keeps its button, so the two hidden ones are not merely the
        // effect of a page that is still closed.
        Assert.True(design.satınal[1].Object.ActiveSelf);
    }

    [Fact]
    public void Titles_and_captions_come_from_the_language_and_the_three_own_names_too()
    {
        var game = MarketGame.WithCash(30f, language: "ko");
        var ko = LanguageTable.Load("ko").Texts.ToDictionary(t => t.Key, t => t.Value, StringComparer.Ordinal);
        var design = game.Design();
        game.OpenMarket();

        Assert.Equal(ko[TextKeys.Market], design.MarketBaslık!.Text);
        Assert.Equal(ko[TextKeys.Hardal], design.baslik[0].Text);
        Assert.Equal(ko[TextKeys.MarketAPlus], design.baslik[13].Text);
        // These three names are written out here, while the other expected texts are read from the
        // language table and so prove the wiring rather than the translation.
        Assert.Equal(["와이파이", "메뉴 TV", "SF 게임 코너"], new[] { design.baslik[3].Text, design.baslik[9].Text, design.baslik[12].Text });
        Assert.All(design.satınal, b => Assert.Equal(ko[TextKeys.SatınAl], b.Caption));
        Assert.All(design.baslik, l => Assert.False(string.IsNullOrEmpty(l.Text)));
    }

    [Fact]
    public void Backdrop_and_close_control_shut_the_page_within_the_touch_lock_rule()
    {
        var game = MarketGame.WithCash(30f);
        var design = game.Design();
        game.OpenMarket();
        Assert.True(game.Shop().stop);

        // Within the lock of a touch just made, neither control closes.
        game.Hand().tetik();
        // This point lies near the screen's edge, outside the page, so the tap lands on the
        // backdrop.
        game.Driver.Tap(new System.Numerics.Vector2(8, 710));
        game.Driver.Click("Market Close");
        Assert.True(game.Shop().stop);
        Assert.True(design.enarka!.ActiveSelf);

        game.Settle();
        game.Driver.Tap(new System.Numerics.Vector2(8, 710));
        // Closing releases the shop and hides the backdrop immediately; the page itself needs its
        // shrinking time before PageOpen turns false.
        Assert.False(game.Shop().stop);
        Assert.False(design.enarka.ActiveSelf);
        Assert.True(game.Hand().clickKeeper);
        game.Driver.Seconds(0.25f);
        Assert.False(game.PageOpen());

        // The closing tap may still hold the touch lock, so it is waited out before the page is
        // opened again.
        game.Settle();
        game.OpenMarket();
        game.Driver.Click("Market Close");
        game.Driver.Seconds(0.25f);
        Assert.False(game.PageOpen());
        Assert.False(game.Shop().stop);
    }

    [Fact]
    public void A_purchase_is_in_the_flags_of_the_next_scene_load()
    {
        var game = MarketGame.WithCash(100f);
        game.OpenMarket();
        game.ClickEntry(13);
        game.ClickEntry(0);
        game.Settle();
        game.Driver.Click("Market Close");
        game.Settle();

        game.Driver.Click("Main Menu");
        game.Driver.Seconds(2f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
        // The flags are read from the design found after the reload, so they come from the stored
        // keys: 70 and 10 were spent, leaving 100 - 80 = 20.
        var design = game.Design();
        Assert.True(design.Aquality && design.Hardal);
        Assert.False(design.lgbt);
        Assert.True(design.AqualityObje!.ActiveSelf);
        Assert.False(design.satınal[13].Object.ActiveSelf);
        Assert.Equal(20f, game.Shop().para);
    }

    [Fact]
    public void Prices_show_in_the_device_number_format()
    {
        var game = MarketGame.WithCash(30f, culture: "tr-TR");
        var price = game.Driver.Find(MarketGame.Entry(5)).FindChild("satınal 5 Price Text")!.Get<Label>()!;
        // Turkish device settings must not swap the dollar sign for the local currency.
        Assert.Equal("$15", price.Text);
    }
}
