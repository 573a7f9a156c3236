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

    void OpenUrl(string url);

    void Quit();

    bool QuitRequested { get; }
}
