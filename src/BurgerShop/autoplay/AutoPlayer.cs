using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// The built-in player: it follows the tutorial's arrows, then plays normal days, acting only through the
/// player's input path (taps where the camera sees things, clicks on UI elements, keys). Each frame it
/// either carries on with the gesture under way or asks the planner for the next one; it stops after the
/// given number of finished normal days.
/// </summary>
public sealed class AutoPlayer : IInputSource
{
    /// <summary>Frames to let a freshly loaded scene start before looking at it.</summary>
    private const int SceneSettleFrames = 6;

    /// <summary>Game seconds without any visible progress after which the player gives up.</summary>
    private const float StuckSeconds = 300f;

    private readonly Scout scout;
    private readonly Fingers fingers;
    private readonly Planner planner;
    private readonly Journal journal;
    private int settle;
    private (int, int, int, string, float, int) lastProgress;
    private float progressAt;

    public AutoPlayer(GameHost host, int days, TextWriter output)
        : this(host, days, output, PlayDevice.Mouse)
    {
    }

    /// <summary>A player that plays with <paramref name="device"/> alone.</summary>
    public AutoPlayer(GameHost host, int days, TextWriter output, PlayDevice device)
    {
        Host = host;
        Days = days;
        Output = output;
        scout = new Scout(host);
        var sight = new Sight(host);
        fingers = new Fingers(host, sight, device) { Locked = () => scout.InGame && scout.H.clickKeeper };
        var order = new OrderWork(scout, sight);
        var day = new DayPlan(scout, sight, order, new MarketPlan(scout, sight));
        planner = new Planner(scout, new TutorialPlan(scout, sight), day);
        journal = new Journal(output);
    }

    public GameHost Host { get; }

    public int Days { get; }

    public TextWriter Output { get; }

    public bool Done { get; private set; }

    /// <summary>Normal days finished so far.</summary>
    public int DaysPlayed => journal.NormalDays;

    /// <summary>Orders finished so far, tutorial included.</summary>
    public int OrdersPlayed => journal.Orders;

    /// <summary>Set when the player found itself stuck and gave up.</summary>
    public string? GaveUp { get; private set; }

    public void BeforeFrame(float dt)
    {
        if (scout.Refresh())
        {
            fingers.Drop();
            journal.SceneChanged();
            settle = SceneSettleFrames;
        }

        if (Done || settle > 0)
        {
            settle--;
            fingers.Frame(dt);
            return;
        }

        journal.Observe(scout);
        if (journal.NormalDays >= Days)
        {
            Done = true;
            fingers.Frame(dt);
            return;
        }

        Watch();
        if (!fingers.Busy)
        {
            fingers.Begin(planner.Next(Host.SceneLoads));
        }

        fingers.Frame(dt);
    }

    /// <summary>Gives up, with a line saying where, when nothing has moved for a long time.</summary>
    private void Watch()
    {
        var now = scout.Now;
        var progress = scout.InGame
            ? (Host.SceneLoads, scout.H.adım, journal.Orders, scout.Held, scout.S.para, scout.S.CurrentStation)
            : (Host.SceneLoads, 0, journal.Orders, string.Empty, 0f, 0);
        if (progress != lastProgress)
        {
            lastProgress = progress;
            progressAt = now;
            return;
        }

        if (now - progressAt > StuckSeconds)
        {
            GaveUp = fingers.Last?.What ?? "nothing to do";
            Output.WriteLine("autoplay: stuck at \"" + GaveUp + "\"; giving up");
            Done = true;
        }
    }
}
