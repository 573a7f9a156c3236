using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>What the input device reported for one frame; filled by the backend or the test driver.</summary>
public sealed class InputFrame
{
    private const int MaxKeys = 16;
    private readonly Key[] pressed = new Key[MaxKeys];
    private readonly bool[] held = new bool[KeyCount];

    /// <summary>How many keys there are, for tables indexed by key.</summary>
    public const int KeyCount = (int)Key.RightControl + 1;

    public Vector2 MousePosition { get; set; }

    public bool MouseDown { get; set; }

    /// <summary>The pointer is inside the window (hover highlights need it).</summary>
    public bool MouseInside { get; set; } = true;

    public bool AltDown { get; set; }

    /// <summary>Wheel movement this frame, in notches; positive scrolls up.</summary>
    public float Wheel { get; set; }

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
