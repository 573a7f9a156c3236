/*
 * Every row is played as a real sale in a fresh game, and the outcome is checked against whole
 * lists of objects or padlocks, so a side effect on a neighbour fails as surely as a missing
 * effect. Page entries are clicked on the market page; kitchen offers go through SatınAlma and the
 * popup's buy button. The padlock tests reuse the kitchen rows to check stored keys and positions
 * in the scene. Scene objects are reached through the Object helper, by the names of ShopDesign's
 * fields.
 */
using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>
/// The market's two catalogues pinned row by row as the rules give them: for every page entry its key, the
/// cash it needs, the price it takes and what it puts in the shop; for every kitchen offer its key, price,
/// title and the one padlock it lifts. Names are written out here, never taken from the game's own tables.
/// </summary>
public class MarketTableTests
{
    /// <summary>
    /// The "only its own" check reaches no further than this list, so a new shop object must be
    /// added here as well. There are sixteen names for fifteen entries because wifi shows both a
    /// sign and a modem.
    /// </summary>
    private static readonly string[] ShopObjects =
    [
        "HardalObje", "SarımsaklıMayonezObje", "barbeküObje", "wifitableObje", "modemObje", "noSmokeObje", "lgbtObje",
        "qrMenuObje", "KahveMakinesiObje", "DondurmaMakinesiObje", "ShowMenuTVObje", "maskotObje", "SakızMakinesiObje",
        "AteriObje", "AqualityObje", "tabloObje",
    ];

    /// <summary>
    /// One padlock for each kitchen offer; each name must match a field of ShopDesign.
    /// </summary>
    private static readonly string[] Locks =
    [
        "sandwichEkmekKilit", "DonutTarzıEkmekKilit", "DomatesKilit", "SoğanKilit", "TurşuKilit", "MantarKilit", "SalamKilit",
        "PeynirKilit", "SucukKilit", "TavukBacakKilit", "ButKilit", "TamTavukKilit", "yumurtaKilit", "SosisKilit",
        "PastırmaKilit", "SoğanHalkasıKilit", "KebapKilit", "Kızartma2Kilit", "Kızartma3Kilit",
    ];

    /// <summary>
    /// Columns are the entry, its key, the cash needed, the price taken and the objects shown.
    /// Needed cash and price differ for entries 0 to 4, which ask for 20 but take 10.
    /// </summary>
    public static TheoryData<int, string, float, float, string[]> PageEntries() => new()
    {
        { 0, "hardal", 20f, 10f, ["HardalObje"] },
        { 1, "sarımsaklımayonez", 20f, 10f, ["SarımsaklıMayonezObje"] },
        { 2, "barbekü", 20f, 10f, ["barbeküObje"] },
        { 3, "wifi", 20f, 10f, ["wifitableObje", "modemObje"] },
        { 4, "nosmoke", 20f, 10f, ["noSmokeObje"] },
        { 5, "lgbt", 15f, 15f, ["lgbtObje"] },
        { 6, "qrmenu", 20f, 20f, ["qrMenuObje"] },
        { 7, "kahvemakinesi", 40f, 40f, ["KahveMakinesiObje"] },
        { 8, "dondurmamakinesi", 60f, 60f, ["DondurmaMakinesiObje"] },
        { 9, "showmenutv", 30f, 30f, ["ShowMenuTVObje"] },
        { 10, "maskot", 80f, 80f, ["maskotObje"] },
        { 11, "sakızmakinesi", 40f, 40f, ["SakızMakinesiObje"] },
        { 12, "ateri", 70f, 70f, ["AteriObje"] },
        { 13, "aquality", 70f, 70f, ["AqualityObje"] },
        { 14, "tablo", 40f, 40f, ["tabloObje"] },
    };

    [Theory]
    [MemberData(nameof(PageEntries))]
    public void A_page_entry_needs_its_cash_takes_its_price_and_shows_only_its_own_objects(int k, string key, float needed, float price, string[] objects)
    {
        // One game a cent below the threshold and another exactly on it pin the needed cash from
        // both sides: mustard is refused at 19.99 and sold at 20.
        var short_ = MarketGame.WithCash(needed - 0.01f);
        short_.OpenMarket();
        short_.ClickEntry(k);
        Assert.False(short_.Store.HasKey(key), $"entry {k} was bought a cent short of {needed}");
        Assert.Equal(needed - 0.01f, short_.Shop().para);

        var game = MarketGame.WithCash(needed);
        game.OpenMarket();
        game.ClickEntry(k);
        Assert.True(game.Store.HasKey(key), $"entry {k} did not write \"{key}\"");
        // Wifi stores its level, which starts at 0; the other entries store 1.
        Assert.Equal(key == "wifi" ? 0 : 1, game.Store.GetInt(key));
        Assert.Equal(needed - price, game.Shop().para);
        Assert.Equal(needed - price, game.Store.GetFloat(Keys.Para));
        var design = game.Design();
        foreach (var name in ShopObjects)
        {
            // The comparison works both ways: the entry's objects must be shown and the rest of
            // the list hidden.
            Assert.True(Object(design, name).ActiveSelf == objects.Contains(name), $"after entry {k}, {name} is {(Object(design, name).ActiveSelf ? "shown" : "hidden")}");
        }
    }

    /// <summary>
    /// Columns are the tag handed to SatınAlma, the stored key, the padlock's field, the popup
    /// title and the price. The padlock tests pick columns by position, so reordering them means
    /// changing those too. Both fryers share one title, so only key and padlock tell them apart.
    /// </summary>
    public static TheoryData<string, string, string, string, float> KitchenOffers() => new()
    {
        { "Sandwich Ekmeği", "sandwich", "sandwichEkmekKilit", "Sandwich Bread", 10f },
        { "Donut Ekmeği", "donut", "DonutTarzıEkmekKilit", "Donut Bun", 20f },
        { "Domates", "domates", "DomatesKilit", "Tomato", 10f },
        { "Soğan", "soğan", "SoğanKilit", "Onion", 10f },
        { "Turşu", "turşu", "TurşuKilit", "Pickle", 10f },
        { "Mantar", "mantar", "MantarKilit", "Mushroom", 10f },
        { "Salam", "salam", "SalamKilit", "Salami", 10f },
        { "Peynir", "peynir", "PeynirKilit", "Cheese", 10f },
        { "Sucuk", "sucuk", "SucukKilit", "Spicy Sausage", 10f },
        { "Bacak", "tavukbacak", "TavukBacakKilit", "Chicken Wings", 20f },
        { "But", "but", "ButKilit", "Drumstick", 20f },
        { "Tam Tavuk", "tamtavuk", "TamTavukKilit", "Whole Chicken", 20f },
        { "Yumurta", "yumurta", "yumurtaKilit", "Fried Egg", 20f },
        { "Sosis", "sosis", "SosisKilit", "Frankfurter", 20f },
        { "Pastırma", "pastırma", "PastırmaKilit", "Bacon", 20f },
        { "Soğan Halkası", "soğanhalkası", "SoğanHalkasıKilit", "Onion Rings", 20f },
        { "Kebap", "kebap", "KebapKilit", "Kebab", 20f },
        { "Kızartma 2", "kızartma2", "Kızartma2Kilit", "Fryer", 20f },
        { "Kızartma 3", "kızartma3", "Kızartma3Kilit", "Fryer", 20f },
    };

    [Theory]
    [MemberData(nameof(KitchenOffers))]
    public void A_kitchen_offer_sells_its_key_for_its_price_and_lifts_only_its_own_padlock(string tag, string key, string padlock, string title, float price)
    {
        var game = MarketGame.WithCash(price);
        var design = game.Design();
        // With all padlocks closed beforehand, an open one after the sale can only come from that
        // sale.
        Assert.All(Locks, name => Assert.True(Object(design, name).ActiveSelf, $"{name} is open before anything was bought"));

        design.SatınAlma(tag);
        // The popup needs this time to open before its buy button can be clicked.
        game.Driver.Seconds(0.3f);
        Assert.Equal(title, design.SatınAlBaslık!.Text);
        game.Driver.Click("albut");

        Assert.Equal(1, game.Store.GetInt(key));
        // The game starts with exactly the price, so the sale must go through and leave nothing.
        Assert.Equal(0f, game.Shop().para);
        foreach (var name in Locks)
        {
            Assert.True(Object(design, name).ActiveSelf == (name != padlock), $"buying {tag} left {name} {(Object(design, name).ActiveSelf ? "shown" : "hidden")}");
        }
    }

    public static TheoryData<string, string> Padlocks()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in KitchenOffers())
        {
            // Positions 1 and 2 of an offer row are its key and its padlock.
            data.Add((string)row[1], (string)row[2]);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Padlocks))]
    public void A_stored_key_alone_opens_its_padlock_at_the_start(string key, string padlock)
    {
        // With no cash and no purchase, the stored key is the only thing that can open a padlock.
        var game = MarketGame.WithCash(0f, s => s.SetInt(key, 1));
        var design = game.Design();
        foreach (var name in Locks)
        {
            Assert.True(Object(design, name).ActiveSelf == (name != padlock), $"a stored \"{key}\" left {name} {(Object(design, name).ActiveSelf ? "shown" : "hidden")}");
        }
    }

    public static TheoryData<string, string> BinPadlocks()
    {
        var data = new TheoryData<string, string>();
        foreach (var row in KitchenOffers())
        {
            // The fryers' padlocks hang on the fryers, which are no bins.
            if (!((string)row[0]).StartsWith("Kızartma", StringComparison.Ordinal))
            {
                data.Add((string)row[0], (string)row[2]);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BinPadlocks))]
    public void Each_padlock_sits_on_the_bin_it_locks(string tag, string padlock)
    {
        var game = MarketGame.WithCash(0f);
        var lockAt = Object(game.Design(), padlock).Position;
        var bins = game.Scene.Colliders.Where(c => c.Object.Layer == Layers.Source && c.Object.ActiveInHierarchy).ToList();
        // The bin must be in the scene and active; otherwise the nearest-bin check below would
        // fail with a misleading neighbour.
        Assert.Contains(bins, c => c.Object.Tag == tag);

        // The padlock hangs on its bin's rim: of all the bins' touch boxes, its own is the nearest.
        var nearest = bins.MinBy(c => DistanceToBox(c, lockAt))!;
        Assert.Equal(tag, nearest.Object.Tag);
    }

    /// <summary>
    /// Distance from a point to the box, zero inside it. The point is moved into the box's local
    /// space so that a turned bin is measured along its own sides; what lies beyond half the size
    /// counts on each axis, and negative parts are clamped. For a box of size 2 centred on 0, the
    /// point (3, 0, 0) gives (2, -1, -1), clamped to (2, 0, 0), so 2. The result is in the box's
    /// local units.
    /// </summary>
    private static float DistanceToBox(BoxCollider box, System.Numerics.Vector3 point)
    {
        System.Numerics.Matrix4x4.Invert(box.Object.WorldMatrix, out var toLocal);
        var d = System.Numerics.Vector3.Abs(System.Numerics.Vector3.Transform(point, toLocal) - box.Center) - box.Size / 2;
        return System.Numerics.Vector3.Max(d, System.Numerics.Vector3.Zero).Length();
    }

    /// <summary>
    /// Reads a public ShopDesign field by name, so the lists above can stay plain strings. A
    /// misspelt or renamed field throws here instead of passing unnoticed.
    /// </summary>
    private static SceneObject Object(ShopDesign design, string field) =>
        (SceneObject)typeof(ShopDesign).GetField(field)!.GetValue(design)!;
}
