namespace BurgerShop.Tests.Support;

/// <summary>
/// The expected cash after a money change, written out from the rule (the difference times 100, its ceiling,
/// over 100, in 32-bit floats) rather than asked of the game, so a wrong rounding in the game fails the tests.
/// </summary>
internal static class Cents
{
    public static float Up(float cash) => MathF.Ceiling(cash * 100f) / 100f;
}
