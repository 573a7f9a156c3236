using BurgerShop.Base;
using BurgerShop.Kitchen;
using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Which model each hand visual shows, by the hand's field names. Cooked and burnt cookables carry a
/// smoke puff as their first extra.
/// </summary>
public static class ItemLooks
{
    /// <summary>The hand's single visuals, in the order the hand declares them, then those of rows the rules give no field.</summary>
    public static string[] SingleFields => SingleFieldsTable.Value;

    private static readonly RowTable<string[]> SingleFieldsTable = new(static _ => Names(HandVisualFields.Singles, cookable: false));

    /// <summary>The cookables' stage fields (the egg, the fries and the rings have a fourth element), then those of rows the rules give no field.</summary>
    public static string[] StageFields => StageFieldsTable.Value;

    private static readonly RowTable<string[]> StageFieldsTable = new(static _ => Names(HandVisualFields.Stages, cookable: true));

    public static int StageCount(string field) => field is nameof(PlayerHand.Yumurta) or nameof(PlayerHand.Patates) or nameof(PlayerHand.SoğanHalkası) ? 4 : 3;

    public static VisualPlan Single(string field) => field switch
    {
        nameof(PlayerHand.HamburgerEkmeği) => new(BreadLooks.HamburgerBun()),
        nameof(PlayerHand.SandwichEkmeği) => new(BreadLooks.SandwichRoll()),
        nameof(PlayerHand.DonutEkmeği) => new(BreadLooks.DonutBun()),
        nameof(PlayerHand.Marul) => new(ToppingLooks.LettuceLeaf()),
        nameof(PlayerHand.Domates) => new(ToppingLooks.TomatoSlice()),
        nameof(PlayerHand.Soğan) => new(ToppingLooks.OnionSlice()),
        nameof(PlayerHand.Turşu) => new(ToppingLooks.PickleSlices()),
        nameof(PlayerHand.Mantar) => new(ToppingLooks.MushroomSlices()),
        nameof(PlayerHand.Salam) => new(ToppingLooks.SalamiSlices()),
        nameof(PlayerHand.Peynir) => new(ToppingLooks.CheeseSlice()),
        nameof(PlayerHand.Sucuk) => new(ToppingLooks.SucukSlices()),
        nameof(PlayerHand.paketleme) => new(WrapLooks.Sheet()),
        nameof(PlayerHand.asitli) => CupLooks.Soda(false),
        nameof(PlayerHand.asitlidolu) => CupLooks.Soda(true),
        nameof(PlayerHand.asitlikapaklı) => CupLooks.Lidded(),
        nameof(PlayerHand.kahve) => CupLooks.Coffee(false),
        nameof(PlayerHand.kahvedolu) => CupLooks.Coffee(true),
        nameof(PlayerHand.dondurma) => CupLooks.IceCream(false),
        nameof(PlayerHand.dondurmadolu) => CupLooks.IceCream(true),
        nameof(PlayerHand.tahta) => new(WrapLooks.Board()),
        nameof(PlayerHand.ketçap) => new(SideLooks.DipPot(Ketchup)),
        nameof(PlayerHand.mayonez) => new(SideLooks.DipPot(Mayo)),
        nameof(PlayerHand.hardal) => new(SideLooks.DipPot(Mustard)),
        nameof(PlayerHand.sarımsaklımayonez) => new(SideLooks.DipPot(GarlicMayo, herbs: true)),
        nameof(PlayerHand.barbekü) => new(SideLooks.DipPot(Barbecue)),
        nameof(PlayerHand.tuz) => new(SideLooks.SaltShaker()),
        nameof(PlayerHand.pipet) => new(SideLooks.Straw()),
        nameof(PlayerHand.Paketlenmisiz) => new(WrapLooks.Package()),
        _ => Single(Borrowed(field)),
    };

    /// <summary>Element <paramref name="element"/> of a cookable's visuals: 0 raw, 1 cooked, 2 burnt, 3 the extra template.</summary>
    public static VisualPlan Stage(string field, int element)
    {
        var model = element == 3 ? Fourth(field) : Model(field, element);
        var smoke = element is Doneness.Cooked or Doneness.Burnt || (element == 3 && field is not nameof(PlayerHand.Yumurta));
        return new VisualPlan(model, Smoke: smoke);
    }

    /// <summary>The model of a cookable at a stage (0 to 2).</summary>
    public static ItemModel Model(string field, int stage) => field switch
    {
        nameof(PlayerHand.ETburger) => MeatLooks.Patty(stage),
        nameof(PlayerHand.TavukBurger) => MeatLooks.ChickenPatty(stage),
        nameof(PlayerHand.Bacak) => PoultryLooks.Wings(stage),
        nameof(PlayerHand.But) => PoultryLooks.Leg(stage),
        nameof(PlayerHand.TamTavuk) => PoultryLooks.WholeChicken(stage),
        nameof(PlayerHand.Yumurta) => PoultryLooks.Egg(stage),
        nameof(PlayerHand.Sosis) => MeatLooks.Sausages(stage),
        nameof(PlayerHand.Pastırma) => MeatLooks.Bacon(stage),
        nameof(PlayerHand.Kebap) => MeatLooks.Kebab(stage),
        nameof(PlayerHand.Patates) => FriedLooks.FriesCone(stage),
        nameof(PlayerHand.SoğanHalkası) => FriedLooks.RingBoat(stage),
        _ => Model(Borrowed(field), stage),
    };

    /// <summary>The visual whose look the row of visual <paramref name="field"/> borrows; throws for a visual no row borrows for.</summary>
    private static string Borrowed(string field)
    {
        foreach (var e in ItemRegistry.All)
        {
            if (string.Equals(e.Visual, field, StringComparison.Ordinal) && e.LooksLike is { } other && !string.Equals(other, field, StringComparison.Ordinal))
            {
                return other;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(field), field, "no such hand visual");
    }

    private static string[] Names(IReadOnlyList<HandVisualField> fields, bool cookable)
    {
        var names = new List<string>();
        foreach (var f in fields)
        {
            names.Add(f.Name);
        }

        foreach (var e in ItemRegistry.All)
        {
            if (e.IsCookable == cookable && HandVisualFields.Find(e.Visual) is null)
            {
                names.Add(e.Visual);
            }
        }

        return [.. names];
    }

    private static ItemModel Fourth(string field) => field switch
    {
        nameof(PlayerHand.Yumurta) => PoultryLooks.GrillEgg(),
        nameof(PlayerHand.Patates) => FriedLooks.FriesHeap(),
        nameof(PlayerHand.SoğanHalkası) => FriedLooks.RingHeap(),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "only the egg, the fries and the rings have a fourth look"),
    };
}
