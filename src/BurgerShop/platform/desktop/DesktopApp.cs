using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>The application services on a desktop: language, frame pacing wishes, the browser, quitting, the clock.</summary>
public sealed class DesktopApp : IAppServices
{
    private readonly TextWriter log;
    private readonly string? folder;
    private AntiAliasing antiAliasing;
    private WindowSettings window;

    /// <param name="folder">The data folder, where the anti-aliasing choice is kept; none keeps it in memory only.</param>
    public DesktopApp(string? languageOverride, TextWriter log, string? folder = null)
    {
        this.log = log;
        this.folder = folder;
        // Every start makes one of these, headless ones too: a bad file is told about and put right here, once.
        antiAliasing = folder is null ? AntiAliasing.Auto : AntiAliasingFile.Load(folder, log).Choice;
        window = folder is null ? new WindowSettings() : WindowSettings.Load(folder, log);
        SystemLanguage = string.IsNullOrWhiteSpace(languageOverride) ? CultureInfo.CurrentUICulture.Name : languageOverride!;
    }

    public string SystemLanguage { get; }

    public int TargetFrameRate { get; set; } = 60;

    public int VSyncCount { get; set; }

    public bool WindowFocused { get; set; } = true;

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

    public bool Fullscreen
    {
        get => window.Fullscreen;
        set => SaveWindow(window with { Fullscreen = value });
    }

    public int UiScale
    {
        get => window.UiScale;
        set => SaveWindow(window with { UiScale = Math.Clamp(value, WindowSettings.MinUiScale, WindowSettings.MaxUiScale) });
    }

    /// <summary>The window as it closes: its windowed size is kept for the next start (in fullscreen, the one it had before).</summary>
    public void WindowClosed(int width, int height, bool fullscreen) =>
        SaveWindow(fullscreen ? window with { Fullscreen = true } : window with { Width = width, Height = height, Fullscreen = false });

    private void SaveWindow(WindowSettings settings)
    {
        if (settings == window)
        {
            return;
        }

        window = settings;
        if (folder is not null)
        {
            window.Save(folder);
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
