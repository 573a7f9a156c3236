/*
 * Holds the shared palette for the decoration models, which bring it in with a static using.
 * DecorModel.Build groups pieces by colour, so reusing an entry within a model adds no further
 * group, while a near-duplicate shade does.
 */
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Market;

/// <summary>The decorations' colours: bright enough to read across the hall under the shop's warm light.</summary>
public static class DecorColors
{
    public static readonly Rgba Paper = Rgba.Hex("#FFF8EA");
    public static readonly Rgba SignWhite = Rgba.Hex("#FBFBF7");
    public static readonly Rgba Ink = Rgba.Hex("#2E2A2A");
    public static readonly Rgba Charcoal = Rgba.Hex("#3A3D44");
    public static readonly Rgba Plastic = Rgba.Hex("#E9ECEE");
    public static readonly Rgba Red = Rgba.Hex("#D7372F");
    public static readonly Rgba Orange = Rgba.Hex("#F08A24");
    public static readonly Rgba Yellow = Rgba.Hex("#F7CF2F");
    public static readonly Rgba Green = Rgba.Hex("#3FA45B");
    public static readonly Rgba Blue = Rgba.Hex("#2F78D0");
    public static readonly Rgba Purple = Rgba.Hex("#7D4BB3");
    public static readonly Rgba Sky = Rgba.Hex("#8ECFF0");
    public static readonly Rgba Gold = Rgba.Hex("#D9A534");
    public static readonly Rgba FrameWood = Rgba.Hex("#6E4328");
    public static readonly Rgba Chrome = Rgba.Hex("#C9D1D6");
    /// <summary>
    /// The one entry with its own alpha, set after the hex value is read.
    /// </summary>
    public static readonly Rgba Glass = Rgba.Hex("#DDF3FF").WithAlpha(80);
    public static readonly Rgba Feather = Rgba.Hex("#FFF6E2");
    /// <summary>
    /// The mascot's legs and feet use this too, so a change reaches beyond the beak.
    /// </summary>
    public static readonly Rgba Beak = Rgba.Hex("#F59A23");
    /// <summary>
    /// Also colours the mascot's wattle and the knot of its bow tie, set against Red for the bows.
    /// </summary>
    public static readonly Rgba Comb = Rgba.Hex("#E0352B");
    /// <summary>
    /// Inside ArcadeCabinetModel the plain name Screen means that class's own method, so this
    /// colour needs its class name there.
    /// </summary>
    public static readonly Rgba Screen = Rgba.Hex("#2A1B2E");
    /// <summary>
    /// Used for both the arcade backdrop and the invaders' eyes, which must match to look like
    /// holes.
    /// </summary>
    public static readonly Rgba SpaceNavy = Rgba.Hex("#121A3F");
    public static readonly Rgba Cabinet = Rgba.Hex("#2D2F6B");
    public static readonly Rgba CabinetSide = Rgba.Hex("#6A3FA0");
    public static readonly Rgba NeonCyan = Rgba.Hex("#54F0FF");
    public static readonly Rgba NeonPink = Rgba.Hex("#FF5FCB");
    public static readonly Rgba Star = Rgba.Hex("#FFFBE0");
    public static readonly Rgba Alien = Rgba.Hex("#7BEA5A");
    public static readonly Rgba Led = Rgba.Hex("#5CFF7A");
    public static readonly Rgba Bun = Rgba.Hex("#E9A44F");
    public static readonly Rgba Patty = Rgba.Hex("#7A3F22");
    /// <summary>
    /// KitchenColors has a Lettuce as well; code importing both palettes statically must qualify
    /// the name.
    /// </summary>
    public static readonly Rgba Lettuce = Rgba.Hex("#7BC84A");
    public static readonly Rgba Hill = Rgba.Hex("#6DB85A");
    public static readonly Rgba HillDark = Rgba.Hex("#4C9449");
    public static readonly Rgba Bark = Rgba.Hex("#7A5234");
    public static readonly Rgba Shelf = Rgba.Hex("#B9824F");
}
