/*
 * Sets up a game that the benchmarks can drive without a window. The constructor fills an
 * in-memory store, starts the host on it and runs frames until the game scene is up, so a
 * benchmark's setup begins there with its first click. The object hands itself to the services as
 * both app and notifications, with members that return fixed answers or do nothing.
 */
using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;

namespace BurgerShop.Bench;

/// <summary>A headless game on an in-memory store, opened on a finished-tutorial day, for the benchmarks.</summary>
internal sealed class BenchGame : IAppServices, INotifications
{
    /// <summary>
    /// Each name in bought is a store key set to 1, which is how BusyKitchenBenchmarks asks for its
    /// extra fryers; null sets none.
    /// </summary>
    public BenchGame(int day = 3, int customers = 5, string[]? bought = null)
    {
        Store = new MemoryPreferenceStore();
        Store.SetInt(Keys.Eğitim, 1);
        Store.SetInt(Keys.Day, day);
        Store.SetFloat(Keys.Para, 500f);
        Store.SetInt(Keys.Müsteri, customers);
        Store.SetInt(Keys.MaxMüsteri, customers);
        foreach (var key in bought ?? [])
        {
            Store.SetInt(key, 1);
        }

        // Fixed seeds and the invariant culture keep random draws and number texts the same from
        // run to run.
        var services = new GameServices(Store, new SystemRandom(7), this, this, new NumberText(CultureInfo.InvariantCulture))
        {
            Log = TextWriter.Null,
            Clips = GameClips.Create(7),
        };
        Host = new GameHost(services, SceneCatalog.Create());
        Host.Start(SceneNames.Start);
        Driver = new GameDriver(Host);
        Driver.RunUntil(() => Host.Scene!.Name == SceneNames.Game, 5f);
        Driver.Frames(2);
    }

    public MemoryPreferenceStore Store { get; }

    public GameHost Host { get; }

    public GameDriver Driver { get; }

    public ShopPlay Shop => Driver.Behaviour<ShopPlay>();

    public string SystemLanguage => "en";

    public int TargetFrameRate { get; set; }

    public int VSyncCount { get; set; }

    /// <summary>
    /// Constant, so the time of day cannot differ between runs.
    /// </summary>
    public DateTime Now => new(2024, 3, 7, 10, 0, 0);

    public bool QuitRequested => false;

    public void OpenUrl(string url)
    {
    }

    public void Quit()
    {
    }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    public void RegisterChannel(string id, string name, string description, int importance)
    {
    }

    public void Schedule(string title, string text, string channel, DateTime fireTime)
    {
    }
}
