using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// A decoration as coloured pieces in metres, origin at its bottom centre, its face toward local -z, where
/// pictures are seen from (so, seen from the face, +x is on the viewer's left); wall pieces have their back
/// on z = 0. Screens, neon and lights go in <see cref="Glow"/>, drawn unshaded. It becomes one child object
/// per colour.
/// </summary>
public sealed class DecorModel
{
    public ItemModel Lit { get; } = new();

    public ItemModel Glow { get; } = new();

    public DecorModel Box(Rgba color, Vector3 center, Vector3 size) => Add(Lit, Solids.Box, color, center, size, Quaternion.Identity);

    public DecorModel Box(Rgba color, Vector3 center, Vector3 size, Quaternion rotation) => Add(Lit, Solids.Box, color, center, size, rotation);

    public DecorModel GlowBox(Rgba color, Vector3 center, Vector3 size) => Add(Glow, Solids.Box, color, center, size, Quaternion.Identity);

    /// <summary>Any unit shape, scaled, turned and moved to <paramref name="at"/>.</summary>
    public DecorModel Shape(Solid solid, Rgba color, Vector3 at, Vector3 size, Quaternion rotation) => Add(Lit, solid, color, at, size, rotation);

    public DecorModel Ball(Rgba color, Vector3 center, Vector3 radii, Solid? solid = null)
    {
        Lit.Ball(color, center, radii, Quaternion.Identity, solid);
        return this;
    }

    public DecorModel Ball(Rgba color, Vector3 center, Vector3 radii, Quaternion rotation)
    {
        Lit.Ball(color, center, radii, rotation);
        return this;
    }

    public DecorModel GlowBall(Rgba color, Vector3 center, Vector3 radii)
    {
        Glow.Ball(color, center, radii, Quaternion.Identity, Solids.SmallBall);
        return this;
    }

    /// <summary>An upright post or disc standing on <paramref name="bottom"/>.</summary>
    public DecorModel Disc(Rgba color, Vector3 bottom, float radius, float height, Solid? solid = null)
    {
        Lit.Disc(color, bottom, radius, height, solid);
        return this;
    }

    /// <summary>A round piece laid from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public DecorModel Along(Solid solid, Rgba color, Vector3 from, Vector3 to, float radius, bool glow = false)
    {
        (glow ? Glow : Lit).Along(solid, color, from, to, radius);
        return this;
    }

    /// <summary>A flat shape of the XY plane (a <see cref="DecorShapes"/> sector) facing -z, <paramref name="size"/> across and <paramref name="depth"/> thick.</summary>
    public DecorModel Flat(Solid solid, Rgba color, Vector3 center, float size, float depth, float turnDegrees = 0f, bool glow = false)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turnDegrees * MathF.PI / 180f);
        return Add(glow ? Glow : Lit, solid, color, center, new Vector3(size, size, depth), rotation);
    }

    /// <summary>A picture frame of four bars round <paramref name="center"/>, <paramref name="width"/> by <paramref name="height"/> outside.</summary>
    public DecorModel Frame(Rgba color, Vector3 center, float width, float height, float bar, float depth)
    {
        var dy = new Vector3(0f, (height - bar) * 0.5f, 0f);
        var dx = new Vector3((width - bar) * 0.5f, 0f, 0f);
        Box(color, center + dy, new Vector3(width, bar, depth));
        Box(color, center - dy, new Vector3(width, bar, depth));
        Box(color, center + dx, new Vector3(bar, height - (2f * bar), depth));
        return Box(color, center - dx, new Vector3(bar, height - (2f * bar), depth));
    }

    /// <summary>A turn about local x in degrees: positive tips the top back, away from the face.</summary>
    public static Quaternion TiltX(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    /// <summary>A turn about local z in degrees: seen from the face, where +x is on the viewer's left, positive turns clockwise.</summary>
    public static Quaternion TurnZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>Every piece of <paramref name="other"/>, moved by <paramref name="transform"/>.</summary>
    public DecorModel Include(DecorModel other, Matrix4x4 transform)
    {
        Lit.Include(other.Lit, transform);
        Glow.Include(other.Glow, transform);
        return this;
    }

    public DecorModel Include(DecorModel other, Vector3 at, float yawDegrees = 0f) =>
        Include(other, Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at));

    /// <summary>A new object named <paramref name="name"/> under <paramref name="parent"/>, holding the pieces.</summary>
    public SceneObject Build(Scene scene, SceneObject? parent, string name)
    {
        var root = scene.Create(name, parent);
        var batch = new StaticBatch();
        foreach (var p in Lit.Parts)
        {
            ItemModel.Emit(batch[name, p.Color], p.Solid, p.Transform);
        }

        foreach (var p in Glow.Parts)
        {
            ItemModel.Emit(batch[name + " Glow", p.Color, true], p.Solid, p.Transform);
        }

        batch.Emit(scene, root);
        return root;
    }

    private DecorModel Add(ItemModel m, Solid solid, Rgba color, Vector3 center, Vector3 size, Quaternion rotation)
    {
        m.Add(solid, color, center, size, rotation);
        return this;
    }
}
