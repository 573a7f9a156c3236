using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// Finds what the player can touch from where they stand, as the mouse could: every kitchen object on a
/// touchable layer (and the trash can and the drink taps) that the camera sees within the hand's reach with
/// nothing in front, free spots of the surfaces, and the screen's buttons a press would reach (those under
/// an open panel are covered by its backdrop and left out); an open list offers only its entries.
/// </summary>
public static class FocusTargets
{
    private const int TouchLayers = (1 << Layers.Source) | (1 << Layers.Surface) | (1 << Layers.Item) | (1 << Layers.Customer);
    private const float SpotGap = 40f;

    /// <summary>
    /// A place on a surface is offered only this much inside the hand's reach: a thing put down at the very
    /// edge of the reach lies partly beyond it, where neither the focus nor the mouse could take it again.
    /// </summary>
    private const float PlaceMargin = 0.35f;

    private static readonly float[] SpotOffsets = [-0.35f, 0f, 0.35f];

    public static void Collect(Scene scene, Vector2 screen, List<FocusTarget> into)
    {
        if (CollectInterface(scene, screen, into))
        {
            World(scene, screen, into);
        }
    }

    /// <summary>The screen's buttons into a cleared <paramref name="into"/>; false when an open list offers its entries alone.</summary>
    public static bool CollectInterface(Scene scene, Vector2 screen, List<FocusTarget> into)
    {
        into.Clear();
        var canvas = scene.Canvas;
        if (canvas.Alive() && OpenList(canvas!.Object) is { } list)
        {
            Options(scene, canvas, list, screen, into);
            return false;
        }

        if (canvas.Alive())
        {
            Interface(scene, canvas!.Object, null, screen, into);
        }

        return true;
    }

    /// <summary>True when the world target's point is still open to a press: no screen element has come over it.</summary>
    public static bool Uncovered(Scene scene, FocusTarget target, Vector2 screen) => UISystem.ElementAt(scene, target.Point, screen) is null;

    private static Dropdown? OpenList(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return null;
        }

        if (o.Get<Dropdown>() is { IsOpen: true } d)
        {
            return d;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            if (OpenList(o.GetChild(i)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void Options(Scene scene, Canvas canvas, Dropdown list, Vector2 screen, List<FocusTarget> into)
    {
        if (UISystem.FrameOf(canvas, list.Object, screen) is not { } frame)
        {
            return;
        }

        for (var i = 0; i < list.Options.Count; i++)
        {
            into.Add(new FocusTarget(list.Object, UISystem.OptionBox(frame, i, list.Options.Count, screen.Y).Center, 0, true, Option: i));
        }
    }

    private static void Interface(Scene scene, SceneObject o, ScrollView? scroll, Vector2 screen, List<FocusTarget> into)
    {
        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            if (!c.ActiveSelf || c.IsRemoved || !c.Has<UIRect>())
            {
                continue;
            }

            var inner = c.Get<ScrollView>() ?? scroll;
            var button = c.Get<Button>();
            var dropdown = c.Get<Dropdown>();
            if ((button is { Interactable: true } || dropdown is { Interactable: true }) && UISystem.ScreenBox(scene, c, screen) is { } box &&
                box.Width * box.Height < screen.X * screen.Y * 0.5f && Reachable(scene, c, box, inner, screen, out var shown))
            {
                into.Add(new FocusTarget(c, box.Center, 0, shown, inner));
            }

            Interface(scene, c, inner, screen, into);
        }
    }

    /// <summary>A press at the element's centre reaches it; in a scrolled list, the list itself is on top where it stands.</summary>
    private static bool Reachable(Scene scene, SceneObject element, UIBox box, ScrollView? scroll, Vector2 screen, out bool shown)
    {
        var hit = UISystem.ElementAt(scene, box.Center, screen);
        shown = hit is not null && (hit == element || UISystem.ButtonOf(hit)?.Object == element);
        if (shown || scroll is null)
        {
            return shown;
        }

        if (UISystem.ScreenBox(scene, scroll.Object, screen) is not { } view || view.Contains(box.Center))
        {
            return false;
        }

        // Scrolled out of sight: reachable when the list itself is what a press over it meets.
        for (var p = UISystem.ElementAt(scene, view.Center, screen); p is not null; p = p.Parent)
        {
            if (p == scroll.Object)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The kitchen's targets, added to <paramref name="into"/>: every one costs rays, so callers keep them while nothing moves.</summary>
    public static void World(Scene scene, Vector2 screen, List<FocusTarget> into)
    {
        var cam = scene.MainCamera;
        if (!cam.Alive())
        {
            return;
        }

        var colliders = scene.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var o = c.Object;
            if (!c.Enabled || o.IsRemoved || !o.ActiveInHierarchy || !Touchable(o))
            {
                continue;
            }

            // Far beyond reach: not worth a ray.
            var centre = c.WorldCenter;
            var extent = Vector3.Distance(Vector3.Transform(c.Center + (c.Size * 0.5f), o.WorldMatrix), centre);
            if (Vector3.Distance(centre, cam!.Position) > PlayerHand.Reach + extent)
            {
                continue;
            }

            if (!MaySee(cam, o, c, screen))
            {
                continue;
            }

            // A surface's own point well inside the reach where it has one, else anywhere the mouse could touch it.
            var surface = o.Layer == Layers.Surface;
            var point = surface ? ScreenSight.PointOf(scene, o, screen, PlayerHand.Reach - PlaceMargin, wholeScreen: true) : null;
            if ((point ?? ScreenSight.PointOf(scene, o, screen, PlayerHand.Reach, wholeScreen: surface)) is { } p && p.X >= 0 && p.Y >= 0 && p.X <= screen.X && p.Y <= screen.Y && UISystem.ElementAt(scene, p, screen) is null)
            {
                into.Add(new FocusTarget(o, p, 0, true));
            }

            if (o.Layer == Layers.Surface)
            {
                Spots(scene, o, c, screen, into);
            }
        }
    }

    /// <summary>False when the collider's box lies wholly in front of the camera and wholly off the screen: no ray is worth casting then.</summary>
    private static bool MaySee(Camera cam, SceneObject o, BoxCollider c, Vector2 screen)
    {
        var world = o.WorldMatrix;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (var k = 0; k < 8; k++)
        {
            var corner = c.Center + (c.Size * new Vector3((k & 1) == 0 ? -0.5f : 0.5f, (k & 2) == 0 ? -0.5f : 0.5f, (k & 4) == 0 ? -0.5f : 0.5f));
            if (!cam.WorldToScreen(Vector3.Transform(corner, world), screen, out var p))
            {
                // Partly behind the camera (the floor under it): it may well be in sight.
                return true;
            }

            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return max.X >= 0 && max.Y >= 0 && min.X <= screen.X && min.Y <= screen.Y;
    }

    private static bool Touchable(SceneObject o) =>
        ((1 << o.Layer) & TouchLayers) != 0 || string.Equals(o.Tag, KitchenTags.Trash, StringComparison.Ordinal) || string.Equals(o.Tag, KitchenTags.Tap, StringComparison.Ordinal);

    /// <summary>Free places on a surface's top, apart from the surface's own point and each other, where a held thing can be put.</summary>
    private static void Spots(Scene scene, SceneObject o, BoxCollider c, Vector2 screen, List<FocusTarget> into)
    {
        var world = o.WorldMatrix;
        var spot = 1;
        foreach (var ox in SpotOffsets)
        {
            foreach (var oz in SpotOffsets)
            {
                var local = c.Center + (c.Size * new Vector3(ox, 0.5f, oz));
                if (Free(scene, o, Vector3.Transform(local, world), screen, out var p) && Apart(into, p))
                {
                    into.Add(new FocusTarget(o, p, spot, true));
                }

                spot++;
            }
        }
    }

    private static bool Free(Scene scene, SceneObject o, Vector3 world, Vector2 screen, out Vector2 p) =>
        scene.MainCamera!.WorldToScreen(world, screen, out p) && p.X >= 1 && p.Y >= 1 && p.X <= screen.X - 1 && p.Y <= screen.Y - 1 &&
        Physics.RaycastFromScreenHits(scene, o, p, screen, PlayerHand.Reach - PlaceMargin, out _) && UISystem.ElementAt(scene, p, screen) is null;

    private static bool Apart(List<FocusTarget> targets, Vector2 p)
    {
        foreach (var t in targets)
        {
            if (Vector2.DistanceSquared(t.Point, p) < SpotGap * SpotGap)
            {
                return false;
            }
        }

        return true;
    }
}
