using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>
/// Twelve thin edges drawn around an object's touch box. The kitchen's bins and devices are bare touch boxes
/// whose looks are their neighbours, so lighting the touched object shows nothing: its box is framed instead.
/// </summary>
public sealed class BoxOutline
{
    private readonly SceneObject root;
    private readonly List<SceneObject> edges = new();

    private BoxOutline(SceneObject root)
    {
        this.root = root;
        for (var i = 0; i < root.ChildCount; i++)
        {
            edges.Add(root.GetChild(i));
        }
    }

    /// <summary>The outline's object, hidden while it frames nothing.</summary>
    public SceneObject Root => root;

    public static BoxOutline Build(Scene scene, string name, Rgba color)
    {
        var root = scene.Create(name);
        for (var i = 0; i < 12; i++)
        {
            scene.Create("Outline Edge", root).Add(new Look(Shape.Box, color) { Unlit = true });
        }

        root.SetActive(false);
        return new BoxOutline(root);
    }

    /// <summary>Frames the target's touch box with edges of the given thickness; no target, or one without a box, hides the outline.</summary>
    public void Frame(SceneObject? target, float thickness)
    {
        var collider = target.Alive() ? target!.Get<BoxCollider>() : null;
        if (collider is null || !target!.ActiveInHierarchy)
        {
            root.SetShown(false);
            return;
        }

        var world = target.WorldMatrix;
        var size = collider.Size * new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        var half = (size * 0.5f) + new Vector3(0.008f);
        root.LocalPosition = collider.WorldCenter;
        root.LocalRotation = target.Rotation;
        root.SetShown(true);
        var e = 0;
        for (var axis = 0; axis < 3 && e + 4 <= edges.Count; axis++)
        {
            for (var corner = 0; corner < 4; corner++, e++)
            {
                var a = (corner & 1) == 0 ? -1f : 1f;
                var b = (corner & 2) == 0 ? -1f : 1f;
                (edges[e].LocalPosition, edges[e].LocalScale) = axis switch
                {
                    0 => (new Vector3(0f, a * half.Y, b * half.Z), new Vector3(half.X * 2f, thickness, thickness)),
                    1 => (new Vector3(a * half.X, 0f, b * half.Z), new Vector3(thickness, half.Y * 2f, thickness)),
                    _ => (new Vector3(a * half.X, b * half.Y, 0f), new Vector3(thickness, thickness, half.Z * 2f)),
                };
            }
        }
    }

    /// <summary>Whether the object or anything under it has a look that a glow would light.</summary>
    public static bool HasLook(SceneObject o)
    {
        if (o.Get<Look>() is not null)
        {
            return true;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            if (HasLook(o.GetChild(i)))
            {
                return true;
            }
        }

        return false;
    }
}
