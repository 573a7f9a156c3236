namespace BurgerShop.AutoPlay;

/// <summary>What a gesture does with the mouse or the keyboard.</summary>
internal enum GestureKind
{
    /// <summary>A tap where the camera sees a kitchen object or a customer, within the hand's reach.</summary>
    Touch,

    /// <summary>A press and release at the centre of a screen element.</summary>
    Click,

    /// <summary>A press and release at a given screen point.</summary>
    ClickAt,

    /// <summary>A key press for one frame.</summary>
    Key,

    /// <summary>Hands off for a while.</summary>
    Wait,
}
