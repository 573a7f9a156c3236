namespace BurgerShop.Base;

/// <summary>
/// The object layers the hand's ray tells apart; everything the player can touch in the kitchen sits on
/// one of them, anything else on layer 0.
/// </summary>
public static class Layers
{
    /// <summary>The trash can and the taps stay off layers 6 to 9, so only their tag rule applies.</summary>
    public const int Plain = 0;

    /// <summary>Bins and stacks an item is taken from.</summary>
    public const int Source = 6;

    /// <summary>Places an item is put on: the table, the tray, the fryer, the grill, the floor.</summary>
    public const int Surface = 7;

    /// <summary>An item lying somewhere, which can be picked up again.</summary>
    public const int Item = 8;

    /// <summary>A customer figure.</summary>
    public const int Customer = 9;
}
