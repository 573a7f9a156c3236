using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Keeps the shown tutorial arrow on what its step accepts: the tip is placed from the camera of the station
/// where the step is taken (the target may be something that only exists once the player made it, like the
/// burger on the table), and the target pulses with a glow so it is found even before the arrow is seen.
/// </summary>
public sealed class ArrowGuide : Behaviour
{
    /// <summary>How often a shown arrow looks again at its target, which may be cooking, growing or moving.</summary>
    public const float AimSeconds = 0.5f;

    public List<SceneObject> Arrows = new();

    /// <summary>Per step: the station it is taken from and what it points at now (null: the step has no world arrow).</summary>
    public (int Station, Func<SceneObject?> Target)?[] Aims = new (int, Func<SceneObject?>)?[TutorialArrows.Steps];

    public List<SceneObject> Poses = new();

    /// <summary>Twelve thin edges drawn around the target's box: the kitchen's bins are touch boxes with no look of their own to light.</summary>
    public SceneObject? Outline;

    private readonly List<SceneObject> edges = new();

    /// <summary>The arrow at the open-shop button before the tutorial's first step, and when it shows.</summary>
    public SceneObject? StartArrow;

    public Func<bool>? StartShown;

    private int aimedStep = -1;
    private SceneObject? aimedTarget;
    private SceneObject? glowing;
    private double nextAim;

    /// <summary>The step whose world arrow shows, or -1.</summary>
    public int ShownStep
    {
        get
        {
            for (var i = 0; i < Arrows.Count && i < Aims.Length; i++)
            {
                if (Aims[i] is not null && Arrows[i].Alive() && Arrows[i].ActiveSelf)
                {
                    return i;
                }
            }

            return -1;
        }
    }

    public override void Update()
    {
        if (StartArrow.Alive() && StartShown is not null)
        {
            var start = StartShown();
            if (StartArrow!.ActiveSelf != start)
            {
                StartArrow.SetActive(start);
            }
        }

        var step = ShownStep;
        var target = step < 0 ? null : Aims[step]!.Value.Target();
        if (target is not null && !target.Alive())
        {
            target = null;
        }

        var now = Scene.Clock.Time;
        if (step >= 0 && (step != aimedStep || target != aimedTarget || now >= nextAim))
        {
            Aim(step, target);
            nextAim = now + AimSeconds;
        }

        aimedStep = step;
        aimedTarget = target;
        if (glowing != target)
        {
            TargetGlow.Set(glowing, 0f);
            glowing = target;
        }

        // A slow pulse, brighter than the hover glow at its peak, so the target reads as "this one".
        var pulse = MathF.Sin((float)now * 5f);
        TargetGlow.Set(target, 0.16f + (0.14f * pulse));
        Frame(target, 0.011f + (0.004f * pulse));
    }

    /// <summary>Builds the outline's edges, hidden until a target needs them.</summary>
    public static SceneObject BuildOutline(Scene scene, Rgba color)
    {
        var root = scene.Create("Arrow Target Outline");
        for (var i = 0; i < 12; i++)
        {
            scene.Create("Outline Edge", root).Add(new Look(Shape.Box, color) { Unlit = true });
        }

        root.SetActive(false);
        return root;
    }

    private void Frame(SceneObject? target, float thickness)
    {
        if (!Outline.Alive())
        {
            return;
        }

        var collider = target.Alive() ? target!.Get<BoxCollider>() : null;
        if (collider is null || !target!.ActiveInHierarchy || target.Layer == PlayerHand.CustomerLayer)
        {
            Outline.SetShown(false);
            return;
        }

        if (edges.Count == 0)
        {
            for (var i = 0; i < Outline!.ChildCount; i++)
            {
                edges.Add(Outline.GetChild(i));
            }
        }

        var world = target.WorldMatrix;
        var size = collider.Size * new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        var half = (size * 0.5f) + new Vector3(0.008f);
        Outline!.LocalPosition = collider.WorldCenter;
        Outline.LocalRotation = target.Rotation;
        Outline.SetShown(true);
        var e = 0;
        for (var axis = 0; axis < 3 && e + 4 <= edges.Count; axis++)
        {
            for (var corner = 0; corner < 4; corner++, e++)
            {
                var a = (corner & 1) == 0 ? -1f : 1f;
                var b = (corner & 2) == 0 ? -1f : 1f;
                var edge = edges[e];
                (edge.LocalPosition, edge.LocalScale) = axis switch
                {
                    0 => (new Vector3(0f, a * half.Y, b * half.Z), new Vector3(half.X * 2f, thickness, thickness)),
                    1 => (new Vector3(a * half.X, 0f, b * half.Z), new Vector3(thickness, half.Y * 2f, thickness)),
                    _ => (new Vector3(a * half.X, b * half.Y, 0f), new Vector3(thickness, thickness, half.Z * 2f)),
                };
            }
        }
    }

    private void Aim(int step, SceneObject? target)
    {
        var station = Aims[step]!.Value.Station;
        if (target is null || station >= Poses.Count)
        {
            return;
        }

        var fov = Scene.MainCamera?.FieldOfView ?? 60f;
        if (ArrowSight.Tip(Scene, Poses[station], fov, target, PlayerHand.Reach, out var tip))
        {
            Arrows[step].LocalPosition = tip;
        }
    }

    /// <summary>The newest shown kitchen item with this tag, or null.</summary>
    public static SceneObject? Newest(Scene scene, string tag)
    {
        SceneObject? best = null;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var o = roots[i];
            if (o.Layer == PlayerHand.ItemLayer && !o.IsRemoved && o.ActiveInHierarchy && string.Equals(o.Tag, tag, StringComparison.Ordinal) &&
                (best is null || o.Id > best.Id))
            {
                best = o;
            }
        }

        return best;
    }

    /// <summary>The top layer of the burger being built on the table, or null when there is none.</summary>
    public static SceneObject? BurgerTop(Scene scene)
    {
        SceneObject? top = null;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var o = roots[i];
            var record = o.Layer == PlayerHand.ItemLayer && !o.IsRemoved && o.ActiveInHierarchy ? o.Get<BilgiTut>() : null;
            if (record is null || record.Hamburgeri != o)
            {
                continue;
            }

            var layers = record.HamburgerinİcerigiObject;
            for (var j = layers.Count - 1; j >= 0; j--)
            {
                if (layers[j].Alive() && !layers[j].IsRemoved)
                {
                    top = layers[j];
                    break;
                }
            }
        }

        return top;
    }
}
