using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The "we are open" star: a glowing neon star on a dark board ringed with bulbs, over the street door
/// where the player at the counter sees it.
/// </summary>
public static class OpenSignBuilder
{
    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var sign = scene.Create("yıldız", root);
        sign.LocalPosition = new Vector3(DoorX, 2.63f, FrontZ - (WallThickness * 0.5f) - 0.05f);

        // Built facing +z, turned to face the counter.
        sign.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var board = new MeshBuilder();
        Prism(board, Polygon(8, 0.34f, 0.34f, MathF.PI / 8f), -0.02f, 0.02f);
        Part(scene, sign, "Sign Board", new Look(board.ToMesh(), ShopPalette.SignBoard));

        var glow = new MeshBuilder();
        Prism(glow, Polygon(10, 0.3f, 0.15f, MathF.PI / 2f), 0.022f, 0.026f);
        Part(scene, sign, "Star Glow", new Look(glow.ToMesh(), ShopPalette.NeonGlow) { Unlit = true });

        var star = new MeshBuilder();
        Prism(star, Polygon(10, 0.24f, 0.105f, MathF.PI / 2f), 0.02f, 0.05f);
        Part(scene, sign, "Star", new Look(star.ToMesh(), ShopPalette.Neon) { Unlit = true });

        var bulbs = new MeshBuilder();
        for (var i = 0; i < 16; i++)
        {
            var a = (MathF.Tau * i) / 16f;
            bulbs.Ball(new Vector3(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.3f, 0.03f), new Vector3(0.016f), 2, 5);
        }

        Part(scene, sign, "Sign Bulbs", new Look(bulbs.ToMesh(), ShopPalette.Bulb) { Unlit = true });
        room.Yıldız = sign;
    }

    /// <summary>Corner points of a star or a regular polygon in the xy plane: radii alternate outer, inner.</summary>
    private static Vector2[] Polygon(int corners, float outer, float inner, float start)
    {
        var pts = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var a = start + ((MathF.Tau * i) / corners);
            var r = (i & 1) == 0 ? outer : inner;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        return pts;
    }

    /// <summary>A flat shape given counter-clockwise round its centre, extruded from z0 to z1 (front at z1).</summary>
    private static void Prism(MeshBuilder m, Vector2[] pts, float z0, float z1)
    {
        var cf = new Vector3(0f, 0f, z1);
        var cb = new Vector3(0f, 0f, z0);
        for (var i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Length];
            m.Triangle(cf, new Vector3(p, z1), new Vector3(q, z1));
            m.Triangle(cb, new Vector3(q, z0), new Vector3(p, z0));
            m.Quad(new Vector3(p, z1), new Vector3(p, z0), new Vector3(q, z0), new Vector3(q, z1));
        }
    }

    private static void Part(Scene scene, SceneObject parent, string name, Look look) => scene.Create(name, parent).Add(look);
}
