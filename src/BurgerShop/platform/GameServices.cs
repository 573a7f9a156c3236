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
    }

    public IPreferenceStore Store { get; }

    public IRandom Random { get; }

    public IAppServices App { get; }

    public INotifications Notifications { get; }

    public NumberText Numbers { get; }

    public TextWriter Log { get; init; } = Console.Error;

    /// <summary>Named sound clips made once at start.</summary>
    public IReadOnlyDictionary<string, AudioClip> Clips { get; init; } = new Dictionary<string, AudioClip>(StringComparer.Ordinal);

    public AudioClip? Clip(string name) => Clips.TryGetValue(name, out var c) ? c : null;
}
