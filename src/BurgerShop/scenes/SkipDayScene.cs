/*
 * Sets up a camera, a spinning burger and a day label, then hands the label to the skipday
 * component. Nothing here writes the day's number: the label starts empty.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes;

/// <summary>The short scene between two days: the new day's number over the warm evening colour.</summary>
public static class SkipDayScene
{
    public static void Build(Scene scene)
    {
        scene.Lighting.Sky = Rgba.Hex("#F6C98F");
        var cam = scene.Create("Main Camera");
        cam.Position = new Vector3(0, 0.6f, -2.4f);
        cam.LookAt(new Vector3(0, 0.05f, 0));
        scene.MainCamera = cam.Add(new Camera { FieldOfView = 45 });
        var burger = BurgerModel.Build(scene, "Day Burger");
        // The burger stands about 0.55 high from its root, so this brings its middle near the
        // point the camera looks at.
        burger.LocalPosition = new Vector3(0, -0.2f, 0);
        burger.Add(new Spin { DegreesPerSecond = 90f });

        var canvas = UiKit.Canvas(scene);
        var label = UiKit.Text(canvas, "Day Text", UiKit.At(0.5f, 0f, 0, 90, 900, 140), string.Empty, 90, UiKit.Ink);
        label.Shadow = true;
        scene.Create("skipday").Add(new skipday { dayText = label });
    }
}
