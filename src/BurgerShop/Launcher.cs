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
        if (options.DevCrashEarly)
        {
            throw new InvalidOperationException("a crash asked for with --dev-crash-early");
        }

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
        var resolved = false;
        try
        {
            // Only reads: before any folder is made, any old file moved or any note written.
            if (options.Prefs)
            {
                return PrintPrefs(DataFolder.Locate(options.DataDir), output, error);
            }

            var places = DataFolder.ResolvePlaces(options.DataDir);
            resolved = true;
            CrashLog.WriteUnhandled(places.State, Base.GameVersion.Text);
            OldLayoutMove.Run(places, error);
            if (options.DevCrash)
            {
                throw new InvalidOperationException("a crash asked for with --dev-crash");
            }

            if (options.Reminders)
            {
                new ReminderBook(places.State, error).Format(output);
                return 0;
            }

            if (options.Headless)
            {
                return PlayHeadless(options, culture, places, output, error);
            }

            if (!DisplayProbe.HasDisplay())
            {
                // Players start the release and developers dotnet run, so the advice names neither command.
                var wayland = DisplayProbe.WaylandWithoutX() ? " The game's window needs X11: on Wayland it runs through XWayland, which this session does not offer (DISPLAY is not set)." : string.Empty;
                error.WriteLine("burgershop: no display to open a window on." + wayland + " Start the game on a desktop, or under a virtual display by putting `xvfb-run -a` before the command that starts it, or use --headless.");
                return Failure;
            }

            return PlayInWindow(options, culture, places, output, error);
        }
        catch (Exception e) when (SaveTrouble.Report(e, error))
        {
            // Past this point a refusal is shown in the game's own window; before it there is none yet.
            if (!resolved && e is PreferenceStoreException refusal && !options.Headless && !options.Prefs && !options.Reminders && DisplayProbe.HasDisplay())
            {
                RefusalWindow.Show(refusal, options, error);
            }

            return Failure;
        }
    }

    /// <summary>The window's shape for the settings of the last start, with the game's icons and class.</summary>
    internal static WindowOptions WindowShape(WindowSettings settings, AntiAliasingFile smoothing) =>
        new(settings.Width, settings.Height, settings.Fullscreen, smoothing.Choice, smoothing.SoftwareRenderer ?? true) { Icons = WindowIcons(), WindowClass = DesktopEntry.Id };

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

    private static int PlayHeadless(GameOptions options, CultureInfo culture, GamePlaces places, TextWriter output, TextWriter error)
    {
        using var game = GameStartup.Prepare(options, culture, places, error);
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
    /// set on this thread flows into them). The window stays hidden until they are; a save that refuses the
    /// start (locked by a running game, broken, unwritable) or a write that fails later shows it, for the
    /// dialog that says why. A second start asks the running game to come to the front, which it does.
    /// </summary>
    private static int PlayInWindow(GameOptions options, CultureInfo culture, GamePlaces places, TextWriter output, TextWriter error)
    {
        // Only a window draws the bins' heaps: there they are thinned to what the stations see.
        Scenes.Kitchen.HeapMeshes.Thinned = true;
        Scenes.Kitchen.HeapMeshes.SightCache = new(Path.Combine(places.Cache, Scenes.Kitchen.HeapSightCache.FileName), error);
        // Whatever the start made is let go of when the run ends, the window first, however far it got.
        using var start = new StartParts();
        var glyphs = start.Add(Task.Run(() => GameStartup.BuildGlyphs(places.Cache, error)));
        var ready = start.Add(Task.Run(() => GameStartup.Prepare(options, culture, places, error, () => RaylibAudio.Open(error))));
        var settings = WindowSettings.Load(places.Config);
        var smoothing = AntiAliasingFile.Load(places.Config);
        var shape = WindowShape(settings, smoothing);
        var window = start.Add(GameWindow.Open(shape, () =>
        {
            // The atlas's pixels are wanted only until the font is on the graphics card; the start's own
            // letting go of it later finds nothing left to free.
            using var atlas = glyphs.GetAwaiter().GetResult();
            return atlas.CreateFont();
        }, error));
        if (smoothing.SoftwareRenderer != window.SoftwareRenderer)
        {
            (smoothing with { SoftwareRenderer = window.SoftwareRenderer }).Save(places.Config);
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
            var raise = start.Add(new RaiseSignal(places.Data));
            var sound = new AudioSync(game.Audio!);
            play = play with
            {
                LanguageTag = () => GameStartup.ShownLanguageTag(store),
                FirstFrameShown = () =>
                {
                    if (options.DevFirstFrame)
                    {
                        output.WriteLine($"first frame at {(DateTime.UtcNow - DateTime.UnixEpoch).Ticks / 10} us");
                    }

                    (game.Host.Services.Clips as Platform.Audio.BackgroundClips)?.Start();
                },
                Profiler = profiler,
                // In fullscreen the window is the monitor's size; the windowed size to come back to stays as it was.
                OnClose = (w, h, full) => app?.WindowClosed(w, h, full),
                // The sync holds nothing of its own to close: the sound output it plays on is the game's.
                AfterUpdate = scene =>
                {
                    sound.Follow(scene);
                    if (raise.Take())
                    {
                        window.BringToFront();
                    }
                },
                Script = (IInputSource?)autoplayer ?? (options.DevScript is null ? null : new DevScript(game.Host, options.DevScript)),
                StopWhenScriptDone = autoplayer is not null,
            };
            new WindowRunner(window, game.Host, play).Run();
            if (profiler is not null)
            {
                output.WriteLine($"renderer\t{window.Renderer ?? "unknown"}\tanti-aliasing {smoothing.Choice.ToString().ToLowerInvariant()}, {window.Samples?.ToString(CultureInfo.InvariantCulture) ?? "?"} samples per pixel, 3D view at {window.RenderScale.ToString(CultureInfo.InvariantCulture)} % at the end");
                profiler.Print(output);
            }

            game.Notifications.WaitForDeliveries(TimeSpan.FromSeconds(2));
            return 0;
        }
        catch (PreferenceStoreException e)
        {
            // The player is looking at the window, not at a terminal: the reason goes there first, and the
            // launcher's filter then tells it in the log. A start that failed has no language yet and says it in
            // English, whose words the save's own refusals have; a second start's notice has words in every
            // language and says it in the one a first start would pick.
            if (e.Problem == PreferenceStoreProblem.AlreadyRunning)
            {
                RaiseSignal.Send(places.Data);
            }

            if (!shown)
            {
                window.Show();
            }

            var language = game is not null ? GameStartup.ChosenLanguageTag(game.Store)
                : e.Problem == PreferenceStoreProblem.AlreadyRunning ? GameStartup.SystemLanguageCode(options) : null;
            SaveFailureDialog.Show(window, play, e, language, options, error);
            throw;
        }
    }
}
