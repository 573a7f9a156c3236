namespace BurgerShop.Base;

/// <summary>Where a cookable is cooked.</summary>
public enum CookedAt
{
    None,
    Grill,
    Fryer,
}
