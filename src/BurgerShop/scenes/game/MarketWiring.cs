using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Scenes.Shop;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>The market page, the purchase popup and the decorations, wired to the market.</summary>
public static class MarketWiring
{
    public static void Wire(Scene scene, ShopRoom room, Hud hud, ShopDesign design, ShopPlay shop)
    {
    }
}
