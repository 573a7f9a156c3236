using BurgerShop.Platform;

namespace BurgerShop.Market;

/// <summary>The flags and objects of purchases the rules name no field for, by store key (see <see cref="OwnershipFields"/>).</summary>
public sealed partial class ShopDesign
{
    public readonly Dictionary<string, bool> OtherOwned = new(StringComparer.Ordinal);

    public readonly Dictionary<string, SceneObject?> OtherObjects = new(StringComparer.Ordinal);
}
