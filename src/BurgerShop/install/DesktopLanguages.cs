using BurgerShop.Base;

namespace BurgerShop.Install;

/// <summary>The languages the desktop files carry translations for, with their locale tags; English is the untagged default.</summary>
public static class DesktopLanguages
{
    public static (string Code, string Locale)[] Tagged()
    {
        var tagged = new List<(string, string)>();
        foreach (var l in GameLanguages.All)
        {
            if (l.DesktopLocale is { } locale)
            {
                tagged.Add((l.Code, locale));
            }
        }

        return [.. tagged];
    }
}
