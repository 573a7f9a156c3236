namespace BurgerShop.AutoPlay;

/// <summary>What the built-in player plays with: the mouse, the keyboard alone or a gamepad alone.</summary>
public enum PlayDevice
{
    Mouse,
    Keys,
    Pad,
}
