using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>One thing the keyboard or gamepad focus can stand on: a kitchen object (or a free spot of a surface), a button, or an entry of an open list.</summary>
public readonly record struct FocusTarget(SceneObject Object, Vector2 Point, int Spot, bool OnScreen, ScrollView? Scroll = null, int Option = -1)
{
    /// <summary>The same thing as <paramref name="other"/>, wherever it now stands on the screen.</summary>
    public bool Same(FocusTarget other) => Object == other.Object && Spot == other.Spot && Option == other.Option;
}
