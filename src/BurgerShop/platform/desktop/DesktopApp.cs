using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>The application services on a desktop: language, frame pacing wishes, the browser, quitting, the clock.</summary>
public sealed class DesktopApp : IAppServices
{
    private readonly TextWriter log;
    private readonly string? folder;
    private AntiAliasing antiAliasing;

    /// <param name="folder">The data folder, where the anti-aliasing choice is kept; none keeps it in memory only.</param>
    public DesktopApp(string? languageOverride, TextWriter log, string? folder = null)
    {
        this.log = log;
        this.folder = folder;
        antiAliasing = folder is null ? AntiAliasing.Auto : AntiAliasingFile.Load(folder).Choice;
        SystemLanguage = string.IsNullOrWhiteSpace(languageOverride) ? CultureInfo.CurrentUICulture.Name : languageOverride!;
    }

    public string SystemLanguage { get; }

    public int TargetFrameRate { get; set; } = 60;

    public int VSyncCount { get; set; }

    public DateTime Now => DateTime.Now;

    public AntiAliasing AntiAliasing
    {
        get => antiAliasing;
        set
        {
            antiAliasing = value;
            if (folder is not null)
            {
                // The renderer the last start found stays: it only tells the next start how to make the window.
                (AntiAliasingFile.Load(folder) with { Choice = value }).Save(folder);
            }
        }
    }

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
