using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// A station's working space: the centre of its surface top, +x on the player's left, +y up, +z away
/// from the player. Station builders place everything in these coordinates.
/// </summary>
public sealed class StationFrame
{
    public StationFrame(ShopRoom room, int station)
    {
        Station = station;
        var anchor = room.KitchenPlace(station);
        World = anchor.WorldMatrix;
        Rotation = anchor.Rotation;
        Size = Array.Find(ShopLayout.Places, p => p.Station == station).Size;
    }

    public int Station { get; }

    /// <summary>From station space to the world.</summary>
    public Matrix4x4 World { get; }

    public Quaternion Rotation { get; }

    /// <summary>The surface's width (left-right) and depth.</summary>
    public Vector2 Size { get; }

    public Vector3 Point(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 Point(float x, float y, float z) => Point(new Vector3(x, y, z));

    /// <summary>A pose in station space, turned about the vertical by <paramref name="yaw"/>, as a world matrix.</summary>
    public Matrix4x4 At(Vector3 local, float yaw = 0f) => Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(local) * World;

    /// <summary>An empty object at a point of the station, turned like the station.</summary>
    public SceneObject Marker(Scene scene, SceneObject parent, string name, Vector3 local)
    {
        var o = scene.Create(name, parent);
        o.Position = Point(local);
        o.Rotation = Rotation;
        return o;
    }

    /// <summary>A touchable object: a box collider of <paramref name="size"/> centred on <paramref name="center"/>, with its tag and layer.</summary>
    public SceneObject Touchable(Scene scene, SceneObject parent, string name, string tag, int layer, Vector3 center, Vector3 size)
    {
        var o = Marker(scene, parent, name, center);
        o.Tag = tag;
        o.Layer = layer;
        o.Add(new BoxCollider(Vector3.Zero, size));
        return o;
    }

    /// <summary>An object at a point of the station showing <paramref name="model"/> (which is in station-turned space).</summary>
    public SceneObject Shown(Scene scene, SceneObject parent, string name, Vector3 local, ItemModel model)
    {
        var o = Marker(scene, parent, name, local);
        model.BuildUnder(scene, o, name, fixedInPlace: true);
        return o;
    }
}
