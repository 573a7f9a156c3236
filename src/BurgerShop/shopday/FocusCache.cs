using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>
/// The focus's look-up without the rays while nothing moved: the kitchen's targets are kept per station and
/// looked for again only when what a ray could meet changed (a collider shown, hidden, added, removed or
/// moved, the camera turned, the window resized). The screen's buttons are cheap and looked up every
/// time, and a kept target a panel has come over is left out. Allocates nothing once each station's list
/// has grown to its size.
/// </summary>
public sealed class FocusCache
{
    /// <summary>Colliders this much beyond the hand's reach can neither be touched nor stand in front of what can.</summary>
    private const float Margin = 2f;

    private readonly List<FocusTarget>[] world;
    private readonly ulong[] signatures;
    private readonly bool[] filled;

    public FocusCache(int stations)
    {
        world = new List<FocusTarget>[stations + 1];
        signatures = new ulong[stations + 1];
        filled = new bool[stations + 1];
        for (var i = 0; i < world.Length; i++)
        {
            world[i] = new List<FocusTarget>();
        }
    }

    /// <summary>How many look-ups cast their rays again (for tests and the benchmark).</summary>
    public int Recomputed { get; private set; }

    /// <summary>Everything the focus can reach now into <paramref name="into"/>, as <see cref="FocusTargets.Collect"/> finds it.</summary>
    public void Collect(Scene scene, Vector2 screen, int station, List<FocusTarget> into)
    {
        if (!FocusTargets.CollectInterface(scene, screen, into))
        {
            return;
        }

        var slot = station >= 0 && station < world.Length - 1 ? station : world.Length - 1;
        var signature = Signature(scene, screen);
        var kept = world[slot];
        if (!filled[slot] || signatures[slot] != signature)
        {
            kept.Clear();
            FocusTargets.World(scene, screen, kept);
            signatures[slot] = signature;
            filled[slot] = true;
            Recomputed++;
        }

        for (var i = 0; i < kept.Count; i++)
        {
            var t = kept[i];
            if (t.Object.Alive() && FocusTargets.Uncovered(scene, t, screen))
            {
                into.Add(t);
            }
        }
    }

    /// <summary>Forgets every kept list (a new scene's objects are not the old one's).</summary>
    public void Clear() => Array.Clear(filled);

    /// <summary>A hash of the camera and of every collider near it: its object, layer and place.</summary>
    private static ulong Signature(Scene scene, Vector2 screen)
    {
        var h = 1469598103934665603UL;
        var cam = scene.MainCamera;
        if (!cam.Alive())
        {
            return h;
        }

        h = Mix(h, Quantise(screen.X) ^ (Quantise(screen.Y) << 20));
        h = Mix(h, Quantise(cam!.Position));
        h = Mix(h, Quantise(cam.Object.Forward * 100f));
        h = Mix(h, Quantise(cam.FieldOfView));
        var colliders = scene.Colliders;
        var far = PlayerHand.Reach + Margin;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var o = c.Object;
            if (!c.Enabled || o.IsRemoved || !o.ActiveInHierarchy)
            {
                continue;
            }

            var centre = c.WorldCenter;
            if (Vector3.DistanceSquared(centre, cam.Position) > far * far)
            {
                continue;
            }

            h = Mix(h, ((ulong)(uint)o.Id << 8) ^ (uint)o.Layer);
            h = Mix(h, Quantise(centre));
            h = Mix(h, Quantise(o.LocalScale * 100f));
        }

        return h;
    }

    private static ulong Mix(ulong h, ulong v) => (h ^ v) * 1099511628211UL;

    /// <summary>To the centimetre, so a thing at rest gives the same number frame after frame.</summary>
    private static ulong Quantise(float v) => (ulong)(long)MathF.Round(v * 100f);

    private static ulong Quantise(Vector3 v) => Quantise(v.X) ^ (Quantise(v.Y) << 21) ^ (Quantise(v.Z) << 42);
}
