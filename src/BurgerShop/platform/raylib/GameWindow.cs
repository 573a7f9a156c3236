using System.Numerics;
using Raylib_cs;
using BurgerShop.Platform.Desktop;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The real, resizable window with its renderers and font. It opens hidden, so that the game can be got
/// ready meanwhile and a start that fails never shows one; <see cref="Show"/> puts it on the screen. A
/// <see cref="WindowRunner"/> plays a host in it, and more than one may in turn (the game, then a dialog).
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "BurgerShop";

    private readonly WindowOptions options;
    private readonly TextWriter log;
    private SceneRenderer? scene3d;
    private SceneTurnover? turnover;
    private UiRenderer? ui;
    private TextDrawer? text;
    private bool fullscreenWish;
    private bool? vsync;
    private Task? screenshotWrite;
    private RenderTexture2D view3d;

    private GameWindow(WindowOptions options, TextWriter log)
    {
        this.options = options;
        this.log = log;
    }

    /// <summary>The GL renderer of the window, when the library could say.</summary>
    public string? Renderer { get; private set; }

    /// <summary>Whether the window's renderer is a software rasteriser (the guess when it could not be asked).</summary>
    public bool SoftwareRenderer { get; private set; }

    /// <summary>
    /// The 3D view's resolution in percent of the window's along each side; below 100 it is drawn into a
    /// smaller picture that is stretched over the window, under the interface, which stays sharp.
    /// </summary>
    public int RenderScale { get; set; } = 100;

    /// <summary>The samples per pixel of the window (0: no multisampling; null: unknown).</summary>
    public int? Samples { get; private set; }

    /// <summary>Opens the window hidden, with the font <paramref name="font"/> makes once GL is there (raylib's own without one).</summary>
    /// <param name="log">Where a screenshot that cannot be written is reported.</param>
    public static GameWindow Open(WindowOptions options, Func<Font>? font, TextWriter log)
    {
        var window = new GameWindow(options, log);
        try
        {
            window.OpenHidden(font);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    private void OpenHidden(Func<Font>? font)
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
        RL.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        // The frame rate is held by the run itself (see WindowRunner.WaitForSlot).
        RL.SetTargetFPS(0);
        RL.SetExitKey(KeyboardKey.Null);
        scene3d = new SceneRenderer();
        // A font of the game's own atlas draws what its texts lack from the bundled faces, on demand.
        text = font is null ? new TextDrawer(RL.GetFontDefault()) : new TextDrawer(font(), Fonts.BundledFonts.Load, log);
        ui = new UiRenderer(text, scene3d);
        turnover = new SceneTurnover(scene3d, ui);
    }

    private void OpenWindow(bool multisampled)
    {
        // X11 makes a window of any size asked for, far beyond the screen (16384 a side costs gigabytes), so it is
        // made no larger than the screen the display probe saw.
        var (width, height) = (options.Width, options.Height);
        if (DisplayProbe.ScreenSize is var (screenWidth, screenHeight))
        {
            (width, height) = FitToMonitor(width, height, screenWidth, screenHeight);
        }

        Init(width, height, multisampled);

        // Of several monitors, the one the window is on may be smaller than the whole screen; only an open window
        // can tell, and a hidden one is made again at once rather than resized, which it would be only once shown.
        var monitor = RL.GetCurrentMonitor();
        var fit = FitToMonitor(width, height, RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        if (fit != (width, height))
        {
            RL.CloseWindow();
            Init(fit.Width, fit.Height, multisampled);
        }
    }

    private void Init(int width, int height, bool multisampled)
    {
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (multisampled ? ConfigFlags.Msaa4xHint : 0));
        // GLFW names the window's class after the title it is made with, and raylib sets GLFW's hints back to
        // their defaults before making it, so the class is given as the first title and the title follows.
        RL.InitWindow(width, height, options.WindowClass ?? Title);
        RL.SetWindowTitle(Title);
        SetIcons(options.Icons);
    }

    /// <summary>The window's size: the one asked for, no larger than the monitor (nor smaller than the game's smallest); as asked when the monitor is unknown.</summary>
    internal static (int Width, int Height) FitToMonitor(int width, int height, int monitorWidth, int monitorHeight)
    {
        var (w, h) = monitorWidth > 0 && monitorHeight > 0 ? (Math.Min(width, monitorWidth), Math.Min(height, monitorHeight)) : (width, height);
        return (Math.Max(w, WindowSettings.MinWidth), Math.Max(h, WindowSettings.MinHeight));
    }

    /// <summary>Shows the window, in fullscreen when the options ask for it.</summary>
    public void Show()
    {
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
        fullscreenWish = options.Fullscreen;
        if (options.Fullscreen)
        {
            RL.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Asks the window manager to put the window over the others, restored if it was minimised; a desktop may refuse.</summary>
    public void BringToFront()
    {
        if (RL.IsWindowMinimized())
        {
            RL.RestoreWindow();
        }

        RL.SetWindowFocused();
    }

    /// <summary>Whether the window fills the screen, either way raylib can do it.</summary>
    internal static bool IsFullscreen() => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    /// <summary>Keeps the window at least its smallest size and follows the game's fullscreen wish.</summary>
    internal void Follow(bool fullscreen)
    {
        // The window manager is asked to keep the minimum size; one that does not (or none) is put right here.
        var (w, h) = (RL.GetScreenWidth(), RL.GetScreenHeight());
        if ((w < WindowSettings.MinWidth || h < WindowSettings.MinHeight) && !IsFullscreen())
        {
            RL.SetWindowSize(Math.Max(w, WindowSettings.MinWidth), Math.Max(h, WindowSettings.MinHeight));
        }

        // Once per change of the wish, so a window manager that refuses fullscreen is not asked every frame.
        if (fullscreen != fullscreenWish)
        {
            fullscreenWish = fullscreen;
            if (IsFullscreen() != fullscreen)
            {
                RL.ToggleBorderlessWindowed();
            }
        }
    }

    /// <summary>Swaps in step with the screen or not, as the game asks; raylib is told only on a change.</summary>
    internal void FollowVSync(bool on)
    {
        if (on == vsync)
        {
            return;
        }

        vsync = on;
        if (on)
        {
            RL.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            RL.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    /// <summary>The window has the keyboard and is not minimised.</summary>
    internal static bool HasFocus() => RL.IsWindowFocused() && !RL.IsWindowMinimized();

    /// <summary>Readies a scene that was loaded since the last frame; true when it is new.</summary>
    internal bool BeforeDraw(Scene scene, int cjkLanguage)
    {
        var fresh = turnover!.BeforeDraw(scene);
        text!.Language = cjkLanguage;
        return fresh;
    }

    /// <summary>Draws the frame; returns the ticks spent submitting it and swapping, and what the scene handed to GL.</summary>
    internal DrawFigures Draw(Scene scene, string? screenshot)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var screen = new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight());
        // Characters the last frame's texts lacked are drawn into the glyph page before this one starts.
        text!.FillPage();
        RL.BeginDrawing();
        var sky = scene.Lighting.Sky;
        var clear = new Color(sky.R, sky.G, sky.B, (byte)255);
        if (RenderScale < 100 && Scaled(screen) is var (w, h) && w > 0)
        {
            RL.BeginTextureMode(view3d);
            RL.ClearBackground(clear);
            scene3d!.Draw(scene, new Vector2(w, h));
            RL.EndTextureMode();
            Stretch(w, h, screen);
        }
        else
        {
            RL.ClearBackground(clear);
            scene3d!.Draw(scene, screen);
        }

        ui!.Draw(scene, screen);
        if (screenshot is not null)
        {
            // The 2D batch is still pending until EndDrawing; flush it so the picture shows the interface.
            Rlgl.DrawRenderBatchActive();
            screenshotWrite = Screenshot.Take(screenshot, log);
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

    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Framebuffer = 0x8D40;
    private const uint ColorBufferBit = 0x4000;
    private const int Linear = 0x2601;

    // glBlitFramebuffer as raylib's GL loader found it, looked up at the first scaled frame (GL is up by then);
    // none where the library does not show its loader's table.
    private static unsafe delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, uint, int, void> blitFramebuffer;
    private static bool blitLookedFor;

    /// <summary>
    /// Stretches the smaller 3D picture over the window. A blit, where GL can be asked for one: drawn as a
    /// filtered texture over every pixel, a software rasteriser spent about as much on the stretch as the
    /// smaller picture had saved, so that 75 % was no cheaper than 100 %.
    /// </summary>
    private unsafe void Stretch(int w, int h, Vector2 screen)
    {
        if (!blitLookedFor)
        {
            blitLookedFor = true;
            blitFramebuffer = FindBlit();
        }

        if (blitFramebuffer == null)
        {
            // Render textures stand upside down in GL.
            RL.DrawTexturePro(view3d.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, screen.X, screen.Y), Vector2.Zero, 0f, Color.White);
            return;
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, view3d.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        blitFramebuffer(0, 0, w, h, 0, 0, RL.GetRenderWidth(), RL.GetRenderHeight(), ColorBufferBit, Linear);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    private static unsafe delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, uint, int, void> FindBlit()
    {
        if (System.Runtime.InteropServices.NativeLibrary.TryLoad("raylib", typeof(RL).Assembly, null, out var library)
            && System.Runtime.InteropServices.NativeLibrary.TryGetExport(library, "glad_glBlitFramebuffer", out var slot))
        {
            return *(delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, uint, int, void>*)slot;
        }

        return null;
    }

    /// <summary>The size of the scaled 3D picture for this window, its target made or made again to fit; (0, 0) when it cannot be made.</summary>
    private (int W, int H) Scaled(Vector2 screen)
    {
        var w = Math.Max(1, (int)MathF.Round(screen.X * RenderScale / 100f));
        var h = Math.Max(1, (int)MathF.Round(screen.Y * RenderScale / 100f));
        if (view3d.Id == 0 || view3d.Texture.Width != w || view3d.Texture.Height != h)
        {
            if (view3d.Id != 0)
            {
                RL.UnloadRenderTexture(view3d);
            }

            view3d = RL.LoadRenderTexture(w, h);
            if (view3d.Id == 0)
            {
                return (0, 0);
            }

            RL.SetTextureFilter(view3d.Texture, TextureFilter.Bilinear);
        }

        return (w, h);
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

    public void Dispose()
    {
        if (view3d.Id != 0 && RL.IsWindowReady())
        {
            RL.UnloadRenderTexture(view3d);
            view3d = default;
        }

        scene3d?.Dispose();
        scene3d = null;
        if (RL.IsWindowReady())
        {
            RL.CloseWindow();
        }

        screenshotWrite?.GetAwaiter().GetResult();
        screenshotWrite = null;
    }
}
