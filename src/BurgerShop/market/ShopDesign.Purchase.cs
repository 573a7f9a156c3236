namespace BurgerShop.Market;

/// <summary>The kitchen's purchase popup for a locked ingredient or fryer.</summary>
public sealed partial class ShopDesign
{
    /// <summary>The tag of the item last offered, empty when none.</summary>
    public string LastOffer { get; private set; } = string.Empty;

    /// <summary>Offers the locked item with this tag for sale.</summary>
    public void SatınAlma(string tag)
    {
        LastOffer = tag;
    }
}
