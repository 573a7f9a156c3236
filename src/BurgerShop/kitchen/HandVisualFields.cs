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
        new(HandVisuals.HamburgerEkmeği, static h => ref h.HamburgerEkmeği, null),
        new(HandVisuals.SandwichEkmeği, static h => ref h.SandwichEkmeği, null),
        new(HandVisuals.DonutEkmeği, static h => ref h.DonutEkmeği, null),
        new(HandVisuals.Marul, static h => ref h.Marul, null),
        new(HandVisuals.Domates, static h => ref h.Domates, null),
        new(HandVisuals.Soğan, static h => ref h.Soğan, null),
        new(HandVisuals.Turşu, static h => ref h.Turşu, null),
        new(HandVisuals.Mantar, static h => ref h.Mantar, null),
        new(HandVisuals.Salam, static h => ref h.Salam, null),
        new(HandVisuals.Peynir, static h => ref h.Peynir, null),
        new(HandVisuals.Sucuk, static h => ref h.Sucuk, null),
        new(HandVisuals.Paketleme, static h => ref h.paketleme, null),
        new(HandVisuals.Asitli, static h => ref h.asitli, null),
        new(HandVisuals.AsitliDolu, static h => ref h.asitlidolu, null),
        new(HandVisuals.Tahta, static h => ref h.tahta, null),
        new(HandVisuals.AsitliKapaklı, static h => ref h.asitlikapaklı, null),
        new(HandVisuals.Kahve, static h => ref h.kahve, null),
        new(HandVisuals.KahveDolu, static h => ref h.kahvedolu, null),
        new(HandVisuals.DondurmaDolu, static h => ref h.dondurmadolu, null),
        new(HandVisuals.Dondurma, static h => ref h.dondurma, null),
        new(HandVisuals.Ketçap, static h => ref h.ketçap, null),
        new(HandVisuals.Mayonez, static h => ref h.mayonez, null),
        new(HandVisuals.Hardal, static h => ref h.hardal, null),
        new(HandVisuals.SarımsaklıMayonez, static h => ref h.sarımsaklımayonez, null),
        new(HandVisuals.Barbekü, static h => ref h.barbekü, null),
        new(HandVisuals.Tuz, static h => ref h.tuz, null),
        new(HandVisuals.Pipet, static h => ref h.pipet, null),
        new(HandVisuals.Paketlenmisiz, static h => ref h.Paketlenmisiz, null),
    ];

    public static readonly IReadOnlyList<Field> Stages =
    [
        new(HandVisuals.ETburger, null, static h => ref h.ETburger),
        new(HandVisuals.TavukBurger, null, static h => ref h.TavukBurger),
        new(HandVisuals.Bacak, null, static h => ref h.Bacak),
        new(HandVisuals.But, null, static h => ref h.But),
        new(HandVisuals.TamTavuk, null, static h => ref h.TamTavuk),
        new(HandVisuals.Sosis, null, static h => ref h.Sosis),
        new(HandVisuals.Pastırma, null, static h => ref h.Pastırma),
        new(HandVisuals.Kebap, null, static h => ref h.Kebap),
        new(HandVisuals.Yumurta, null, static h => ref h.Yumurta),
        new(HandVisuals.Patates, null, static h => ref h.Patates),
        new(HandVisuals.SoğanHalkası, null, static h => ref h.SoğanHalkası),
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
