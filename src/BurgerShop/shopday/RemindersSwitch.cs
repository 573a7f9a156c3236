using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The reminders switch of the settings panel: on by default; a press turns the reminders off, which takes
/// back those already scheduled, or on again for the next day's.
/// </summary>
public sealed class RemindersSwitch : Behaviour
{
    public const string NameKey = "settings_reminders";

    private string on = string.Empty, off = string.Empty;

    public Label? Name;
    public Button? Toggle;

    private INotifications Notes => Scene.Services.Notifications;

    public override void Start()
    {
        var language = Scene.Services.Store.GetInt(Base.Keys.Dil);
        Name!.Text = OwnTexts.Get(NameKey, language);
        on = OwnTexts.Get("setting_on", language);
        off = OwnTexts.Get("setting_off", language);
        Toggle!.AddListener(() => Notes.Enabled = !Notes.Enabled);
    }

    public override void Update()
    {
        if (Toggle!.Object.ActiveInHierarchy)
        {
            Toggle.Caption = Notes.Enabled ? on : off;
        }
    }
}
