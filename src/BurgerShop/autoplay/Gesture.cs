using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>One thing the player does with the mouse or the keys, and how long to let it settle afterwards.</summary>
internal sealed class Gesture
{
    /// <summary>Long enough for a popup to grow in or shrink away (its tween takes 0.2 s).</summary>
    public const float PopupSettle = 0.3f;

    private Gesture(GestureKind kind, string what, float settle)
    {
        Kind = kind;
        What = what;
        Settle = settle;
    }

    public GestureKind Kind { get; }

    /// <summary>What the player means by it, for the log of a stuck run.</summary>
    public string What { get; }

    public float Settle { get; }

    public SceneObject? Target { get; private init; }

    public Vector2 Point { get; private init; }

    public Key Key { get; private init; }

    /// <summary>A tap on a kitchen object or a customer; the next gesture waits for the hand's touch lock too.</summary>
    public static Gesture Touch(SceneObject target, string what, float settle = 0f) =>
        new(GestureKind.Touch, what, settle) { Target = target };

    /// <summary>A tap at a chosen point of a kitchen surface; the next gesture waits for the touch lock too.</summary>
    public static Gesture TouchAt(Vector2 point, string what) => new(GestureKind.Touch, what, 0f) { Point = point };

    public static Gesture Click(SceneObject element, string what, float settle = PopupSettle) =>
        new(GestureKind.Click, what, settle) { Target = element };

    public static Gesture ClickAt(Vector2 point, string what, float settle = PopupSettle) =>
        new(GestureKind.ClickAt, what, settle) { Point = point };

    public static Gesture Press(Key key, string what) => new(GestureKind.Key, what, 0f) { Key = key };

    /// <summary>The station key: a station change is instant.</summary>
    public static Gesture Station(int station) => Press(Key.D0 + station, "station " + station);

    public static Gesture Wait(float seconds, string what) => new(GestureKind.Wait, what, seconds);

    public override string ToString() => What;
}
