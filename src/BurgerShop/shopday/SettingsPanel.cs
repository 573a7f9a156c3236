using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The settings panel behind the gear button: sound and music (the shop's own switches), the language,
/// fullscreen, the interface size and the edge smoothing, each saved the moment it changes, and the rows
/// other parts of the game add to its list.
/// The shop stands still while it is open. The language only changes while the shop is closed, because
/// changing it starts the scene again.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    /// <summary>The interface sizes offered, in percent.</summary>
    public static readonly int[] Scales = [75, 100, 125, 150];

    private static readonly string[] NameKeys = ["settings_sound", "settings_music", "settings_language", "settings_fullscreen", "settings_scale", "settings_smoothing"];

    /// <summary>
    /// Runs parallel to Scales: the same index gives the size and its text.
    /// </summary>
    private readonly string[] scaleTexts = new string[Scales.Length];
    private string on = string.Empty, off = string.Empty, auto = string.Empty;
    /// <summary>
    /// The stop flag as Open found it, so a shop that was already paused is still paused after
    /// Hide.
    /// </summary>
    private bool stopBefore;

    public ShopPlay? shopPlay;
    public SceneObject? Backdrop, Panel;
    public Button? OpenButton, Close, Sound, Music, Fullscreen, Smaller, Larger, Smoothing;
    public Dropdown? Language;
    public Label? Title, Scale;

    /// <summary>The scrolled rows; settings of other parts of the game are added to it.</summary>
    public SettingsList? Rows;
    public List<Label> Names { get; set; } = new();

    public bool IsOpen => Panel.Alive() && Panel!.ActiveSelf;

    private IAppServices App => Scene.Services.App;

    public override void Start()
    {
        var language = Scene.Services.Store.GetInt(Base.Keys.Dil);
        Title!.Text = OwnTexts.Get("settings_title", language);
        for (var i = 0; i < Names.Count && i < NameKeys.Length; i++)
        {
            Names[i].Text = OwnTexts.Get(NameKeys[i], language);
        }

        Rows!.SetTexts(language);
        on = OwnTexts.Get("setting_on", language);
        off = OwnTexts.Get("setting_off", language);
        auto = OwnTexts.Get("setting_auto", language);
        var percent = OwnTexts.Get("settings_percent", language);
        for (var i = 0; i < Scales.Length; i++)
        {
            scaleTexts[i] = percent.Replace("{0}", Scales[i].ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        var shop = shopPlay!;
        OpenButton!.AddListener(Open);
        Close!.AddListener(Hide);
        Backdrop!.Get<Button>()!.AddListener(Hide);
        Sound!.AddListener(() => shop.change(true));
        Music!.AddListener(() => shop.change(false));
        Fullscreen!.AddListener(() => App.Fullscreen = !App.Fullscreen);
        Smaller!.AddListener(() => Step(-1));
        Larger!.AddListener(() => Step(1));
        Smoothing!.AddListener(() => App.AntiAliasing = App.AntiAliasing switch { AntiAliasing.Auto => AntiAliasing.Off, AntiAliasing.Off => AntiAliasing.On, _ => AntiAliasing.Auto });
        Language!.Value = language;
        Language.AddListener(v =>
        {
            if (!shop.playingnow)
            {
                shop.changeLanguage(v);
            }
        });
    }

    public void Open()
    {
        var shop = shopPlay!;
        // A second Open would save the panel's own stop as stopBefore, and Hide would then leave
        // the shop standing still.
        if (IsOpen)
        {
            return;
        }

        stopBefore = shop.stop;
        shop.stop = true;
        Language!.Interactable = !shop.playingnow;
        Backdrop!.SetActive(true);
        Panel!.SetActive(true);
    }

    public void Hide()
    {
        // Without this check a Hide on a closed panel would write an old stopBefore over the
        // shop's current stop flag.
        if (!IsOpen)
        {
            return;
        }

        Language!.IsOpen = false;
        Backdrop.SetShown(false);
        Panel.SetShown(false);
        shopPlay!.stop = stopBefore;
    }

    /// <summary>
    /// Moves one place along Scales and stays at the ends: 100 with +1 gives 125, and 150 with +1
    /// stays 150. A current size that is not in the list gives index -1 and goes to 100, whichever
    /// button was pressed.
    /// </summary>
    private void Step(int by)
    {
        var at = Array.IndexOf(Scales, App.UiScale);
        at = at < 0 ? 1 : Math.Clamp(at + by, 0, Scales.Length - 1);
        App.UiScale = Scales[at];
    }

    public override void Update()
    {
        if (!IsOpen)
        {
            return;
        }

        var shop = shopPlay!;
        Rows!.Refresh();
        Sound!.Caption = shop.ses ? on : off;
        Music!.Caption = shop.müzik ? on : off;
        Fullscreen!.Caption = App.Fullscreen ? on : off;
        Smoothing!.Caption = App.AntiAliasing switch { AntiAliasing.On => on, AntiAliasing.Off => off, _ => auto };
        var at = Array.IndexOf(Scales, App.UiScale);
        Scale!.Text = at < 0 ? string.Empty : scaleTexts[at];
        Smaller!.Interactable = at != 0;
        Larger!.Interactable = at != Scales.Length - 1;
    }
}
