using BurgerShop.Platform;

namespace BurgerShop.Tests.Support;

/// <summary>
/// The game's die, seeded as usual, until a test arms it: from then on the per-mille throws (a range of
/// 0 to 1000) are answered by the test, one call at a time, so a test can put a throw just under or just at a
/// chance and see which way the game goes. Every other range keeps coming from the seeded source.
/// </summary>
public sealed class ScriptedDie(int seed = 1) : IRandom
{
    private readonly SystemRandom seeded = new(seed);
    private Func<int, int>? answer;

    /// <summary>How many per-mille throws were made since the die was armed.</summary>
    public int Throws { get; private set; }

    /// <summary>Answers the n-th per-mille throw from now (counted from 0) with <paramref name="throwAt"/>(n).</summary>
    public void Arm(Func<int, int> throwAt)
    {
        answer = throwAt;
        Throws = 0;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (answer is null || minInclusive != 0 || maxExclusive != 1000)
            return seeded.Range(minInclusive, maxExclusive);
        return answer(Throws++);
    }
}
