/*
 * Wires a whole game without a window: Start gathers the fake app, recording notifications, store
 * and die into GameServices, builds a GameHost on them and starts it at the named scene. With goes
 * through Start too, giving it a registry with one scene. The private constructor keeps an
 * unstarted host out of a test's hands.
 */
using System.Globalization;
using BurgerShop.Platform;
using BurgerShop.Scenes;

namespace BurgerShop.Tests.Support;

/// <summary>A headless game on an in-memory store, with a driver to play it.</summary>
public sealed class TestGame
{
    private TestGame(GameHost host, FakeApp app, RecordingNotifications notes, IPreferenceStore store)
    {
        Host = host;
        App = app;
        Notifications = notes;
        Store = store;
        Driver = new GameDriver(host);
    }

    public GameHost Host { get; }

    public GameDriver Driver { get; }

    public FakeApp App { get; }

    public RecordingNotifications Notifications { get; }

    public IPreferenceStore Store { get; }

    /// <summary>
    /// Read from the host at each access, so it follows scene changes; ShopGame.Open polls it until
    /// the game scene's name appears.
    /// </summary>
    public Scene Scene => Host.Scene!;

    public static TestGame Start(
        string scene = SceneNames.Start,
        IPreferenceStore? store = null,
        string culture = "en-US",
        int seed = 1,
        string language = "en-US",
        SceneRegistry? registry = null,
        Action<FakeApp>? configure = null,
        IRandom? random = null,
        RecordingNotifications? notifications = null,
        SettingsBook? settings = null)
    {
        var app = new FakeApp { SystemLanguage = language };
        // Runs before the services and host exist, so the first scene already starts with these
        // settings.
        configure?.Invoke(app);
        var notes = notifications ?? new RecordingNotifications();
        store ??= new MemoryPreferenceStore();
        // A given die replaces the seeded one, while the clips still take the seed.
        var services = new GameServices(store, random ?? new SystemRandom(seed), app, notes, new NumberText(CultureInfo.GetCultureInfo(culture)))
        {
            Log = TextWriter.Null,
            Clips = GameClips.Create(seed),
            Settings = settings ?? new SettingsBook(),
        };
        var host = new GameHost(services, registry ?? SceneCatalog.Create());
        host.Start(scene);
        return new TestGame(host, app, notes, store);
    }

    /// <summary>A game whose only scene is built by <paramref name="build"/>.</summary>
    public static TestGame With(Action<Scene> build, string name = "test") =>
        Start(name, registry: new SceneRegistry().Add(name, build));
}
