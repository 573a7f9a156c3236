namespace BurgerShop.Platform;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    None,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    Escape,
    Enter,
    F11,
    Space,
    Tab,
}
