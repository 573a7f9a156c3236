using BurgerShop.Platform.UI;

namespace BurgerShop.Platform;

/// <summary>
/// Runs scenes frame by frame on one game clock. Within a frame, in this order:
/// 1. the input of the frame is latched;
/// 2. behaviours added or shown since the last frame start;
/// 3. as many fixed steps (0.02 s) as the accumulated time allows, at most 12 (a longer frame is clamped);
/// 4. UI events: hover, press, release, clicks and drop-down changes;
/// 5. the per-frame calls of behaviours;
/// 6. tweens advance;
/// 7. delayed calls that are due run, earliest first;
/// 8. particles move;
/// 9. a requested scene change happens: the old scene is unloaded whole and the new one built.
/// Behaviours added during a step start before the next step that would call them.
/// </summary>
public sealed class GameHost
{
    private const int MaxFixedStepsPerFrame = 12;
    private readonly SceneRegistry registry;
    private double accumulator;

    public GameHost(GameServices services, SceneRegistry registry)
    {
        Services = services;
        this.registry = registry;
    }

    public GameServices Services { get; }

    public GameClock Clock { get; } = new();

    public Input Input { get; } = new();

    public UISystem UI { get; } = new();

    public Scene? Scene { get; private set; }

    /// <summary>How long the parts of the last frame took.</summary>
    public FrameTimings LastFrame => timings;

    private FrameTimings timings;

    public string? PendingScene { get; private set; }

    /// <summary>Called after each scene load, the first one included, once the new scene is built.</summary>
    public event Action<Scene>? SceneChanged;

    /// <summary>Counts scene loads, so a driver can notice a reload of the same scene.</summary>
    public int SceneLoads { get; private set; }

    /// <summary>Loads the first scene now.</summary>
    public void Start(string sceneName)
    {
        PendingScene = sceneName;
        SwitchScene();
    }

    internal void RequestScene(string name)
    {
        if (!registry.Contains(name))
        {
            Services.Log.WriteLine($"scene \"{name}\" does not exist; staying in {Scene?.Name}");
            return;
        }

        PendingScene = name;
    }

    /// <summary>The player closes the window: true when it may close now, false when the scene is asking first.</summary>
    public bool RequestClose() => Scene?.CloseGuard?.Invoke() ?? true;

    /// <summary>Advances the game by one frame of <paramref name="dt"/> seconds.</summary>
    public void Frame(float dt)
    {
        var scene = Scene;
        if (scene is null)
        {
            return;
        }

        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        dt = Math.Clamp(dt, 0f, MaxFixedStepsPerFrame * GameClock.FixedDelta);
        Input.Latch();
        Clock.BeginFrame(dt);
        scene.RunPendingStarts();

        accumulator += dt;
        var steps = 0;
        while (accumulator + 1e-7 >= GameClock.FixedDelta && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= GameClock.FixedDelta;
            steps++;
            scene.RunFixedSteps();
            scene.RunPendingStarts();
        }

        var t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        UI.Process(scene, Input);
        scene.RunPendingStarts();
        var t2 = System.Diagnostics.Stopwatch.GetTimestamp();
        scene.RunUpdates();
        scene.RunPendingStarts();
        var t3 = System.Diagnostics.Stopwatch.GetTimestamp();
        scene.Tweens.Step(dt);
        var t4 = System.Diagnostics.Stopwatch.GetTimestamp();
        scene.Delayed.RunDue();
        scene.RunPendingStarts();
        scene.StepParticles(dt);
        var t5 = System.Diagnostics.Stopwatch.GetTimestamp();
        timings = new FrameTimings { FixedSteps = t1 - t0, Ui = t2 - t1, Updates = t3 - t2, Tweens = t4 - t3, Delayed = t5 - t4, Total = t5 - t0 };

        if (PendingScene is not null)
        {
            SwitchScene();
        }
    }

    private void SwitchScene()
    {
        var name = PendingScene!;
        PendingScene = null;
        Scene?.Unload();
        UI.Reset();
        Input.PressOwnedByUI = Input.MouseDown;
        var scene = new Scene(name, Services, Clock);
        scene.AttachHost(this);
        Scene = scene;
        SceneLoads++;
        registry.Get(name)(scene);
        SceneChanged?.Invoke(scene);
    }
}
