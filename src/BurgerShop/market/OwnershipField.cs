using BurgerShop.Platform;

namespace BurgerShop.Market;

/// <summary>
/// One purchase's place on <see cref="ShopDesign"/>: the store key it writes, the flag that says it is owned and
/// the object that follows the flag (a padlock shown while it is not owned, a bought object shown once it is),
/// with that object's scene name. The fields keep the names the rules give them; this is how a row reaches them.
/// </summary>
public sealed record OwnershipField(string Key, string ObjectName, OwnershipField.FlagRef Flag, OwnershipField.ObjectRef Object)
{
    public delegate ref bool FlagRef(ShopDesign design);

    public delegate ref SceneObject? ObjectRef(ShopDesign design);

    /// <summary>Whether <see cref="Object"/> is a padlock, shown while the purchase is not owned.</summary>
    public bool IsLock => ObjectName.EndsWith("Kilit", StringComparison.Ordinal);
}
