using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// Keyboard habits of desktop players: 0-9 press the station buttons, Escape closes the open panel through
/// its own close rule, or pauses and resumes while the shop is open. Every key goes through the same
/// handlers as the buttons, so the tutorial's rules hold for keys too.
/// </summary>
public sealed class DesktopShortcuts : Behaviour
{
    public ShopPlay? shopPlay;

    /// <summary>Panels with their backdrops, topmost first; Escape taps the backdrop of the first one open.</summary>
    public List<SceneObject> Backdrops { get; } = new();

    public override void Update()
    {
        var input = Scene.Input;
        var shop = shopPlay!;
        for (var k = 0; k <= 9; k++)
        {
            if (input.WasPressed(Key.D0 + k))
            {
                PressStation(shop, k);
            }
        }

        if (input.WasPressed(Key.Escape))
        {
            Escape(shop);
        }
    }

    private static void PressStation(ShopPlay shop, int station)
    {
        if (!shop.üstmenü.Alive() || !shop.üstmenü!.ActiveInHierarchy || station >= shop.üstmenübuttonlar.Count)
        {
            return;
        }

        var button = shop.üstmenübuttonlar[station];
        if (button.Interactable && button.Object.ActiveInHierarchy)
        {
            shop.noktayaGit(station);
        }
    }

    private void Escape(ShopPlay shop)
    {
        foreach (var backdrop in Backdrops)
        {
            if (backdrop.Alive() && backdrop.ActiveInHierarchy)
            {
                // The backdrop's own handlers decide, exactly as a tap on it would.
                backdrop.Get<Button>()?.Press();
                return;
            }
        }

        if (!shop.playingnow)
        {
            return;
        }

        if (shop.devam.Alive() && shop.devam!.ActiveSelf)
        {
            shop.Resume();
        }
        else if (!shop.stop)
        {
            shop.Pause();
        }
    }
}
