using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>
/// Everything an order can hold besides the bread, in drawing order: the burger's patties, lettuce and
/// toppings first, then the sides, each at its slot (<see cref="OrderSlots"/>) in an order or tally array.
/// </summary>
public static class OrderItems
{
    /// <summary>The slots of the items the rules name in their own rules (the patties and lettuce are drawn their own way, the salt, straw and sauces share card rows).</summary>
    public static int Et => OrderSlots.Of(Items.Et);
    public static int Tavuk => OrderSlots.Of(Items.Tavuk);
    public static int Marul => OrderSlots.Of(Items.Marul);
    public static int Domates => OrderSlots.Of(Items.Domates);
    public static int Soğan => OrderSlots.Of(Items.Soğan);
    public static int Turşu => OrderSlots.Of(Items.Turşu);
    public static int Mantar => OrderSlots.Of(Items.Mantar);
    public static int Salam => OrderSlots.Of(Items.Salam);
    public static int Peynir => OrderSlots.Of(Items.Peynir);
    public static int Sucuk => OrderSlots.Of(Items.Sucuk);
    public static int Yumurta => OrderSlots.Of(Items.Yumurta);
    public static int Pastırma => OrderSlots.Of(Items.Pastırma);
    public static int Patates => OrderSlots.Of(Items.Patates);
    public static int Asitli => OrderSlots.Of(Items.AsitliKapaklı);
    public static int Kahve => OrderSlots.Of(Items.KahveDolu);
    public static int Dondurma => OrderSlots.Of(Items.DondurmaDolu);
    public static int Bacak => OrderSlots.Of(Items.Bacak);
    public static int But => OrderSlots.Of(Items.But);
    public static int TamTavuk => OrderSlots.Of(Items.TamTavuk);
    public static int Kebap => OrderSlots.Of(Items.Kebap);
    public static int SoğanHalkası => OrderSlots.Of(Items.SoğanHalkası);
    public static int Sosis => OrderSlots.Of(Items.Sosis);
    public static int Tuz => OrderSlots.Of(Items.Tuz);
    public static int Pipet => OrderSlots.Of(Items.Pipet);
    public static int Ketcap => OrderSlots.Of(Items.Ketcap);
    public static int Mayonez => OrderSlots.Of(Items.Mayonez);
    public static int Hardal => OrderSlots.Of(Items.Hardal);
    public static int SarımsaklıMayonez => OrderSlots.Of(Items.SarımsaklıMayonez);
    public static int Barbekü => OrderSlots.Of(Items.Barbekü);

    /// <summary>Items 0 to 11 go into the burger; the rest are sides.</summary>
    public static int BurgerCount => OrderSlots.BurgerCount;

    public static int Count => OrderSlots.Count;

    /// <summary>Shared side rows: salt and straw, the two base sauces, the three bought sauces.</summary>
    public const int RowA = OrderSlots.RowA, RowB = OrderSlots.RowB, RowC = OrderSlots.RowC;

    /// <summary>The pictures of the three breads, by bread kind (0 bun, 1 sandwich, 2 donut).</summary>
    public static string[] BreadPictures => BreadTables.Value.Pictures;

    /// <summary>The breads' title keys, by bread kind.</summary>
    public static string[] BreadKeys => BreadTables.Value.Keys;

    /// <summary>
    /// Every slot's item, from the rows. Patties and lettuce have their own rules; their chance is only the first
    /// draw. The rest is ordered when its chance comes up and its purchase is owned.
    /// </summary>
    public static OrderItem[] All => Slots.Value;

    private static readonly RowTable<OrderItem[]> Slots = new(static _ => BySlot());

    private static readonly RowTable<BreadRows> BreadTables = new(static set => new(Breads(set, static e => e.Picture!), Breads(set, static e => e.TitleKey)));

    private static OrderItem[] BySlot()
    {
        var all = new OrderItem[Count];
        for (var slot = 0; slot < all.Length; slot++)
        {
            all[slot] = new OrderItem(slot);
        }

        return all;
    }

    private static string[] Breads(ItemSet set, Func<ItemEntry, string> value)
    {
        var values = new string[3];
        foreach (var e in set.Sources)
        {
            if (e.Kind == ItemKind.Bread)
            {
                values[e.Slot] = value(e);
            }
        }

        return values;
    }

    private sealed record BreadRows(string[] Pictures, string[] Keys);
}
