using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// A model as a list of coloured pieces in metres, origin at its bottom centre. It becomes either an
/// object with one look per colour (a hand visual, a machine) or pieces of a static batch (the food shown
/// in the bins), so both look exactly alike.
/// </summary>
public sealed class ItemModel
{
    private readonly List<ModelPart> parts = new();

    public IReadOnlyList<ModelPart> Parts => parts;

    public ItemModel Add(Solid solid, Rgba color, Matrix4x4 transform)
    {
        parts.Add(new ModelPart(solid, color, transform));
        return this;
    }

    /// <summary>A shape scaled to <paramref name="size"/>, turned by <paramref name="rotation"/>, and moved to <paramref name="at"/>.</summary>
    public ItemModel Add(Solid solid, Rgba color, Vector3 at, Vector3 size, Quaternion rotation) =>
        Add(solid, color, Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at));

    public ItemModel Add(Solid solid, Rgba color, Vector3 at, Vector3 size) => Add(solid, color, at, size, Quaternion.Identity);

    /// <summary>A box given by its centre and size, turned about the vertical by <paramref name="yaw"/>.</summary>
    public ItemModel Box(Rgba color, Vector3 center, Vector3 size, float yaw = 0f) =>
        Add(Solids.Box, color, center, size, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));

    /// <summary>An upright disc or post standing on <paramref name="bottom"/>.</summary>
    public ItemModel Disc(Rgba color, Vector3 bottom, float radius, float height, Solid? solid = null) =>
        Add(solid ?? Solids.Cylinder, color, bottom, new Vector3(radius * 2f, height, radius * 2f));

    /// <summary>A ball of the given radii centred on <paramref name="center"/>.</summary>
    public ItemModel Ball(Rgba color, Vector3 center, Vector3 radii, Quaternion rotation, Solid? solid = null) =>
        Add(solid ?? Solids.Ball, color, center, radii * 2f, rotation);

    public ItemModel Ball(Rgba color, Vector3 center, Vector3 radii) => Ball(color, center, radii, Quaternion.Identity);

    /// <summary>
    /// A round shape (cylinder, frustum, cone, dome) laid along the segment from <paramref name="from"/> to
    /// <paramref name="to"/>, with <paramref name="radius"/> at its base.
    /// </summary>
    public ItemModel Along(Solid solid, Rgba color, Vector3 from, Vector3 to, float radius)
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-6f)
        {
            return this;
        }

        var rotation = FromTo(Vector3.UnitY, axis / length);
        return Add(solid, color, from, new Vector3(radius * 2f, length, radius * 2f), rotation);
    }

    /// <summary>Every piece of <paramref name="other"/>, moved by <paramref name="transform"/>.</summary>
    public ItemModel Include(ItemModel other, Matrix4x4 transform)
    {
        foreach (var p in other.parts)
        {
            parts.Add(p with { Transform = p.Transform * transform });
        }

        return this;
    }

    /// <summary>The box round every piece, in the model's space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var p in parts)
        {
            foreach (var v in p.Solid.Points)
            {
                var w = Vector3.Transform(v, p.Transform);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }

        return (min, max);
    }

    /// <summary>
    /// Adds the pieces, moved by <paramref name="place"/>, to the batch's groups by colour; seen only from
    /// above, the faces turned down further than <paramref name="hiddenBelow"/> (a normal's height) are left out.
    /// </summary>
    public void BakeInto(StaticBatch batch, string group, Matrix4x4 place, float hiddenBelow = -2f)
    {
        foreach (var p in parts)
        {
            // One mesh holds 65535 vertices; a busy colour spills into a second group.
            var need = p.Solid.Triangles.Length;
            var name = group;
            for (var k = 2; batch[name, p.Color].VertexCount + need > 65000; k++)
            {
                name = group + " " + k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            Emit(batch[name, p.Color], p.Solid, p.Transform * place, hiddenBelow);
        }
    }

    /// <summary>Children of <paramref name="parent"/>, one per colour, named <paramref name="name"/>.</summary>
    public void BuildUnder(Scene scene, SceneObject parent, string name, bool fixedInPlace = false)
    {
        var batch = new StaticBatch();
        BakeInto(batch, name, Matrix4x4.Identity);
        batch.Emit(scene, parent, fixedInPlace);
    }

    public static void Emit(MeshBuilder mesh, Solid solid, Matrix4x4 m, float hiddenBelow = -2f)
    {
        var points = solid.Points;
        var tris = solid.Triangles;
        var mirrored = m.GetDeterminant() < 0f;
        for (var i = 0; i < tris.Length; i += 3)
        {
            var a = Vector3.Transform(points[tris[i]], m);
            var b = Vector3.Transform(points[tris[i + 1]], m);
            var c = Vector3.Transform(points[tris[i + 2]], m);
            if (hiddenBelow > -1f && FacesDown(a, b, c, mirrored, hiddenBelow))
            {
                continue;
            }

            if (mirrored)
            {
                mesh.Triangle(a, c, b);
            }
            else
            {
                mesh.Triangle(a, b, c);
            }
        }
    }

    private static bool FacesDown(Vector3 a, Vector3 b, Vector3 c, bool mirrored, float below)
    {
        var n = Vector3.Cross(b - a, c - a);
        var length = n.Length();
        return length > 0f && (mirrored ? -n.Y : n.Y) < below * length;
    }

    /// <summary>The shortest turn that takes direction <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var d = Vector3.Dot(from, to);
        if (d > 0.99999f)
        {
            return Quaternion.Identity;
        }

        if (d < -0.99999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        }

        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(d, -1f, 1f)));
    }
}
