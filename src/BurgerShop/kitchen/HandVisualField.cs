using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>
/// One of the hand's visual fields by the name the item rows use (<see cref="Base.ItemEntry.Visual"/>): a single
/// look, or a cookable's array of stage looks. Exactly one of <see cref="Single"/> and <see cref="Stages"/> is set.
/// </summary>
public sealed record HandVisualField(string Name, HandVisualField.SingleRef? Single, HandVisualField.StagesRef? Stages)
{
    public delegate ref SceneObject? SingleRef(PlayerHand hand);

    public delegate ref SceneObject[] StagesRef(PlayerHand hand);
}
