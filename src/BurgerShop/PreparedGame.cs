using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;

namespace BurgerShop;

/// <summary>
/// A game got ready to run: the host with its first scene loaded on the opened save, the services it was
/// given and, for the window, the sound output. It owns what the start made for it and lets go of that,
/// the last made first and each once, when disposed.
/// </summary>
internal sealed class PreparedGame : IDisposable
{
    private readonly StartParts parts;

    internal PreparedGame(GameHost host, DesktopNotifications notifications, RaylibAudio? audio, StartParts parts)
    {
        Host = host;
        Notifications = notifications;
        Audio = audio;
        this.parts = parts;
    }

    public GameHost Host { get; }

    /// <summary>The save as the game uses it (through the write journal when one was asked for).</summary>
    public IPreferenceStore Store => Host.Services.Store;

    /// <summary>The reminders, whose hand-over to the desktop may still be under way when the game ends.</summary>
    public DesktopNotifications Notifications { get; }

    /// <summary>The sound output of a game that runs in the window; none headless.</summary>
    public RaylibAudio? Audio { get; }

    public void Dispose() => parts.Dispose();
}
