namespace BurgerShop.Base;

/// <summary>
/// The station numbers the player moves between (the station buttons, left to right): the till, then the
/// kitchen's places, the view over the dining hall and the serving pass.
/// </summary>
public static class Stations
{
    public const int Counter = 0;
    public const int Cold = 1;
    public const int Table = 2;
    public const int Meat = 3;
    public const int Fryers = 4;
    public const int Grill = 5;
    public const int Machines = 6;
    public const int Hall = 7;
    public const int Soda = 8;
    public const int Pass = 9;

    public const int Count = 10;
}
