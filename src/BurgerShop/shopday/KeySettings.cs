using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The keys' section of the settings: a row per action of the key map with its key; a click on the key
/// waits for the next key pressed and binds it, unless another action holds it (then a message names
/// that action and nothing changes); Escape gives up waiting (it binds only the pause). "Restore defaults" gives every action its
/// first key again.
/// </summary>
public sealed class KeySettings : Behaviour
{
    public const string NamePrefix = "Key ";

    private readonly List<string> actions = new();
    private string waitText = string.Empty;
    private int language;
    private int waiting = -1;
    private KeyCaps? caps;

    public DesktopShortcuts? Shortcuts;
    public SettingsPanel? Panel;

    /// <summary>The line under the list where a refused key is explained.</summary>
    public Label? Message;

    private KeyMap Map => Scene.Services.KeyMap;

    /// <summary>The action whose key is being waited for, or null.</summary>
    public string? Waiting => waiting < 0 ? null : actions[waiting];

    /// <summary>Adds the section to the settings list: a row per action, then "restore defaults".</summary>
    public void AddRows(SettingsList list, KeyMap map)
    {
        list.Section("Keys Heading", "settings_keys_heading");
        for (var i = 0; i < map.Count; i++)
        {
            var at = i;
            var action = map.Action(i);
            actions.Add(action);
            var station = IsStation(action);
            list.Cycle(NamePrefix + action, station ? "key_station" : "key_" + action, () => waiting == at ? waitText : caps!.Of(Map.KeyOf(action)), () => Wait(at));
            if (station)
            {
                list.NameArgument(action[^1..]);
            }
        }

        list.Action("Keys Defaults", "settings_keys_defaults", RestoreDefaults);
    }

    public override void Start()
    {
        language = Scene.Services.Store.GetInt(Keys.Dil);
        waitText = OwnTexts.Get("settings_key_wait", language);
        caps = new KeyCaps(language);
    }

    public override void Update()
    {
        // Closing the panel gives up waiting, so no key is swallowed later.
        if (waiting >= 0 && Panel is { IsOpen: false })
        {
            Stop();
        }
    }

    private void Wait(int at)
    {
        waiting = at;
        Message!.Text = string.Empty;
        Shortcuts!.Listen(Bind);
    }

    private void Bind(Key key)
    {
        var action = actions[waiting];
        Stop();
        if (key == Key.Escape && !string.Equals(action, KeyActions.Pause, StringComparison.Ordinal))
        {
            return;
        }

        var taken = Map.Rebind(action, key);
        Message!.Text = taken is null ? string.Empty
            : OwnTexts.Get("settings_key_taken", language).Replace("{0}", caps!.Of(key), StringComparison.Ordinal).Replace("{1}", ActionName(taken), StringComparison.Ordinal);
    }

    private void Stop()
    {
        waiting = -1;
        Shortcuts!.Listen(null);
    }

    private void RestoreDefaults()
    {
        Stop();
        Map.RestoreDefaults();
        Message!.Text = string.Empty;
    }

    private static bool IsStation(string action) =>
        action.StartsWith(KeyActions.StationPrefix, StringComparison.Ordinal) && action.Length == KeyActions.StationPrefix.Length + 1;

    private string ActionName(string action) =>
        IsStation(action)
            ? OwnTexts.Get("key_station", language).Replace("{0}", action[^1..], StringComparison.Ordinal)
            : OwnTexts.Get("key_" + action, language);
}
