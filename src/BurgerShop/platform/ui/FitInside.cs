using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// Scales a full-canvas holder down, about the middle of the screen, so that a panel of <see cref="Size"/>
/// laid out inside it stays whole on a canvas smaller than the panel (a large interface size on a small
/// window). Never scales up.
/// </summary>
public sealed class FitInside : Behaviour
{
    public Vector2 Size { get; set; }

    /// <summary>Room kept between the panel and the window's edges, in reference units.</summary>
    public float Margin { get; set; } = 10f;

    public override void Update()
    {
        var canvas = Scene.Canvas;
        if (!canvas.Alive())
        {
            return;
        }

        var box = canvas!.RootFrame(Scene.Input.ScreenSize).Box;
        var s = Scale(new Vector2(box.Width, box.Height), Size, Margin);
        if (Object.LocalScale.X != s)
        {
            Object.LocalScale = new Vector3(s);
        }
    }

    public static float Scale(Vector2 canvas, Vector2 size, float margin) =>
        MathF.Min(1f, MathF.Min((canvas.X - (2 * margin)) / size.X, (canvas.Y - (2 * margin)) / size.Y));
}
