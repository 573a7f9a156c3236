namespace BurgerShop.Platform;

/// <summary>Runs the game without a window: frames of 1/60 s of game time, as fast as the CPU allows.</summary>
public sealed class HeadlessRunner
{
    private readonly GameHost host;
    private readonly long frameLimit;
    private readonly IInputSource? player;
    private readonly FrameProfiler? profiler;

    /// <param name="exitAfterSeconds">Game seconds after which the run ends; none: until the game quits or <paramref name="player"/> is done.</param>
    /// <param name="player">Who plays, through the input path; none: nobody touches the game.</param>
    /// <param name="profiler">Collects frame figures when given.</param>
    public HeadlessRunner(GameHost host, float? exitAfterSeconds, IInputSource? player = null, FrameProfiler? profiler = null)
    {
        this.host = host;
        frameLimit = exitAfterSeconds is float s ? (long)Math.Ceiling(s * 60.0) : long.MaxValue;
        this.player = player;
        this.profiler = profiler;
    }

    public void Run()
    {
        var frames = 0L;
        while (frames < frameLimit && !host.Services.App.QuitRequested && !(player?.Done ?? false))
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var cpu = profiler is null ? 0 : ProcessCpu.Microseconds();
            player?.BeforeFrame(GameDriver.FrameTime);
            host.Frame(GameDriver.FrameTime);
            frames++;
            if (profiler is not null)
            {
                var t = host.LastFrame;
                profiler.Record(t, default, System.Diagnostics.Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - bytes, ProcessCpu.Microseconds() - cpu);
            }
        }
    }
}
