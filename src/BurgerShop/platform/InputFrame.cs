using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>What the input device reported for one frame; filled by the backend or the test driver.</summary>
public sealed class InputFrame
{
    private const int MaxKeys = 16;
    private readonly Key[] pressed = new Key[MaxKeys];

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

    public void ClearKeys()
    {
        PressedCount = 0;
        Wheel = 0f;
    }
}
