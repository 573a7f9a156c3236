using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The strip at the bottom of the screen that names the buttons of what the player plays with, while it is
/// the keyboard or a gamepad: the keys as bound (arrows, touch, stations, pause), or the pad's (d-pad or
/// stick, A, B, the shoulders, Start). Hidden while the mouse has the pointer.
/// </summary>
/// <remarks>Placed where the shop's own buttons are not: along the bottom while it is open, at the top while it is closed.</remarks>
public sealed class FocusPrompt : Behaviour
{
    public const string Separator = "   ";

    private FocusDevice shown = FocusDevice.Mouse;
    private int keysVersion = -1;
    private string move = string.Empty, touch = string.Empty, stations = string.Empty, pause = string.Empty, back = string.Empty;

    private bool placedOpen = true;
    private int escapeShown = -1;
    private KeyCaps? caps;

    public KeyFocus? Focus;
    public ShopPlay? shopPlay;
    public SceneObject? Panel;
    public Label? Text;

    /// <summary>
    /// A strip along the bottom while the shop is open or a panel is (its lowest edge is a frame, not a
    /// button); while the shop is closed with no panel the bottom holds the menu's buttons, so the prompt
    /// stands in two lines at the top, between the day's numbers and the icons.
    /// </summary>
    private void Place(bool panel)
    {
        var open = (shopPlay?.playingnow ?? true) || panel;
        if (open == placedOpen)
        {
            return;
        }

        placedOpen = open;
        var rect = Panel!.Get<UIRect>()!;
        var at = open ? UiKit.At(0.5f, 1f, 0, -2, 1000, 32) : UiKit.At(0.5f, 0f, 0, 8, 520, 60);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position, rect.Size) = (at.AnchorMin, at.AnchorMax, at.Pivot, at.Position, at.Size);
        Text!.Wrap = !open;
    }

    public override void Start()
    {
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        caps = new KeyCaps(language);
        move = OwnTexts.Get("prompt_move", language);
        touch = OwnTexts.Get("prompt_touch", language);
        stations = OwnTexts.Get("prompt_stations", language);
        pause = OwnTexts.Get("prompt_pause", language);
        back = OwnTexts.Get("prompt_back", language);
    }

    public override void Update()
    {
        var panel = Focus!.Shortcuts?.PanelOpen ?? false;
        Place(panel);
        // What Escape (Start, B) does now: close the panel, pause the open shop, or nothing.
        var escape = panel ? 2 : shopPlay?.playingnow ?? false ? 1 : 0;
        var device = Focus.Device;
        var map = Scene.Services.KeyMap;
        if (device == shown && escape == escapeShown && (device != FocusDevice.Keys || map.Version == keysVersion))
        {
            return;
        }

        shown = device;
        escapeShown = escape;
        keysVersion = map.Version;
        Panel.SetShown(device != FocusDevice.Mouse);
        Text!.Text = device switch
        {
            FocusDevice.Keys => caps!.Of(map.KeyOf(KeyActions.Up)) + caps!.Of(map.KeyOf(KeyActions.Down)) + caps!.Of(map.KeyOf(KeyActions.Left)) + caps!.Of(map.KeyOf(KeyActions.Right)) + " " + move + Separator +
                caps!.Of(map.KeyOf(KeyActions.Touch)) + " " + touch + Separator +
                caps!.Of(map.KeyOf(KeyActions.PreviousStation)) + "/" + caps!.Of(map.KeyOf(KeyActions.NextStation)) + ", 0–9 " + stations +
                (escape == 0 ? string.Empty : Separator + caps!.Of(map.KeyOf(KeyActions.Pause)) + " " + (escape == 2 ? back : pause)),
            FocusDevice.Pad => "↑↓←→ " + move + Separator + "A " + touch + Separator + "LB/RB " + stations +
                (escape == 2 ? Separator + "B/Start " + back : escape == 1 ? Separator + "Start " + pause : string.Empty),
            _ => string.Empty,
        };
    }
}
