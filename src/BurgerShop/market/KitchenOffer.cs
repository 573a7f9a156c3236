namespace BurgerShop.Market;

/// <summary>What the kitchen's purchase popup offers for a touched bin or locked fryer: the key it writes, its title and its price.</summary>
public sealed record KitchenOffer(string Tag, string Key, string TitleKey, float Price);
