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
public sealed class FocusPrompt : Behaviour
{
    public const string Separator = "   ";

    private FocusDevice shown = FocusDevice.Mouse;
    private int keysVersion = -1;
    private string move = string.Empty, touch = string.Empty, stations = string.Empty, pause = string.Empty, back = string.Empty;

    public KeyFocus? Focus;
    public SceneObject? Panel;
    public Label? Text;

    public override void Start()
    {
        var language = Scene.Services.Store.GetInt(Keys.Dil);
        move = OwnTexts.Get("prompt_move", language);
        touch = OwnTexts.Get("prompt_touch", language);
        stations = OwnTexts.Get("prompt_stations", language);
        pause = OwnTexts.Get("prompt_pause", language);
        back = OwnTexts.Get("prompt_back", language);
    }

    public override void Update()
    {
        var device = Focus!.Device;
        var map = Scene.Services.KeyMap;
        if (device == shown && (device != FocusDevice.Keys || map.Version == keysVersion))
        {
            return;
        }

        shown = device;
        keysVersion = map.Version;
        Panel.SetShown(device != FocusDevice.Mouse);
        Text!.Text = device switch
        {
            FocusDevice.Keys => KeyNames.Of(map.KeyOf(KeyActions.Up)) + KeyNames.Of(map.KeyOf(KeyActions.Down)) + KeyNames.Of(map.KeyOf(KeyActions.Left)) + KeyNames.Of(map.KeyOf(KeyActions.Right)) + " " + move + Separator +
                KeyNames.Of(map.KeyOf(KeyActions.Touch)) + " " + touch + Separator +
                KeyNames.Of(map.KeyOf(KeyActions.PreviousStation)) + "/" + KeyNames.Of(map.KeyOf(KeyActions.NextStation)) + ", 0–9 " + stations + Separator +
                KeyNames.Of(map.KeyOf(KeyActions.Pause)) + " " + pause,
            FocusDevice.Pad => "✚ " + move + Separator + "A " + touch + Separator + "B " + back + Separator + "LB/RB " + stations + Separator + "Start " + pause,
            _ => string.Empty,
        };
    }
}
