using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Startup;

/// <summary>
/// The start scene's behaviour: probes the number format, sets first-run switches, picks the language,
/// writes that language's texts into the store, schedules the day's reminders and moves on to the game.
/// </summary>
public sealed partial class Dil : Behaviour
{
    /// <summary>The own text of the reminders' title, the game's name as each language writes it.</summary>
    public const string ReminderTitleKey = "reminder_title";
    public const string ChannelId = "channel_id";
    public const string ChannelName = "Default Channel";
    public const string ChannelDescription = "Generic notifications";
    public const int DefaultImportance = 3;
    public const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    public const string FirstDate = "2020-1-1";
    public const float SecondsToGame = 2f;

    private readonly Action gecAction;

    public Dil() => gecAction = gec;

    /// <summary>The dialogue templates of the table applied last.</summary>
    public List<string> siparisler { get; private set; } = new();

    /// <summary>The templates joined as stored under "c_dialogs".</summary>
    public string sipariskodlama { get; private set; } = string.Empty;

    /// <summary>Set when a table was applied; the title screen shows the loading bar from then on.</summary>
    public bool TableApplied { get; private set; }

    private IPreferenceStore Store => Scene.Services.Store;

    public override void Start()
    {
        ProbeDecimalSeparator();
        if (!Store.HasKey(Keys.Müzik))
        {
            Store.SetInt(Keys.Müzik, 1);
            Store.SetInt(Keys.Ses, 1);
        }

        var number = Store.HasKey(Keys.Dil) ? Store.GetInt(Keys.Dil) : -1;
        if (!GameLanguages.Has(number))
        {
            // A missing or foreign language number would leave the player on the title screen for good:
            // the system language decides, as on a first run.
            number = LanguageOf(Scene.Services.App.SystemLanguage);
            Store.SetInt(Keys.Dil, number);
        }

        ApplyTable(number);
    }

    /// <summary>Writes "f" when the device reads "0,1" as one tenth; a format that cannot read it counts as a point.</summary>
    private void ProbeDecimalSeparator()
    {
        if (Scene.Services.Numbers.TryParse("0,1", out var v) && v == 0.1f)
        {
            Store.SetInt(Keys.F, 1);
        }
    }

    /// <summary>The language number for a system language tag.</summary>
    public static int LanguageOf(string tag)
    {
        var primary = tag.AsSpan();
        var cut = primary.IndexOfAny('-', '_');
        if (cut >= 0)
        {
            primary = primary[..cut];
        }

        var code = primary.ToString().ToLowerInvariant();
        foreach (var l in GameLanguages.All)
        {
            if (string.Equals(l.Code, code, StringComparison.Ordinal))
            {
                return l.Number;
            }
        }

        return GameLanguages.Fallback;
    }

    private void ApplyTable(int number) => Apply(LanguageTable.Codes[number]);

    /// <summary>Reminders once per calendar day (when the player has not turned them off), then the game two seconds later.</summary>
    public void yol()
    {
        var last = Store.HasKey(Keys.Zaman) ? Store.GetString(Keys.Zaman) : FirstDate;
        var now = Scene.Services.App.Now;
        var today = DateText(now);
        if (!string.Equals(today, last, StringComparison.Ordinal))
        {
            var notes = Scene.Services.Notifications;
            var title = OwnTexts.Get(ReminderTitleKey, Store.GetInt(Keys.Dil));
            for (var i = 0; i < 2 && notes.Enabled; i++)
            {
                if (!notes.HasPermission(NotificationPermission))
                {
                    notes.RequestPermission(NotificationPermission);
                }

                notes.RegisterChannel(ChannelId, ChannelName, ChannelDescription, DefaultImportance);
                var r = Scene.Services.Random.Range(0, 3);
                var text = Store.GetString(r switch { 0 => TextKeys.Bildirim0, 1 => TextKeys.Bildirim1, _ => TextKeys.Bildirim2 });
                var minutes = Scene.Services.Random.Range(240, 720);
                notes.Schedule(title, text, ChannelId, now.AddMinutes(minutes));
            }

            Store.SetString(Keys.Zaman, today);
        }

        Invoke(gecAction, SecondsToGame);
    }

    public void gec() => Scene.LoadScene(SceneNames.Game);

    /// <summary>Year-month-day without leading zeros, e.g. 2024-3-7.</summary>
    public static string DateText(DateTime d) =>
        string.Create(CultureInfo.InvariantCulture, $"{d.Year}-{d.Month}-{d.Day}");
}
