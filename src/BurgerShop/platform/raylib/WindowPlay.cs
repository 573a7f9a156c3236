namespace BurgerShop.Platform.Raylib;

/// <summary>What one run of a host in the window is asked for besides the person at the mouse.</summary>
public sealed record WindowPlay
{
    /// <summary>Game seconds after which the run ends; none: until the game quits or the window closes.</summary>
    public float? ExitAfterSeconds { get; init; }

    /// <summary>Where the last frame of the run is saved as a PNG.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>A player other than the person at the mouse (a script, the autoplayer), fed in as input.</summary>
    public IInputSource? Script { get; init; }

    /// <summary>End the run when <see cref="Script"/> is done.</summary>
    public bool StopWhenScriptDone { get; init; }

    /// <summary>Collects frame figures when set.</summary>
    public FrameProfiler? Profiler { get; init; }

    /// <summary>The language tag of the texts on screen ("ja", "zh", ...), asked every frame: it picks the shapes of shared ideographs.</summary>
    public Func<string?>? LanguageTag { get; init; }

    /// <summary>Called once per frame after the host stepped, before drawing (audio follows the scene here).</summary>
    public Action<Scene>? AfterUpdate { get; init; }

    /// <summary>Called once, when the first frame has been put on the screen (before the wait for the next slot).</summary>
    public Action? FirstFrameShown { get; init; }

    /// <summary>Called when the run ends, with the window's last size and fullscreen state.</summary>
    public Action<int, int, bool>? OnClose { get; init; }
}
