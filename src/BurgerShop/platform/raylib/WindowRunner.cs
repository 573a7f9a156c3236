using System.Numerics;
using Raylib_cs;
using BurgerShop.Platform.Desktop;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>Options of the real window.</summary>
/// <param name="SoftwareGuess">Whether the GL renderer is expected to be a software one (what the last start found); it picks the first try of an automatic anti-aliasing.</param>
public sealed record WindowOptions(
    int Width = 1280,
    int Height = 720,
    bool Fullscreen = false,
    float? ExitAfterSeconds = null,
    string? ScreenshotPath = null,
    AntiAliasing AntiAliasing = AntiAliasing.Auto,
    bool SoftwareGuess = true)
{
    /// <summary>The window's icon at a few sizes; the desktop picks the one it shows.</summary>
    public IReadOnlyList<IconPicture> Icons { get; init; } = [];
}

/// <summary>
/// Runs the game in a resizable window: reads the mouse and keys into the host's input, steps the host,
/// then draws the scene and the interface. Update never draws and drawing never changes game state.
/// The window opens hidden, so that the game can be got ready meanwhile and a start that fails never
/// shows one; <see cref="Show"/> puts it on the screen.
/// </summary>
public sealed class WindowRunner : IDisposable
{
    private readonly WindowOptions options;
    private readonly Func<Font>? fontFactory;
    private GameHost host = null!;
    private SceneRenderer? scene3d;
    private SceneTurnover? turnover;
    private UiRenderer? ui;
    private TextDrawer? text;
    private string? shownTag;
    private bool fullscreenWish;
    private int shownLanguage = Fonts.CjkLanguage.None;
    private Task? screenshotWrite;

    public WindowRunner(WindowOptions options, Func<Font>? fontFactory = null)
    {
        this.options = options;
        this.fontFactory = fontFactory;
    }

    /// <summary>The language tag of the texts on screen ("ja", "zh", ...), asked every frame: it picks the shapes of shared ideographs.</summary>
    public Func<string?>? LanguageTag { get; set; }

    /// <summary>Where a screenshot that cannot be written is reported.</summary>
    public TextWriter Log { get; set; } = Console.Error;

    /// <summary>A player other than the person at the mouse (a script, the autoplayer), fed in as input.</summary>
    public IInputSource? Script { get; set; }

    /// <summary>Collects frame figures when set.</summary>
    public FrameProfiler? Profiler { get; set; }

    /// <summary>Close the window when the scripted player is done.</summary>
    public bool StopWhenScriptDone { get; set; }

    /// <summary>Called once per frame after the host stepped, before drawing (audio follows the scene here).</summary>
    public Action<Scene>? AfterUpdate { get; set; }

    /// <summary>Called once, when the first frame has been put on the screen.</summary>
    public Action? FirstFrameShown { get; set; }

    /// <summary>Called when the window closes, with its last size and fullscreen state.</summary>
    public Action<int, int, bool>? OnClose { get; set; }

    /// <summary>The GL renderer of the opened window, when the library could say.</summary>
    public string? Renderer { get; private set; }

    /// <summary>Whether the opened window's renderer is a software rasteriser (the guess when it could not be asked).</summary>
    public bool SoftwareRenderer { get; private set; }

    /// <summary>The samples per pixel of the opened window (0: no multisampling; null: unknown).</summary>
    public int? Samples { get; private set; }

    public void Open()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var multisampled = AntiAliasingFile.Multisampled(options.AntiAliasing, options.SoftwareGuess);
        OpenWindow(multisampled);
        Renderer = GlInfo.Renderer();
        SoftwareRenderer = Renderer is null ? options.SoftwareGuess : AntiAliasingFile.IsSoftware(Renderer);
        if (!multisampled && AntiAliasingFile.Multisampled(options.AntiAliasing, SoftwareRenderer))
        {
            // A graphics card where none was expected (a first start, a new machine): the window is still
            // hidden, so make it again with smoothing. The other way round cannot be: raylib keeps the
            // multisampling wish of the first try, so that start stays smoothed and the next one is right.
            RL.CloseWindow();
            OpenWindow(true);
        }

        Samples = GlInfo.Samples();
        RL.SetWindowMinSize(Desktop.WindowSettings.MinWidth, Desktop.WindowSettings.MinHeight);
        // The frame rate is held by the loop itself (see WaitForSlot).
        RL.SetTargetFPS(0);
        RL.SetExitKey(KeyboardKey.Null);
        scene3d = new SceneRenderer();
        text = new TextDrawer(fontFactory?.Invoke() ?? RL.GetFontDefault());
        ui = new UiRenderer(text, scene3d);
        turnover = new SceneTurnover(scene3d, ui);
    }

    private void OpenWindow(bool multisampled)
    {
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (multisampled ? ConfigFlags.Msaa4xHint : 0));
        RL.InitWindow(options.Width, options.Height, "BurgerShop");
        SetIcons(options.Icons);
    }

    /// <summary>Shows the opened window, in fullscreen when the options ask for it.</summary>
    public void Show()
    {
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
        fullscreenWish = options.Fullscreen;
        if (options.Fullscreen)
        {
            RL.ToggleBorderlessWindowed();
        }
    }

    public void Run(GameHost host)
    {
        this.host = host;
        var start = host.Clock.Time;
        var frames = 0;
        while (!host.Services.App.QuitRequested)
        {
            // The close request lasts one frame; the scene may answer it with a question instead.
            if (RL.WindowShouldClose() && host.RequestClose())
            {
                break;
            }

            var frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            ReadInput();
            if (Script is not null)
            {
                Script.BeforeFrame(RL.GetFrameTime());
            }

            host.Frame(RL.GetFrameTime());
            var scene = host.Scene!;
            AfterUpdate?.Invoke(scene);
            var newScene = turnover!.BeforeDraw(scene);
            text!.Language = ShownLanguage();
            frames++;
            var last = (options.ExitAfterSeconds is float limit && host.Clock.Time - start >= limit) || (StopWhenScriptDone && Script is { Done: true });
            var figures = DrawFrame(scene, last ? options.ScreenshotPath : null);
            if (newScene && !last)
            {
                SceneTurnover.AfterFirstDraw();
            }

            figures.WaitTicks = WaitForSlot(frameStart);
            if (frames == 1 && FirstFrameShown is { } shown)
            {
                shown();
            }

            var now = System.Diagnostics.Stopwatch.GetTimestamp();
            Profiler?.Record(host.LastFrame, figures, now - frameStart, GC.GetAllocatedBytesForCurrentThread() - bytes);
            if (last)
            {
                break;
            }
        }

        OnClose?.Invoke(RL.GetScreenWidth(), RL.GetScreenHeight(), RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen());
    }

    // raylib hands the pixels straight to the window system, which copies them: pinned for the call only.
    private static unsafe void SetIcons(IReadOnlyList<IconPicture> icons)
    {
        if (icons.Count == 0)
        {
            return;
        }

        var pins = new System.Runtime.InteropServices.GCHandle[icons.Count];
        var images = new Image[icons.Count];
        try
        {
            for (var i = 0; i < icons.Count; i++)
            {
                pins[i] = System.Runtime.InteropServices.GCHandle.Alloc(icons[i].Rgba, System.Runtime.InteropServices.GCHandleType.Pinned);
                images[i] = new Image { Data = (void*)pins[i].AddrOfPinnedObject(), Width = icons[i].Size, Height = icons[i].Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            }

            fixed (Image* first = images)
            {
                RL.SetWindowIcons(first, icons.Count);
            }
        }
        finally
        {
            foreach (var pin in pins)
            {
                if (pin.IsAllocated)
                {
                    pin.Free();
                }
            }
        }
    }

    /// <summary>The CJK language of the texts on screen, from the tag the game reports; looked up again only when it changes.</summary>
    private int ShownLanguage()
    {
        var tag = LanguageTag?.Invoke();
        if (!string.Equals(tag, shownTag, StringComparison.Ordinal))
        {
            shownTag = tag;
            shownLanguage = Fonts.CjkLanguage.Of(tag);
        }

        return shownLanguage;
    }

    /// <summary>
    /// Holds the frame rate the game asks for by sleeping out the rest of the frame's slot; done here rather
    /// than by raylib so that the profile can tell the wait from the swap. Returns the ticks slept.
    /// </summary>
    private long WaitForSlot(long frameStart)
    {
        var fps = host.Services.App.TargetFrameRate;
        if (fps <= 0)
        {
            return 0;
        }

        var before = System.Diagnostics.Stopwatch.GetTimestamp();
        var left = (1.0 / fps) - ((before - frameStart) / (double)System.Diagnostics.Stopwatch.Frequency);
        if (left <= 0)
        {
            return 0;
        }

        RL.WaitTime(left);
        return System.Diagnostics.Stopwatch.GetTimestamp() - before;
    }

    private static bool IsFullscreen() => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    private void ReadInput()
    {
        // The window manager is asked to keep the minimum size; one that does not (or none) is put right here.
        var (w, h) = (RL.GetScreenWidth(), RL.GetScreenHeight());
        if ((w < Desktop.WindowSettings.MinWidth || h < Desktop.WindowSettings.MinHeight) && !IsFullscreen())
        {
            RL.SetWindowSize(Math.Max(w, Desktop.WindowSettings.MinWidth), Math.Max(h, Desktop.WindowSettings.MinHeight));
        }

        // Once per change of the wish, so a window manager that refuses fullscreen is not asked every frame.
        var wish = host.Services.App.Fullscreen;
        if (wish != fullscreenWish)
        {
            fullscreenWish = wish;
            if (IsFullscreen() != wish)
            {
                RL.ToggleBorderlessWindowed();
            }
        }

        var next = host.Input.Next;
        host.Input.ScreenSize = new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
        next.MousePosition = RL.GetMousePosition();
        next.MouseDown = RL.IsMouseButtonDown(MouseButton.Left);
        next.MouseInside = RL.IsCursorOnScreen();
        next.AltDown = RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt);
        next.Wheel += RL.GetMouseWheelMove();
        for (var key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
        {
            var mapped = Map((KeyboardKey)key);
            if (mapped != Key.None)
            {
                next.AddPressed(mapped);
            }

            // The fullscreen keys flip the wish; the window follows it below, as it does the settings' switch.
            if ((KeyboardKey)key == KeyboardKey.F11 || ((KeyboardKey)key == KeyboardKey.Enter && next.AltDown))
            {
                host.Services.App.Fullscreen = !host.Services.App.Fullscreen;
            }
        }
    }

    private static Key Map(KeyboardKey k) => k switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.D0 + (k - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.D0 + (k - KeyboardKey.Kp0),
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.F11 => Key.F11,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Tab => Key.Tab,
        _ => Key.None,
    };

    /// <summary>Draws the frame; returns the ticks spent submitting it and swapping, and what the scene handed to GL.</summary>
    private DrawFigures DrawFrame(Scene scene, string? screenshot)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var screen = new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
        RL.BeginDrawing();
        var sky = scene.Lighting.Sky;
        RL.ClearBackground(new Color(sky.R, sky.G, sky.B, (byte)255));
        scene3d!.Draw(scene, screen);
        ui!.Draw(scene, screen);
        if (screenshot is not null)
        {
            // The 2D batch is still pending until EndDrawing; flush it so the picture shows the interface.
            Rlgl.DrawRenderBatchActive();
            screenshotWrite = Screenshot.Take(screenshot, Log);
        }

        // The batch is flushed inside EndDrawing; count it as submission, not the swap's wait.
        Rlgl.DrawRenderBatchActive();
        var submitted = System.Diagnostics.Stopwatch.GetTimestamp();
        RL.EndDrawing();
        return new DrawFigures
        {
            SubmitTicks = submitted - start,
            SwapTicks = System.Diagnostics.Stopwatch.GetTimestamp() - submitted,
            Draws = scene3d.DrawnLastFrame,
            Vertices = scene3d.VerticesLastFrame,
        };
    }

    public void Dispose()
    {
        scene3d?.Dispose();
        if (RL.IsWindowReady())
        {
            RL.CloseWindow();
        }

        screenshotWrite?.GetAwaiter().GetResult();
    }
}
