using static BurgerShop.Base.ItemKind;
using Cook = BurgerShop.Base.CookedAt;
using Sale = BurgerShop.Base.SaleRole;

namespace BurgerShop.Base;

/// <summary>
/// Every item of the game once: the sources' 33 and the five that machines, the lid and packaging make. The
/// kitchen's catalogue, the cooking stations, the market's kitchen popup and the evaluation all read their
/// tables from the rows of the game being built and played (<see cref="ItemSet.Current"/>: these rows unless a
/// test builds its game with a set of its own).
/// </summary>
public static class ItemRegistry
{
    /// <summary>What the game's sources hand out, in the catalogue's order.</summary>
    internal static readonly ItemEntry[] GameSources =
    [
        //  name                     title key                    kind      price  cooked at   hand visual               unlock key          popup  sale        sale value
        new(Items.HamburgerEkmeği,   TextKeys.HamburgerEkmek,     Bread,    "0.3", Cook.None,  "HamburgerEkmeği",     null,               0f,    Sale.Bread, 0.75f) { Picture = "normalEkmek" },
        new(Items.SandwichEkmeği,    TextKeys.SandwichEkmek,      Bread,    "0.4", Cook.None,  "SandwichEkmeği",      Keys.Sandwich,      10f,   Sale.Bread, 1f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "sandwichEkmek" },
        new(Items.DonutEkmeği,       TextKeys.DonutEkmek,         Bread,    "0.5", Cook.None,  "DonutEkmeği",         Keys.Donut,         20f,   Sale.Bread, 1.25f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "donutEkmek" },
        new(Items.Marul,             TextKeys.Marul,              Topping,  "0.2", Cook.None,  "Marul",               null,               0f,    Sale.Layer, 0.5f) { Picture = "marul", Chance = 850, TutorialAmount = 1 },
        new(Items.Domates,           TextKeys.Domates,            Topping,  "0.2", Cook.None,  "Domates",             Keys.Domates,       10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "domates", Chance = 600 },
        new(Items.Soğan,             TextKeys.Soğan,              Topping,  "0.2", Cook.None,  "Soğan",               Keys.Soğan,         10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "soğan", Chance = 500 },
        new(Items.Turşu,             TextKeys.Turşu,              Topping,  "0.2", Cook.None,  "Turşu",               Keys.Turşu,         10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "turşu", Chance = 400 },
        new(Items.Mantar,            TextKeys.Mantar,             Topping,  "0.2", Cook.None,  "Mantar",              Keys.Mantar,        10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "mantar", Chance = 200 },
        new(Items.Salam,             TextKeys.Salam,              Topping,  "0.2", Cook.None,  "Salam",               Keys.Salam,         10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "salam", Chance = 200 },
        new(Items.Peynir,            TextKeys.Peynir,             Topping,  "0.2", Cook.None,  "Peynir",              Keys.Peynir,        10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "peynir", Chance = 600 },
        new(Items.Sucuk,             TextKeys.Sucuk,              Topping,  "0.2", Cook.None,  "Sucuk",               Keys.Sucuk,         10f,   Sale.Layer, 0.5f) { TimeBonus = 2f, CustomerBonus = 0.1f, Picture = "sucuk", Chance = 100 },
        new(Items.Et,                TextKeys.Et,                 Cookable, "1",   Cook.Grill, "ETburger",            null,               0f,    Sale.Layer, 2.5f) { Picture = "et", Chance = 700, TutorialAmount = 1 },
        new(Items.Tavuk,             TextKeys.Tavuk,              Cookable, "1",   Cook.Grill, "TavukBurger",         null,               0f,    Sale.Layer, 2.5f) { Picture = "tavuk", Chance = 50, TutorialAmount = 0 },
        new(Items.Bacak,             TextKeys.Bacak,              Cookable, "1",   Cook.Grill, "Bacak",               Keys.TavukBacak,    20f,   Sale.Side, 2.5f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "bacak", Chance = 100 },
        new(Items.But,               TextKeys.But,                Cookable, "1",   Cook.Grill, "But",                 Keys.But,           20f,   Sale.Side, 2.5f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "but", Chance = 100 },
        new(Items.TamTavuk,          TextKeys.TamTavuk,           Cookable, "2",   Cook.Grill, "TamTavuk",            Keys.TamTavuk,      20f,   Sale.Side, 5f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "tamtavuk", Chance = 100 },
        new(Items.Yumurta,           TextKeys.Yumurta,            Cookable, "0.5", Cook.Grill, "Yumurta",             Keys.Yumurta,       20f,   Sale.Layer, 1.25f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "yumurta", Chance = 100 },
        new(Items.Sosis,             TextKeys.Sosis,              Cookable, "1",   Cook.Grill, "Sosis",               Keys.Sosis,         20f,   Sale.Side, 2.5f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "sosis", Chance = 100 },
        new(Items.Pastırma,          TextKeys.Pastırma,           Cookable, "1",   Cook.Grill, "Pastırma",            Keys.Pastırma,      20f,   Sale.Layer, 2.5f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "pastırma", Chance = 200 },
        new(Items.Kebap,             TextKeys.Kebap,              Cookable, "2",   Cook.Grill, "Kebap",               Keys.Kebap,         20f,   Sale.Side, 5f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "kebap", Chance = 80 },
        new(Items.Patates,           TextKeys.Patates,            Cookable, "0.5", Cook.Fryer, "Patates",             null,               0f,    Sale.Side, 1.25f) { Picture = "patates", Chance = 900, TutorialAmount = 1 },
        new(Items.SoğanHalkası,      TextKeys.SoğanHalkası,       Cookable, "0.5", Cook.Fryer, "SoğanHalkası",        Keys.SoğanHalkası,  20f,   Sale.Side, 1.25f) { TimeBonus = 3f, CustomerBonus = 0.1f, Picture = "soğanhalkası", Chance = 600 },
        new(Items.Ketcap,            TextKeys.Ketcap,             Sauce,    "0.1", Cook.None,  "ketçap",              null,               0f,    Sale.Side, 0.25f) { Picture = "ketçap", Chance = 600, TutorialAmount = 1, SharedRow = OrderSlots.RowB },
        new(Items.Mayonez,           TextKeys.Mayonez,            Sauce,    "0.1", Cook.None,  "mayonez",             null,               0f,    Sale.Side, 0.25f) { Picture = "mayonez", Chance = 600, TutorialAmount = 1, SharedRow = OrderSlots.RowB },
        new(Items.Hardal,            TextKeys.Hardal,             Sauce,    "0.1", Cook.None,  "hardal",              null,               0f,    Sale.Side, 0.25f) { Picture = "hardal", Chance = 600, SharedRow = OrderSlots.RowC, OwnedBy = Keys.Hardal },
        new(Items.SarımsaklıMayonez, TextKeys.SarımsaklıMayonez,  Sauce,    "0.1", Cook.None,  "sarımsaklımayonez",   null,               0f,    Sale.Side, 0.25f) { Picture = "sarımsaklımayonez", Chance = 600, SharedRow = OrderSlots.RowC, OwnedBy = Keys.SarımsaklıMayonez },
        new(Items.Barbekü,           TextKeys.Barbekü,            Sauce,    "0.1", Cook.None,  "barbekü",             null,               0f,    Sale.Side, 0.25f) { Picture = "barbekü", Chance = 600, SharedRow = OrderSlots.RowC, OwnedBy = Keys.Barbekü },
        new(Items.Tuz,               TextKeys.Tuz,                Extra,    "0.1", Cook.None,  "tuz",                 null,               0f,    Sale.Side, 0.25f) { Picture = "tuz", Chance = 900, TutorialAmount = 1, SharedRow = OrderSlots.RowA },
        new(Items.Pipet,             TextKeys.Pipet,              Extra,    "0.1", Cook.None,  "pipet",               null,               0f,    Sale.Side, 0.25f) { Picture = "pipet", Chance = 900, TutorialAmount = 1, SharedRow = OrderSlots.RowA },
        new(Items.Asitli,            TextKeys.BoşKap,             Cup,      "0.1", Cook.None,  "asitli",              null,               0f,    Sale.None, 0f),
        new(Items.Kahve,             TextKeys.BoşKap,             Cup,      "0.1", Cook.None,  "kahve",               null,               0f,    Sale.None, 0f),
        new(Items.Dondurma,          TextKeys.BoşKap,             Cup,      "0.1", Cook.None,  "dondurma",            null,               0f,    Sale.None, 0f),
        new(Items.Kaplama,           TextKeys.Kaplama,            Wrap,     "0.1", Cook.None,  "paketleme",           null,               0f,    Sale.None, 0f),
    ];

    /// <summary>
    /// What no source hands out: the filled cups, the lidded soda and the package. Their price is the record's
    /// <c>fiyat</c> when made (a package's is the sum over its burger, so it has none here).
    /// </summary>
    internal static readonly ItemEntry[] GameMade =
    [
        //  name                     title key                    kind      price  cooked at   hand visual               unlock key          popup  sale        sale value
        new(Items.AsitliDolu,        TextKeys.DoluKap,            Drink,    "0.6", Cook.None,  "asitlidolu",          null,               0f,    Sale.None, 0f) { MadeFrom = Items.Asitli },
        new(Items.KahveDolu,         TextKeys.Kahve,              Drink,    "0.6", Cook.None,  "kahvedolu",           null,               0f,    Sale.Side, 1.5f) { MadeFrom = Items.Kahve, Picture = "kahve", Chance = 100, OwnedBy = Keys.KahveMakinesi },
        new(Items.DondurmaDolu,      TextKeys.Dondurma,           Drink,    "1",   Cook.None,  "dondurmadolu",        null,               0f,    Sale.Side, 2.5f) { MadeFrom = Items.Dondurma, Picture = "dondurma", Chance = 100, OwnedBy = Keys.DondurmaMakinesi },
        new(Items.AsitliKapaklı,     TextKeys.İçecek,             Drink,    "0.7", Cook.None,  "asitlikapaklı",       null,               0f,    Sale.Side, 1.75f) { MadeFrom = Items.AsitliDolu, Picture = "içecek", Chance = 900, TutorialAmount = 1 },
        new(Items.Paketlemisiz,      TextKeys.PaketlenmisBurger,  Package,  "",    Cook.None,  "Paketlenmisiz",       null,               0f,    Sale.None, 0f),
    ];

    private static readonly RowTable<ItemEntry[]> OrderedBySlot = new(static set =>
    {
        var bySlot = new ItemEntry[OrderSlots.Count];
        foreach (var e in set.All)
        {
            if (e.Sale is SaleRole.Layer or SaleRole.Side)
            {
                bySlot[e.Slot] = e;
            }
        }

        return bySlot;
    });

    /// <summary>What the sources hand out, in the catalogue's order.</summary>
    public static IReadOnlyList<ItemEntry> Sources => ItemSet.Current.Sources;

    /// <summary>What no source hands out: the filled cups, the lidded soda and the package.</summary>
    public static IReadOnlyList<ItemEntry> Made => ItemSet.Current.Made;

    /// <summary>Every row: the sources, then the made items.</summary>
    public static IReadOnlyList<ItemEntry> All => ItemSet.Current.All;

    /// <summary>The source item of this name, compared exactly; null for any other name.</summary>
    public static ItemEntry? Source(string name) => ItemSet.Current.Source(name);

    /// <summary>The made item of this name; null for any other name.</summary>
    public static ItemEntry? MadeItem(string name) => ItemSet.Current.MadeItem(name);

    /// <summary>What <paramref name="name"/> turns into: the filled cup of an empty one, the lidded soda of a filled one.</summary>
    public static ItemEntry? MadeOf(string name) => ItemSet.Current.MadeOf(name);

    /// <summary>A bread's kind, the order's <c>ekmek</c> value: its place among the breads of the catalogue.</summary>
    public static int BreadKind(string name) => ItemSet.Current.BreadKind(name);

    /// <summary>The item an order's slot asks for (<see cref="OrderSlots"/>): served as its <see cref="ItemEntry.SoldAs"/> name.</summary>
    public static ItemEntry Ordered(int slot) => OrderedBySlot.Value[slot];

    /// <summary>The cookable whose stage-2 or stage-3 name this is, and the stage; stage 1 for a raw name, 0 for no cookable.</summary>
    public static (ItemEntry? Item, int Stage) Stage(string name) => ItemSet.Current.Stage(name);
}
