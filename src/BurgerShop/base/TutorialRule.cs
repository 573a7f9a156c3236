namespace BurgerShop.Base;

/// <summary>What the kitchen does when a tutorial step's touch comes, or who moves that step on instead.</summary>
public enum TutorialRule
{
    /// <summary>A screen button's own code moves the step on; the kitchen ignores every touch.</summary>
    Button,

    /// <summary>The station buttons move it on when they lead to the step's station.</summary>
    Station,

    /// <summary>Advance, then the customer speaks (or the delivery dialogue opens).</summary>
    Customer,

    /// <summary>Advance, then pick the touched thing up.</summary>
    Take,

    /// <summary>Advance, then put the held item where the touch landed.</summary>
    Put,

    /// <summary>Only the first fryer: advance, and put the held item in only while its basket is free.</summary>
    Fryer,

    /// <summary>Advance, and put the held item on the grill only while its first place is free.</summary>
    Grill,

    /// <summary>Start the soda machine; the step moves on once the pour has had its time.</summary>
    Tap,

    /// <summary>Advance, then the lid goes on the filled cup in hand.</summary>
    Lid,

    /// <summary>Pick up without advancing: the bin is locked, and the purchase popup it opens moves the step on.</summary>
    Offer,
}
