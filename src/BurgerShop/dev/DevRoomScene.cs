using System.Globalization;
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;

namespace BurgerShop.Dev;

/// <summary>
/// A preview of the shop room from one station, for looking at the art: the station comes from
/// BURGERSHOP_DEV_STATION (default 0) and the customer from BURGERSHOP_DEV_FIGURE (default 0). The
/// shop is shown open: doors wide, the star lit, one customer at the counter.
/// </summary>
public static class DevRoomScene
{
    public const string Name = "dev-room";

    public static void Build(Scene scene)
    {
        var room = ShopRoomBuilder.Build(scene);
        var station = Read("BURGERSHOP_DEV_STATION", ShopLayout.StationCount);
        var figure = Read("BURGERSHOP_DEV_FIGURE", room.Kostümler.Count);
        room.GoTo(station);

        // Any other view for checking the art: BURGERSHOP_DEV_EYE and BURGERSHOP_DEV_LOOK as "x,y,z".
        if (Point("BURGERSHOP_DEV_EYE") is Vector3 eye && Point("BURGERSHOP_DEV_LOOK") is Vector3 look)
        {
            room.Cameram.Position = eye;
            room.Cameram.LookAt(look);

            // From an eye of its own the room keeps every face (the bins' heaps still hold only what the stations see).
            scene.Viewpoints = [];
        }

        room.SetDoors(1f);
        room.Yıldız.SetActive(true);
        for (var i = 0; i < room.Kostümler.Count; i++)
        {
            room.Kostümler[i].SetActive(i == figure);
        }
    }

    private static Vector3? Point(string variable)
    {
        var parts = (Environment.GetEnvironmentVariable(variable) ?? string.Empty).Split(',');
        var v = new float[3];
        for (var i = 0; i < parts.Length && i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]))
            {
                return null;
            }
        }

        return parts.Length == 3 ? new Vector3(v[0], v[1], v[2]) : null;
    }

    private static int Read(string variable, int count)
    {
        var text = Environment.GetEnvironmentVariable(variable);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0 && n < count ? n : 0;
    }
}
