using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// While the shop is open, the closed shop's corner buttons make room for the kitchen, whose bins reach into
/// that corner: the history button goes (the day's pill in the top bar opens the same history), and the
/// main-menu button, which then leaves the day, moves into the pause, under the resume button beside the help, as a game's
/// pause menu has it. Closed, the shop shows both in their corner again.
/// </summary>
public sealed class PlayingButtons : Behaviour
{
    /// <summary>Where the main-menu button stands in the pause, from the screen's centre: under the resume button, beside the help button.</summary>
    public static readonly Vector2 InPause = new(115f, 170f);

    public ShopPlay? Shop;
    public SceneObject? History, PauseOverlay;
    public UIRect? MainMenu;

    private UIRect home = new();
    private int laid = -1;

    public override void Start()
    {
        if (MainMenu is { } m)
        {
            home = new UIRect { AnchorMin = m.AnchorMin, AnchorMax = m.AnchorMax, Pivot = m.Pivot, Position = m.Position, Size = m.Size };
        }
    }

    public override void Update()
    {
        var open = Shop is { playingnow: true };
        var paused = open && PauseOverlay.Alive() && PauseOverlay!.ActiveSelf;
        var state = !open ? 0 : paused ? 2 : 1;
        if (laid == state)
        {
            return;
        }

        laid = state;
        History.SetShown(!open);
        if (MainMenu is not { } rect)
        {
            return;
        }

        var centre = new Vector2(0.5f, 0.5f);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = paused ? (centre, centre, centre) : (home.AnchorMin, home.AnchorMax, home.Pivot);
        rect.Position = paused ? InPause : home.Position;
        rect.Object.SetShown(!open || paused);
    }
}
