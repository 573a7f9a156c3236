using System.Globalization;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Platform.Storage;
using BurgerShop.Scenes;

namespace BurgerShop;

/// <summary>Opens the save data, builds the services and runs the game headless or in the window.</summary>
public static class Launcher
{
    public const int Failure = 1;

    public static int Run(GameOptions options, TextWriter output, TextWriter error)
    {
        if (options.DevEmptyWindow)
        {
            return EmptyWindow.Run();
        }

        var culture = options.Culture ?? CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;

        string folder;
        try
        {
            folder = DataFolder.Resolve(options.DataDir);
        }
        catch (PreferenceStoreException e)
        {
            error.WriteLine("burgershop: " + e.Message);
            return Failure;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"burgershop: cannot use the data folder: {e.Message}");
            return Failure;
        }

        if (options.Prefs)
        {
            return PrintPrefs(folder, output, error);
        }

        if (options.Reminders)
        {
            try
            {
                new ReminderBook(folder).Format(output);
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"burgershop: cannot read the reminders: {e.Message}");
                return Failure;
            }
        }

        if (!options.Headless && !DisplayProbe.HasDisplay())
        {
            error.WriteLine("burgershop: no display to open a window on. Run it under a virtual display with `xvfb-run -a dotnet run --project src/BurgerShop`, or use --headless.");
            return Failure;
        }

        SqlitePreferenceStore? store = null;
        try
        {
            // The store holds the folder's instance lock for as long as it is open.
            store = new SqlitePreferenceStore(DataFolder.DatabasePath(folder));
            if (options.DevStoreJournal is null)
            {
                return Play(options, culture, store, folder, output, error);
            }

            using var journaled = new JournaledPreferenceStore(store, options.DevStoreJournal);
            return Play(options, culture, journaled, folder, output, error);
        }
        catch (PreferenceStoreException e)
        {
            error.WriteLine("burgershop: " + e.Message);
            return Failure;
        }
        finally
        {
            store?.Dispose();
        }
    }

    private static int PrintPrefs(string folder, TextWriter output, TextWriter error)
    {
        var path = DataFolder.DatabasePath(folder);
        if (!File.Exists(path))
        {
            // Nothing saved yet is an empty listing, not an error; and no file is made for it.
            return 0;
        }

        try
        {
            using var store = new SqlitePreferenceStore(path);
            PrefsListing.Write(store, output);
            return 0;
        }
        catch (PreferenceStoreException e)
        {
            error.WriteLine("burgershop: " + e.Message);
            return Failure;
        }
    }

    private static int Play(GameOptions options, CultureInfo culture, IPreferenceStore store, string folder, TextWriter output, TextWriter error)
    {
        var app = new DesktopApp(options.Language, error);
        var notifications = new DesktopNotifications(folder, error, deliver: !options.Headless);
        var services = new GameServices(store, new SystemRandom(options.Seed), app, notifications, new NumberText(culture))
        {
            Log = error,
            Clips = GameClips.Create(options.Seed ?? 1),
        };
        var registry = SceneCatalog.Create();
        if (options.DevScene is not null && !registry.Contains(options.DevScene))
        {
            error.WriteLine($"burgershop: there is no scene \"{options.DevScene}\"");
            return CommandLine.BadUsage;
        }

        var host = new GameHost(services, registry);
        host.Start(options.DevScene ?? SceneNames.Start);
        var autoplayer = options.Autoplay ? new AutoPlay.AutoPlayer(host, options.Days, output) : null;
        var profiler = options.Profile is float p ? new FrameProfiler((int)Math.Ceiling(p * 60f) + 60) : null;
        var runFor = options.Profile ?? options.ExitAfter;
        if (options.Headless)
        {
            new HeadlessRunner(host).Run(runFor, autoplayer, profiler);
            profiler?.Print(output);
            notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
            return 0;
        }

        var settings = WindowSettings.Load(folder);
        // The glyphs are drawn on the CPU while the window opens; only the upload needs the window.
        var glyphs = Task.Run(() => FontAtlasBuilder.ForSystemFonts(error).Add(GameTexts.All()).Build());
        using var window = new WindowRunner(host, new WindowOptions(settings.Width, settings.Height, settings.Fullscreen, runFor, options.Screenshot), () =>
        {
            using var atlas = glyphs.GetAwaiter().GetResult();
            return atlas.CreateFont();
        });
        window.Profiler = profiler;
        // In fullscreen the window is the monitor's size; the windowed size to come back to stays as it was.
        window.OnClose = (w, h, full) => (full ? settings with { Fullscreen = true } : new WindowSettings(w, h, false)).Save(folder);
        window.Open();
        using var sound = new AudioSync(RaylibAudio.Open(error));
        window.AfterUpdate = sound.Follow;
        if (autoplayer is not null)
        {
            window.Script = autoplayer;
            window.StopWhenScriptDone = true;
        }
        else if (options.DevScript is not null)
        {
            window.Script = new DevScript(host, options.DevScript);
        }
        window.Run();
        profiler?.Print(output);
        notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
        return 0;
    }
}
