using BurgerShop.Base;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// The current order as the player builds it: the burger's layers from the bottom bread to the top one
/// (bread, patties, lettuce, toppings, bread) and the sides the tray must hold, by the name each has when served.
/// </summary>
internal sealed class OrderNeeds
{
    private OrderNeeds(List<string> layers, Dictionary<string, int> sides)
    {
        Layers = layers;
        Sides = sides;
    }

    public IReadOnlyList<string> Layers { get; }

    /// <summary>Served name and count.</summary>
    public IReadOnlyDictionary<string, int> Sides { get; }

    /// <summary>The contents text a correct package carries.</summary>
    public string PackageText => "|" + string.Join("|", Layers);

    /// <summary>Reads the order fields the customer's order filled in.</summary>
    public static OrderNeeds Of(ShopPlay s)
    {
        var bread = Recipes.Breads[Math.Clamp(s.ekmek, 0, 2)];
        var layers = new List<string> { bread };
        Add(layers, Items.Et2, s.et);
        Add(layers, Items.Tavuk2, s.tavuk);
        Add(layers, Items.Marul, s.marul);
        Add(layers, Items.Domates, s.domates);
        Add(layers, Items.Soğan, s.soğan);
        Add(layers, Items.Turşu, s.turşu);
        Add(layers, Items.Mantar, s.mantar);
        Add(layers, Items.Salam, s.salam);
        Add(layers, Items.Peynir, s.peynir);
        Add(layers, Items.Sucuk, s.sucuk);
        Add(layers, Items.Yumurta2, s.yumurta);
        Add(layers, Items.Pastırma2, s.pastırma);
        layers.Add(bread);

        var sides = new Dictionary<string, int>(StringComparer.Ordinal);
        void Side(string name, int count)
        {
            if (count > 0)
            {
                sides[name] = count;
            }
        }

        Side(Items.Patates2, s.patates);
        Side(Recipes.Lidded, s.asitli);
        Side(Items.KahveDolu, s.kahve);
        Side(Items.DondurmaDolu, s.dondurma);
        Side(Items.Bacak2, s.bacak);
        Side(Items.But2, s.but);
        Side(Items.TamTavuk2, s.tamtavuk);
        Side(Items.Kebap2, s.kebap);
        Side(Items.SoğanHalkası2, s.soğanHalkası);
        Side(Items.Sosis2, s.sosis);
        Side(Items.Tuz, s.tuz);
        Side(Items.Pipet, s.pipet);
        Side(Items.Ketcap, s.ketcap);
        Side(Items.Mayonez, s.mayonez);
        Side(Items.Hardal, s.hardal);
        Side(Items.SarımsaklıMayonez, s.SarımsaklıMayonez);
        Side(Items.Barbekü, s.barbekü);
        return new OrderNeeds(layers, sides);
    }

    /// <summary>How many of this name the burger takes.</summary>
    public int InBurger(string name)
    {
        var n = 0;
        foreach (var l in Layers)
        {
            n += string.Equals(l, name, StringComparison.Ordinal) ? 1 : 0;
        }

        return n;
    }

    public int AsSide(string name) => Sides.TryGetValue(name, out var n) ? n : 0;

    private static void Add(List<string> layers, string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            layers.Add(name);
        }
    }
}
