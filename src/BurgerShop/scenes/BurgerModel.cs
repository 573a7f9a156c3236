/*
 * Builds the burger as a root object with no look of its own and one child per shape, so a caller
 * moves or spins the whole by its root. Build stacks the layers from the bottom up through Layer,
 * then scatters seeds over the top bun. Heights are local to the root, with the underside at y =
 * 0.
 */
using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes;

/// <summary>A whole burger of simple shapes: bun, lettuce, cheese, patty, tomato, bun with sesame.</summary>
public static class BurgerModel
{
    public static readonly Rgba Bun = Rgba.Hex("#E3A04F");
    public static readonly Rgba BunTop = Rgba.Hex("#D98E3A");
    public static readonly Rgba Sesame = Rgba.Hex("#FFF3D6");
    public static readonly Rgba Patty = Rgba.Hex("#6B3A23");
    public static readonly Rgba Lettuce = Rgba.Hex("#7CC44E");
    public static readonly Rgba Cheese = Rgba.Hex("#FFC93C");
    public static readonly Rgba Tomato = Rgba.Hex("#E2483A");

    public static SceneObject Build(Scene scene, string name)
    {
        var root = scene.Create(name);
        Layer(scene, root, "Bottom Bun", Shape.Cylinder, Bun, 0.00f, 1.00f, 0.16f);
        Layer(scene, root, "Patty", Shape.Cylinder, Patty, 0.14f, 1.04f, 0.13f);
        // The box's corners reach about 0.61 from the axis, so they show past the patty's radius
        // of 0.52.
        Layer(scene, root, "Cheese", Shape.Box, Cheese, 0.215f, 0.86f, 0.025f).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f);
        Layer(scene, root, "Tomato", Shape.Cylinder, Tomato, 0.25f, 0.9f, 0.04f);
        Layer(scene, root, "Lettuce", Shape.Cylinder, Lettuce, 0.285f, 1.1f, 0.03f);
        var top = Layer(scene, root, "Top Bun", Shape.HemiSphere, BunTop, 0.30f, 1.02f, 0.5f);
        // Layer centred this at 0.30 + 0.5 / 2 = 0.55, but the dome is only 0.25 high, so its
        // centre belongs 0.125 above its base.
        top.LocalPosition = new Vector3(0, 0.30f + 0.125f, 0);
        for (var i = 0; i < 9; i++)
        {
            var a = i * 2.4f;
            // The remainder runs 0, 7, 4, 1, 8, 5, 2, 9, 6, so radii scatter from 0.12 to 0.318,
            // well inside the dome, and repeat on every build.
            var r = 0.12f + (0.22f * ((i * 37 % 10) / 10f));
            var seed = scene.Create("Sesame", root);
            var x = MathF.Cos(a) * r;
            var z = MathF.Sin(a) * r;
            // On the dome: the top bun is a half sphere 0.51 wide and 0.25 high standing on y = 0.30.
            var y = 0.30f + (0.25f * MathF.Sqrt(MathF.Max(0f, 1f - (((x * x) + (z * z)) / (0.51f * 0.51f))))) - 0.004f;
            seed.LocalPosition = new Vector3(x, y, z);
            seed.LocalScale = new Vector3(0.05f, 0.02f, 0.03f);
            seed.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
            seed.Add(new Look(Shape.Sphere, Sesame));
        }

        return root;
    }

    /// <summary>
    /// Takes y as the layer's underside and lifts the centre by half the height: the patty at 0.14,
    /// 0.13 high, is centred at 0.205.
    /// </summary>
    private static SceneObject Layer(Scene scene, SceneObject root, string name, Shape shape, Rgba color, float y, float width, float height)
    {
        var o = scene.Create(name, root);
        o.LocalPosition = new Vector3(0, y + (height / 2f), 0);
        o.LocalScale = new Vector3(width, height, width);
        o.Add(new Look(shape, color));
        return o;
    }
}
