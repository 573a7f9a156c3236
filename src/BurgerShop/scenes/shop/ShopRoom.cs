using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The objects of the built shop room that the game and the kitchen hold on to. Everything else in the
/// room is scenery.
/// </summary>
public sealed class ShopRoom
{
    private readonly Dictionary<int, SceneObject> places = new();
    private readonly Dictionary<int, SceneObject> surfaces = new();

    internal ShopRoom(SceneObject root) => Root = root;

    /// <summary>The parent of all the room's scenery.</summary>
    public SceneObject Root { get; }

    /// <summary>The player's body; the game moves it to <see cref="Noktalar"/>[i]. It has no look.</summary>
    public SceneObject Player { get; internal set; } = null!;

    /// <summary>The player's eye, a root object; the game moves it to <see cref="Kameralar"/>[i].</summary>
    public SceneObject Cameram { get; internal set; } = null!;

    public Camera Camera { get; internal set; } = null!;

    /// <summary>Where held things hang: a child of the camera, in front and to the lower right.</summary>
    public SceneObject ElHedefi { get; internal set; } = null!;

    /// <summary>The kitchen floor: tag "Kirli", layer 7, a collider over the whole kitchen floor.</summary>
    public SceneObject Floor { get; internal set; } = null!;

    /// <summary>Body poses of the ten stations, index = station number; on the floor, facing the work.</summary>
    public IReadOnlyList<SceneObject> Noktalar { get; internal set; } = [];

    /// <summary>Camera poses of the ten stations, index = station number.</summary>
    public IReadOnlyList<SceneObject> Kameralar { get; internal set; } = [];

    /// <summary>Door leaves, origin at the hinge, closed at identity; the left leaves open with +90° about y.</summary>
    public SceneObject KapıSol1 { get; internal set; } = null!;

    public SceneObject KapıSağ1 { get; internal set; } = null!;

    public SceneObject KapıSol2 { get; internal set; } = null!;

    public SceneObject KapıSağ2 { get; internal set; } = null!;

    /// <summary>The customer figures: origin at the feet on the customer spot, layer 9, tag "Müsteri".</summary>
    public IReadOnlyList<SceneObject> Kostümler { get; internal set; } = [];

    /// <summary>The star that says the shop is open, over the street door.</summary>
    public SceneObject Yıldız { get; internal set; } = null!;

    /// <summary>The floor point where a customer stands, across the counter from station 0.</summary>
    public SceneObject CustomerSpot { get; internal set; } = null!;

    /// <summary>The till end of the customer counter: its top centre in front of station 0.</summary>
    public SceneObject CounterPlace { get; internal set; } = null!;

    /// <summary>Anchors on the dining-hall walls for hung decorations; forward points into the room.</summary>
    public IReadOnlyList<SceneObject> WallSpots { get; internal set; } = [];

    /// <summary>Anchors on the dining-hall floor by the walls for standing decorations; forward into the room.</summary>
    public IReadOnlyList<SceneObject> FloorSpots { get; internal set; } = [];

    /// <summary>The centres of the dining table tops.</summary>
    public IReadOnlyList<SceneObject> TableTops { get; internal set; } = [];

    /// <summary>The stations that have a kitchen surface: 1 to 6, 8 and 9.</summary>
    public IEnumerable<int> KitchenStations => places.Keys.Order();

    /// <summary>
    /// The empty working place of a kitchen station: an anchor at the centre of its surface top, facing
    /// the way the player looks there (so its local +x is on the player's left). Kitchen things go here.
    /// </summary>
    public SceneObject KitchenPlace(int station) =>
        places.TryGetValue(station, out var o) ? o : throw new ArgumentOutOfRangeException(nameof(station), station, "stations 0 and 7 have no kitchen place");

    /// <summary>The slab under <see cref="KitchenPlace(int)"/>: the table, cabinet or counter top itself.</summary>
    public SceneObject KitchenSurface(int station) =>
        surfaces.TryGetValue(station, out var o) ? o : throw new ArgumentOutOfRangeException(nameof(station), station, "stations 0 and 7 have no kitchen place");

    /// <summary>Puts the body and the eye at a station's poses, as the station buttons do.</summary>
    public void GoTo(int station)
    {
        Player.Position = Noktalar[station].Position;
        Player.Rotation = Noktalar[station].Rotation;
        Cameram.Position = Kameralar[station].Position;
        Cameram.Rotation = Kameralar[station].Rotation;
    }

    /// <summary>Sets all four leaves as the opening tween does at v in [0, 1]: 1 is wide open.</summary>
    public void SetDoors(float v)
    {
        var left = Quaternion.Normalize(new Quaternion(0f, v, 0f, 1f));
        var right = Quaternion.Normalize(new Quaternion(0f, -v, 0f, 1f));
        KapıSol1.LocalRotation = left;
        KapıSol2.LocalRotation = left;
        KapıSağ1.LocalRotation = right;
        KapıSağ2.LocalRotation = right;
    }

    internal void AddPlace(int station, SceneObject surface, SceneObject anchor)
    {
        surfaces[station] = surface;
        places[station] = anchor;
    }
}
