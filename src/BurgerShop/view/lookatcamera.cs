using BurgerShop.Platform;

namespace BurgerShop.View;

/// <summary>A billboard: every fixed step it turns its forward axis to the main camera.</summary>
public sealed class lookatcamera : Behaviour
{
    public override void FixedStep() => Billboard.Face(this);
}
