namespace BurgerShop.Platform;

/// <summary>The gamepad's buttons the game listens to, by their place on an Xbox-style pad.</summary>
public enum PadButton
{
    /// <summary>The bottom face button (A; Cross on a PlayStation pad).</summary>
    A,

    /// <summary>The right face button (B; Circle).</summary>
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    Start,
    Back,
    Up,
    Down,
    Left,
    Right,
}
