namespace BurgerShop.Base;

/// <summary>What the hand must hold for a tutorial step's touch to count.</summary>
public enum TutorialHand
{
    /// <summary>Anything or nothing.</summary>
    Any,

    /// <summary>No picked-up item, so a second bun is not taken over the first.</summary>
    Empty,

    /// <summary>The filled soda cup, the one thing a lid goes on.</summary>
    FilledCup,
}
