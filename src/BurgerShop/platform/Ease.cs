/*
 * Turns linear progress into eased progress: Apply picks a stateless curve by enum value, each
 * running from 0 to 1.
 */
namespace BurgerShop.Platform;

/// <summary>Easing curves of the tweening facility.</summary>
public enum Ease
{
    Linear,
    OutCubic,
    InOutBounce,
}

/// <summary>Easing functions on t in [0, 1].</summary>
public static class Easing
{
    /// <summary>
    /// Does not clamp t; Linear and undefined values return it unchanged.
    /// </summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.OutCubic => OutCubic(t),
        Ease.InOutBounce => InOutBounce(t),
        _ => t,
    };

    public static float OutCubic(float t)
    {
        var u = 1f - t;
        return 1f - (u * u * u);
    }

    /// <summary>
    /// Plays OutBounce mirrored, then forwards, each at half size; t = 0.25 gives (1 - 0.765625) /
    /// 2, about 0.117.
    /// </summary>
    public static float InOutBounce(float t) =>
        t < 0.5f ? (1f - OutBounce(1f - (2f * t))) * 0.5f : (1f + OutBounce((2f * t) - 1f)) * 0.5f;

    private static float OutBounce(float t)
    {
        // n is d squared, so neighbouring arcs both equal 1 where they meet; changing one alone
        // makes the curve jump.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
