using BurgerShop.Platform;

namespace BurgerShop.Base;

/// <summary>
/// The names and defaults of the player's own settings (kept in <see cref="SettingsBook"/>, never in the
/// save), and how they are put into effect: the volume levels into the mix, the frame pacing into the
/// application. Never rename a name: stored settings would be lost.
/// </summary>
public static class PlayerSettings
{
    public const string MasterVolume = "volume.master";
    public const string MusicVolume = "volume.music";
    public const string EffectsVolume = "volume.effects";
    public const string VSync = "vsync";
    public const string FrameCap = "frame_cap";
    public const string FocusPause = "focus_pause";

    /// <summary>The frame caps offered, in frames per second; 0 is no cap.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 0];

    public const int DefaultVolume = 100;
    public const int DefaultFrameCap = 60;
    public const bool DefaultVSync = true;

    public static int Volume(SettingsBook settings, string name) => settings.GetInt(name, DefaultVolume, 0, 100);

    public static int Cap(SettingsBook settings)
    {
        var cap = settings.GetInt(FrameCap, DefaultFrameCap);
        return Array.IndexOf(FrameCaps, cap) >= 0 ? cap : DefaultFrameCap;
    }

    public static bool VSyncOn(SettingsBook settings) => settings.GetBool(VSync, DefaultVSync);

    public static bool PausesOnFocusLoss(SettingsBook settings) => settings.GetBool(FocusPause, true);

    /// <summary>Puts the stored volumes and frame pacing into effect.</summary>
    public static void Apply(GameServices services)
    {
        var settings = services.Settings;
        services.Mix.Master = Volume(settings, MasterVolume) / 100f;
        services.Mix.Music = Volume(settings, MusicVolume) / 100f;
        services.Mix.Effects = Volume(settings, EffectsVolume) / 100f;
        services.App.VSyncCount = VSyncOn(settings) ? 1 : 0;
        services.App.TargetFrameRate = Cap(settings);
    }
}
