using System.Numerics;
using BurgerShop.Platform.UI;

namespace BurgerShop.Platform;

/// <summary>
/// Plays the game headless the way a player does: touches at screen points, touches at objects where the
/// main camera sees them, clicks on UI elements, keys; game time advanced by frames of 1/60 s.
/// Tests and the built-in autoplayer use it.
/// </summary>
public sealed class GameDriver
{
    public const float FrameTime = 1f / 60f;

    public GameDriver(GameHost host) => Host = host;

    public GameHost Host { get; }

    public Scene Scene => Host.Scene ?? throw new InvalidOperationException("no scene is loaded");

    public IPreferenceStore Store => Host.Services.Store;

    public Vector2 ScreenSize
    {
        get => Host.Input.ScreenSize;
        set => Host.Input.ScreenSize = value;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame(FrameTime);
        }
    }

    /// <summary>Advances game time by at least <paramref name="seconds"/>, in whole frames.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling((seconds / FrameTime) - 1e-4f));

    /// <summary>Runs frames until <paramref name="done"/> holds or the time runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }

            Host.Frame(FrameTime);
        }

        return done();
    }

    public void MoveTo(Vector2 screenPoint) => Host.Input.Next.MousePosition = screenPoint;

    /// <summary>Puts the finger (mouse button) down at a point and runs one frame.</summary>
    public void Press(Vector2 screenPoint)
    {
        Host.Input.Next.MousePosition = screenPoint;
        Host.Input.Next.MouseDown = true;
        Host.Frame(FrameTime);
    }

    /// <summary>Lifts the finger and runs one frame.</summary>
    public void Release()
    {
        Host.Input.Next.MouseDown = false;
        Host.Frame(FrameTime);
    }

    /// <summary>A press and a release at a point.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (positive scrolls up) with the pointer at a point, for one frame.</summary>
    public void Wheel(Vector2 screenPoint, float notches)
    {
        Host.Input.Next.MousePosition = screenPoint;
        Host.Input.Next.Wheel = notches;
        Host.Frame(FrameTime);
    }

    public void PressKey(Key key, bool alt = false)
    {
        Host.Input.Next.AddPressed(key);
        Host.Input.Next.AltDown = alt;
        Host.Frame(FrameTime);
        Host.Input.Next.AltDown = false;
    }

    /// <summary>Holds a key down from the next frame on (it also counts as pressed in that frame), until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key)
    {
        Host.Input.Next.AddPressed(key);
        Host.Input.Next.SetHeld(key, true);
        Host.Frame(FrameTime);
    }

    /// <summary>Lets a held key up and runs one frame.</summary>
    public void ReleaseKey(Key key)
    {
        Host.Input.Next.SetHeld(key, false);
        Host.Frame(FrameTime);
    }

    /// <summary>Plugs a gamepad in or pulls it out, from the next frame on; pulling it out lets go of everything on it.</summary>
    public void ConnectPad(bool connected)
    {
        var next = Host.Input.Next;
        next.PadConnected = connected;
        if (!connected)
        {
            for (var b = PadButton.A; b <= PadButton.Right; b++)
            {
                next.SetPadHeld(b, false);
            }

            next.PadStick = Vector2.Zero;
        }
    }

    /// <summary>Presses a gamepad button for one frame and lets it up in the next (two frames run).</summary>
    public void PressPad(PadButton button)
    {
        HoldPad(button);
        ReleasePad(button);
    }

    /// <summary>Holds a gamepad button down from the next frame on and runs that frame.</summary>
    public void HoldPad(PadButton button)
    {
        Host.Input.Next.SetPadHeld(button, true);
        Host.Frame(FrameTime);
    }

    public void ReleasePad(PadButton button)
    {
        Host.Input.Next.SetPadHeld(button, false);
        Host.Frame(FrameTime);
    }

    /// <summary>Tilts the left stick (each axis -1 to 1, y down) and keeps it there; runs one frame.</summary>
    public void Stick(Vector2 tilt)
    {
        Host.Input.Next.PadStick = tilt;
        Host.Frame(FrameTime);
    }

    public SceneObject Find(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"no object \"{name}\" in scene {Scene.Name}");

    public T Behaviour<T>()
        where T : Behaviour =>
        Scene.FindBehaviour<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in scene {Scene.Name}");

    public string LabelText(string name) =>
        Find(name).Get<Label>()?.Text ?? throw new InvalidOperationException($"\"{name}\" has no label");

    /// <summary>
    /// Where the main camera sees the object: the centre of its collider, or another point of it when
    /// something nearer covers the centre. Null when it is off screen or hidden.
    /// </summary>
    public Vector2? ScreenPointOf(SceneObject target) => ScreenSight.PointOf(Scene, target, ScreenSize, float.PositiveInfinity);

    /// <summary>
    /// Where the main camera sees the object within <paramref name="reach"/>: a sampled point of its collider,
    /// or else any point of the screen whose ray meets it first; null when none does.
    /// </summary>
    public Vector2? ScreenPointOf(SceneObject target, float reach) => ScreenSight.PointOf(Scene, target, ScreenSize, reach);

    /// <summary>Taps the object where the main camera sees it within <paramref name="reach"/>; false when it cannot be seen.</summary>
    public bool Touch(SceneObject target, float reach = float.PositiveInfinity)
    {
        var p = ScreenPointOf(target, reach);
        if (p is null)
        {
            return false;
        }

        Tap(p.Value);
        return true;
    }

    public bool Touch(string name) => Touch(Find(name));

    /// <summary>The screen rectangle of a UI element, or null when it is not under the canvas.</summary>
    public UIBox? ScreenBoxOf(SceneObject element) => UISystem.ScreenBox(Scene, element, ScreenSize);

    /// <summary>Clicks a UI element at its centre through the pointer path: a press, a frame, a release, a frame.</summary>
    public void Click(SceneObject element)
    {
        var box = ScreenBoxOf(element) ?? throw new InvalidOperationException($"\"{element.Name}\" is not on the screen interface");
        Tap(box.Center);
    }

    public void Click(string name) => Click(Find(name));

    /// <summary>Opens a drop-down and picks an entry, as a player does with two clicks.</summary>
    public void Choose(string dropdownName, int index)
    {
        var o = Find(dropdownName);
        var d = o.Get<Dropdown>() ?? throw new InvalidOperationException($"\"{dropdownName}\" is not a drop-down");
        if (!d.IsOpen)
        {
            Click(o);
        }

        var frame = UISystem.FrameOf(Scene.Canvas!, o, ScreenSize) ?? throw new InvalidOperationException("drop-down not laid out");
        Tap(UISystem.OptionBox(frame, index, d.Options.Count, ScreenSize.Y).Center);
    }
}
