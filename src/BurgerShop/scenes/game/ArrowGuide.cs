using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Keeps the shown tutorial arrow on what its step accepts: the tip is placed from the camera of the station
/// where the step is taken (the target may be something that only exists once the player made it, like the
/// burger on the table), and the target pulses with a glow so it is found even before the arrow is seen.
/// </summary>
public sealed class ArrowGuide : Behaviour
{
    /// <summary>
    /// How often a shown arrow looks again at a target that has not moved, in case something was put in front
    /// of it. Aiming walks hundreds of rays, so a still target is not aimed at every frame.
    /// </summary>
    public const float AimSeconds = 3f;

    /// <summary>
    /// The rays a frame spends on a second look (a target that stood still or moved a little), so that it
    /// spreads over a few frames; a new step or a new target is aimed at within its frame.
    /// </summary>
    public const int RaysPerFrame = 24;

    public List<SceneObject> Arrows = new();

    /// <summary>Per step: the station it is taken from and what it points at now (null: the step has no world arrow).</summary>
    public (int Station, Func<SceneObject?> Target)?[] Aims = new (int, Func<SceneObject?>)?[TutorialSteps.Count];

    public List<SceneObject> Poses = new();

    /// <summary>The frame around the target: the kitchen's bins are touch boxes with no look of their own to light.</summary>
    public BoxOutline? Outline;

    /// <summary>The arrow at the open-shop button before the tutorial's first step, and when it shows.</summary>
    public SceneObject? StartArrow;

    public Func<bool>? StartShown;

    private int aimedStep = -1;
    private SceneObject? aimedTarget;
    private SceneObject? glowing;
    private double nextAim;
    private Vector3 aimedAt;
    private Vector3 aimedScale;
    private readonly ArrowSight sight = new();
    private int sightStep = -1;

    /// <summary>What the shown world arrow points at (as of this frame's update), or null.</summary>
    public SceneObject? Target => aimedTarget;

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
        // A target that moved or grew (a patty turned, a burger built higher) is aimed at again at once.
        var moved = target is not null && (Vector3.DistanceSquared(target.Position, aimedAt) > 1e-6f || Vector3.DistanceSquared(target.LocalScale, aimedScale) > 1e-6f);
        var fresh = step != aimedStep || target != aimedTarget;
        if (step >= 0 && (fresh || moved || now >= nextAim))
        {
            Aim(step, target, fresh);
            nextAim = now + AimSeconds;
            if (target is not null)
            {
                aimedAt = target.Position;
                aimedScale = target.LocalScale;
            }
        }

        if (sight.Busy)
        {
            Walk(sight.Run(RaysPerFrame));
        }

        aimedStep = step;
        aimedTarget = target;
        if (glowing != target)
        {
            HoverHint.SetGlow(glowing, 0f);
            glowing = target;
        }

        // A slow pulse, brighter than the hover glow at its peak, so the target reads as "this one".
        var pulse = MathF.Sin((float)now * 5f);
        HoverHint.SetGlow(target, 0.16f + (0.14f * pulse));
        Frame(target, 0.011f + (0.004f * pulse));
    }

    private void Frame(SceneObject? target, float thickness) =>
        Outline?.Frame(target is not null && target.Layer != Layers.Customer ? target : null, thickness);

    private void Aim(int step, SceneObject? target, bool now)
    {
        var station = Aims[step]!.Value.Station;
        if (target is null || station >= Poses.Count)
        {
            return;
        }

        var fov = Scene.MainCamera?.FieldOfView ?? 60f;
        sight.Begin(Scene, Poses[station], fov, target, PlayerHand.Reach);
        sightStep = step;
        if (now)
        {
            Walk(sight.Run(int.MaxValue));
        }
    }

    /// <summary>Puts the arrow on the tip an aim found, once it is done and still about the shown step.</summary>
    private void Walk(bool done)
    {
        if (done && sight.Found && sightStep == ShownStep && sight.Target.Alive())
        {
            Arrows[sightStep].LocalPosition = sight.Point;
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
            if (o.Layer == Layers.Item && !o.IsRemoved && o.ActiveInHierarchy && string.Equals(o.Tag, tag, StringComparison.Ordinal) &&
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
            var record = o.Layer == Layers.Item && !o.IsRemoved && o.ActiveInHierarchy ? o.Get<BilgiTut>() : null;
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
