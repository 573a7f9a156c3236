namespace BurgerShop.Platform.Raylib;

/// <summary>The shape of the real window: its size, fullscreen, smoothing and icon.</summary>
/// <param name="SoftwareGuess">Whether the GL renderer is expected to be a software one (what the last start found); it picks the first try of an automatic anti-aliasing.</param>
public sealed record WindowOptions(
    int Width = 1280,
    int Height = 720,
    bool Fullscreen = false,
    AntiAliasing AntiAliasing = AntiAliasing.Auto,
    bool SoftwareGuess = true)
{
    /// <summary>The window's icon at a few sizes; the desktop picks the one it shows.</summary>
    public IReadOnlyList<IconPicture> Icons { get; init; } = [];

    /// <summary>The window's class (X11's WM_CLASS), by which a desktop finds the window's entry and icon; none: the title.</summary>
    public string? WindowClass { get; init; }
}
