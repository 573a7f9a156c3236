using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Where on the screen the player has to press: the point at which the main camera sees an object within
/// the hand's reach and no screen element lies over it, or the centre of a screen element.
/// </summary>
internal sealed class Sight
{
    private const int Grid = 14;
    private readonly GameHost host;

    public Sight(GameHost host) => this.host = host;

    private Vector2 Screen => host.Input.ScreenSize;

    /// <summary>A point that touches <paramref name="target"/>, or null when it is out of sight or out of reach.</summary>
    public Vector2? PointOf(SceneObject target)
    {
        var scene = host.Scene;
        if (scene is null || !target.Alive() || !target.ActiveInHierarchy)
        {
            return null;
        }

        // The driver's own search is thorough: when it finds nothing, nothing can be touched from here.
        var first = new GameDriver(host).ScreenPointOf(target, PlayerHand.Reach);
        if (first is not Vector2 p)
        {
            return null;
        }

        return OverInterface(scene, p) ? Reaching(scene, target).Select(c => (Vector2?)c.Screen).FirstOrDefault() : p;
    }

    /// <summary>The centre of a shown screen element.</summary>
    public Vector2? CentreOf(SceneObject element)
    {
        var scene = host.Scene;
        if (scene is null || !element.Alive() || !element.ActiveInHierarchy)
        {
            return null;
        }

        return UISystem.ScreenBox(scene, element, Screen)?.Center;
    }

    /// <summary>A point of a full-screen backdrop that the panel in front of it leaves free.</summary>
    public Vector2? Beside(SceneObject backdrop, SceneObject panel)
    {
        var scene = host.Scene;
        if (scene is null || !backdrop.Alive() || !backdrop.ActiveInHierarchy)
        {
            return null;
        }

        var screen = Screen;
        var box = UISystem.ScreenBox(scene, panel, screen);
        if (box is not UIBox b)
        {
            return new Vector2(screen.X * 0.5f, screen.Y - 4f);
        }

        // The widest free strip: left or right of the panel, else above or below it.
        var left = b.X;
        var right = screen.X - (b.X + b.Width);
        if (MathF.Max(left, right) >= 12f)
        {
            return left >= right ? new Vector2(left * 0.5f, screen.Y * 0.5f) : new Vector2(screen.X - (right * 0.5f), screen.Y * 0.5f);
        }

        var top = b.Y;
        var bottom = screen.Y - (b.Y + b.Height);
        return top >= bottom ? new Vector2(screen.X * 0.5f, top * 0.5f) : new Vector2(screen.X * 0.5f, screen.Y - (bottom * 0.5f));
    }

    /// <summary>True when a screen element that takes presses lies at <paramref name="p"/>: the press would be the interface's.</summary>
    public bool OverInterface(Scene scene, Vector2 p)
    {
        var canvas = scene.Canvas;
        return canvas.Alive() && Covers(canvas!.Object, canvas.RootFrame(Screen), p, top: true);
    }

    private static bool Covers(SceneObject o, UIFrame frame, Vector2 p, bool top)
    {
        for (var i = o.ChildCount - 1; i >= 0; i--)
        {
            var c = o.GetChild(i);
            var rect = c.Get<UIRect>();
            if (!c.ActiveSelf || c.IsRemoved || rect is null)
            {
                continue;
            }

            if (Covers(c, frame.Child(rect, c.LocalScale.X), p, top: false))
            {
                return true;
            }
        }

        if (top || !frame.ScreenBox.Contains(p))
        {
            return false;
        }

        return o.Get<Image>() is { RaycastTarget: true } || o.Get<Label>() is { RaycastTarget: true } || o.Has<Dropdown>();
    }

    /// <summary>
    /// A free spot on a surface, as far as it can be from the given places: where an item put down will
    /// neither be covered by nor be in the way of what stands there.
    /// </summary>
    public Vector2? FreeSpot(SceneObject surface, IReadOnlyList<Vector3> away)
    {
        var scene = host.Scene;
        if (scene is null || !surface.Alive() || !surface.ActiveInHierarchy)
        {
            return null;
        }

        Vector2? best = null;
        var bestDistance = float.MinValue;
        foreach (var (screen, world) in Reaching(scene, surface))
        {
            var nearest = float.MaxValue;
            foreach (var a in away)
            {
                var d = new Vector2(world.X - a.X, world.Z - a.Z);
                nearest = MathF.Min(nearest, d.LengthSquared());
            }

            if (nearest > bestDistance)
            {
                bestDistance = nearest;
                best = screen;
            }
        }

        return best;
    }

    /// <summary>Points over the object's outline on the screen that reach it first and that no element covers, with where they hit it.</summary>
    private IEnumerable<(Vector2 Screen, Vector3 World)> Reaching(Scene scene, SceneObject target)
    {
        var cam = scene.MainCamera;
        var collider = target.Get<BoxCollider>();
        if (!cam.Alive() || collider is null)
        {
            yield break;
        }

        var screen = Screen;
        var world = target.WorldMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var seen = false;
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
            var local = collider.Center + (collider.Size * offset);
            if (cam!.WorldToScreen(Vector3.Transform(local, world), screen, out var s))
            {
                min = Vector2.Min(min, s);
                max = Vector2.Max(max, s);
                seen = true;
            }
        }

        if (!seen)
        {
            yield break;
        }

        min = Vector2.Clamp(min, Vector2.Zero, screen);
        max = Vector2.Clamp(max, Vector2.Zero, screen);
        for (var gy = 0; gy < Grid; gy++)
        {
            for (var gx = 0; gx < Grid; gx++)
            {
                var p = new Vector2(min.X + ((max.X - min.X) * (gx + 0.5f) / Grid), min.Y + ((max.Y - min.Y) * (gy + 0.5f) / Grid));
                if (!OverInterface(scene, p) && Physics.RaycastFromScreen(scene, p, screen, PlayerHand.Reach, out var hit) && hit.Object == target)
                {
                    yield return (p, hit.Point);
                }
            }
        }
    }
}
