namespace BurgerShop.Platform;

/// <summary>Game time. Only the engine advances it; behaviours and timers read it.</summary>
public sealed class GameClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds of game time since the clock was made.</summary>
    public double Time { get; private set; }

    /// <summary>Length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Fixed-step length, 0.02 s.</summary>
    public float FixedDeltaTime => FixedDelta;

    public long Frame { get; private set; }

    internal void BeginFrame(float dt)
    {
        DeltaTime = dt;
        Time += dt;
        Frame++;
    }
}
