using BurgerShop.Platform;

namespace BurgerShop.Base;

/// <summary>
/// The game's keyboard actions, each one entry of the key map with its default key, in the order the
/// settings list them. Their names are stored with the player's keys: never rename one.
/// </summary>
public static class KeyActions
{
    public const string StationPrefix = "station";
    public const string Pause = "pause";
    public const string Fullscreen = "fullscreen";
    public const string OrderCard = "order_card";
    public const string Up = "focus_up";
    public const string Down = "focus_down";
    public const string Left = "focus_left";
    public const string Right = "focus_right";
    public const string Touch = "touch";
    public const string PreviousStation = "station_previous";
    public const string NextStation = "station_next";

    private static readonly string[] Stations = MakeStations();

    /// <summary>The action that goes to a station, "station0" to "station9".</summary>
    public static string Station(int station) => Stations[station];

    /// <summary>Adds every action with its default key to the map (the stored keys stay).</summary>
    public static KeyMap AddTo(KeyMap map)
    {
        for (var i = 0; i < Base.Stations.Count; i++)
        {
            map.Add(Stations[i], Key.D0 + i);
        }

        return map.Add(Pause, Key.Escape).Add(Fullscreen, Key.F11).Add(OrderCard, Key.Tab)
            .Add(Up, Key.Up).Add(Down, Key.Down).Add(Left, Key.Left).Add(Right, Key.Right)
            .Add(Touch, Key.Space).Add(PreviousStation, Key.Q).Add(NextStation, Key.E);
    }

    private static string[] MakeStations()
    {
        var names = new string[Base.Stations.Count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = StationPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return names;
    }
}
