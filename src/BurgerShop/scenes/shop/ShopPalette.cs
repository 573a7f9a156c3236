/*
 * Holds the fixed colours that the room builders hand to looks, static batches and the scene's
 * lighting. Each field is set once from a hex string when the class is initialised and is
 * read-only afterwards, so an edit here reaches the code that reads that field. StaticBatch makes
 * the colour part of a group's key, beside the name and the unlit flag, so pieces merge into one
 * object only when all three match.
 */
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// The shop's colours: cream and cherry, warm wood, sage and peach walls, a mint-and-steel kitchen and a
/// sunny street. Lit surfaces come out brighter on top and darker on the shaded sides, so tops are a
/// shade deeper than they should read.
/// </summary>
public static class ShopPalette
{
    /// <summary>
    /// ShopRoomBuilder assigns this to the scene's lighting before it builds the room.
    /// </summary>
    public static readonly Rgba Sky = Rgba.Hex("#A9DDF3");

    /// <summary>
    /// Checker lays this where column plus row is even, so the tile at the MinX, CounterBack corner
    /// (0 + 0) is cream and its neighbours (0 + 1) are cherry.
    /// </summary>
    public static readonly Rgba TileCream = Rgba.Hex("#CBBEA6");
    public static readonly Rgba TileCherry = Rgba.Hex("#AC4639");
    public static readonly Rgba KitchenTileLight = Rgba.Hex("#C2C8C1");
    public static readonly Rgba KitchenTileDark = Rgba.Hex("#5E8985");

    public static readonly Rgba WallPeach = Rgba.Hex("#F6D7BC");
    public static readonly Rgba Wainscot = Rgba.Hex("#86BBA6");
    /// <summary>
    /// The wall rail in this colour spans 0.88 to 0.95 m, overlapping the top of the wainscot,
    /// which ends at 0.9 m.
    /// </summary>
    public static readonly Rgba Trim = Rgba.Hex("#A36A3F");
    public static readonly Rgba KitchenWall = Rgba.Hex("#F3E6D0");
    public static readonly Rgba WallTile = Rgba.Hex("#F7F5EE");
    public static readonly Rgba Grout = Rgba.Hex("#C9C1B3");
    public static readonly Rgba Ceiling = Rgba.Hex("#FFF6E8");
    public static readonly Rgba Outside = Rgba.Hex("#E9C9A6");

    public static readonly Rgba Wood = Rgba.Hex("#B87C4A");
    public static readonly Rgba WoodDark = Rgba.Hex("#7E4D2C");
    public static readonly Rgba WoodLight = Rgba.Hex("#C99A64");
    public static readonly Rgba Kick = Rgba.Hex("#4B3428");
    public static readonly Rgba Cherry = Rgba.Hex("#C8463D");
    /// <summary>
    /// The default pendant shade; passing false for mustard picks Mint, which lands in a second
    /// "Lamp Shades" group because the colours differ.
    /// </summary>
    public static readonly Rgba Mustard = Rgba.Hex("#E9B23A");
    public static readonly Rgba Mint = Rgba.Hex("#9FD3C0");

    public static readonly Rgba Steel = Rgba.Hex("#B4C0C6");
    public static readonly Rgba SteelLight = Rgba.Hex("#CBD5D9");
    public static readonly Rgba SteelDark = Rgba.Hex("#7F8C93");
    public static readonly Rgba Worktop = Rgba.Hex("#A2ADB3");
    public static readonly Rgba Butcher = Rgba.Hex("#B38552");
    public static readonly Rgba Handle = Rgba.Hex("#5E676D");
    public static readonly Rgba Rubber = Rgba.Hex("#3B3F44");

    public static readonly Rgba WindowFrame = Rgba.Hex("#FFFBF2");
    public static readonly Rgba Glass = Rgba.Hex("#D9F1FF").WithAlpha(70);
    /// <summary>
    /// Same hex as Cherry but a separate field, so changing one leaves the other as it is.
    /// </summary>
    public static readonly Rgba GlassEdge = Rgba.Hex("#C8463D");

    public static readonly Rgba Sidewalk = Rgba.Hex("#D6CFC3");
    public static readonly Rgba Curb = Rgba.Hex("#B3AB9E");
    public static readonly Rgba Road = Rgba.Hex("#62666D");
    public static readonly Rgba RoadLine = Rgba.Hex("#F3E07C");
    public static readonly Rgba Grass = Rgba.Hex("#93C66F");
    public static readonly Rgba HousePeach = Rgba.Hex("#F1C29B");
    public static readonly Rgba HouseBlue = Rgba.Hex("#A8CCE6");
    public static readonly Rgba HouseButter = Rgba.Hex("#F3DE9C");
    public static readonly Rgba Roof = Rgba.Hex("#B4523C");
    public static readonly Rgba RoofPlum = Rgba.Hex("#7C6392");
    public static readonly Rgba HouseWindow = Rgba.Hex("#5F86A8");
    public static readonly Rgba LampPost = Rgba.Hex("#3F4B54");
    public static readonly Rgba Bark = Rgba.Hex("#7A5234");
    public static readonly Rgba Leaves = Rgba.Hex("#67AE55");
    public static readonly Rgba LeavesDark = Rgba.Hex("#4E9445");
    public static readonly Rgba Cloud = Rgba.Hex("#FFFFFF");

    /// <summary>
    /// Shared by the pendant lamps, the kitchen ceiling panels and the sign's bulbs, all unlit, so
    /// a change recolours them together.
    /// </summary>
    public static readonly Rgba Bulb = Rgba.Hex("#FFF3D2");
    public static readonly Rgba Cord = Rgba.Hex("#3A3330");
    public static readonly Rgba Neon = Rgba.Hex("#FFD43B");
    /// <summary>
    /// Colours the larger star (outer radius 0.3) whose tips reach 0.06 past the Neon star's 0.24,
    /// leaving a halo round it.
    /// </summary>
    public static readonly Rgba NeonGlow = Rgba.Hex("#FFE98A").WithAlpha(80);
    public static readonly Rgba SignBoard = Rgba.Hex("#3B2F4C");
    public static readonly Rgba Plant = Rgba.Hex("#5DA34E");
    public static readonly Rgba Pot = Rgba.Hex("#D0744E");
    public static readonly Rgba Vinyl = Rgba.Hex("#C94A3E");
}
