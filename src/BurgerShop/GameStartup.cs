using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Dev;
using BurgerShop.Platform;
using BurgerShop.Platform.Audio;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Raylib;
using BurgerShop.Platform.Raylib.Fonts;
using BurgerShop.Platform.Storage;
using BurgerShop.Scenes;

namespace BurgerShop;

/// <summary>The pieces of a start shared by the headless and the window runs: the prepared game, the glyphs, the player and the profiler.</summary>
internal static class GameStartup
{
    /// <summary>
    /// Opens the store, which holds the folder's instance lock while open, wrapped in the journal when asked;
    /// then the services and the host with its first scene. With <paramref name="openAudio"/> the sound
    /// output is opened on a worker meanwhile. No game (and a message) when the asked scene does not exist.
    /// Whatever fails on the way, what was made before it is let go of again.
    /// </summary>
    internal static PreparedGame? Prepare(
        GameOptions options, CultureInfo culture, string folder, TextWriter error, Func<RaylibAudio>? openAudio = null) =>
        Prepare(options, culture, DataFolder.ResolvePlaces(folder), error, openAudio);

    /// <summary>As above, with the save, the settings and the notes each in its own folder.</summary>
    internal static PreparedGame? Prepare(
        GameOptions options, CultureInfo culture, GamePlaces places, TextWriter error, Func<RaylibAudio>? openAudio = null)
    {
        var parts = new StartParts();
        try
        {
            // The sound device can take a while to answer and needs nothing of the rest.
            var audio = openAudio is null ? null : parts.Add(Task.Run(openAudio));
            var store = parts.Add(new SqlitePreferenceStore(DataFolder.DatabasePath(places.Data), SaveBounds.Keep, places.Config));
            var journal = options.DevStoreJournal is null ? null : parts.Add(new JournaledPreferenceStore(store, options.DevStoreJournal, options.DevStoreKillAt));
            var app = new DesktopApp(options.Language, error, places.Config);
            var notifications = new DesktopNotifications(places.State, error, deliver: !options.Headless, configFolder: places.Config);
            var seed = options.Seed ?? 1;
            var services = new GameServices((IPreferenceStore?)journal ?? store, new SystemRandom(options.Seed), app, notifications, new NumberText(culture))
            {
                Log = error,
                Settings = SettingsBook.Load(places.Config),
                // A window starts them after its first frame (see Launcher), so they take no CPU from opening it.
                Clips = new BackgroundClips(() => GameClips.Create(seed), waitForStart: !options.Headless),
            };
            PlayerSettings.Apply(services);
            var registry = DevScenes.AddTo(SceneCatalog.Create());
            if (options.DevScene is not null && !registry.Contains(options.DevScene))
            {
                error.WriteLine($"burgershop: there is no scene \"{options.DevScene}\"");
                parts.Dispose();
                return null;
            }

            foreach (var key in store.CutTexts)
            {
                error.WriteLine($"burgershop: the saved text under \"{key}\" was longer than the game keeps; it is read cut short");
            }

            var host = new GameHost(services, registry);

            // Every write is durable as it happens, but in the journal beside the database; moving it into
            // the database at each scene change (a day end is one) keeps prefs.db alone a whole save.
            host.SceneChanged += _ => store.Checkpoint();
            if (store.EmptySaveKeptAs is { } aside)
            {
                error.WriteLine("burgershop: " + SaveTrouble.EmptySave(aside, "en"));
                if (!options.Headless)
                {
                    // In the language the game shows by then; English while none is chosen yet.
                    var shown = services.Store;
                    EmptySaveNotice.Follow(host, () => SaveTrouble.EmptySave(Path.GetFileName(aside), ChosenLanguageTag(shown) ?? "en"));
                }
            }

            if (store.DamagedJournal is var (keptAs, damage))
            {
                error.WriteLine($"burgershop: {SaveTrouble.DamagedJournal(keptAs, "en")} (The journal {store.Path}-wal: {damage}; its copy is {keptAs}-wal.)");
                if (!options.Headless)
                {
                    var shown = services.Store;
                    EmptySaveNotice.Follow(host, () => SaveTrouble.DamagedJournal(Path.GetFileName(keptAs), ChosenLanguageTag(shown) ?? "en"));
                }
            }

            if (CrashLog.Pending(places.State) is { } report)
            {
                error.WriteLine($"burgershop: the last run stopped on an unexpected error; its report is {report}");
                if (!options.Headless)
                {
                    var shown = services.Store;
                    CrashOffer.Follow(host, report, () => ChosenLanguageTag(shown) ?? "en");
                }
            }

            host.Start(options.DevScene ?? SceneNames.Start);
            return new PreparedGame(host, notifications, audio?.GetAwaiter().GetResult(), parts);
        }
        catch
        {
            parts.Dispose();
            throw;
        }
    }

    internal static AutoPlay.AutoPlayer? AutoplayerFor(GameOptions options, GameHost host, TextWriter output) =>
        options.Autoplay ? new AutoPlay.AutoPlayer(host, options.Days, output) : null;

    internal static FrameProfiler? ProfilerFor(GameOptions options) =>
        options.Profile is float p ? new FrameProfiler((int)Math.Ceiling(p * 60f) + 60) : null;

    /// <summary>Every text the window can show: the game's and the developer scenes'.</summary>
    internal static IEnumerable<(string Text, string? Language)> AtlasTexts() => GameTexts.All().Concat(DevScenes.Texts());

    /// <summary>Where the glyph atlas of the last start is kept for the next one.</summary>
    internal static string GlyphCachePath(string folder) => Path.Combine(folder, GlyphAtlasCache.FileName);

    /// <summary>
    /// The atlas of every text's glyphs from the bundled faces: the one the last start kept while the texts
    /// and the faces are the same, else built anew and kept for the next start.
    /// </summary>
    internal static FontAtlas BuildGlyphs(string folder, TextWriter error)
    {
        var cache = GlyphCachePath(folder);

        // The texts are read while the faces are hashed: both take a while and need nothing of each other.
        var faces = Task.Run(BundledFonts.Identity);
        var all = AtlasTexts().ToList();
        var key = GlyphAtlasCache.Key(all, FontAtlasBuilder.DefaultBaseSize, FontAtlasBuilder.DefaultPadding, faces.GetAwaiter().GetResult());
        if (GlyphAtlasCache.TryLoad(cache, key) is { } kept)
        {
            return kept;
        }

        var atlas = FontAtlasBuilder.ForBundledFonts(error).Add(all).Build();
        GlyphAtlasCache.Save(cache, key, atlas, error);
        return atlas;
    }

    /// <summary>The table code of the language a first start would pick: --lang, else the system's.</summary>
    internal static string SystemLanguageCode(GameOptions options) =>
        Startup.LanguageTable.Codes[Startup.Dil.LanguageOf(string.IsNullOrWhiteSpace(options.Language) ? CultureInfo.CurrentUICulture.Name : options.Language!)];

    /// <summary>The tag of the language the player has, null while none is stored yet (a missing number would read as the first one).</summary>
    internal static string? ChosenLanguageTag(IPreferenceStore store) => store.HasKey(Keys.Dil) ? ShownLanguageTag(store) : null;

    /// <summary>The tag of the language the game shows, from its stored language number; null when the number is none of them.</summary>
    internal static string? ShownLanguageTag(IPreferenceStore store)
    {
        var number = store.GetInt(Keys.Dil);
        return number >= 0 && number < Startup.LanguageTable.Codes.Count ? Startup.LanguageTable.Codes[number] : null;
    }
}
