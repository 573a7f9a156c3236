using System.Numerics;
using BurgerShop.Platform.UI;

namespace BurgerShop.Platform;

/// <summary>Where an object's shown looks lie on the screen: the box around the corners of their bounds as the camera sees them.</summary>
public static class ScreenBounds
{
    /// <summary>The screen box of the object's looks, shrunk about their centre by <paramref name="shrink"/>; null when none shows or a corner is behind the camera.</summary>
    public static UIBox? Of(Camera cam, SceneObject o, Vector2 screen, float shrink = 1f)
    {
        if (!LookBounds.TryLocal(o, out var min, out var max))
        {
            return null;
        }

        var centre = (min + max) * 0.5f;
        var half = (max - min) * 0.5f * shrink;
        var world = o.WorldMatrix;
        var lo = new Vector2(float.PositiveInfinity);
        var hi = new Vector2(float.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            var corner = centre + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            if (!cam.WorldToScreen(Vector3.Transform(corner, world), screen, out var p))
            {
                return null;
            }

            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }

        return new UIBox(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    public static UIBox Union(UIBox a, UIBox b)
    {
        var x = MathF.Min(a.X, b.X);
        var y = MathF.Min(a.Y, b.Y);
        return new UIBox(x, y, MathF.Max(a.X + a.Width, b.X + b.Width) - x, MathF.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }
}
