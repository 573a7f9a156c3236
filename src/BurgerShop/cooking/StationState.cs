namespace BurgerShop.Cooking;

/// <summary>What a cooking station shows the player from afar, the most urgent first.</summary>
public enum StationState
{
    Idle,
    Cooking,
    Done,
    Burnt,
    Burning,
}
