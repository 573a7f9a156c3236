/*
 * Turns an icon name into a few raylib shape calls, so no image files are involved. Draw reduces
 * the box to a centre and a scale, its shorter side, and a switch picks the shapes, placed as
 * fractions of that scale. Speaker, Cross and Star hold the shapes that need several steps; Star
 * also serves the half star and the review bubble. Nothing is kept between calls, and the shapes
 * land in whatever frame is being drawn, later ones over earlier ones.
 */
using System.Numerics;
using BurgerShop.Platform.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>Simple vector icons drawn from shapes, by name, inside a box.</summary>
internal static class IconPainter
{
    public static void Draw(string name, UIBox b, Rgba tint)
    {
        var c = new Color(tint.R, tint.G, tint.B, tint.A);
        // The shorter side sets the scale, so an icon in a 200 by 100 box is drawn at 100 and
        // centred, not stretched.
        var s = MathF.Min(b.Width, b.Height);
        var cx = b.X + (b.Width / 2f);
        var cy = b.Y + (b.Height / 2f);
        switch (name)
        {
            case "sound-on":
            case "sound-off":
                Speaker(cx, cy, s, c);
                if (name == "sound-on")
                {
                    // Angle 0 points right, so -50 to 50 gives waves opening away from the
                    // speaker. At a scale of 100 the outer one ends 5 + 38 = 43 right of the
                    // centre.
                    RL.DrawRing(new Vector2(cx + (s * 0.05f), cy), s * 0.22f, s * 0.27f, -50, 50, 12, c);
                    RL.DrawRing(new Vector2(cx + (s * 0.05f), cy), s * 0.33f, s * 0.38f, -50, 50, 12, c);
                }
                else
                {
                    // The cross spans 0.09 to 0.35 right of the centre, clear of the speaker's
                    // mouth at 0.02.
                    Cross(cx + (s * 0.22f), cy, s * 0.13f, c);
                }

                break;
            case "music-on":
            case "music-off":
                RL.DrawCircleV(new Vector2(cx - (s * 0.14f), cy + (s * 0.2f)), s * 0.1f, c);
                RL.DrawCircleV(new Vector2(cx + (s * 0.18f), cy + (s * 0.14f)), s * 0.1f, c);
                // Each stem sits just inside the right edge of its note head (-0.05 against -0.04,
                // 0.27 against 0.28), so the two join without a gap.
                RL.DrawLineEx(new Vector2(cx - (s * 0.05f), cy + (s * 0.2f)), new Vector2(cx - (s * 0.05f), cy - (s * 0.25f)), s * 0.06f, c);
                RL.DrawLineEx(new Vector2(cx + (s * 0.27f), cy + (s * 0.14f)), new Vector2(cx + (s * 0.27f), cy - (s * 0.31f)), s * 0.06f, c);
                RL.DrawLineEx(new Vector2(cx - (s * 0.05f), cy - (s * 0.25f)), new Vector2(cx + (s * 0.27f), cy - (s * 0.31f)), s * 0.09f, c);
                if (name == "music-off")
                {
                    RL.DrawLineEx(new Vector2(cx - (s * 0.32f), cy - (s * 0.32f)), new Vector2(cx + (s * 0.32f), cy + (s * 0.32f)), s * 0.07f, c);
                }

                break;
            case "gear":
                // Each bar passes through the centre and makes two opposite teeth, so four bars at
                // 45 degree steps give eight. They reach 0.36 and the hub covers 0.27, which
                // leaves 0.09 of tooth showing.
                for (var i = 0; i < 4; i++)
                {
                    // The origin is half the bar's size, so the bar is centred on (cx, cy) and
                    // turns about its own middle.
                    RL.DrawRectanglePro(new Rectangle(cx, cy, s * 0.16f, s * 0.72f), new Vector2(s * 0.08f, s * 0.36f), i * 45f, c);
                }

                RL.DrawCircleV(new Vector2(cx, cy), s * 0.27f, c);
                // A translucent white disc over the hub, not a hole: the background does not show
                // through, and its alpha does not follow the tint.
                RL.DrawCircleV(new Vector2(cx, cy), s * 0.11f, new Color(255, 255, 255, 120));
                break;
            case "pause":
                RL.DrawRectangleRounded(new Rectangle(cx - (s * 0.22f), cy - (s * 0.25f), s * 0.15f, s * 0.5f), 0.3f, 4, c);
                RL.DrawRectangleRounded(new Rectangle(cx + (s * 0.07f), cy - (s * 0.25f), s * 0.15f, s * 0.5f), 0.3f, 4, c);
                break;
            case "play":
                // Corners run top, bottom, tip: counter-clockwise on screen, where y grows
                // downwards. raylib culls a triangle wound the other way, so keep the order when
                // changing the numbers.
                RL.DrawTriangle(new Vector2(cx - (s * 0.18f), cy - (s * 0.26f)), new Vector2(cx - (s * 0.18f), cy + (s * 0.26f)), new Vector2(cx + (s * 0.26f), cy), c);
                break;
            case "star":
                Star(cx, cy, s * 0.4f, c);
                break;
            case "star-half":
                // The left half in the tint, the right half faint: a half point of a score.
                Star(cx, cy, s * 0.4f, new Color(c.R, c.G, c.B, (byte)(c.A / 4)), 0, 5);
                // Wedge 5 starts at the notch straight below the centre, so 5 to 9 climb the left
                // side while 0 to 4 come down the right. The halves meet on the vertical axis
                // without overlapping, which keeps the faint one evenly faint.
                Star(cx, cy, s * 0.4f, c, 5, 10);
                break;
            case "reviews":
                RL.DrawRectangleRounded(new Rectangle(cx - (s * 0.34f), cy - (s * 0.28f), s * 0.68f, s * 0.46f), 0.35f, 6, c);
                // The tail starts at 0.16, a little above the bubble's lower edge at 0.18, so no
                // seam shows between them.
                RL.DrawTriangle(new Vector2(cx - (s * 0.2f), cy + (s * 0.16f)), new Vector2(cx - (s * 0.22f), cy + (s * 0.36f)), new Vector2(cx, cy + (s * 0.16f)), c);
                Star(cx, cy - (s * 0.05f), s * 0.15f, new Color(255, 255, 255, 255));
                break;
            case "close":
                Cross(cx, cy, s * 0.25f, c);
                break;
            case "cart":
                RL.DrawLineEx(new Vector2(cx - (s * 0.35f), cy - (s * 0.25f)), new Vector2(cx - (s * 0.22f), cy - (s * 0.25f)), s * 0.06f, c);
                RL.DrawRectangleRounded(new Rectangle(cx - (s * 0.22f), cy - (s * 0.2f), s * 0.5f, s * 0.3f), 0.2f, 4, c);
                RL.DrawCircleV(new Vector2(cx - (s * 0.1f), cy + (s * 0.22f)), s * 0.07f, c);
                RL.DrawCircleV(new Vector2(cx + (s * 0.18f), cy + (s * 0.22f)), s * 0.07f, c);
                break;
            case "person":
                // The head ends at the centre line and the shoulders begin 0.04 below it; that gap
                // keeps the two shapes apart.
                RL.DrawCircleV(new Vector2(cx, cy - (s * 0.16f)), s * 0.16f, c);
                RL.DrawRectangleRounded(new Rectangle(cx - (s * 0.26f), cy + (s * 0.04f), s * 0.52f, s * 0.32f), 0.6f, 6, c);
                break;
            case "clock":
                RL.DrawRing(new Vector2(cx, cy), s * 0.3f, s * 0.38f, 0, 360, 32, c);
                // Both hands stop short of the ring's inner radius of 0.3.
                RL.DrawLineEx(new Vector2(cx, cy), new Vector2(cx, cy - (s * 0.22f)), s * 0.06f, c);
                RL.DrawLineEx(new Vector2(cx, cy), new Vector2(cx + (s * 0.16f), cy), s * 0.06f, c);
                break;
            case "coin":
                RL.DrawCircleV(new Vector2(cx, cy), s * 0.36f, c);
                RL.DrawRing(new Vector2(cx, cy), s * 0.24f, s * 0.29f, 0, 360, 24, new Color(255, 255, 255, 150));
                break;
            case "sun":
                RL.DrawCircleV(new Vector2(cx, cy), s * 0.2f, c);
                for (var i = 0; i < 8; i++)
                {
                    // Eight rays, 45 degrees apart. They start at 0.28, leaving a gap of 0.08
                    // around the disc.
                    var a = i * MathF.PI / 4f;
                    RL.DrawLineEx(new Vector2(cx + (MathF.Cos(a) * s * 0.28f), cy + (MathF.Sin(a) * s * 0.28f)), new Vector2(cx + (MathF.Cos(a) * s * 0.4f), cy + (MathF.Sin(a) * s * 0.4f)), s * 0.06f, c);
                }

                break;
            case "door":
                RL.DrawRectangleRounded(new Rectangle(cx - (s * 0.22f), cy - (s * 0.34f), s * 0.44f, s * 0.68f), 0.15f, 4, c);
                RL.DrawCircleV(new Vector2(cx + (s * 0.12f), cy), s * 0.04f, new Color(0, 0, 0, 120));
                break;
            case "power":
                // Angles grow clockwise on screen, so the arc from -60 to 240 leaves 60 degrees
                // open, centred on straight up, where the line below passes through.
                RL.DrawRing(new Vector2(cx, cy + (s * 0.03f)), s * 0.24f, s * 0.31f, -60, 240, 24, c);
                RL.DrawLineEx(new Vector2(cx, cy - (s * 0.34f)), new Vector2(cx, cy - (s * 0.02f)), s * 0.07f, c);
                break;
            case "arrow-up":
                RL.DrawTriangle(new Vector2(cx, cy - (s * 0.4f)), new Vector2(cx - (s * 0.36f), cy), new Vector2(cx + (s * 0.36f), cy), c);
                // The shaft begins 0.02 above the base of the head, so rounding cannot open a gap
                // between them.
                RL.DrawRectangleRec(new Rectangle(cx - (s * 0.13f), cy - (s * 0.02f), s * 0.26f, s * 0.42f), c);
                break;
            case "arrow-big-down":
                // The point is now the second corner, not the first, because mirroring the arrow
                // would otherwise reverse the winding and hide the head.
                RL.DrawTriangle(new Vector2(cx - (s * 0.36f), cy), new Vector2(cx, cy + (s * 0.4f)), new Vector2(cx + (s * 0.36f), cy), c);
                RL.DrawRectangleRec(new Rectangle(cx - (s * 0.13f), cy - (s * 0.4f), s * 0.26f, s * 0.42f), c);
                break;
            case "arrow-down":
                RL.DrawTriangle(new Vector2(cx - (s * 0.3f), cy - (s * 0.15f)), new Vector2(cx, cy + (s * 0.2f)), new Vector2(cx + (s * 0.3f), cy - (s * 0.15f)), c);
                break;
            default:
                // An unknown name gives a plain dot instead of an exception. Names are matched
                // exactly, including case.
                RL.DrawCircleV(new Vector2(cx, cy), s * 0.3f, c);
                break;
        }
    }

    /// <summary>
    /// A small box with a cone widening to the right. The cone has four corners, so it is drawn as
    /// two triangles sharing the diagonal from its upper back to its lower front corner; it starts
    /// 0.02 inside the box to hide the joint.
    /// </summary>
    private static void Speaker(float cx, float cy, float s, Color c)
    {
        RL.DrawRectangleRec(new Rectangle(cx - (s * 0.32f), cy - (s * 0.1f), s * 0.14f, s * 0.2f), c);
        RL.DrawTriangle(new Vector2(cx - (s * 0.2f), cy - (s * 0.1f)), new Vector2(cx - (s * 0.2f), cy + (s * 0.1f)), new Vector2(cx + (s * 0.02f), cy + (s * 0.27f)), c);
        RL.DrawTriangle(new Vector2(cx - (s * 0.2f), cy - (s * 0.1f)), new Vector2(cx + (s * 0.02f), cy + (s * 0.27f)), new Vector2(cx + (s * 0.02f), cy - (s * 0.27f)), c);
    }

    /// <summary>
    /// Here r is the reach from the centre along each axis, not a stroke length: r = 25 gives a
    /// cross 50 wide with strokes 11.25 thick.
    /// </summary>
    private static void Cross(float cx, float cy, float r, Color c)
    {
        RL.DrawLineEx(new Vector2(cx - r, cy - r), new Vector2(cx + r, cy + r), r * 0.45f, c);
        RL.DrawLineEx(new Vector2(cx - r, cy + r), new Vector2(cx + r, cy - r), r * 0.45f, c);
    }

    /// <summary>
    /// Draws a five-pointed star as ten wedges around the centre. Wedges from up to but not
    /// including to are filled, so both must stay within 0 to 10; the defaults fill the whole star.
    /// </summary>
    private static void Star(float cx, float cy, float r, Color c, int from = 0, int to = 10)
    {
        Span<Vector2> pts = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees clockwise. Even points are tips at r, odd
            // ones notches at 0.45 r.
            var a = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var rr = (i & 1) == 0 ? r : r * 0.45f;
            pts[i] = new Vector2(cx + (MathF.Cos(a) * rr), cy + (MathF.Sin(a) * rr));
        }

        var centre = new Vector2(cx, cy);
        // The remainder closes the outline: wedge 9 joins point 9 back to point 0.
        for (var i = from; i < to; i++)
        {
            // Counter-clockwise winding on screen, as raylib wants.
            RL.DrawTriangle(centre, pts[(i + 1) % 10], pts[i], c);
        }
    }
}
