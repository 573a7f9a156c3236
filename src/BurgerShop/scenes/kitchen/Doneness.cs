using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>The three stages of a cookable: 0 raw, 1 cooked, 2 burnt.</summary>
public static class Doneness
{
    public const int Raw = 0;
    public const int Cooked = 1;
    public const int Burnt = 2;

    public static Rgba Pick(int stage, Rgba raw, Rgba cooked, Rgba burnt) => stage switch
    {
        Raw => raw,
        Cooked => cooked,
        _ => burnt,
    };
}
