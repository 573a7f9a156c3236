using System.Globalization;
using BurgerShop.Install;
using BurgerShop.Platform;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;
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
            if (options.Prefs)
            {
                return PrintPrefs(DataFolder.Locate(options.DataDir), output, error);
            }

            var folder = DataFolder.Resolve(options.DataDir);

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

    /// <summary>Lists the save read-only: nothing saved yet is an empty listing, not an error, and no file is made, moved or changed for it.</summary>
    private static int PrintPrefs(string folder, TextWriter output, TextWriter error)
    {
        using var save = ReadOnlySave.Open(folder);
        if (save is null)
        {
            return 0;
        }

        if (save.JournalDamage is { } damage)
        {
            error.WriteLine($"burgershop: the journal {DataFolder.DatabasePath(folder)}-wal is damaged ({damage}); listed is the save from before the damage, as the game would read it.");
        }

        PrefsListing.Write(save.Store, output);
        return 0;
    }

    private static int PlayHeadless(GameOptions options, CultureInfo culture, string folder, TextWriter output, TextWriter error)
    {
        using var game = GameStartup.Prepare(options, culture, folder, error);
        if (game is null)
        {
            return CommandLine.BadUsage;
        }

        var profiler = GameStartup.ProfilerFor(options);
        new HeadlessRunner(game.Host, options.Profile ?? options.ExitAfter, GameStartup.AutoplayerFor(options, game.Host, output), profiler).Run();
        profiler?.Print(output);
        game.Notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
        return 0;
    }

    /// <summary>
    /// Opening the window is most of a start-up and nothing else needs it, so the glyphs are rasterised and
    /// the store, the sound, the services and the first scene are got ready on workers meanwhile (the culture
    /// set on this thread flows into them). The window stays hidden until they are, so a start that is refused
    /// (a locked or broken save, an unknown scene) never shows one; only a write that fails, at the start or
    /// in play, shows it, for the dialog that says why.
    /// </summary>
    private static int PlayInWindow(GameOptions options, CultureInfo culture, string folder, TextWriter output, TextWriter error)
    {
        // Whatever the start made is let go of when the run ends, the window first, however far it got.
        using var start = new StartParts();
        var glyphs = start.Add(Task.Run(() => GameStartup.BuildGlyphs(folder, error)));
        var ready = start.Add(Task.Run(() => GameStartup.Prepare(options, culture, folder, error, () => RaylibAudio.Open(error))));
        var settings = WindowSettings.Load(folder);
        var smoothing = AntiAliasingFile.Load(folder);
        var shape = new WindowOptions(settings.Width, settings.Height, settings.Fullscreen, smoothing.Choice, smoothing.SoftwareRenderer ?? true) { Icons = WindowIcons() };
        var window = start.Add(GameWindow.Open(shape, () =>
        {
            // The atlas's pixels are wanted only until the font is on the graphics card; the start's own
            // letting go of it later finds nothing left to free.
            using var atlas = glyphs.GetAwaiter().GetResult();
            return atlas.CreateFont();
        }, error));
        if (smoothing.SoftwareRenderer != window.SoftwareRenderer)
        {
            (smoothing with { SoftwareRenderer = window.SoftwareRenderer }).Save(folder);
        }

        // The limits hold for whatever runs in the window, the dialog of a failed save too.
        var play = new WindowPlay { ExitAfterSeconds = options.Profile ?? options.ExitAfter, ScreenshotPath = options.Screenshot };
        PreparedGame? game = null;
        var shown = false;
        try
        {
            game = ready.GetAwaiter().GetResult();
            if (game is null)
            {
                return CommandLine.BadUsage;
            }

            window.Show();
            shown = true;
            var profiler = GameStartup.ProfilerFor(options);
            var autoplayer = GameStartup.AutoplayerFor(options, game.Host, output);
            var store = game.Store;
            var app = game.Host.Services.App as DesktopApp;
            play = play with
            {
                LanguageTag = () => GameStartup.ShownLanguageTag(store),
                FirstFrameShown = options.DevFirstFrame ? () => output.WriteLine($"first frame at {(DateTime.UtcNow - DateTime.UnixEpoch).Ticks / 10} us") : null,
                Profiler = profiler,
                // In fullscreen the window is the monitor's size; the windowed size to come back to stays as it was.
                OnClose = (w, h, full) => app?.WindowClosed(w, h, full),
                // The sync holds nothing of its own to close: the sound output it plays on is the game's.
                AfterUpdate = new AudioSync(game.Audio!).Follow,
                Script = (IInputSource?)autoplayer ?? (options.DevScript is null ? null : new DevScript(game.Host, options.DevScript)),
                StopWhenScriptDone = autoplayer is not null,
            };
            new WindowRunner(window, game.Host, play).Run();
            if (profiler is not null)
            {
                output.WriteLine($"renderer\t{window.Renderer ?? "unknown"}\tanti-aliasing {smoothing.Choice.ToString().ToLowerInvariant()}, {window.Samples?.ToString(CultureInfo.InvariantCulture) ?? "?"} samples per pixel");
                profiler.Print(output);
            }

            game.Notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
            return 0;
        }
        catch (PreferenceStoreException e) when (e.IsWriteFailure)
        {
            // The player is looking at the window, not at a terminal: the reason goes there first, and the
            // launcher's filter then tells it in the log. A start that failed has no language yet, and says it in English.
            if (!shown)
            {
                window.Show();
            }

            SaveFailureDialog.Show(window, play, e, game is null ? null : GameStartup.ChosenLanguageTag(game.Store), options, error);
            throw;
        }
    }
}
