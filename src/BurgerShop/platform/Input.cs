using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>
/// The game's view of the pointer and keys for the current frame. A held left mouse button is one touch at
/// the mouse position. A press that began over a touchable UI element belongs to the UI until released and
/// is never reported as a touch.
/// </summary>
public sealed class Input
{
    private readonly InputFrame frame = new();
    private readonly Key[] keys = new Key[16];
    private readonly bool[] held = new bool[InputFrame.KeyCount];
    private int keyCount;
    private int padHeld, padPressed;
    private Vector2 lastDevicePointer;
    private bool lastDeviceDown;
    private Vector2 steerPosition;
    private bool steerDown;

    public Vector2 ScreenSize { get; internal set; } = new(1280, 720);

    public Vector2 MousePosition { get; private set; }

    public bool MouseInside { get; private set; }

    public bool AltDown { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>The pointer is over a touchable UI element this frame.</summary>
    public bool PointerOverUI { get; internal set; }

    /// <summary>True while the current press is owned by the UI.</summary>
    public bool PressOwnedByUI { get; internal set; }

    public bool MouseDown { get; private set; }

    /// <summary>The mouse went down this frame.</summary>
    public bool MousePressedThisFrame { get; private set; }

    /// <summary>The mouse went up this frame.</summary>
    public bool MouseReleasedThisFrame { get; private set; }

    public int TouchCount => MouseDown && !PressOwnedByUI ? 1 : 0;

    public Vector2 GetTouchPosition(int index) => MousePosition;

    public bool WasPressed(Key key)
    {
        for (var i = 0; i < keyCount; i++)
        {
            if (keys[i] == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the key is held down this frame.</summary>
    public bool IsDown(Key key) => (uint)key < held.Length && held[(int)key];

    /// <summary>How many keys went down this frame; with <see cref="PressedKey"/>, for a binding that takes any key.</summary>
    public int PressedCount => keyCount;

    public Key PressedKey(int index) => keys[index];

    public bool PadConnected { get; private set; }

    /// <summary>The left stick, each axis -1 to 1, y down.</summary>
    public Vector2 PadStick { get; private set; }

    public bool IsPadDown(PadButton button) => (padHeld & (1 << (int)button)) != 0;

    /// <summary>The pad's button went down this frame.</summary>
    public bool WasPadPressed(PadButton button) => (padPressed & (1 << (int)button)) != 0;

    /// <summary>
    /// True while the game steers the pointer itself (keyboard or gamepad play): the pointer stands where
    /// <see cref="Steer"/> put it. The mouse takes over again the moment it moves or is pressed.
    /// </summary>
    public bool Steered { get; private set; }

    /// <summary>Which of the game's devices steers (its own numbering, 0 for none), kept with the steering from one scene to the next.</summary>
    public int SteeredBy { get; set; }

    /// <summary>Puts the pointer at <paramref name="position"/>, its button down or up, from the next frame on.</summary>
    public void Steer(Vector2 position, bool down)
    {
        Steered = true;
        steerPosition = position;
        steerDown = down;
    }

    /// <summary>Gives the pointer back to the mouse.</summary>
    public void StopSteering() => Steered = false;

    /// <summary>The frame the backend or driver fills before the engine steps.</summary>
    public InputFrame Next => frame;

    internal void Latch()
    {
        // A mouse that moves or goes down takes the pointer back from the keys.
        var moved = Vector2.DistanceSquared(frame.MousePosition, lastDevicePointer) > 4f || (frame.MouseDown && !lastDeviceDown);
        lastDevicePointer = frame.MousePosition;
        lastDeviceDown = frame.MouseDown;
        if (moved)
        {
            Steered = false;
        }

        var wasDown = MouseDown;
        MouseDown = Steered ? steerDown : frame.MouseDown;
        MousePressedThisFrame = MouseDown && !wasDown;
        MouseReleasedThisFrame = !MouseDown && wasDown;
        MousePosition = Steered ? steerPosition : frame.MousePosition;
        MouseInside = Steered || frame.MouseInside;
        AltDown = frame.AltDown;
        Wheel = frame.Wheel;
        keyCount = Math.Min(frame.PressedCount, keys.Length);
        for (var i = 0; i < keyCount; i++)
        {
            keys[i] = frame.Pressed(i);
        }

        for (var i = 0; i < held.Length; i++)
        {
            held[i] = frame.IsHeld((Key)i);
        }

        var pad = 0;
        for (var b = PadButton.A; b <= PadButton.Right; b++)
        {
            pad |= frame.IsPadHeld(b) ? 1 << (int)b : 0;
        }

        PadConnected = frame.PadConnected;
        pad = PadConnected ? pad : 0;
        padPressed = pad & ~padHeld;
        padHeld = pad;
        PadStick = PadConnected ? frame.PadStick : Vector2.Zero;
        frame.ClearKeys();
    }
}
