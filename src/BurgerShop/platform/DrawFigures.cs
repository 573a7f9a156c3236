namespace BurgerShop.Platform;

/// <summary>What drawing the last frame cost, as the window's backend counted it: ticks of each part and the work handed to GL.</summary>
public struct DrawFigures
{
    /// <summary>Building and handing over the frame's draws.</summary>
    public long SubmitTicks;

    /// <summary>The buffer swap, where a software renderer rasterises what was handed over.</summary>
    public long SwapTicks;

    /// <summary>Sleeping until the frame's time slot is over, to hold the frame rate.</summary>
    public long WaitTicks;

    public int Draws;

    public long Vertices;
}
