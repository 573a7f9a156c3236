using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>
/// Where the main-menu button may stand: on the closed shop's screen, and in the open shop only at the
/// counter, the one station with nothing to touch in the bottom corner it takes (at the work table it sat
/// on the trash can). Key 0 or the station bar brings the player back to it.
/// </summary>
public sealed class MainMenuPlace : Behaviour
{
    public ShopPlay? Shop;
    public SceneObject? Button;

    public override void Update()
    {
        var shop = Shop;
        if (shop is null || Button is null)
        {
            return;
        }

        var show = !shop.playingnow || shop.CurrentStation == Stations.Counter;
        if (Button.ActiveSelf != show)
        {
            Button.SetActive(show);
        }
    }
}
