namespace BurgerShop.Kitchen;

/// <summary>What a catalogue item is, as far as the kitchen rules care.</summary>
public enum ItemKind
{
    Bread,
    Topping,
    Cookable,
    Sauce,
    Extra,
    Cup,
    Wrap,
}

/// <summary>Where a cookable is cooked.</summary>
public enum CookedAt
{
    None,
    Grill,
    Fryer,
}
