using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// The built-in player: it follows the tutorial's arrows, then plays normal days, acting only through the
/// player's input path (taps where the camera sees things, clicks on UI elements, keys).
/// </summary>
public sealed class AutoPlayer : IInputSource
{
    public AutoPlayer(GameHost host, int days, TextWriter output)
    {
        Host = host;
        Days = days;
        Output = output;
    }

    public GameHost Host { get; }

    public int Days { get; }

    public TextWriter Output { get; }

    public bool Done { get; private set; } = true;

    public void BeforeFrame(float dt)
    {
    }
}
