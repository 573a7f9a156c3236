/*
 * Walks the scene's object trees and paints a ring at the projected position of objects that carry
 * a WorldImage. Draw looks up the camera and the canvas scale once, DrawTree carries them down and
 * skips inactive or removed subtrees, and Ring does the painting. The radius follows the canvas
 * scale and not the distance, so rings keep their screen size as the camera moves. Without a live
 * camera nothing is drawn.
 */
using System.Numerics;
using BurgerShop.Platform.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>Draws the world-space rings (timers over things in the kitchen) over the 3D view, under the interface.</summary>
internal static class WorldImageRenderer
{
    private const int Segments = 40;

    public static void Draw(Scene scene, Vector2 screen)
    {
        var cam = scene.MainCamera;
        if (!cam.Alive())
        {
            return;
        }

        var k = scene.Canvas.Alive() ? scene.Canvas!.RootFrame(screen).Scale : 1f;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            DrawTree(roots[i], cam!, screen, k);
        }
    }

    private static void DrawTree(SceneObject o, Camera cam, Vector2 screen, float k)
    {
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return;
        }

        var w = o.Get<WorldImage>();
        if (w is not null && cam.WorldToScreen(o.Position + w.Offset, screen, out var p))
        {
            Ring(w, p, w.Radius * k);
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            DrawTree(o.GetChild(i), cam, screen, k);
        }
    }

    private static void Ring(WorldImage w, Vector2 centre, float outer)
    {
        // Thickness is a share of the radius: outer 40 at 0.25 gives inner 30. The lower clamp
        // keeps a thin ring visible, and 1 fills the disc.
        var inner = outer * (1f - Math.Clamp(w.Thickness, 0.05f, 1f));
        var fill = Math.Clamp(w.FillAmount, 0f, 1f);
        var split = Math.Clamp(w.Split, 0f, 1f);
        const float top = -90f;
        RL.DrawCircleV(centre, outer + 1.5f, ToColor(w.Background));
        if (fill > 0f)
        {
            // A fill of 0.75 with a split of 0.5 draws -90 to 90 degrees in Color and 90 to 180 in
            // LateColor. Below the split the first arc is the only one.
            var early = MathF.Min(fill, split);
            RL.DrawRing(centre, inner, outer, top, top + (360f * early), Segments, ToColor(w.Color));
            if (fill > split)
            {
                RL.DrawRing(centre, inner, outer, top + (360f * split), top + (360f * fill), Segments, ToColor(w.LateColor));
            }
        }

        // A split of 1 has no late part and so no notch. The notch doesn't depend on the fill; a
        // split of 0.25 puts it at 0 degrees, right of the centre.
        if (split < 1f)
        {
            // A notch where the colour changes, so the player can read "done" before the ring gets there.
            var a = (top + (360f * split)) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            RL.DrawLineEx(centre + (dir * (inner - 1f)), centre + (dir * (outer + 1f)), MathF.Max(1.5f, outer * 0.12f), new Color(255, 255, 255, 230));
        }
    }

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);
}
