using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>
/// Builds the whole shop room into a scene: the lit shell, the street outside, the counter, the empty
/// kitchen, the dining hall, the doors, the open sign, the customer figures and the stations.
/// </summary>
public static class ShopRoomBuilder
{
    public static ShopRoom Build(Scene scene)
    {
        // A soft warm light from high over the street side, so the kitchen's cabinet fronts and back
        // wall catch it, and from the hall's side, so the customers are modelled by it; a generous
        // ambient keeps the shaded faces bright.
        scene.Lighting.Direction = Vector3.Normalize(new Vector3(-0.55f, -0.7f, -0.2f));
        scene.Lighting.LightColor = new Rgba(120, 112, 100);
        scene.Lighting.Ambient = new Rgba(240, 232, 226);
        scene.Lighting.Sky = ShopPalette.Sky;

        var root = scene.Create("Shop Room");
        var room = new ShopRoom(root);
        RoomShellBuilder.Build(scene, root);
        StreetBuilder.Build(scene, root);
        EntranceBuilder.Build(scene, root, room);
        CounterBuilder.Build(scene, root, room);
        KitchenRoomBuilder.Build(scene, root, room);
        DiningBuilder.Build(scene, root, room);
        OpenSignBuilder.Build(scene, root, room);

        var spot = scene.Create("Customer Spot", root);
        spot.Position = ShopLayout.CustomerSpot;
        spot.Rotation = SceneObject.LookRotation(-Vector3.UnitZ, Vector3.UnitY);
        room.CustomerSpot = spot;
        room.Kostümler = CustomerFigureBuilder.BuildAll(scene, root, ShopLayout.CustomerSpot);
        StationBuilder.Build(scene, root, room);
        return room;
    }
}
