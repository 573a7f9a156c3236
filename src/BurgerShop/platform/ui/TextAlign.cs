/*
 * Sets a label's horizontal text placement; Label starts with Center.
 */
namespace BurgerShop.Platform.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
