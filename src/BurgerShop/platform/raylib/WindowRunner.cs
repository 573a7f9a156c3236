using System.Numerics;
using BurgerShop.Platform.Desktop;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Plays a host in the window: reads the mouse and keys into the host's input, steps the host, then draws
/// the scene and the interface. Update never draws and drawing never changes game state.
/// </summary>
public sealed class WindowRunner
{
    private readonly GameWindow window;
    private readonly GameHost host;
    private readonly WindowPlay play;
    private readonly bool[] heldNow = new bool[InputFrame.KeyCount];
    private readonly RenderScale.Governor governor = new();
    private string? shownTag;
    private int shownLanguage = Fonts.CjkLanguage.None;

    public WindowRunner(GameWindow window, GameHost host, WindowPlay play)
    {
        this.window = window;
        this.host = host;
        this.play = play;
    }

    /// <summary>Runs until the game quits, the player closes the window (and the scene lets them) or the play's end is reached.</summary>
    public void Run()
    {
        var start = host.Clock.Time;
        var frames = 0;
        var script = play.Script;
        while (!host.Services.App.QuitRequested)
        {
            // The close request lasts one frame; the scene may answer it with a question instead.
            if (RL.WindowShouldClose() && host.RequestClose())
            {
                break;
            }

            var frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var cpu = play.Profiler is null ? 0 : ProcessCpu.Microseconds();
            ReadInput();
            script?.BeforeFrame(RL.GetFrameTime());
            host.Frame(RL.GetFrameTime());
            var scene = host.Scene!;
            play.AfterUpdate?.Invoke(scene);
            var newScene = window.BeforeDraw(scene, ShownLanguage());
            frames++;
            var last = (play.ExitAfterSeconds is float limit && host.Clock.Time - start >= limit) || (play.StopWhenScriptDone && script is { Done: true });
            var choice = RenderScale.Choice(host.Services.Settings);
            window.RenderScale = choice != RenderScale.Auto ? choice : window.SoftwareRenderer ? governor.Percent : 100;
            var figures = window.Draw(scene, last ? play.ScreenshotPath : null);
            if (newScene && !last)
            {
                SceneTurnover.AfterFirstDraw();
            }

            // The frame is on the screen once drawn; what the start put off until then begins before the wait.
            if (frames == 1)
            {
                DisplayProbe.Release();
                play.FirstFrameShown?.Invoke();
            }

            figures.WaitTicks = WaitForSlot(frameStart);

            var now = System.Diagnostics.Stopwatch.GetTimestamp();
            governor.Frame((now - frameStart - figures.WaitTicks) * 1000.0 / System.Diagnostics.Stopwatch.Frequency);
            play.Profiler?.Record(host.LastFrame, figures, now - frameStart, GC.GetAllocatedBytesForCurrentThread() - bytes, ProcessCpu.Microseconds() - cpu);
            if (last)
            {
                break;
            }
        }

        play.OnClose?.Invoke(RL.GetScreenWidth(), RL.GetScreenHeight(), GameWindow.IsFullscreen());
    }

    /// <summary>The CJK language of the texts on screen, from the tag the game reports; looked up again only when it changes.</summary>
    private int ShownLanguage()
    {
        var tag = play.LanguageTag?.Invoke();
        if (!string.Equals(tag, shownTag, StringComparison.Ordinal))
        {
            shownTag = tag;
            shownLanguage = Fonts.CjkLanguage.Of(tag);
        }

        return shownLanguage;
    }

    /// <summary>
    /// Holds the frame rate the game asks for by sleeping out the rest of the frame's slot; done here rather
    /// than by raylib so that the profile can tell the wait from the swap, and with a sleep to the slot's end
    /// rather than raylib's WaitTime, which reads the clock in a loop for the last part. Returns the ticks slept.
    /// </summary>
    private long WaitForSlot(long frameStart)
    {
        var fps = host.Services.App.TargetFrameRate;
        if (fps <= 0)
        {
            return 0;
        }

        var before = System.Diagnostics.Stopwatch.GetTimestamp();
        var end = frameStart + (System.Diagnostics.Stopwatch.Frequency / fps);
        if (end <= before)
        {
            return 0;
        }

        FrameSleep.Until(end);
        return System.Diagnostics.Stopwatch.GetTimestamp() - before;
    }

    private void ReadInput()
    {
        var app = host.Services.App;
        window.Follow(app.Fullscreen);
        window.FollowVSync(app.VSyncCount > 0);
        app.WindowFocused = GameWindow.HasFocus();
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
        }

        for (var k = KeyboardKey.Null; k <= KeyboardKey.KeyboardMenu; k++)
        {
            var mapped = Map(k);
            if (mapped != Key.None && RL.IsKeyDown(k))
            {
                heldNow[(int)mapped] = true;
            }
        }

        for (var i = 0; i < heldNow.Length; i++)
        {
            next.SetHeld((Key)i, heldNow[i]);
            heldNow[i] = false;
        }

        ReadPad(next);
    }

    /// <summary>The first gamepad, asked every frame, so one plugged in or pulled out at any time is noticed.</summary>
    private static void ReadPad(InputFrame next)
    {
        next.PadConnected = RL.IsGamepadAvailable(0);
        if (!next.PadConnected)
        {
            return;
        }

        next.PadStick = new Vector2(RL.GetGamepadAxisMovement(0, GamepadAxis.LeftX), RL.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        next.SetPadHeld(PadButton.A, RL.IsGamepadButtonDown(0, GamepadButton.RightFaceDown));
        next.SetPadHeld(PadButton.B, RL.IsGamepadButtonDown(0, GamepadButton.RightFaceRight));
        next.SetPadHeld(PadButton.X, RL.IsGamepadButtonDown(0, GamepadButton.RightFaceLeft));
        next.SetPadHeld(PadButton.Y, RL.IsGamepadButtonDown(0, GamepadButton.RightFaceUp));
        next.SetPadHeld(PadButton.LeftShoulder, RL.IsGamepadButtonDown(0, GamepadButton.LeftTrigger1));
        next.SetPadHeld(PadButton.RightShoulder, RL.IsGamepadButtonDown(0, GamepadButton.RightTrigger1));
        next.SetPadHeld(PadButton.Start, RL.IsGamepadButtonDown(0, GamepadButton.MiddleRight));
        next.SetPadHeld(PadButton.Back, RL.IsGamepadButtonDown(0, GamepadButton.MiddleLeft));
        next.SetPadHeld(PadButton.Up, RL.IsGamepadButtonDown(0, GamepadButton.LeftFaceUp));
        next.SetPadHeld(PadButton.Down, RL.IsGamepadButtonDown(0, GamepadButton.LeftFaceDown));
        next.SetPadHeld(PadButton.Left, RL.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft));
        next.SetPadHeld(PadButton.Right, RL.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight));
    }

    private static Key Map(KeyboardKey k) => k switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.D0 + (k - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.D0 + (k - KeyboardKey.Kp0),
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (k - KeyboardKey.A),
        >= KeyboardKey.F1 and <= KeyboardKey.F10 => Key.F1 + (k - KeyboardKey.F1),
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.F11 => Key.F11,
        KeyboardKey.F12 => Key.F12,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Insert => Key.Insert,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.PageUp => Key.PageUp,
        KeyboardKey.PageDown => Key.PageDown,
        KeyboardKey.Minus or KeyboardKey.KpSubtract => Key.Minus,
        KeyboardKey.Equal or KeyboardKey.KpAdd => Key.Equal,
        KeyboardKey.Comma => Key.Comma,
        KeyboardKey.Period or KeyboardKey.KpDecimal => Key.Period,
        KeyboardKey.Slash or KeyboardKey.KpDivide => Key.Slash,
        KeyboardKey.Semicolon => Key.Semicolon,
        KeyboardKey.Apostrophe => Key.Apostrophe,
        KeyboardKey.LeftBracket => Key.LeftBracket,
        KeyboardKey.RightBracket => Key.RightBracket,
        KeyboardKey.Backslash => Key.Backslash,
        KeyboardKey.Grave => Key.Grave,
        KeyboardKey.LeftShift => Key.LeftShift,
        KeyboardKey.RightShift => Key.RightShift,
        KeyboardKey.LeftControl => Key.LeftControl,
        KeyboardKey.RightControl => Key.RightControl,
        _ => Key.None,
    };
}
