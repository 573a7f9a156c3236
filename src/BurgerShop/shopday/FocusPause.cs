using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>
/// Pauses the open shop, with the pause overlay, the moment the window loses the keyboard or is
/// minimised, so a player who looks away loses nothing; the player resumes as from any pause. A setting
/// turns it off. A shop already standing still (a panel or popup open) is left as it is.
/// </summary>
public sealed class FocusPause : Behaviour
{
    private bool focusedBefore = true;

    public ShopPlay? shopPlay;

    public override void Update()
    {
        var focused = Scene.Services.App.WindowFocused;
        var shop = shopPlay!;
        if (focusedBefore && !focused && PlayerSettings.PausesOnFocusLoss(Scene.Services.Settings) && shop.playingnow && !shop.stop)
        {
            shop.Pause();
        }

        focusedBefore = focused;
    }
}
