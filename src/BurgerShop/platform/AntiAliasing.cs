namespace BurgerShop.Platform;

/// <summary>
/// The edge smoothing the player chose: <see cref="Auto"/> smooths with a graphics card and leaves it off on a
/// software rasteriser, where 4x MSAA costs more than the rest of the frame.
/// </summary>
public enum AntiAliasing
{
    Auto,
    Off,
    On,
}
