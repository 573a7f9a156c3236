namespace BurgerShop.Platform;

/// <summary>
/// Everything that outlives a scene and is handed to scenes and behaviours: the store, randomness, the
/// application, reminders, number format, sounds and the log. Tests hand in their own.
/// </summary>
public sealed class GameServices
{
    public GameServices(IPreferenceStore store, IRandom random, IAppServices app, INotifications notifications, NumberText numbers)
    {
        Store = store;
        Random = random;
        App = app;
        Notifications = notifications;
        Numbers = numbers;
        KeyMap = new KeyMap(settings);
    }

    public IPreferenceStore Store { get; }

    public IRandom Random { get; }

    public IAppServices App { get; }

    public INotifications Notifications { get; }

    public NumberText Numbers { get; }

    public TextWriter Log { get; init; } = Console.Error;

    /// <summary>Named sound clips made once at start.</summary>
    public IReadOnlyDictionary<string, AudioClip> Clips { get; init; } = new Dictionary<string, AudioClip>(StringComparer.Ordinal);

    /// <summary>The player's own settings (volumes, frame pacing, keys); in memory unless the start-up hands in a file's.</summary>
    public SettingsBook Settings
    {
        get => settings;
        init
        {
            settings = value;
            KeyMap = new KeyMap(value);
        }
    }

    /// <summary>The volume levels every sound is played at.</summary>
    public AudioMix Mix { get; } = new();

    /// <summary>The keyboard actions and their keys; the game adds its actions when its scene is built.</summary>
    public KeyMap KeyMap { get; private set; }

    private readonly SettingsBook settings = new();

    public AudioClip? Clip(string name) => Clips.TryGetValue(name, out var c) ? c : null;
}
