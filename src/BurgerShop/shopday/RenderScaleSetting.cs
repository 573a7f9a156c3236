using BurgerShop.Platform;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// The 3D view's resolution in the settings list: automatic, 100, 75 or 50 % of the window's, a click
/// stepping to the next; stored in the settings file and followed by the window from the next frame.
/// </summary>
public static class RenderScaleSetting
{
    public static void AddRow(SettingsList list, GameServices services)
    {
        var captions = new string[RenderScale.Choices.Length];
        list.Cycle("Settings Render Scale", "settings_render_scale", () => captions[Array.IndexOf(RenderScale.Choices, RenderScale.Choice(services.Settings))], () =>
        {
            var at = Array.IndexOf(RenderScale.Choices, RenderScale.Choice(services.Settings));
            services.Settings.SetInt(RenderScale.Setting, RenderScale.Choices[(at + 1) % RenderScale.Choices.Length]);
        });
        list.Texts += language =>
        {
            var percent = OwnTexts.Get("settings_percent", language);
            for (var i = 0; i < captions.Length; i++)
            {
                captions[i] = RenderScale.Choices[i] == RenderScale.Auto
                    ? OwnTexts.Get("setting_auto", language)
                    : percent.Replace("{0}", RenderScale.Choices[i].ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
            }
        };
    }
}
