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
        Add(layers, "Et 2", s.et);
        Add(layers, "Tavuk 2", s.tavuk);
        Add(layers, "Marul", s.marul);
        Add(layers, "Domates", s.domates);
        Add(layers, "Soğan", s.soğan);
        Add(layers, "Turşu", s.turşu);
        Add(layers, "Mantar", s.mantar);
        Add(layers, "Salam", s.salam);
        Add(layers, "Peynir", s.peynir);
        Add(layers, "Sucuk", s.sucuk);
        Add(layers, "Yumurta 2", s.yumurta);
        Add(layers, "Pastırma 2", s.pastırma);
        layers.Add(bread);

        var sides = new Dictionary<string, int>(StringComparer.Ordinal);
        void Side(string name, int count)
        {
            if (count > 0)
            {
                sides[name] = count;
            }
        }

        Side("Patates 2", s.patates);
        Side(Recipes.Lidded, s.asitli);
        Side("kahvedolu", s.kahve);
        Side("dondurmadolu", s.dondurma);
        Side("Bacak 2", s.bacak);
        Side("But 2", s.but);
        Side("Tam Tavuk 2", s.tamtavuk);
        Side("Kebap 2", s.kebap);
        Side("Soğan Halkası 2", s.soğanHalkası);
        Side("Sosis 2", s.sosis);
        Side("Tuz", s.tuz);
        Side("Pipet", s.pipet);
        Side("Ketcap", s.ketcap);
        Side("Mayonez", s.mayonez);
        Side("Hardal", s.hardal);
        Side("Sarımsaklı Mayonez", s.SarımsaklıMayonez);
        Side("Barbekü", s.barbekü);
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
