/*
 * Keeps the application services in memory: tests set what the game reads, while OpenUrl and Quit
 * only leave a record to check.
 */
using BurgerShop.Platform;

namespace BurgerShop.Tests.Support;

/// <summary>Application services with a settable clock and language that record what the game asked.</summary>
public sealed class FakeApp : IAppServices
{
    public string SystemLanguage { get; set; } = "en-US";

    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; } = 1;

    /// <summary>
    /// Moves only when a test sets it, so results do not depend on the machine's clock.
    /// </summary>
    public DateTime Now { get; set; } = new(2024, 3, 7, 10, 0, 0);

    public List<string> OpenedUrls { get; } = new();

    public bool Fullscreen { get; set; }

    public int UiScale { get; set; } = 100;

    public AntiAliasing AntiAliasing { get; set; }

    public bool WindowFocused { get; set; } = true;

    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitRequested = true;
}
