/*
 * Builds two scenes in code. The start scene shows a title while its ProofStart raises a run count
 * in the store, then loads SceneNames.Game after two seconds. The showcase puts a spinning box,
 * sample scripts, store texts and a click counter into one view; DevScenes registers it under
 * ShowcaseName. Each builder sets the scene's MainCamera itself and hangs its texts on a canvas it
 * creates.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;

namespace BurgerShop.Dev;

/// <summary>A small start scene and a showcase scene that prove the engine end to end: store, timers, 3D, UI, text.</summary>
public static class ProofScenes
{
    /// <summary>The showcase's name for the developer option that starts in it.</summary>
    public const string ShowcaseName = "dev-showcase";

    /// <summary>
    /// DevScenes.Texts hands these same lines on for the font atlas, so a line added here reaches
    /// both the panel and the atlas. The panel is 330 high and row six ends at 16 + 250 + 46 = 312,
    /// so a seventh needs a taller panel.
    /// </summary>
    public static readonly string[] ScriptLines =
    [
        "Türkçe: Günaydın, ığüşöç İĞÜŞÖÇ",
        "English: Good morning, burger fans",
        "中文: 欢迎光临汉堡店",
        "日本語: いらっしゃいませ、ハンバーガー",
        "한국어: 어서 오세요, 햄버거 가게",
        "Русский: Добро пожаловать в бургерную",
    ];

    public static void BuildStart(Scene scene)
    {
        var root = scene.Create("Start");
        root.Add(new ProofStart());
        var cam = scene.Create("Main Camera");
        cam.Position = new Vector3(0, 1, -4);
        cam.LookAt(Vector3.Zero);
        scene.MainCamera = cam.Add(new Camera());
        var canvas = UiKit.Canvas(scene);
        UiKit.Text(canvas, "Title", UiKit.At(0.5f, 0.5f, 0, 0, 800, 120), "BurgerShop", 72, UiKit.Ink).Shadow = true;
    }

    public static void BuildShowcase(Scene scene)
    {
        var cam = scene.Create("Main Camera");
        cam.Position = new Vector3(0, 1.6f, -3.2f);
        cam.LookAt(new Vector3(0, 0.4f, 0));
        scene.MainCamera = cam.Add(new Camera());

        var floor = scene.Create("Floor");
        floor.LocalScale = new Vector3(8, 0.1f, 8);
        // Half the 0.1 thickness below zero, which puts the floor's top face at y = 0.
        floor.LocalPosition = new Vector3(0, -0.05f, 0);
        floor.Add(new Look(Shape.Box, Rgba.Hex("#D9C7A7")));

        var box = scene.Create("Box");
        box.LocalPosition = new Vector3(0, 0.6f, 0);
        box.LocalScale = new Vector3(1, 1, 1);
        box.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.3f, 0f);
        box.Add(new Look(Shape.Box, UiKit.Tomato));
        box.Add(new BoxCollider());
        box.Add(new Spin());

        var canvas = UiKit.Canvas(scene);
        var panel = UiKit.Panel(canvas, "Scripts", UiKit.At(0f, 0f, 24, 24, 560, 330), UiKit.Cream.WithAlpha(235));
        for (var i = 0; i < ScriptLines.Length; i++)
        {
            var l = UiKit.Text(panel, "Script " + i, UiKit.At(0f, 0f, 20, 16 + (i * 50), 520, 46), ScriptLines[i], 30, UiKit.Ink, TextAlign.Left);
            l.ShrinkToFit = true;
        }

        // Texts the start scene wrote, in the player's language.
        var store = scene.Services.Store;
        var texts = UiKit.Panel(canvas, "Store Texts", UiKit.At(1f, 0f, -24, 24, 520, 260), UiKit.Cream.WithAlpha(235));
        string[] keys = [TextKeys.GünüBaslat, TextKeys.Market, TextKeys.Yorumlar, TextKeys.YeniMüsteri];
        for (var i = 0; i < keys.Length; i++)
        {
            UiKit.Text(texts, "Store Text " + i, UiKit.At(0f, 0f, 20, 14 + (i * 40), 480, 36), store.GetString(keys[i]), 26, UiKit.Ink, TextAlign.Left);
        }

        var dialogs = store.GetString(TextKeys.Dialogs).Split('|');
        // Split yields one piece when the text has no bar, so the length check shows an empty
        // label instead of indexing past the end. The label starts at 176 because the fourth row
        // above ends at 14 + 120 + 36 = 170.
        var line = UiKit.Text(texts, "Store Dialog", UiKit.At(0f, 0f, 20, 176, 480, 76), dialogs.Length > 1 ? dialogs[1] : string.Empty, 18, UiKit.Ink, TextAlign.Left);
        line.Wrap = true;

        var button = UiKit.Button(canvas, "Click Button", UiKit.At(1f, 1f, -24, -24, 260, 70), "Click me", UiKit.Tomato, 30);
        var counter = UiKit.Text(canvas, "Click Label", UiKit.At(1f, 1f, -24, -104, 260, 50), string.Empty, 30, UiKit.Ink);
        var showcase = scene.Create("Showcase");
        // Both references are set in the initializer, before Add, because ProofShowcase.Start uses
        // them without a null check.
        showcase.Add(new ProofShowcase { Button = button, Counter = counter });
    }
}
