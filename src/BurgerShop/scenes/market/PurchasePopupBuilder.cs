/*
 * Assembles the purchase popup once under a given canvas and hands its parts back in a record,
 * leaving the panel hidden. The title, price and button captions start empty, so callers must fill
 * them before showing it. PurchaseAfford can later recolour the buy button and write the warning
 * line.
 */
using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>The kitchen's purchase popup: a mustard title band, the price in a white pill with a coin, and buy and cancel buttons.</summary>
public static class PurchasePopupBuilder
{
    public static PurchasePopup Build(SceneObject canvas)
    {
        var backdrop = UiKit.Backdrop(canvas, "Purchase Backdrop");
        var panel = UiKit.Panel(canvas, "Purchase Popup", UiKit.At(0.5f, 0.5f, 0, -10, 600, 400), UiKit.Cream, 28f);
        var image = panel.Get<Image>()!;
        image.OutlineColor = Rgba.Hex("#E7CBA2");
        image.OutlineWidth = 4f;

        // Stretched between the panel's side edges, so the -40 is taken off its width: 600 - 40 =
        // 560 wide, 70 tall, 20 below the top.
        var band = UiKit.Panel(panel, "Purchase Band", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1f, 0f), Pivot = new Vector2(0.5f, 0f), Size = new Vector2(-40, 70), Position = new Vector2(0, 20) }, UiKit.Mustard, 20f);
        band.Get<Image>()!.RaycastTarget = false;
        var title = UiKit.Text(band, "SatınAlBaslık", UIRect.Fill(8f), string.Empty, 36, UiKit.Ink);

        var pill = UiKit.Panel(panel, "Purchase Price", UiKit.At(0.5f, 0.5f, 0, -16, 280, 96), Rgba.White, 48f);
        pill.Get<Image>()!.OutlineColor = Rgba.Hex("#F0DDB8");
        pill.Get<Image>()!.OutlineWidth = 3f;
        pill.Get<Image>()!.RaycastTarget = false;
        var coin = UiKit.Panel(pill, "Purchase Coin", UiKit.At(0f, 0.5f, 18, 0, 62, 62), Rgba.Clear, 0f);
        coin.Get<Image>()!.Icon = "coin";
        coin.Get<Image>()!.IconColor = UiKit.Mustard;
        coin.Get<Image>()!.RaycastTarget = false;
        var price = UiKit.Text(pill, "parasatın", UiKit.At(0f, 0.5f, 88, 0, 176, 84), string.Empty, 58, UiKit.Ink);

        // The risky-purchase warning is a sentence: two lines between the price and the buttons.
        var shortLine = UiKit.Text(panel, "Purchase Short", UiKit.At(0.5f, 0.5f, 0, 64, 540, 52), string.Empty, 19, Rgba.Hex("#C0392B"));
        shortLine.Wrap = true;
        shortLine.Object.SetActive(false);

        var buy = UiKit.Button(panel, "albut", UiKit.At(0.5f, 1f, -140, -26, 240, 70), string.Empty, UiKit.Mint, 30).Object;
        var cancel = UiKit.Button(panel, "iptalbut", UiKit.At(0.5f, 1f, 140, -26, 240, 70), string.Empty, UiKit.Neutral, 30).Object;
        // With the pivot on the bottom edge, the -26 offset is the gap between button and panel
        // bottom.
        buy.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1f);
        cancel.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1f);
        panel.SetActive(false);
        return new PurchasePopup(backdrop, panel, title, price, buy, cancel);
    }
}
