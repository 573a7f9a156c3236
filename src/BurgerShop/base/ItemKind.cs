namespace BurgerShop.Base;

/// <summary>What an item is, as far as the kitchen rules care.</summary>
public enum ItemKind
{
    Bread,
    Topping,
    Cookable,
    Sauce,
    Extra,
    Cup,
    Wrap,

    /// <summary>A cup a machine filled, or the soda with its lid.</summary>
    Drink,

    /// <summary>A wrapped burger.</summary>
    Package,
}
