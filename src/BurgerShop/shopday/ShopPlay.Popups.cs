using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>The three ways the shared popup and the reviews panel open and close.</summary>
public sealed partial class ShopPlay
{
    public const float PopupSeconds = 0.2f;
    public const float PopupSmall = 0.25f;

    /// <summary>Grows a panel in from a quarter of its size, with its backdrop. The caller sets stop first.</summary>
    public void PopupOpen(SceneObject panel, SceneObject backdrop)
    {
        deliverCheck?.Hide();
        Scene.Tweens.Cancel(panel);
        panel.LocalScale = new Vector3(PopupSmall);
        panel.SetActive(true);
        backdrop.SetActive(true);
        Scene.Tweens.Value(panel, PopupSmall, 1f, PopupSeconds, v => panel.LocalScale = new Vector3(v)).SetEase(Ease.OutCubic);
    }

    /// <summary>Lets the shop run again, hides the backdrop and shrinks the panel away.</summary>
    public void PopupClose(SceneObject panel, SceneObject backdrop)
    {
        stop = false;
        backdrop.SetActive(false);
        Scene.Tweens.Value(panel, 1f, PopupSmall, PopupSeconds, v => panel.LocalScale = new Vector3(v))
            .SetEase(Ease.OutCubic)
            .OnComplete(() => panel.SetActive(false));
    }

    /// <summary>A backdrop tap: ignored while the touch lock is set; otherwise it arms the lock and closes.</summary>
    public void GuardedClose(SceneObject panel, SceneObject backdrop)
    {
        if (playerHand!.clickKeeper)
        {
            return;
        }

        playerHand.tetik();
        PopupClose(panel, backdrop);
    }

    public void GuardedCloseDetails() => GuardedClose(details!, enarka!);

    /// <summary>Colours the shared popup's choices: the yes as what it does (red when it loses something), the no always neutral.</summary>
    private void Tones(Rgba yes)
    {
        Tone(SıfırlaEvetText, yes);
        Tone(SıfırlaHayırText, UiKit.Neutral);
    }

    private static void Tone(SceneObject? button, Rgba colour)
    {
        var image = button?.Get<Platform.UI.Image>();
        if (image is not null)
        {
            image.Color = colour;
        }
    }
}
