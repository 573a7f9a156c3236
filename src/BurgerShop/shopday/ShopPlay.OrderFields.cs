using BurgerShop.Base;
using BurgerShop.Orders;

namespace BurgerShop.ShopDay;

/// <summary>The order fields by item index, so the order rules can walk them as a table.</summary>
public sealed partial class ShopPlay
{
    /// <summary>The one table that binds an ordered row, by its name, to the order field the rules give it.</summary>
    private static readonly (string Item, OrderFieldRef Field)[] NamedOrderFields =
    [
        (Items.Et, static p => ref p.et),
        (Items.Tavuk, static p => ref p.tavuk),
        (Items.Marul, static p => ref p.marul),
        (Items.Domates, static p => ref p.domates),
        (Items.Soğan, static p => ref p.soğan),
        (Items.Turşu, static p => ref p.turşu),
        (Items.Mantar, static p => ref p.mantar),
        (Items.Salam, static p => ref p.salam),
        (Items.Peynir, static p => ref p.peynir),
        (Items.Sucuk, static p => ref p.sucuk),
        (Items.Yumurta, static p => ref p.yumurta),
        (Items.Pastırma, static p => ref p.pastırma),
        (Items.Patates, static p => ref p.patates),
        (Items.AsitliKapaklı, static p => ref p.asitli),
        (Items.KahveDolu, static p => ref p.kahve),
        (Items.DondurmaDolu, static p => ref p.dondurma),
        (Items.Bacak, static p => ref p.bacak),
        (Items.But, static p => ref p.but),
        (Items.TamTavuk, static p => ref p.tamtavuk),
        (Items.Kebap, static p => ref p.kebap),
        (Items.SoğanHalkası, static p => ref p.soğanHalkası),
        (Items.Sosis, static p => ref p.sosis),
        (Items.Tuz, static p => ref p.tuz),
        (Items.Pipet, static p => ref p.pipet),
        (Items.Ketcap, static p => ref p.ketcap),
        (Items.Mayonez, static p => ref p.mayonez),
        (Items.Hardal, static p => ref p.hardal),
        (Items.SarımsaklıMayonez, static p => ref p.SarımsaklıMayonez),
        (Items.Barbekü, static p => ref p.barbekü),
    ];

    /// <summary>The named fields by slot; null where the rules give the slot no field.</summary>
    private static OrderFieldRef?[] OrderFieldsBySlot => OrderFieldsBySlotTable.Value;

    private static readonly RowTable<OrderFieldRef?[]> OrderFieldsBySlotTable = new(static _ => BindOrderFields());

    /// <summary>The amounts of the order slots the rules give no field of their own (an item added by a row alone).</summary>
    private readonly int[] otherAmounts = new int[OrderItems.Count];

    private delegate ref int OrderFieldRef(ShopPlay shop);

    /// <summary>The order field of item <paramref name="index"/> of <see cref="OrderItems.All"/>: its named field, or its place in the slot array.</summary>
    internal ref int OrderField(int index)
    {
        if ((uint)index >= (uint)OrderFieldsBySlot.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "no such order item");
        }

        return ref OrderFieldsBySlot[index] is { } field ? ref field(this) : ref otherAmounts[index];
    }

    /// <summary>The current order as amounts by item index.</summary>
    internal int[] OrderAmounts()
    {
        // A new array on each call, so changing it leaves the order fields untouched.
        var amounts = new int[OrderItems.Count];
        for (var i = 0; i < amounts.Length; i++)
        {
            amounts[i] = OrderField(i);
        }

        return amounts;
    }

    private static OrderFieldRef?[] BindOrderFields()
    {
        var bySlot = new OrderFieldRef?[OrderItems.Count];
        foreach (var (item, field) in NamedOrderFields)
        {
            var slot = OrderSlots.Of(item);
            if (slot == OrderSlots.None || bySlot[slot] is not null)
            {
                throw new InvalidOperationException("the order field of " + item + " is bound to no slot or to a taken one");
            }

            bySlot[slot] = field;
        }

        return bySlot;
    }
}
