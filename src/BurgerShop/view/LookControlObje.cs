using BurgerShop.Platform;

namespace BurgerShop.View;

/// <summary>A billboard, like <see cref="lookatcamera"/>, for the objects that carry this one.</summary>
public sealed class LookControlObje : Behaviour
{
    public override void FixedStep() => Billboard.Face(this);
}
