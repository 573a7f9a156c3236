namespace BurgerShop.Base;

/// <summary>What a tutorial step's arrow points at: the thing the player touches or the button they press.</summary>
public enum TutorialTarget
{
    Customer,

    /// <summary>The bin, dispenser or stack whose tag the step accepts.</summary>
    Source,
    Table,

    /// <summary>The top layer of the burger on the table.</summary>
    Burger,

    /// <summary>The newest wrapped burger.</summary>
    Package,
    Tray,
    Fryer,

    /// <summary>What cooks in the first fryer.</summary>
    FryerItem,
    Grill,

    /// <summary>What cooks on the grill.</summary>
    GrillItem,
    DrinkPlace,
    Tap,
    FilledCup,
    StationButton,
    AcceptButton,
    DeliverButton,
    ReviewsButton,
    EndDayButton,
    MarketButton,
    MustardButton,
    OpenShopButton,
    OfferBuyButton,
}
