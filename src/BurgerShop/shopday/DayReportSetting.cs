/*
 * Start reads the stored choice and the translated captions once, a click flips the choice and
 * writes it to the history, and Update shows the matching caption.
 */
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>The settings row that turns the day report on or off, saved the moment it changes.</summary>
public sealed class DayReportSetting : Behaviour
{
    private string on = string.Empty, off = string.Empty;
    private bool shown;

    public ShopPlay? shopPlay;
    public Button? Toggle;
    public Label? Name;

    public override void Start()
    {
        var language = Scene.Services.Store.GetInt(Base.Keys.Dil);
        Name!.Text = OwnTexts.Get("settings_report", language);
        on = OwnTexts.Get("setting_on", language);
        off = OwnTexts.Get("setting_off", language);
        // Reading ReportOn queries the save's table, so this copy spares Update a query on each
        // frame.
        shown = shopPlay!.History.ReportOn;
        Toggle!.AddListener(() =>
        {
            shown = !shown;
            shopPlay!.History.ReportOn = shown;
        });
    }

    public override void Update() => Toggle!.Caption = shown ? on : off;
}
