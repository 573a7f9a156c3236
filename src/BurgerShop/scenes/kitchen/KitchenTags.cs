using BurgerShop.Kitchen;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>The tags and layers the hand reads off the kitchen's objects.</summary>
public static class KitchenTags
{
    public const int Source = PlayerHand.SourceLayer;
    public const int Surface = PlayerHand.SurfaceLayer;

    /// <summary>The trash can and the taps stay off layers 6 to 9, so only their tag rule applies.</summary>
    public const int Plain = 0;

    public const string Table = "Masa";
    public const string WrapStack = "Kaplama";
    public const string Trash = PlayerHand.TrashTag;
    public const string Tap = PlayerHand.TapTag;
    public const string Fryer = PlayerHand.FryerTag;
    public const string Grill = PlayerHand.GrillTag;
    public const string Tray = PlayerHand.TrayTag;
    public const string LidStack = PlayerHand.LidStackTag;
    public const string DrinkPlace = "icecekyeri";

    /// <summary>The soda tap the tutorial asks for.</summary>
    public const string FirstTapName = "e1";
}
