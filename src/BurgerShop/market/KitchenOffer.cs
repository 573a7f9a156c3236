using BurgerShop.Base;

namespace BurgerShop.Market;

/// <summary>What the kitchen's purchase popup offers for a touched bin or locked fryer: the key it writes, its title and its price.</summary>
public sealed record KitchenOffer(string Tag, string Key, string TitleKey, float Price)
{
    /// <summary>Which refresh shows or hides its padlock: <see cref="ShopDesign.düzenleDolap1"/> or <see cref="ShopDesign.düzenleDolap2"/>.</summary>
    public int Cabinet => ItemRegistry.Source(Tag)?.Cabinet ?? FryerCabinet;

    /// <summary>The locked fryers stand with the cookables.</summary>
    private const int FryerCabinet = 2;
}
