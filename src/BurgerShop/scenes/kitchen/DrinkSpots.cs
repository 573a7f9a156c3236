using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// The parts every drink machine shares: cup places on its drip tray, a probe from each nozzle down to
/// its place, the tap the player presses and the pouring stream.
/// </summary>
public sealed class DrinkSpots
{
    /// <summary>Places are a little narrower than a cup, so a cup put anywhere on one still stands under its nozzle.</summary>
    public const float PlaceSize = 0.07f;

    private readonly Scene scene;
    private readonly StationFrame f;
    private readonly SceneObject parent;
    private readonly string kind;

    public DrinkSpots(Scene scene, StationFrame frame, SceneObject parent, string kind)
    {
        this.scene = scene;
        f = frame;
        this.parent = parent;
        this.kind = kind;
    }

    public List<(SceneObject Start, SceneObject Aim)> Pours { get; } = new();

    public List<SceneObject> Places { get; } = new();

    /// <summary>A place whose top is <paramref name="top"/>, under a nozzle whose tip is at <paramref name="nozzleY"/>.</summary>
    public void Add(Vector3 top, float nozzleY)
    {
        var n = Places.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Places.Add(f.Touchable(scene, parent, kind + " yeri " + n, KitchenTags.DrinkPlace, Layers.Surface, top - new Vector3(0f, 0.006f, 0f), new Vector3(PlaceSize, 0.012f, PlaceSize)));
        var start = f.Marker(scene, parent, kind + " son " + n, new Vector3(top.X, nozzleY - 0.004f, top.Z));
        var aim = f.Marker(scene, parent, kind + " bas " + n, top);
        Pours.Add((start, aim));
    }

    /// <summary>The machine's parts, with the tap and a stream falling from the first nozzle.</summary>
    public DrinkMachineParts Finish(string name, Vector3 tapCenter, Vector3 tapSize, Rgba stream, float fall)
    {
        var tap = f.Touchable(scene, parent, name, KitchenTags.Tap, Layers.Plain, tapCenter, tapSize);
        var spout = scene.Create(kind + " akış", parent);
        spout.Position = Pours[0].Start.Position;
        var effect = spout.Add(new ParticleEffect(ParticleKind.Pour, stream) { Rate = 45f, Lifetime = fall / 1.6f, Size = 0.011f });
        return new DrinkMachineParts(kind, tap, Pours, Places, effect);
    }
}
