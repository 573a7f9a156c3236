using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The question before leaving the open shop: a dialog of its own, over every other panel, so that it can
/// ask while a customer's order or the market is on the screen without disturbing them.
/// </summary>
public static class LeaveDialogBuilder
{
    public static LeaveDialog Build(SceneObject canvas)
    {
        var backdrop = UiKit.Backdrop(canvas, "Leave Backdrop");
        backdrop.Add(new Button());
        var panel = UiKit.Panel(canvas, "Leave Dialog", UiKit.At(0.5f, 0.5f, 0, -10, 660, 340), UiKit.Cream, 28f);
        panel.Get<Image>()!.OutlineColor = UiKit.Destructive;
        panel.Get<Image>()!.OutlineWidth = 4f;
        var title = UiKit.Text(panel, "Leave Title", new UIRect { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(-60, 56), Position = new Vector2(0, 22) }, string.Empty, 34, UiKit.Ink);
        var body = UiKit.Text(panel, "Leave Text", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-70, -190), Position = new Vector2(0, -10) }, string.Empty, 25, UiKit.Ink);
        body.Wrap = true;
        var yes = UiKit.Button(panel, "Leave Yes", UiKit.At(0.5f, 1f, 135, -24, 240, 66), string.Empty, UiKit.Destructive, 26);
        var no = UiKit.Button(panel, "Leave No", UiKit.At(0.5f, 1f, -135, -24, 240, 66), string.Empty, UiKit.Neutral, 26);
        panel.SetActive(false);
        return new LeaveDialog(backdrop, panel, title, body, yes, no);
    }
}

/// <summary>The leave question's parts.</summary>
public sealed record LeaveDialog(SceneObject Backdrop, SceneObject Panel, Label Title, Label Body, Button Yes, Button No);
