using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>The market page as built: its backdrop, the panel, the title, the close control and the fifteen cards' parts.</summary>
public sealed record MarketPage(SceneObject Backdrop, SceneObject Panel, Label Title, Button Close, Button[] Buy, Label[] Titles, Image[] Pictures)
{
    /// <summary>Each card's line of the cash its purchase needs, or of what is short.</summary>
    public Label[] Needs { get; init; } = [];
}
