using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>A preview of the shop room from one station, for looking at the art.</summary>
public static class DevRoomScene
{
    public const string Name = "dev-room";

    public static void Build(Scene scene)
    {
    }
}
