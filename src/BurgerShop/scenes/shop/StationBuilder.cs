using System.Numerics;
using BurgerShop.Platform;
using static BurgerShop.Scenes.Shop.ShopLayout;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The ten stations as pairs of poses, and the player's body and eye that the game moves between them.
/// A kitchen station's eye stands a step back from its surface, high enough to look down on it at
/// about a third of a right angle, with the surface in the middle of the view.
/// </summary>
public static class StationBuilder
{
    public const float FieldOfView = 60f;

    /// <summary>How far above a working surface a station's eye is.</summary>
    public const float EyeAboveSurface = 0.85f;

    /// <summary>Where held things hang in the eye's space: in front, low and to the right (local -x is right).</summary>
    public static readonly Vector3 HandOffset = new(-0.22f, -0.2f, 0.5f);

    public static void Build(Scene scene, SceneObject root, ShopRoom room)
    {
        var group = scene.Create("Stations", root);
        var bodies = new SceneObject[StationCount];
        var eyes = new SceneObject[StationCount];
        for (var i = 0; i < StationCount; i++)
        {
            var (eye, look) = Pose(i);
            var e = scene.Create("kamera " + i, group);
            e.Position = eye;
            e.LookAt(look);
            var flat = new Vector3(look.X - eye.X, 0f, look.Z - eye.Z);
            var b = scene.Create("nokta " + i, group);
            b.Position = new Vector3(eye.X, 0f, eye.Z);
            b.Rotation = SceneObject.LookRotation(flat, Vector3.UnitY);
            bodies[i] = b;
            eyes[i] = e;
        }

        // The camera only ever jumps between the stations' eyes.
        var viewpoints = new Vector3[StationCount];
        for (var i = 0; i < StationCount; i++)
        {
            viewpoints[i] = Pose(i).Eye;
        }

        scene.Viewpoints = viewpoints;
        room.Noktalar = bodies;
        room.Kameralar = eyes;
        room.Player = scene.Create("player");
        room.Cameram = scene.Create("cameram");
        room.Camera = room.Cameram.Add(new Camera { FieldOfView = FieldOfView });
        room.ElHedefi = scene.Create("ElHedefi", room.Cameram);
        room.ElHedefi.LocalPosition = HandOffset;
        scene.MainCamera = room.Camera;
        room.GoTo(0);
    }

    /// <summary>The eye and the point it looks at for a station.</summary>
    public static (Vector3 Eye, Vector3 Look) Pose(int station)
    {
        switch (station)
        {
            case 0:
                return (CounterEye, CounterLook);
            case 7:
                return (DiningEye, DiningLook);
        }

        var p = Array.Find(Places, q => q.Station == station);
        if (p.Station != station)
        {
            throw new ArgumentOutOfRangeException(nameof(station), station, "stations are 0 to 9");
        }

        var eye = p.Center - (p.Facing * StandBack(station)) + new Vector3(0f, EyeAboveSurface, 0f);
        return (eye, p.Center);
    }
}
