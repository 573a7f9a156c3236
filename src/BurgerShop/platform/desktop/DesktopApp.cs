using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>The application services on a desktop: language, frame pacing wishes, the browser, quitting, the clock.</summary>
public sealed class DesktopApp : IAppServices
{
    private readonly TextWriter log;

    public DesktopApp(string? languageOverride, TextWriter log)
    {
        this.log = log;
        SystemLanguage = string.IsNullOrWhiteSpace(languageOverride) ? CultureInfo.CurrentUICulture.Name : languageOverride!;
    }

    public string SystemLanguage { get; }

    public int TargetFrameRate { get; set; } = 60;

    public int VSyncCount { get; set; }

    public DateTime Now => DateTime.Now;

    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url)
    {
        if (!UrlOpener.TryOpen(url, out var why))
        {
            log.WriteLine($"not opening \"{url}\": {why}");
        }
    }

    public void Quit() => QuitRequested = true;
}
