using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>What the input device reported for one frame; filled by the backend or the test driver.</summary>
public sealed class InputFrame
{
    private const int MaxKeys = 16;
    private readonly Key[] pressed = new Key[MaxKeys];
    private readonly bool[] held = new bool[KeyCount];
    private int padHeld;

    /// <summary>How many keys there are, for tables indexed by key.</summary>
    public const int KeyCount = (int)Key.RightControl + 1;

    public Vector2 MousePosition { get; set; }

    public bool MouseDown { get; set; }

    /// <summary>The pointer is inside the window (hover highlights need it).</summary>
    public bool MouseInside { get; set; } = true;

    public bool AltDown { get; set; }

    /// <summary>Wheel movement this frame, in notches; positive scrolls up.</summary>
    public float Wheel { get; set; }

    /// <summary>A gamepad is connected; it may come and go at any frame.</summary>
    public bool PadConnected { get; set; }

    /// <summary>The left stick, each axis -1 to 1, y down.</summary>
    public Vector2 PadStick { get; set; }

    public bool IsPadHeld(PadButton button) => (padHeld & (1 << (int)button)) != 0;

    public void SetPadHeld(PadButton button, bool down) => padHeld = down ? padHeld | (1 << (int)button) : padHeld & ~(1 << (int)button);

    public int PressedCount { get; private set; }

    public Key Pressed(int i) => pressed[i];

    public void AddPressed(Key key)
    {
        if (PressedCount < MaxKeys)
        {
            pressed[PressedCount++] = key;
        }
    }

    /// <summary>Whether a key is held down; unlike presses, this lasts until the device says otherwise.</summary>
    public bool IsHeld(Key key) => (uint)key < KeyCount && held[(int)key];

    public void SetHeld(Key key, bool down)
    {
        if ((uint)key < KeyCount)
        {
            held[(int)key] = down;
        }
    }

    public void ClearKeys()
    {
        PressedCount = 0;
        Wheel = 0f;
    }
}
