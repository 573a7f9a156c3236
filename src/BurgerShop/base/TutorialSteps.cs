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

    private const string Bun = Items.HamburgerEkmeği, Lettuce = Items.Marul, Patty = Items.Et2, Fries = Items.Patates2;
    private const string Lidded = Items.AsitliKapaklı, Ketchup = Items.Ketcap, Mayo = Items.Mayonez, Salt = Items.Tuz, Straw = Items.Pipet;

    /// <summary>Every step, indexed by its number.</summary>
    public static readonly TutorialStep[] All =
    [
        Touch(0, Stations.Counter, TutorialTarget.Customer, TutorialRule.Customer, (Customer, null)),
        Press(1, TutorialTarget.AcceptButton),
        Go(2, Stations.Cold),
        Take(3, Stations.Cold, Bun, TutorialHand.Empty),
        Go(4, Stations.Table),
        Touch(5, Stations.Table, TutorialTarget.Table, TutorialRule.Put, TutorialHand.Empty, (Surface, KitchenTags.Table)),
        Go(6, Stations.Cold),
        Take(7, Stations.Cold, Lettuce, TutorialHand.Empty),
        Go(8, Stations.Table),
        Touch(9, Stations.Table, TutorialTarget.Burger, TutorialRule.Put, TutorialHand.Empty, (Item, Bun)) with { HintsOnBurger = true },
        Go(10, Stations.Meat),
        Take(11, Stations.Meat, Items.Patates, TutorialHand.Empty),
        Go(12, Stations.Fryers),
        Touch(13, Stations.Fryers, TutorialTarget.Fryer, TutorialRule.Fryer, (Surface, KitchenTags.Fryer)),
        Go(14, Stations.Meat),
        Take(15, Stations.Meat, Items.Et),
        Go(16, Stations.Grill),
        Touch(17, Stations.Grill, TutorialTarget.Grill, TutorialRule.Grill, (Surface, KitchenTags.Grill)),
        Go(18, Stations.Soda),
        Take(19, Stations.Soda, Items.Asitli),
        Touch(20, Stations.Soda, TutorialTarget.DrinkPlace, TutorialRule.Put, (Surface, KitchenTags.DrinkPlace)),
        Touch(21, Stations.Soda, TutorialTarget.Tap, TutorialRule.Tap, (TutorialStep.AnyLayer, KitchenTags.Tap)) with { ObjectName = KitchenTags.FirstTapName },
        Touch(22, Stations.Soda, TutorialTarget.FilledCup, TutorialRule.Take, (Item, Items.AsitliDolu)),
        Touch(23, Stations.Soda, TutorialTarget.Source, TutorialRule.Lid, TutorialHand.FilledCup, (Source, KitchenTags.LidStack)),
        Go(24, Stations.Pass),
        OnTray(25),
        Take(26, Stations.Pass, Ketchup),
        OnTray(27, Lidded),
        Take(28, Stations.Pass, Mayo),
        OnTray(29, Lidded, Ketchup),
        Take(30, Stations.Pass, Salt),
        OnTray(31, Mayo, Lidded, Ketchup),
        Take(32, Stations.Pass, Straw),
        OnTray(33, Salt, Mayo, Lidded, Ketchup),
        Go(34, Stations.Fryers),
        Touch(35, Stations.Fryers, TutorialTarget.FryerItem, TutorialRule.Take, (Item, Fries)),
        Go(36, Stations.Pass),
        OnTray(37, Straw, Salt, Mayo, Lidded, Ketchup),
        Go(38, Stations.Grill),
        Touch(39, Stations.Grill, TutorialTarget.GrillItem, TutorialRule.Take, (Item, Patty)),
        Go(40, Stations.Table),
        Touch(41, Stations.Table, TutorialTarget.Burger, TutorialRule.Put, (Item, Lettuce), (Item, Bun)) with { HintsOnBurger = true },
        Go(42, Stations.Cold),
        Take(43, Stations.Cold, Bun, TutorialHand.Empty),
        Go(44, Stations.Table),
        Touch(45, Stations.Table, TutorialTarget.Burger, TutorialRule.Put, (Item, Bun), (Item, Lettuce), (Item, Patty)) with { HintsOnBurger = true },
        Take(46, Stations.Table, KitchenTags.WrapStack, TutorialHand.Empty),
        Touch(WrapBurger, Stations.Table, TutorialTarget.Burger, TutorialRule.Put, (Item, Bun)),
        Touch(48, Stations.Table, TutorialTarget.Package, TutorialRule.Take, (Item, Items.Paketlemisiz)),
        Go(49, Stations.Pass),
        OnTray(50, Fries, Straw, Salt, Mayo, Lidded, Ketchup),
        Go(51, Stations.Counter),
        Touch(52, Stations.Counter, TutorialTarget.Customer, TutorialRule.Customer, (Customer, null)),
        Press(53, TutorialTarget.DeliverButton),
        Press(ReadReview, TutorialTarget.ReviewsButton),
        Press(EndDay, TutorialTarget.EndDayButton),
        Press(OpenMarket, TutorialTarget.MarketButton),
        Press(BuyMustard, TutorialTarget.MustardButton),
        Press(OpenShop, TutorialTarget.OpenShopButton),
        Go(59, Stations.Cold),
        Touch(LockedTomatoes, Stations.Cold, TutorialTarget.Source, TutorialRule.Offer, (Source, Items.Domates)),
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

        return new(step, Stations.Pass, TutorialTarget.Tray, TutorialRule.Put, TutorialHand.Any, touches);
    }

    private static TutorialStep Touch(int step, int station, TutorialTarget target, TutorialRule rule, params (int, string?)[] touches) =>
        Touch(step, station, target, rule, TutorialHand.Any, touches);

    private static TutorialStep Touch(int step, int station, TutorialTarget target, TutorialRule rule, TutorialHand hand, params (int, string?)[] touches) =>
        new(step, station, target, rule, hand, touches);
}
