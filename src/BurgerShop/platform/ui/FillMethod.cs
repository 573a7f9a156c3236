/*
 * Chooses how an Image is partly filled; None is the default.
 */
namespace BurgerShop.Platform.UI;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
