using static BurgerShop.Base.Layers;

namespace BurgerShop.Base;

/// <summary>
/// The two-day tutorial, one row per step: day 1 takes, builds and serves one order, reads its review and ends
/// the day (steps 0 to 55); day 2 buys mustard in the market, opens the shop and buys tomatoes (56 to 61).
/// The kitchen's tutorial touches, the station buttons, the arrows and the built-in player all read these rows;
/// the screen buttons that move a step on wait for it by the named steps.
/// </summary>
public static class TutorialSteps
{
    public const int FirstCustomer = 0;
    public const int AcceptOrder = 1;
    public const int WrapBurger = 47;
    public const int ReadReview = 54;
    public const int EndDay = 55;

    /// <summary>The first step of day 2, where the next scene start resumes once day 1 is done.</summary>
    public const int OpenMarket = 56;
    public const int BuyMustard = 57;

    /// <summary>The market may close, and the open-shop button moves the tutorial on.</summary>
    public const int OpenShop = 58;

    /// <summary>The locked tomato bin opens the purchase popup.</summary>
    public const int LockedTomatoes = 60;
    public const int BuyTomatoes = 61;

    /// <summary>The step whose end finishes the tutorial for good.</summary>
    public const int Last = BuyTomatoes;
    public const int Count = Last + 1;

    private const string Bun = "Hamburger Ekmeği", Lettuce = "Marul", Patty = "Et 2", Fries = "Patates 2";
    private const string Lidded = "Asitli Kapaklı", Ketchup = "Ketcap", Mayo = "Mayonez", Salt = "Tuz", Straw = "Pipet";

    /// <summary>Every step, indexed by its number.</summary>
    public static readonly TutorialStep[] All =
    [
        Touch(0, 0, TutorialTarget.Customer, TutorialRule.Customer, (Customer, null)),
        Press(1, TutorialTarget.AcceptButton),
        Go(2, 1),
        Take(3, 1, Bun, TutorialHand.Empty),
        Go(4, 2),
        Touch(5, 2, TutorialTarget.Table, TutorialRule.Put, TutorialHand.Empty, (Surface, KitchenTags.Table)),
        Go(6, 1),
        Take(7, 1, Lettuce, TutorialHand.Empty),
        Go(8, 2),
        Touch(9, 2, TutorialTarget.Burger, TutorialRule.Put, TutorialHand.Empty, (Item, Bun)) with { HintsOnBurger = true },
        Go(10, 3),
        Take(11, 3, "Patates", TutorialHand.Empty),
        Go(12, 4),
        Touch(13, 4, TutorialTarget.Fryer, TutorialRule.Fryer, (Surface, KitchenTags.Fryer)),
        Go(14, 3),
        Take(15, 3, "Et"),
        Go(16, 5),
        Touch(17, 5, TutorialTarget.Grill, TutorialRule.Grill, (Surface, KitchenTags.Grill)),
        Go(18, 8),
        Take(19, 8, "Asitli"),
        Touch(20, 8, TutorialTarget.DrinkPlace, TutorialRule.Put, (Surface, KitchenTags.DrinkPlace)),
        Touch(21, 8, TutorialTarget.Tap, TutorialRule.Tap, (TutorialStep.AnyLayer, KitchenTags.Tap)) with { ObjectName = KitchenTags.FirstTapName },
        Touch(22, 8, TutorialTarget.FilledCup, TutorialRule.Take, (Item, "asitlidolu")),
        Touch(23, 8, TutorialTarget.Source, TutorialRule.Lid, TutorialHand.FilledCup, (Source, KitchenTags.LidStack)),
        Go(24, 9),
        OnTray(25),
        Take(26, 9, Ketchup),
        OnTray(27, Lidded),
        Take(28, 9, Mayo),
        OnTray(29, Lidded, Ketchup),
        Take(30, 9, Salt),
        OnTray(31, Mayo, Lidded, Ketchup),
        Take(32, 9, Straw),
        OnTray(33, Salt, Mayo, Lidded, Ketchup),
        Go(34, 4),
        Touch(35, 4, TutorialTarget.FryerItem, TutorialRule.Take, (Item, Fries)),
        Go(36, 9),
        OnTray(37, Straw, Salt, Mayo, Lidded, Ketchup),
        Go(38, 5),
        Touch(39, 5, TutorialTarget.GrillItem, TutorialRule.Take, (Item, Patty)),
        Go(40, 2),
        Touch(41, 2, TutorialTarget.Burger, TutorialRule.Put, (Item, Lettuce), (Item, Bun)) with { HintsOnBurger = true },
        Go(42, 1),
        Take(43, 1, Bun, TutorialHand.Empty),
        Go(44, 2),
        Touch(45, 2, TutorialTarget.Burger, TutorialRule.Put, (Item, Bun), (Item, Lettuce), (Item, Patty)) with { HintsOnBurger = true },
        Take(46, 2, KitchenTags.WrapStack, TutorialHand.Empty),
        Touch(WrapBurger, 2, TutorialTarget.Burger, TutorialRule.Put, (Item, Bun)),
        Touch(48, 2, TutorialTarget.Package, TutorialRule.Take, (Item, "Paketlemisiz")),
        Go(49, 9),
        OnTray(50, Fries, Straw, Salt, Mayo, Lidded, Ketchup),
        Go(51, 0),
        Touch(52, 0, TutorialTarget.Customer, TutorialRule.Customer, (Customer, null)),
        Press(53, TutorialTarget.DeliverButton),
        Press(ReadReview, TutorialTarget.ReviewsButton),
        Press(EndDay, TutorialTarget.EndDayButton),
        Press(OpenMarket, TutorialTarget.MarketButton),
        Press(BuyMustard, TutorialTarget.MustardButton),
        Press(OpenShop, TutorialTarget.OpenShopButton),
        Go(59, 1),
        Touch(LockedTomatoes, 1, TutorialTarget.Source, TutorialRule.Offer, (Source, "Domates")),
        Press(BuyTomatoes, TutorialTarget.OfferBuyButton),
    ];

    /// <summary>The row of a step, or null for a number outside the tutorial.</summary>
    public static TutorialStep? At(int step) => step >= 0 && step < All.Length ? All[step] : null;

    private static TutorialStep Go(int step, int station) =>
        new(step, station, TutorialTarget.StationButton, TutorialRule.Station, TutorialHand.Any, []);

    private static TutorialStep Press(int step, TutorialTarget button) =>
        new(step, TutorialStep.OnScreen, button, TutorialRule.Button, TutorialHand.Any, []);

    private static TutorialStep Take(int step, int station, string source, TutorialHand hand = TutorialHand.Any) =>
        new(step, station, TutorialTarget.Source, TutorialRule.Take, hand, [(Source, source)]);

    /// <summary>Onto the tray, or onto any of the items already on it.</summary>
    private static TutorialStep OnTray(int step, params string[] items)
    {
        var touches = new (int, string?)[items.Length + 1];
        touches[0] = (Surface, KitchenTags.Tray);
        for (var i = 0; i < items.Length; i++)
        {
            touches[i + 1] = (Item, items[i]);
        }

        return new(step, 9, TutorialTarget.Tray, TutorialRule.Put, TutorialHand.Any, touches);
    }

    private static TutorialStep Touch(int step, int station, TutorialTarget target, TutorialRule rule, params (int, string?)[] touches) =>
        Touch(step, station, target, rule, TutorialHand.Any, touches);

    private static TutorialStep Touch(int step, int station, TutorialTarget target, TutorialRule rule, TutorialHand hand, params (int, string?)[] touches) =>
        new(step, station, target, rule, hand, touches);
}
