using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// Where the key map's actions are handled: the station keys press the station buttons, the pause key
/// closes the open panel through its own close rule, or pauses and resumes while the shop is open; the
/// fullscreen key (and Alt+Enter) flips fullscreen, the order-card key folds the card, the next and previous
/// station keys step along the station row. On a gamepad Start is the pause key, B closes the open panel
/// and the shoulder buttons step along the stations. Every key goes
/// through the same handlers as the buttons, so the tutorial's rules hold for keys too.
/// </summary>
public sealed class DesktopShortcuts : Behaviour
{
    public ShopPlay? shopPlay;
    public OrderCard? orderCard;

    /// <summary>While set (a key is being bound in the settings), the next key goes to it and does nothing else.</summary>
    public Action<Key>? Capture { get; private set; }

    private long captureFrom;

    /// <summary>Hands the next key pressed after this frame to <paramref name="capture"/>; null stops listening.</summary>
    public void Listen(Action<Key>? capture)
    {
        Capture = capture;
        captureFrom = Scene.Clock.Frame;
    }

    /// <summary>Panels with their backdrops, topmost first; Escape taps the backdrop of the first one open.</summary>
    public List<SceneObject> Backdrops { get; } = new();

    public override void Update()
    {
        var input = Scene.Input;
        var keys = Scene.Services.KeyMap;
        var shop = shopPlay!;
        if (Capture is { } capture)
        {
            // The key that asked for the binding (a keyboard touch) is not the one bound.
            if (input.PressedCount > 0 && Scene.Clock.Frame != captureFrom)
            {
                capture(input.PressedKey(0));
            }

            return;
        }

        if (keys.WasPressed(input, KeyActions.Fullscreen) || (input.AltDown && input.WasPressed(Key.Enter)))
        {
            Scene.Services.App.Fullscreen = !Scene.Services.App.Fullscreen;
        }

        for (var k = 0; k < Stations.Count; k++)
        {
            if (keys.WasPressed(input, KeyActions.Station(k)))
            {
                PressStation(shop, k);
            }
        }

        if (keys.WasPressed(input, KeyActions.OrderCard) && orderCard is { } card && card.Card.Alive() && card.Card!.ActiveSelf && !shop.stop)
        {
            card.ToggleFold();
        }

        var step = (keys.WasPressed(input, KeyActions.NextStation) || input.WasPadPressed(PadButton.RightShoulder) ? 1 : 0)
            - (keys.WasPressed(input, KeyActions.PreviousStation) || input.WasPadPressed(PadButton.LeftShoulder) ? 1 : 0);
        if (step != 0)
        {
            StepStation(shop, step);
        }

        if (keys.WasPressed(input, KeyActions.Pause) || input.WasPadPressed(PadButton.Start))
        {
            Escape(shop);
        }
        else if (input.WasPadPressed(PadButton.B))
        {
            CloseTop();
        }
    }

    /// <summary>The next station button along that takes a press, round the row; in the tutorial, the station its step asks for.</summary>
    private static void StepStation(ShopPlay shop, int step)
    {
        // The tutorial takes only the station its step asks for: the shoulder goes straight there.
        if (shop.playerHand is { eğitim: false } hand)
        {
            if (TutorialSteps.At(hand.adım) is { Rule: TutorialRule.Station } asked)
            {
                PressStation(shop, asked.Station);
            }

            return;
        }

        var count = shop.üstmenübuttonlar.Count;
        for (var i = 1; i < count; i++)
        {
            var station = (((shop.CurrentStation + (step * i)) % count) + count) % count;
            var button = shop.üstmenübuttonlar[station];
            if (button.Interactable && button.Object.ActiveInHierarchy)
            {
                PressStation(shop, station);
                return;
            }
        }
    }

    /// <summary>True while a panel or question is open, which Escape (or B) would close.</summary>
    public bool PanelOpen
    {
        get
        {
            foreach (var backdrop in Backdrops)
            {
                if (backdrop.Alive() && backdrop.ActiveInHierarchy)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Taps the backdrop of the topmost open panel; false when none is open.</summary>
    private bool CloseTop()
    {
        foreach (var backdrop in Backdrops)
        {
            if (backdrop.Alive() && backdrop.ActiveInHierarchy)
            {
                // The backdrop's own handlers decide, exactly as a tap on it would.
                backdrop.Get<Button>()?.Press();
                return true;
            }
        }

        return false;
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
        if (CloseTop() || !shop.playingnow)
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
