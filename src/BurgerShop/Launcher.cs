using System.Globalization;
using BurgerShop.Install;
using BurgerShop.Platform;
using BurgerShop.Platform.Audio;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Platform.Storage;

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

        if (DesktopCommand.For(options.DevReleaseFiles, options.InstallDesktopEntry, options.RemoveDesktopEntry, output, error) is int desktopDone)
        {
            return desktopDone;
        }

        var culture = options.Culture ?? CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;

        // Whatever stops the save (refused at the start, a write that fails in play, a data folder the
        // system will not give) ends here as one message and exit code 1, never as a stack trace.
        try
        {
            var folder = DataFolder.Resolve(options.DataDir);
            if (options.Prefs)
            {
                return PrintPrefs(folder, output);
            }

            if (options.Reminders)
            {
                new ReminderBook(folder).Format(output);
                return 0;
            }

            if (options.Headless)
            {
                return PlayHeadless(options, culture, folder, output, error);
            }

            if (!DisplayProbe.HasDisplay())
            {
                // Players start the release and developers dotnet run, so the advice names neither command.
                error.WriteLine("burgershop: no display to open a window on. Start the game on a desktop, or under a virtual display by putting `xvfb-run -a` before the command that starts it, or use --headless.");
                return Failure;
            }

            return PlayInWindow(options, culture, folder, output, error);
        }
        catch (Exception e) when (SaveTrouble.Report(e, error))
        {
            return Failure;
        }
    }

    // The sizes window managers and taskbars pick from; larger ones only cost start-up time.
    private static IReadOnlyList<IconPicture> WindowIcons() => [GameIcon.Draw(16), GameIcon.Draw(32), GameIcon.Draw(48), GameIcon.Draw(64)];

    private static int PrintPrefs(string folder, TextWriter output)
    {
        var path = DataFolder.DatabasePath(folder);
        if (!File.Exists(path))
        {
            // Nothing saved yet is an empty listing, not an error; and no file is made for it.
            return 0;
        }

        using var store = new SqlitePreferenceStore(path);
        PrefsListing.Write(store, output);
        return 0;
    }

    private static int PlayHeadless(GameOptions options, CultureInfo culture, string folder, TextWriter output, TextWriter error)
    {
        SqlitePreferenceStore? store = null;
        JournaledPreferenceStore? journal = null;
        try
        {
            (store, journal, var game) = GameStartup.OpenAndPrepare(options, culture, folder, output, error);
            if (game is not { } g)
            {
                return CommandLine.BadUsage;
            }

            var profiler = GameStartup.ProfilerFor(options);
            new HeadlessRunner(g.Host).Run(options.Profile ?? options.ExitAfter, GameStartup.AutoplayerFor(options, g.Host, output), profiler);
            profiler?.Print(output);
            g.Notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
            return 0;
        }
        finally
        {
            journal?.Dispose();
            store?.Dispose();
        }
    }

    /// <summary>
    /// Opening the window is most of a start-up and nothing else needs it, so the glyphs are rasterised and
    /// the store, the services and the first scene are got ready on workers meanwhile (the culture set on
    /// this thread flows into them). The window stays hidden until they are, so a start that is refused (a
    /// locked or broken save, an unknown scene) never shows one; only a write that fails, at the start or in
    /// play, shows it, for the dialog that says why.
    /// </summary>
    private static int PlayInWindow(GameOptions options, CultureInfo culture, string folder, TextWriter output, TextWriter error)
    {
        var glyphs = Task.Run(() => GameStartup.BuildGlyphs(folder, error));
        var ready = Task.Run(() => GameStartup.OpenAndPrepare(options, culture, folder, output, error));
        // The sound device can take a while to answer and needs nothing of the window either.
        var audio = Task.Run(() => RaylibAudio.Open(error));
        var settings = WindowSettings.Load(folder);
        var smoothing = AntiAliasingFile.Load(folder);
        SqlitePreferenceStore? store = null;
        JournaledPreferenceStore? journal = null;
        WindowRunner? window = null;
        var opened = false;
        var shown = false;
        try
        {
            var shape = new WindowOptions(settings.Width, settings.Height, settings.Fullscreen, options.Profile ?? options.ExitAfter, options.Screenshot, smoothing.Choice, smoothing.SoftwareRenderer ?? true) { Icons = WindowIcons() };
            window = new WindowRunner(shape, () =>
            {
                using var atlas = glyphs.GetAwaiter().GetResult();
                return atlas.CreateFont();
            })
            { Log = error };
            window.Open();
            opened = true;
            if (smoothing.SoftwareRenderer != window.SoftwareRenderer)
            {
                (smoothing with { SoftwareRenderer = window.SoftwareRenderer }).Save(folder);
            }

            (store, journal, var game) = ready.GetAwaiter().GetResult();
            if (game is not { } g)
            {
                return CommandLine.BadUsage;
            }

            var shownStore = g.Host.Services.Store;
            window.LanguageTag = () => GameStartup.ShownLanguageTag(shownStore);
            window.Show();
            shown = true;
            if (options.DevFirstFrame)
            {
                window.FirstFrameShown = () => output.WriteLine($"first frame at {(DateTime.UtcNow - DateTime.UnixEpoch).Ticks / 10} us");
            }

            var profiler = GameStartup.ProfilerFor(options);
            window.Profiler = profiler;
            // In fullscreen the window is the monitor's size; the windowed size to come back to stays as it was.
            window.OnClose = (w, h, full) => (g.Host.Services.App as DesktopApp)?.WindowClosed(w, h, full);
            var sound = new AudioSync(audio.GetAwaiter().GetResult());
            window.AfterUpdate = sound.Follow;
            if (GameStartup.AutoplayerFor(options, g.Host, output) is { } autoplayer)
            {
                window.Script = autoplayer;
                window.StopWhenScriptDone = true;
            }
            else if (options.DevScript is not null)
            {
                window.Script = new DevScript(g.Host, options.DevScript);
            }

            window.Run(g.Host);
            if (profiler is not null)
            {
                output.WriteLine($"renderer\t{window.Renderer ?? "unknown"}\tanti-aliasing {smoothing.Choice.ToString().ToLowerInvariant()}, {window.Samples?.ToString(CultureInfo.InvariantCulture) ?? "?"} samples per pixel");
                profiler.Print(output);
            }

            g.Notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
            return 0;
        }
        catch (PreferenceStoreException e) when (e.IsWriteFailure && opened)
        {
            // The player is looking at the window, not at a terminal: the reason goes there first. A start
            // that failed has no language yet, and says it in English.
            if (!shown)
            {
                window!.Show();
            }

            SaveFailureDialog.Show(window!, e, store is null ? null : GameStartup.ChosenLanguageTag(store), options, error);
            throw;
        }
        finally
        {
            window?.Dispose();
            audio.GetAwaiter().GetResult().Dispose();
            journal?.Dispose();
            store?.Dispose();
        }
    }
}
