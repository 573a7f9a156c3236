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
    public static readonly string[] SingleFields = Names(HandVisualFields.Singles, cookable: false);

    /// <summary>The cookables' stage fields (the egg, the fries and the rings have a fourth element), then those of rows the rules give no field.</summary>
    public static readonly string[] StageFields = Names(HandVisualFields.Stages, cookable: true);

    public static int StageCount(string field) => field is HandVisuals.Yumurta or HandVisuals.Patates or HandVisuals.SoğanHalkası ? 4 : 3;

    public static VisualPlan Single(string field) => field switch
    {
        HandVisuals.HamburgerEkmeği => new(BreadLooks.HamburgerBun()),
        HandVisuals.SandwichEkmeği => new(BreadLooks.SandwichRoll()),
        HandVisuals.DonutEkmeği => new(BreadLooks.DonutBun()),
        HandVisuals.Marul => new(ToppingLooks.LettuceLeaf()),
        HandVisuals.Domates => new(ToppingLooks.TomatoSlice()),
        HandVisuals.Soğan => new(ToppingLooks.OnionSlice()),
        HandVisuals.Turşu => new(ToppingLooks.PickleSlices()),
        HandVisuals.Mantar => new(ToppingLooks.MushroomSlices()),
        HandVisuals.Salam => new(ToppingLooks.SalamiSlices()),
        HandVisuals.Peynir => new(ToppingLooks.CheeseSlice()),
        HandVisuals.Sucuk => new(ToppingLooks.SucukSlices()),
        HandVisuals.Paketleme => new(WrapLooks.Sheet()),
        HandVisuals.Asitli => CupLooks.Soda(false),
        HandVisuals.AsitliDolu => CupLooks.Soda(true),
        HandVisuals.AsitliKapaklı => CupLooks.Lidded(),
        HandVisuals.Kahve => CupLooks.Coffee(false),
        HandVisuals.KahveDolu => CupLooks.Coffee(true),
        HandVisuals.Dondurma => CupLooks.IceCream(false),
        HandVisuals.DondurmaDolu => CupLooks.IceCream(true),
        HandVisuals.Tahta => new(WrapLooks.Board()),
        HandVisuals.Ketçap => new(SideLooks.DipPot(Ketchup)),
        HandVisuals.Mayonez => new(SideLooks.DipPot(Mayo)),
        HandVisuals.Hardal => new(SideLooks.DipPot(Mustard)),
        HandVisuals.SarımsaklıMayonez => new(SideLooks.DipPot(GarlicMayo, herbs: true)),
        HandVisuals.Barbekü => new(SideLooks.DipPot(Barbecue)),
        HandVisuals.Tuz => new(SideLooks.SaltShaker()),
        HandVisuals.Pipet => new(SideLooks.Straw()),
        HandVisuals.Paketlenmisiz => new(WrapLooks.Package()),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such hand visual"),
    };

    /// <summary>Element <paramref name="element"/> of a cookable's visuals: 0 raw, 1 cooked, 2 burnt, 3 the extra template.</summary>
    public static VisualPlan Stage(string field, int element)
    {
        var model = element == 3 ? Fourth(field) : Model(field, element);
        var smoke = element is Doneness.Cooked or Doneness.Burnt || (element == 3 && field is not HandVisuals.Yumurta);
        return new VisualPlan(model, Smoke: smoke);
    }

    /// <summary>The model of a cookable at a stage (0 to 2).</summary>
    public static ItemModel Model(string field, int stage) => field switch
    {
        HandVisuals.ETburger => MeatLooks.Patty(stage),
        HandVisuals.TavukBurger => MeatLooks.ChickenPatty(stage),
        HandVisuals.Bacak => PoultryLooks.Wings(stage),
        HandVisuals.But => PoultryLooks.Leg(stage),
        HandVisuals.TamTavuk => PoultryLooks.WholeChicken(stage),
        HandVisuals.Yumurta => PoultryLooks.Egg(stage),
        HandVisuals.Sosis => MeatLooks.Sausages(stage),
        HandVisuals.Pastırma => MeatLooks.Bacon(stage),
        HandVisuals.Kebap => MeatLooks.Kebab(stage),
        HandVisuals.Patates => FriedLooks.FriesCone(stage),
        HandVisuals.SoğanHalkası => FriedLooks.RingBoat(stage),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such cookable"),
    };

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
        HandVisuals.Yumurta => PoultryLooks.GrillEgg(),
        HandVisuals.Patates => FriedLooks.FriesHeap(),
        HandVisuals.SoğanHalkası => FriedLooks.RingHeap(),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "only the egg, the fries and the rings have a fourth look"),
    };
}
