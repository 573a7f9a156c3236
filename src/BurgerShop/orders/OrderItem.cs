using BurgerShop.Base;
using BurgerShop.Market;

namespace BurgerShop.Orders;

/// <summary>
/// One kind of thing a customer can ask for (besides the bread): its order slot, the picture
/// that shows it on the recipe card, its chance per mille, the market flag that must be owned for it to be
/// ordered, the fixed amount the tutorial asks for (-1: drawn like in normal play) and its shared side row
/// (0 for an item that takes a row of its own).
/// </summary>
public sealed record OrderItem(int Slot, string Picture, int Chance, Func<ShopDesign, bool>? Owned, int TutorialAmount, int SharedRow)
{
    /// <summary>The key the item is spoken with: the title of what is served for it.</summary>
    public string TextKey => ItemRegistry.Ordered(Slot).TitleKey;
}
