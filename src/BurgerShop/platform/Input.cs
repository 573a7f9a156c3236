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

    /// <summary>The frame the backend or driver fills before the engine steps.</summary>
    public InputFrame Next => frame;

    internal void Latch()
    {
        var wasDown = MouseDown;
        MouseDown = frame.MouseDown;
        MousePressedThisFrame = MouseDown && !wasDown;
        MouseReleasedThisFrame = !MouseDown && wasDown;
        MousePosition = frame.MousePosition;
        MouseInside = frame.MouseInside;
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

        frame.ClearKeys();
    }
}
