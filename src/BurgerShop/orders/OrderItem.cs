using BurgerShop.Base;
using BurgerShop.Market;

namespace BurgerShop.Orders;

/// <summary>
/// One kind of thing a customer can ask for (besides the bread), as its item row says: its order slot, the
/// picture that shows it on the recipe card, its chance per mille, the purchase that must be owned for it to be
/// ordered, the fixed amount the tutorial asks for (-1: drawn like in normal play) and its shared side row
/// (0 for an item that takes a row of its own).
/// </summary>
public sealed record OrderItem(int Slot)
{
    /// <summary>The row of what is served for it.</summary>
    public ItemEntry Row { get; } = ItemRegistry.Ordered(Slot);

    public string Picture => Row.Picture!;

    public int Chance => Row.Chance;

    public int TutorialAmount => Row.TutorialAmount;

    public int SharedRow => Row.SharedRow;

    /// <summary>The key the item is spoken with: the title of what is served for it.</summary>
    public string TextKey => Row.TitleKey;

    /// <summary>Whether the shop may be asked for it: always, or once its purchase is owned.</summary>
    public bool IsOwned(ShopDesign design) => Row.OwnedBy is not { } key || design.Owns(key);
}
