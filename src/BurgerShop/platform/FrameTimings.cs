namespace BurgerShop.Platform;

/// <summary>How long the parts of the last frame took, in stopwatch ticks; kept by the host for profiling.</summary>
public struct FrameTimings
{
    public long FixedSteps;
    public long Updates;
    public long Tweens;
    public long Delayed;
    public long Ui;
    public long Total;
}
