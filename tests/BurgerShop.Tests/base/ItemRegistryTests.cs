/*
 * Pins the item registry to tables written out by hand, so a changed name, price, slot or time
 * fails on its own row. The tests follow an item through the game: source or made item, cooking
 * stages, sale on the tray or in a package, and unlocking in the kitchen popup. Where TrayTags,
 * CookTags or MarketCatalog answer the same question, the expected values are checked there as
 * well, which keeps those lookups in step with ItemRegistry. A few tests compare complete lists,
 * so an added item must be entered here too.
 */
using BurgerShop.Cooking;
using BurgerShop.Market;
using BurgerShop.Orders;

namespace BurgerShop.Tests.Base;

/// <summary>
/// The item registry against the game's rule tables, row by row: the sources' catalogue, the names the
/// kitchen makes, what the evaluation pays, the cooking stages and times, and the kitchen popup's offers.
/// </summary>
public class ItemRegistryTests
{
    /// <summary>The order fields in the evaluation's order: the twelve burger items, then the seventeen sides.</summary>
    private static readonly string[] OrderFields =
    [
        "et", "tavuk", "marul", "domates", "soğan", "turşu", "mantar", "salam", "peynir", "sucuk", "yumurta", "pastırma",
        "patates", "asitli", "kahve", "dondurma", "bacak", "but", "tamtavuk", "kebap", "soğanHalkası", "sosis",
        "tuz", "pipet", "ketcap", "mayonez", "hardal", "SarımsaklıMayonez", "barbekü",
    ];

    /// <summary>
    /// Columns are name, title key, kind, price text, cooking station and visual. The order of the
    /// rows counts, because the source list is compared with it in sequence. The three cups share
    /// one title key, so a title does not identify an item.
    /// </summary>
    public static TheoryData<string, string, ItemKind, string, CookedAt, string> Catalogue => new()
    {
        { "Hamburger Ekmeği", "c_hamburger ekmek", ItemKind.Bread, "0.3", CookedAt.None, "HamburgerEkmeği" },
        { "Sandwich Ekmeği", "c_sandwich ekmek", ItemKind.Bread, "0.4", CookedAt.None, "SandwichEkmeği" },
        { "Donut Ekmeği", "c_donut ekmek", ItemKind.Bread, "0.5", CookedAt.None, "DonutEkmeği" },
        { "Marul", "c_marul", ItemKind.Topping, "0.2", CookedAt.None, "Marul" },
        { "Domates", "c_domates", ItemKind.Topping, "0.2", CookedAt.None, "Domates" },
        { "Soğan", "c_soğan", ItemKind.Topping, "0.2", CookedAt.None, "Soğan" },
        { "Turşu", "c_turşu", ItemKind.Topping, "0.2", CookedAt.None, "Turşu" },
        { "Mantar", "c_mantar", ItemKind.Topping, "0.2", CookedAt.None, "Mantar" },
        { "Salam", "c_salam", ItemKind.Topping, "0.2", CookedAt.None, "Salam" },
        { "Peynir", "c_peynir", ItemKind.Topping, "0.2", CookedAt.None, "Peynir" },
        { "Sucuk", "c_sucuk", ItemKind.Topping, "0.2", CookedAt.None, "Sucuk" },
        { "Et", "c_et", ItemKind.Cookable, "1", CookedAt.Grill, "ETburger" },
        { "Tavuk", "c_tavuk", ItemKind.Cookable, "1", CookedAt.Grill, "TavukBurger" },
        { "Bacak", "c_bacak", ItemKind.Cookable, "1", CookedAt.Grill, "Bacak" },
        { "But", "c_but", ItemKind.Cookable, "1", CookedAt.Grill, "But" },
        { "Tam Tavuk", "c_tamtavuk", ItemKind.Cookable, "2", CookedAt.Grill, "TamTavuk" },
        { "Yumurta", "c_yumurta", ItemKind.Cookable, "0.5", CookedAt.Grill, "Yumurta" },
        { "Sosis", "c_sosis", ItemKind.Cookable, "1", CookedAt.Grill, "Sosis" },
        { "Pastırma", "c_pastırma", ItemKind.Cookable, "1", CookedAt.Grill, "Pastırma" },
        { "Kebap", "c_kebap", ItemKind.Cookable, "2", CookedAt.Grill, "Kebap" },
        { "Patates", "c_patates", ItemKind.Cookable, "0.5", CookedAt.Fryer, "Patates" },
        { "Soğan Halkası", "c_soğan halkası", ItemKind.Cookable, "0.5", CookedAt.Fryer, "SoğanHalkası" },
        { "Ketcap", "c_ketcap", ItemKind.Sauce, "0.1", CookedAt.None, "ketçap" },
        { "Mayonez", "c_mayonez", ItemKind.Sauce, "0.1", CookedAt.None, "mayonez" },
        { "Hardal", "c_hardal", ItemKind.Sauce, "0.1", CookedAt.None, "hardal" },
        { "Sarımsaklı Mayonez", "c_sarımsaklı mayonez", ItemKind.Sauce, "0.1", CookedAt.None, "sarımsaklımayonez" },
        { "Barbekü", "c_barbekü", ItemKind.Sauce, "0.1", CookedAt.None, "barbekü" },
        { "Tuz", "c_tuz", ItemKind.Extra, "0.1", CookedAt.None, "tuz" },
        { "Pipet", "c_pipet", ItemKind.Extra, "0.1", CookedAt.None, "pipet" },
        { "Asitli", "c_boşkap", ItemKind.Cup, "0.1", CookedAt.None, "asitli" },
        { "Kahve", "c_boşkap", ItemKind.Cup, "0.1", CookedAt.None, "kahve" },
        { "Dondurma", "c_boşkap", ItemKind.Cup, "0.1", CookedAt.None, "dondurma" },
        { "Kaplama", "c_kaplama", ItemKind.Wrap, "0.1", CookedAt.None, "paketleme" },
    };

    /// <summary>
    /// The price is given as text because the registry's text must match exactly: "1" would not
    /// equal "1.0". The number is then derived from the same text, so the two cannot drift apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue))]
    public void A_source_item_is_described_as_the_catalogue_lists_it(string name, string titleKey, ItemKind kind, string price, CookedAt cookedAt, string visual)
    {
        var e = ItemRegistry.Source(name);
        Assert.NotNull(e);
        Assert.Equal((name, titleKey, kind, price, cookedAt, visual), (e.Name, e.TitleKey, e.Kind, e.PriceText, e.CookedAt, e.Visual));
        // The invariant culture reads "0.3" with a decimal point even where the system's language
        // uses a comma.
        Assert.Equal(float.Parse(price, System.Globalization.CultureInfo.InvariantCulture), e.Price);
        // For Marul the two ends are "Marul|Temiz|" and "|0.2$"; they are built from the name and
        // the price text, so a change to either shows here too.
        Assert.Equal(name + "|Temiz|", e.Prefix);
        Assert.Equal("|" + price + "$", e.Suffix);
    }

    /// <summary>
    /// Compares whole sequences, so a missing, extra or moved source fails, which the row-by-row
    /// test cannot notice for an item that has no row.
    /// </summary>
    [Fact]
    public void The_sources_are_the_catalogue_in_its_order()
    {
        var expected = new List<string>();
        foreach (var row in Catalogue)
        {
            expected.Add((string)row[0]);
        }

        Assert.Equal(expected, ItemRegistry.Sources.Select(e => e.Name));
    }

    /// <summary>
    /// The last column names the item it is made from, which may itself be a made one: Asitli leads
    /// to asitlidolu, and that to Asitli Kapaklı. Paketlemisiz has no such item and an empty price
    /// text.
    /// </summary>
    [Theory]
    [InlineData("asitlidolu", "c_dolu kap", "0.6", "asitlidolu", "Asitli")]
    [InlineData("kahvedolu", "c_kahve", "0.6", "kahvedolu", "Kahve")]
    [InlineData("dondurmadolu", "c_dondurma", "1", "dondurmadolu", "Dondurma")]
    [InlineData("Asitli Kapaklı", "c_içecek", "0.7", "asitlikapaklı", "asitlidolu")]
    [InlineData("Paketlemisiz", "c_paketlenmis burger", "", "Paketlenmisiz", null)]
    public void A_made_item_has_its_title_price_and_visual_and_comes_from_its_item(string name, string titleKey, string price, string visual, string? from)
    {
        var e = ItemRegistry.MadeItem(name);
        Assert.NotNull(e);
        // A made item must not be found among the sources as well, so a name belongs to one of the
        // two lists.
        Assert.Null(ItemRegistry.Source(name));
        Assert.Equal((titleKey, price, visual, from), (e.TitleKey, e.PriceText, e.Visual, e.MadeFrom));
        if (from is not null)
        {
            // The way back from the origin must lead to the same instance, not just to an equal
            // one.
            Assert.Same(e, ItemRegistry.MadeOf(from));
        }
    }

    /// <summary>
    /// The tag is the form that sells, which for a cookable is the done stage: "Patates 2" and not
    /// "Patates". Drinks and ice cream sell in their finished made form, while sauces and extras
    /// sell as they are.
    /// </summary>
    [Theory]
    [InlineData("Patates 2", "s_patates", 1.25f)]
    [InlineData("Soğan Halkası 2", "s_soğanHalkası", 1.25f)]
    [InlineData("Bacak 2", "s_bacak", 2.5f)]
    [InlineData("But 2", "s_but", 2.5f)]
    [InlineData("Sosis 2", "s_sosis", 2.5f)]
    [InlineData("Tam Tavuk 2", "s_tamtavuk", 5f)]
    [InlineData("Kebap 2", "s_kebap", 5f)]
    [InlineData("Asitli Kapaklı", "s_asitli", 1.75f)]
    [InlineData("kahvedolu", "s_kahve", 1.5f)]
    [InlineData("dondurmadolu", "s_dondurma", 2.5f)]
    [InlineData("Tuz", "s_tuz", 0.25f)]
    [InlineData("Pipet", "s_pipet", 0.25f)]
    [InlineData("Ketcap", "s_ketcap", 0.25f)]
    [InlineData("Mayonez", "s_mayonez", 0.25f)]
    [InlineData("Hardal", "s_hardal", 0.25f)]
    [InlineData("Sarımsaklı Mayonez", "s_SarımsaklıMayonez", 0.25f)]
    [InlineData("Barbekü", "s_barbekü", 0.25f)]
    public void A_side_on_the_tray_pays_its_value_into_its_served_count(string tag, string servedCount, float price)
    {
        // Dropping "s_" from the count's name gives the order field, and its position is the
        // expected slot: "s_tuz" becomes "tuz" at index 22. Reordering OrderFields therefore moves
        // the expected slots.
        var slot = Array.IndexOf(OrderFields, servedCount["s_".Length..]);
        // Single throws when no item or more than one is sold under the tag, so it also checks
        // that the tag is unique.
        var e = ItemRegistry.Sources.Concat(ItemRegistry.Made).Single(i => i.SoldAs == tag);
        Assert.Equal((SaleRole.Side, slot, price), (e.Sale, e.Slot, e.SaleValue));
        // TrayTags must give the same slot and value as the registry entry, plus the state of the
        // food.
        Assert.Equal((slot, price, TrayTags.Done), TrayTags.Sides[tag]);
        // Only cookables have three tags for one slot. Patates uses slot 12 for all of them:
        // "Patates 2" pays 1.25, while "Patates" and "Patates 3" pay 0.
        if (e.IsCookable)
        {
            // The raw and the burnt one count as served but pay nothing.
            Assert.Equal((slot, 0f, TrayTags.Raw), TrayTags.Sides[e.Name]);
            Assert.Equal((slot, 0f, TrayTags.Burnt), TrayTags.Sides[e.Name + " 3"]);
        }
    }

    /// <summary>
    /// Meat and egg count as layers in their done stage, "Et 2" for example, while the toppings go
    /// in under their plain names.
    /// </summary>
    [Theory]
    [InlineData("Et 2", "s_et", 2.5f)]
    [InlineData("Tavuk 2", "s_tavuk", 2.5f)]
    [InlineData("Pastırma 2", "s_pastırma", 2.5f)]
    [InlineData("Yumurta 2", "s_yumurta", 1.25f)]
    [InlineData("Marul", "s_marul", 0.5f)]
    [InlineData("Domates", "s_domates", 0.5f)]
    [InlineData("Soğan", "s_soğan", 0.5f)]
    [InlineData("Turşu", "s_turşu", 0.5f)]
    [InlineData("Mantar", "s_mantar", 0.5f)]
    [InlineData("Salam", "s_salam", 0.5f)]
    [InlineData("Peynir", "s_peynir", 0.5f)]
    [InlineData("Sucuk", "s_sucuk", 0.5f)]
    public void A_burger_layer_in_a_package_pays_its_value_into_its_served_count(string field, string servedCount, float price)
    {
        var slot = Array.IndexOf(OrderFields, servedCount["s_".Length..]);
        // Layers belong to the first twelve order fields. The lower bound also catches the -1 that
        // IndexOf gives for a name that is not in the list.
        Assert.InRange(slot, 0, 11);
        // Only the sources are searched, so a layer has to be a source item and its sale tag must
        // be unique among them.
        var e = ItemRegistry.Sources.Single(i => i.SoldAs == field);
        Assert.Equal((SaleRole.Layer, slot, price), (e.Sale, e.Slot, e.SaleValue));
        Assert.Equal((slot, price, TrayTags.Done), TrayTags.Layers[field]);
    }

    /// <summary>
    /// For a bread the slot holds the bread kind, 0 to 2, and not a position in OrderFields. Code
    /// that reads Slot must look at Sale first, since slot 0 is also the meat layer.
    /// </summary>
    [Theory]
    [InlineData("Hamburger Ekmeği", 0, 0.75f)]
    [InlineData("Sandwich Ekmeği", 1, 1f)]
    [InlineData("Donut Ekmeği", 2, 1.25f)]
    public void A_bread_in_a_package_sets_the_bread_kind_and_pays(string field, int breadKind, float price)
    {
        var e = ItemRegistry.Source(field)!;
        Assert.Equal((SaleRole.Bread, breadKind, price), (e.Sale, e.Slot, e.SaleValue));
        // The entry has no cooking state, unlike those for sides and layers, because breads are
        // not cooked.
        Assert.Equal((breadKind, price), TrayTags.Breads[field]);
    }

    [Fact]
    public void Nothing_else_is_paid_on_the_tray_or_in_a_package()
    {
        // 17 sides, 12 burger items and 3 breads: every other item is foreign wherever it lies.
        var paid = ItemRegistry.Sources.Concat(ItemRegistry.Made).Where(e => e.Sale != SaleRole.None).Select(e => e.SoldAs);
        Assert.Equal(32, paid.Count());
        // The unpaid names come in registry order, sources before made items. With 32 paid and
        // these 6 the lists hold 38 items, the 33 catalogue rows and 5 made ones, so a new item
        // changes one of the two checks.
        Assert.Equal(
            ["Asitli", "Kahve", "Dondurma", "Kaplama", "asitlidolu", "Paketlemisiz"],
            ItemRegistry.Sources.Concat(ItemRegistry.Made).Where(e => e.Sale == SaleRole.None).Select(e => e.Name));
    }

    /// <summary>
    /// The two times depend only on the station in these rows: 30 and 45 at the fryer, 40 and 60 at
    /// the grill. The title key stays that of the raw item through the stages.
    /// </summary>
    [Theory]
    [InlineData("Patates", "Patates 2", "Patates 3", "c_patates", "fryer", 30f, 45f)]
    [InlineData("Soğan Halkası", "Soğan Halkası 2", "Soğan Halkası 3", "c_soğan halkası", "fryer", 30f, 45f)]
    [InlineData("Et", "Et 2", "Et 3", "c_et", "grill", 40f, 60f)]
    [InlineData("Tavuk", "Tavuk 2", "Tavuk 3", "c_tavuk", "grill", 40f, 60f)]
    [InlineData("Bacak", "Bacak 2", "Bacak 3", "c_bacak", "grill", 40f, 60f)]
    [InlineData("But", "But 2", "But 3", "c_but", "grill", 40f, 60f)]
    [InlineData("Tam Tavuk", "Tam Tavuk 2", "Tam Tavuk 3", "c_tamtavuk", "grill", 40f, 60f)]
    [InlineData("Yumurta", "Yumurta 2", "Yumurta 3", "c_yumurta", "grill", 40f, 60f)]
    [InlineData("Sosis", "Sosis 2", "Sosis 3", "c_sosis", "grill", 40f, 60f)]
    [InlineData("Pastırma", "Pastırma 2", "Pastırma 3", "c_pastırma", "grill", 40f, 60f)]
    [InlineData("Kebap", "Kebap 2", "Kebap 3", "c_kebap", "grill", 40f, 60f)]
    public void A_cookable_cooks_at_its_station_through_its_stages_in_its_times(string raw, string done, string burnt, string titleKey, string station, float doneAfter, float burntAfter)
    {
        // The flag chooses the expected station and is also the argument that tells CookTags which
        // appliance is asking.
        var grill = station == "grill";
        var e = ItemRegistry.Source(raw)!;
        Assert.Equal((titleKey, grill ? CookedAt.Grill : CookedAt.Fryer, doneAfter, burntAfter), (e.TitleKey, e.CookedAt, e.DoneAfter, e.BurntAfter));

        // Each call moves one stage on, so Et becomes "Et 2" with stage 2 and then "Et 3" with
        // stage 3.
        Assert.True(CookTags.Next(raw, grill, out var cooked));
        Assert.Equal((done, 2), (cooked.Tag, cooked.Stage));
        Assert.True(CookTags.Next(done, grill, out var charred));
        Assert.Equal((burnt, 3), (charred.Tag, charred.Stage));
        // Burnt is the last stage, and the wrong appliance does not cook the raw item at all:
        // Patates gets no next stage on the grill.
        Assert.False(CookTags.Next(burnt, grill, out _));
        Assert.False(CookTags.Next(raw, !grill, out _));
        Assert.Equal(grill, CookTags.GrillCooks(raw));
        Assert.Equal(!grill, CookTags.FryerCooks(raw));
        // The lookup also works backwards: a cooked tag leads to the entry of its raw item
        // together with the stage number.
        Assert.Equal((e, 2), ItemRegistry.Stage(done));
        Assert.Equal((e, 3), ItemRegistry.Stage(burnt));
    }

    /// <summary>
    /// Lists the cookables in registry order, the nine for the grill before the two for the fryer.
    /// It fails when another item gets a station without a row in the cooking test above.
    /// </summary>
    [Fact]
    public void Only_the_eleven_cookables_cook()
    {
        Assert.Equal(
            ["Et", "Tavuk", "Bacak", "But", "Tam Tavuk", "Yumurta", "Sosis", "Pastırma", "Kebap", "Patates", "Soğan Halkası"],
            ItemRegistry.Sources.Where(e => e.CookedAt != CookedAt.None).Select(e => e.Name));
    }

    /// <summary>
    /// Key and flag are separate columns because they can differ in case: the key "kızartma2"
    /// belongs to the field Kızartma2. The title may also differ from the tag, since both Kızartma
    /// rows share one title key.
    /// </summary>
    [Theory]
    [InlineData("Sandwich Ekmeği", "sandwich", "sandwich", "c_sandwich ekmek", 10f)]
    [InlineData("Donut Ekmeği", "donut", "donut", "c_donut ekmek", 20f)]
    [InlineData("Domates", "domates", "domates", "c_domates", 10f)]
    [InlineData("Soğan", "soğan", "soğan", "c_soğan", 10f)]
    [InlineData("Turşu", "turşu", "turşu", "c_turşu", 10f)]
    [InlineData("Mantar", "mantar", "mantar", "c_mantar", 10f)]
    [InlineData("Salam", "salam", "salam", "c_salam", 10f)]
    [InlineData("Peynir", "peynir", "peynir", "c_peynir", 10f)]
    [InlineData("Sucuk", "sucuk", "sucuk", "c_sucuk", 10f)]
    [InlineData("Bacak", "tavukbacak", "tavukbacak", "c_bacak", 20f)]
    [InlineData("But", "but", "but", "c_but", 20f)]
    [InlineData("Tam Tavuk", "tamtavuk", "tamtavuk", "c_tamtavuk", 20f)]
    [InlineData("Yumurta", "yumurta", "yumurta", "c_yumurta", 20f)]
    [InlineData("Sosis", "sosis", "sosis", "c_sosis", 20f)]
    [InlineData("Pastırma", "pastırma", "pastırma", "c_pastırma", 20f)]
    [InlineData("Soğan Halkası", "soğanhalkası", "soğanhalkası", "c_soğan halkası", 20f)]
    [InlineData("Kebap", "kebap", "kebap", "c_kebap", 20f)]
    [InlineData("Kızartma 2", "kızartma2", "Kızartma2", "c_kızartma", 20f)]
    [InlineData("Kızartma 3", "kızartma3", "Kızartma3", "c_kızartma", 20f)]
    public void The_kitchen_popup_offers_a_locked_item_under_its_key_title_and_price(string tag, string key, string flag, string titleKey, float price)
    {
        // Tag, key, title and price are compared in one go, so a mismatch in one of them fails the
        // row.
        Assert.Equal(new KitchenOffer(tag, key, titleKey, price), MarketCatalog.Offer(tag));

        // The key's purchase is owned exactly when its market flag is set.
        var design = new ShopDesign();
        // Ownership is checked before and after the flag is set, so a design that owned everything
        // from the start would fail here.
        Assert.False(design.Owns(key));
        // The field is looked up by its exact name, case included. If ShopDesign has no public
        // field of that name the lookup gives null and the row fails.
        typeof(ShopDesign).GetField(flag)!.SetValue(design, true);
        Assert.True(design.Owns(key));

        // The two Kızartma offers have no source item of their own, so they skip this check; for
        // the other 17 rows the registry must agree with the popup.
        if (ItemRegistry.Source(tag) is { } e)
        {
            Assert.Equal((key, titleKey, price), (e.UnlockKey, e.PopupTitleKey, e.PopupPrice));
        }
    }

    /// <summary>
    /// An item without an unlock key is free. These are 16 of the 33 sources, which leaves 17
    /// locked ones.
    /// </summary>
    [Fact]
    public void Every_other_item_is_free_to_take()
    {
        Assert.Equal(
            ["Hamburger Ekmeği", "Marul", "Et", "Tavuk", "Patates", "Ketcap", "Mayonez", "Hardal", "Sarımsaklı Mayonez", "Barbekü", "Tuz", "Pipet", "Asitli", "Kahve", "Dondurma", "Kaplama"],
            ItemRegistry.Sources.Where(e => e.UnlockKey is null).Select(e => e.Name));
        // The 17 locked sources and the two Kızartma offers make 19, so an offer added to the
        // catalogue without a row in the popup test is noticed here.
        Assert.Equal(19, MarketCatalog.Kitchen.Count);
    }
}
