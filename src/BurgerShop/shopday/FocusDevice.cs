namespace BurgerShop.ShopDay;

/// <summary>What the player plays with at the moment: the prompts on screen name its buttons.</summary>
public enum FocusDevice
{
    Mouse,
    Keys,
    Pad,
}
