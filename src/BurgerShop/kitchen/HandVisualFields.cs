using BurgerShop.Base;
using Field = BurgerShop.Kitchen.HandVisualField;

namespace BurgerShop.Kitchen;

/// <summary>
/// The one table that binds each hand visual's name to its field on <see cref="PlayerHand"/>, in the order the
/// hand declares them (the kitchen builds the looks in this order). The hand's look-ups, its clearing and the
/// kitchen's wiring walk it; a row's visual not here is kept by the hand under its name (<see cref="PlayerHand.OtherVisuals"/>).
/// </summary>
public static class HandVisualFields
{
    public static readonly IReadOnlyList<Field> Singles =
    [
        new(nameof(PlayerHand.HamburgerEkmeği), static h => ref h.HamburgerEkmeği, null),
        new(nameof(PlayerHand.SandwichEkmeği), static h => ref h.SandwichEkmeği, null),
        new(nameof(PlayerHand.DonutEkmeği), static h => ref h.DonutEkmeği, null),
        new(nameof(PlayerHand.Marul), static h => ref h.Marul, null),
        new(nameof(PlayerHand.Domates), static h => ref h.Domates, null),
        new(nameof(PlayerHand.Soğan), static h => ref h.Soğan, null),
        new(nameof(PlayerHand.Turşu), static h => ref h.Turşu, null),
        new(nameof(PlayerHand.Mantar), static h => ref h.Mantar, null),
        new(nameof(PlayerHand.Salam), static h => ref h.Salam, null),
        new(nameof(PlayerHand.Peynir), static h => ref h.Peynir, null),
        new(nameof(PlayerHand.Sucuk), static h => ref h.Sucuk, null),
        new(nameof(PlayerHand.paketleme), static h => ref h.paketleme, null),
        new(nameof(PlayerHand.asitli), static h => ref h.asitli, null),
        new(nameof(PlayerHand.asitlidolu), static h => ref h.asitlidolu, null),
        new(nameof(PlayerHand.tahta), static h => ref h.tahta, null),
        new(nameof(PlayerHand.asitlikapaklı), static h => ref h.asitlikapaklı, null),
        new(nameof(PlayerHand.kahve), static h => ref h.kahve, null),
        new(nameof(PlayerHand.kahvedolu), static h => ref h.kahvedolu, null),
        new(nameof(PlayerHand.dondurmadolu), static h => ref h.dondurmadolu, null),
        new(nameof(PlayerHand.dondurma), static h => ref h.dondurma, null),
        new(nameof(PlayerHand.ketçap), static h => ref h.ketçap, null),
        new(nameof(PlayerHand.mayonez), static h => ref h.mayonez, null),
        new(nameof(PlayerHand.hardal), static h => ref h.hardal, null),
        new(nameof(PlayerHand.sarımsaklımayonez), static h => ref h.sarımsaklımayonez, null),
        new(nameof(PlayerHand.barbekü), static h => ref h.barbekü, null),
        new(nameof(PlayerHand.tuz), static h => ref h.tuz, null),
        new(nameof(PlayerHand.pipet), static h => ref h.pipet, null),
        new(nameof(PlayerHand.Paketlenmisiz), static h => ref h.Paketlenmisiz, null),
    ];

    public static readonly IReadOnlyList<Field> Stages =
    [
        new(nameof(PlayerHand.ETburger), null, static h => ref h.ETburger),
        new(nameof(PlayerHand.TavukBurger), null, static h => ref h.TavukBurger),
        new(nameof(PlayerHand.Bacak), null, static h => ref h.Bacak),
        new(nameof(PlayerHand.But), null, static h => ref h.But),
        new(nameof(PlayerHand.TamTavuk), null, static h => ref h.TamTavuk),
        new(nameof(PlayerHand.Sosis), null, static h => ref h.Sosis),
        new(nameof(PlayerHand.Pastırma), null, static h => ref h.Pastırma),
        new(nameof(PlayerHand.Kebap), null, static h => ref h.Kebap),
        new(nameof(PlayerHand.Yumurta), null, static h => ref h.Yumurta),
        new(nameof(PlayerHand.Patates), null, static h => ref h.Patates),
        new(nameof(PlayerHand.SoğanHalkası), null, static h => ref h.SoğanHalkası),
    ];

    private static readonly Dictionary<string, Field> ByName = Index();

    /// <summary>The field of this name, compared exactly; null for a name the rules give the hand no field for.</summary>
    public static Field? Find(string name) => ByName.GetValueOrDefault(name);

    private static Dictionary<string, Field> Index()
    {
        var d = new Dictionary<string, Field>(StringComparer.Ordinal);
        foreach (var list in (ReadOnlySpan<IReadOnlyList<Field>>)[Singles, Stages])
        {
            foreach (var f in list)
            {
                d.Add(f.Name, f);
            }
        }

        return d;
    }
}
