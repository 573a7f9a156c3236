namespace BurgerShop.Platform;

/// <summary>Uniform random integers; one seeded source serves the whole run so a seed repeats a game.</summary>
public interface IRandom
{
    /// <summary>A uniform integer in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);
}
