using BurgerShop.Orders;

namespace BurgerShop.ShopDay;

/// <summary>The order fields by item index, so the order rules can walk them as a table.</summary>
public sealed partial class ShopPlay
{
    /// <summary>The amounts of the order slots the rules give no field of their own (an item added by a row alone).</summary>
    private readonly int[] otherAmounts = new int[OrderItems.Count];

    /// <summary>
    /// The order field of item <paramref name="index"/> of <see cref="OrderItems.All"/>: the one table that binds a
    /// slot to the field the rules name, and any other slot to a place of its own.
    /// </summary>
    internal ref int OrderField(int index)
    {
        switch (index)
        {
            case OrderItems.Et: return ref et;
            case OrderItems.Tavuk: return ref tavuk;
            case OrderItems.Marul: return ref marul;
            case OrderItems.Domates: return ref domates;
            case OrderItems.Soğan: return ref soğan;
            case OrderItems.Turşu: return ref turşu;
            case OrderItems.Mantar: return ref mantar;
            case OrderItems.Salam: return ref salam;
            case OrderItems.Peynir: return ref peynir;
            case OrderItems.Sucuk: return ref sucuk;
            case OrderItems.Yumurta: return ref yumurta;
            case OrderItems.Pastırma: return ref pastırma;
            case OrderItems.Patates: return ref patates;
            case OrderItems.Asitli: return ref asitli;
            case OrderItems.Kahve: return ref kahve;
            case OrderItems.Dondurma: return ref dondurma;
            case OrderItems.Bacak: return ref bacak;
            case OrderItems.But: return ref but;
            case OrderItems.TamTavuk: return ref tamtavuk;
            case OrderItems.Kebap: return ref kebap;
            case OrderItems.SoğanHalkası: return ref soğanHalkası;
            case OrderItems.Sosis: return ref sosis;
            case OrderItems.Tuz: return ref tuz;
            case OrderItems.Pipet: return ref pipet;
            case OrderItems.Ketcap: return ref ketcap;
            case OrderItems.Mayonez: return ref mayonez;
            case OrderItems.Hardal: return ref hardal;
            case OrderItems.SarımsaklıMayonez: return ref SarımsaklıMayonez;
            case OrderItems.Barbekü: return ref barbekü;
            // A slot past the array is no order item, and the array says so.
            default: return ref otherAmounts[index];
        }
    }

    /// <summary>The current order as amounts by item index.</summary>
    internal int[] OrderAmounts()
    {
        var amounts = new int[OrderItems.Count];
        for (var i = 0; i < amounts.Length; i++)
        {
            amounts[i] = OrderField(i);
        }

        return amounts;
    }
}
