using static BurgerShop.Scenes.Kitchen.KitchenColors;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// Which model each hand visual shows, by the hand's field names. Cooked and burnt cookables carry a
/// smoke puff as their first extra.
/// </summary>
public static class ItemLooks
{
    /// <summary>The hand's single visuals, in the order the hand declares them.</summary>
    public static readonly string[] SingleFields =
    [
        "HamburgerEkmeği", "SandwichEkmeği", "DonutEkmeği", "Marul", "Domates", "Soğan", "Turşu", "Mantar", "Salam", "Peynir", "Sucuk",
        "paketleme", "asitli", "asitlidolu", "tahta", "asitlikapaklı", "kahve", "kahvedolu", "dondurmadolu", "dondurma",
        "ketçap", "mayonez", "hardal", "sarımsaklımayonez", "barbekü", "tuz", "pipet", "Paketlenmisiz",
    ];

    /// <summary>The cookables' stage fields; the last three have a fourth element.</summary>
    public static readonly string[] StageFields = ["ETburger", "TavukBurger", "Bacak", "But", "TamTavuk", "Sosis", "Pastırma", "Kebap", "Yumurta", "Patates", "SoğanHalkası"];

    public static int StageCount(string field) => field is "Yumurta" or "Patates" or "SoğanHalkası" ? 4 : 3;

    public static VisualPlan Single(string field) => field switch
    {
        "HamburgerEkmeği" => new(BreadLooks.HamburgerBun()),
        "SandwichEkmeği" => new(BreadLooks.SandwichRoll()),
        "DonutEkmeği" => new(BreadLooks.DonutBun()),
        "Marul" => new(ToppingLooks.LettuceLeaf()),
        "Domates" => new(ToppingLooks.TomatoSlice()),
        "Soğan" => new(ToppingLooks.OnionSlice()),
        "Turşu" => new(ToppingLooks.PickleSlices()),
        "Mantar" => new(ToppingLooks.MushroomSlices()),
        "Salam" => new(ToppingLooks.SalamiSlices()),
        "Peynir" => new(ToppingLooks.CheeseSlice()),
        "Sucuk" => new(ToppingLooks.SucukSlices()),
        "paketleme" => new(WrapLooks.Sheet()),
        "asitli" => CupLooks.Soda(false),
        "asitlidolu" => CupLooks.Soda(true),
        "asitlikapaklı" => CupLooks.Lidded(),
        "kahve" => CupLooks.Coffee(false),
        "kahvedolu" => CupLooks.Coffee(true),
        "dondurma" => CupLooks.IceCream(false),
        "dondurmadolu" => CupLooks.IceCream(true),
        "tahta" => new(WrapLooks.Board()),
        "ketçap" => new(SideLooks.DipPot(Ketchup)),
        "mayonez" => new(SideLooks.DipPot(Mayo)),
        "hardal" => new(SideLooks.DipPot(Mustard)),
        "sarımsaklımayonez" => new(SideLooks.DipPot(GarlicMayo, herbs: true)),
        "barbekü" => new(SideLooks.DipPot(Barbecue)),
        "tuz" => new(SideLooks.SaltShaker()),
        "pipet" => new(SideLooks.Straw()),
        "Paketlenmisiz" => new(WrapLooks.Package()),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such hand visual"),
    };

    /// <summary>Element <paramref name="element"/> of a cookable's visuals: 0 raw, 1 cooked, 2 burnt, 3 the extra template.</summary>
    public static VisualPlan Stage(string field, int element)
    {
        var model = element == 3 ? Fourth(field) : Model(field, element);
        var smoke = element is Doneness.Cooked or Doneness.Burnt || (element == 3 && field is not "Yumurta");
        return new VisualPlan(model, Smoke: smoke);
    }

    /// <summary>The model of a cookable at a stage (0 to 2).</summary>
    public static ItemModel Model(string field, int stage) => field switch
    {
        "ETburger" => MeatLooks.Patty(stage),
        "TavukBurger" => MeatLooks.ChickenPatty(stage),
        "Bacak" => PoultryLooks.Wings(stage),
        "But" => PoultryLooks.Leg(stage),
        "TamTavuk" => PoultryLooks.WholeChicken(stage),
        "Yumurta" => PoultryLooks.Egg(stage),
        "Sosis" => MeatLooks.Sausages(stage),
        "Pastırma" => MeatLooks.Bacon(stage),
        "Kebap" => MeatLooks.Kebab(stage),
        "Patates" => FriedLooks.FriesCone(stage),
        "SoğanHalkası" => FriedLooks.RingBoat(stage),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "no such cookable"),
    };

    private static ItemModel Fourth(string field) => field switch
    {
        "Yumurta" => PoultryLooks.GrillEgg(),
        "Patates" => FriedLooks.FriesHeap(),
        "SoğanHalkası" => FriedLooks.RingHeap(),
        _ => throw new ArgumentOutOfRangeException(nameof(field), field, "only the egg, the fries and the rings have a fourth look"),
    };
}
