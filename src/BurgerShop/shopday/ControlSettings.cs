/*
 * Builds the volume, display and focus rows of a settings list. Each row gets a getter that reads
 * the stored setting and a callback that writes it. Volume, vsync and frame cap changes go through
 * Store, which saves and then applies; the focus switch only saves.
 */
using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>
/// The player's own settings in the settings list: the three volume levels, the frame pacing (vsync and
/// the frame cap) and the pause on focus loss; each is stored in the settings file and put into effect
/// the moment it changes.
/// </summary>
public static class ControlSettings
{
    public static void AddRows(SettingsList list, GameServices services)
    {
        var settings = services.Settings;
        list.Section("Volume Heading", "settings_volume_heading");
        Level(list, services, "Settings Master Volume", "settings_volume_master", PlayerSettings.MasterVolume);
        Level(list, services, "Settings Music Volume", "settings_volume_music", PlayerSettings.MusicVolume);
        Level(list, services, "Settings Effects Volume", "settings_volume_effects", PlayerSettings.EffectsVolume);

        list.Section("Display Heading", "settings_display_heading");
        list.Switch("Settings VSync", "settings_vsync", () => PlayerSettings.VSyncOn(settings), on => Store(services, PlayerSettings.VSync, on ? 1 : 0));
        // A one-element array lets the caption getter see the word that the Texts callback puts in
        // later; until that callback runs the element is null.
        var unlimited = new string[1];
        var caps = new string[PlayerSettings.FrameCaps.Length];
        for (var i = 0; i < caps.Length; i++)
        {
            caps[i] = PlayerSettings.FrameCaps[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // A cap of 0 shows the translated word; another cap shows the number at its index in
        // FrameCaps.
        list.Cycle("Settings Frame Cap", "settings_frame_cap", () => PlayerSettings.Cap(settings) == 0 ? unlimited[0] : caps[Array.IndexOf(PlayerSettings.FrameCaps, PlayerSettings.Cap(settings))], () =>
        {
            // The remainder wraps the last cap to the first: with four caps, index 3 gives (3 + 1)
            // % 4 = 0.
            var at = Array.IndexOf(PlayerSettings.FrameCaps, PlayerSettings.Cap(settings));
            Store(services, PlayerSettings.FrameCap, PlayerSettings.FrameCaps[(at + 1) % PlayerSettings.FrameCaps.Length]);
        });
        list.Switch("Settings Focus Pause", "settings_focus_pause", () => PlayerSettings.PausesOnFocusLoss(settings), on => settings.SetBool(PlayerSettings.FocusPause, on));
        list.Texts += language => unlimited[0] = Startup.OwnTexts.Get("settings_frame_cap_none", language);
    }

    private static void Level(SettingsList list, GameServices services, string name, string textKey, string setting) =>
        list.Level(name, textKey, () => PlayerSettings.Volume(services.Settings, setting), v => Store(services, setting, v));

    private static void Store(GameServices services, string setting, int value)
    {
        // Saved before Apply, which receives only the services and not the new value.
        services.Settings.SetInt(setting, value);
        PlayerSettings.Apply(services);
    }
}
