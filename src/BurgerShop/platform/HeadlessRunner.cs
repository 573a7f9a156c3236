namespace BurgerShop.Platform;

/// <summary>Runs the game without a window: frames of 1/60 s of game time, as fast as the CPU allows.</summary>
public sealed class HeadlessRunner
{
    private readonly GameHost host;

    public HeadlessRunner(GameHost host) => this.host = host;

    /// <summary>Runs until the game quits or <paramref name="exitAfterSeconds"/> of game time pass.</summary>
    public void Run(float? exitAfterSeconds, IInputSource? player = null, FrameProfiler? profiler = null)
    {
        var frames = 0L;
        var limit = exitAfterSeconds is float s ? (long)Math.Ceiling(s * 60.0) : long.MaxValue;
        while (frames < limit && !host.Services.App.QuitRequested && !(player?.Done ?? false))
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            player?.BeforeFrame(GameDriver.FrameTime);
            host.Frame(GameDriver.FrameTime);
            frames++;
            if (profiler is not null)
            {
                var t = host.LastFrame;
                profiler.Record(t, default, System.Diagnostics.Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - bytes);
            }
        }
    }
}
