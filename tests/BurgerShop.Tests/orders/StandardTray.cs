using BurgerShop.Orders;

namespace BurgerShop.Tests.Orders;

/// <summary>
/// One order and the tray that serves it exactly: a hamburger bun with one beef patty and one lettuce leaf,
/// wrapped, with fries, a lidded soda, salt, straw, ketchup and mayonnaise.
/// </summary>
internal static class StandardTray
{
    public const string Burger = "Paketlemisiz=|Hamburger Ekmeği|Et 2|Marul|Hamburger Ekmeği";

    public static readonly string[] Sides = ["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"];

    public static readonly (int, int)[] Order =
    [
        (OrderItems.Et, 1), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1),
        (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1),
    ];
}
