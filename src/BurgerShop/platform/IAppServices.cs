namespace BurgerShop.Platform;

/// <summary>What the game asks of the application around it.</summary>
public interface IAppServices
{
    /// <summary>The system language as a tag such as "tr", "en-US", "zh-Hant".</summary>
    string SystemLanguage { get; }

    int TargetFrameRate { get; set; }

    /// <summary>0 turns vertical synchronisation off.</summary>
    int VSyncCount { get; set; }

    /// <summary>The local date and time now.</summary>
    DateTime Now { get; }

    /// <summary>
    /// The edge smoothing of the window, stored the moment it is set and used from the next start (the window
    /// is made with it). Applications without a window keep <see cref="Platform.AntiAliasing.Auto"/>.
    /// </summary>
    AntiAliasing AntiAliasing
    {
        get => AntiAliasing.Auto;
        set { }
    }

    /// <summary>
    /// Whether the window fills the screen. Setting it asks the window to follow at its next frame and is
    /// stored the moment it is set; the window's own fullscreen keys set it too.
    /// </summary>
    bool Fullscreen
    {
        get => false;
        set { }
    }

    /// <summary>The size of the screen interface against the window, in percent (75 to 150); stored the moment it is set.</summary>
    int UiScale
    {
        get => 100;
        set { }
    }

    /// <summary>The window has the keyboard and is not minimised; the window sets it every frame, applications without one keep it true.</summary>
    bool WindowFocused
    {
        get => true;
        set { }
    }

    void OpenUrl(string url);

    void Quit();

    bool QuitRequested { get; }
}
