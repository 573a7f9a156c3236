/*
 * Builds the title screen in one pass: camera and light, a burger on a plate, then the canvas with
 * its texts and bar. Later motion comes from the behaviours attached here: Spin turns the burger,
 * while LoadingBar polls Dil, then writes the tagline and fills the bar.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.Scenes;

/// <summary>The start scene: a title screen with a turning burger and a loading bar while the texts are written.</summary>
public static class StartScene
{
    public static void Build(Scene scene)
    {
        scene.Lighting.Sky = Rgba.Hex("#FBE3C0");
        scene.Lighting.Direction = Vector3.Normalize(new Vector3(-0.5f, -1f, 0.6f));
        var cam = scene.Create("Main Camera");
        cam.Position = new Vector3(0, 1.05f, -2.9f);
        cam.LookAt(new Vector3(0, 0.02f, 0));
        scene.MainCamera = cam.Add(new Camera { FieldOfView = 45 });

        var burger = BurgerModel.Build(scene, "Title Burger");
        burger.LocalPosition = new Vector3(0, -0.15f, 0);
        // Overrides Spin's default of 30; at 40 degrees a second a full turn takes 9 seconds.
        burger.Add(new Spin { DegreesPerSecond = 40f });

        var plate = scene.Create("Plate");
        plate.LocalPosition = new Vector3(0, -0.34f, 0);
        plate.LocalScale = new Vector3(1.4f, 0.05f, 1.4f);
        plate.Add(new Look(Shape.Cylinder, Rgba.Hex("#FFFFFF")));

        var canvas = UiKit.Canvas(scene);
        var title = UiKit.Text(canvas, "Title", UiKit.At(0.5f, 0f, 0, 60, 900, 130), "BurgerShop", 96, UiKit.Tomato);
        title.Shadow = true;
        // Stays empty until LoadingBar sees Dil.TableApplied, because the language is not settled
        // before then.
        var tagline = UiKit.Text(canvas, "Tagline", UiKit.At(0.5f, 0f, 0, 180, 900, 40), string.Empty, 30, UiKit.Ink);
        // Small print, so a player reporting a fault can say which release they have.
        UiKit.Text(canvas, "Version", UiKit.At(1f, 1f, -14, -10, 240, 22), "v" + GameVersion.Text, 16, UiKit.Ink.WithAlpha(150), TextAlign.Right);

        var track = UiKit.Panel(canvas, "Loading", UiKit.At(0.5f, 1f, 0, -70, 420, 22), UiKit.Ink.WithAlpha(60), 11f);
        var fill = UiKit.Panel(track, "Loading Fill", UIRect.Fill(), UiKit.Mustard, 11f).Get<Image>()!;
        // LoadingBar drives FillAmount from 0 to 1, so the bar grows sideways inside the track.
        fill.Fill = FillMethod.Horizontal;

        var controller = scene.Create("Dil");
        var dil = controller.Add(new Dil());
        // Fill must be set here, since LoadingBar.Start dereferences it unchecked; without Dil the
        // bar would stay at zero.
        controller.Add(new LoadingBar { Dil = dil, Fill = fill, Tagline = tagline });
    }
}
