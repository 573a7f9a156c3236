namespace BurgerShop.Base;

/// <summary>The tags the hand reads off the kitchen's objects.</summary>
public static class KitchenTags
{
    public const string Table = "Masa";
    public const string WrapStack = "Kaplama";
    public const string Trash = "Çöp";
    public const string Tap = "Gazlı Akıt";
    public const string Fryer = "Kızartma";
    public const string Grill = "Mangal";
    public const string Tray = "Tabak";
    public const string LidStack = "Asitli Kapak";
    public const string DrinkPlace = "icecekyeri";

    /// <summary>The tiled floor that catches dropped food.</summary>
    public const string Floor = "Kirli";

    /// <summary>A customer figure at the counter.</summary>
    public const string Customer = "Müsteri";

    /// <summary>The soda tap the tutorial asks for.</summary>
    public const string FirstTapName = "e1";
}
