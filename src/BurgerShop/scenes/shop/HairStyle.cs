namespace BurgerShop.Scenes.Shop;

/// <summary>How a customer figure wears its hair.</summary>
public enum HairStyle
{
    Short,
    Long,
    Bun,
}
