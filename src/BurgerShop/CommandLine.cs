/*
 * Turns the argument list into a GameOptions and hands it to the caller's run function, or answers
 * by itself and returns an exit code. Run builds the root command from the static option fields
 * and DevOptions.All, then parses. The option parsers check single values and RefuseConflicts
 * checks combinations, so bad input ends as parse errors before any action runs. The command's
 * action only fills a local variable; run is called after the library has returned. Help and
 * version leave that variable null, which is how Run knows there is no game to start.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Dev;

namespace BurgerShop;

/// <summary>The game's command line: options, their checks and the help text.</summary>
public static partial class CommandLine
{
    /// <summary>
    /// Returned for any parse error, whether from an unknown option, a value parser or
    /// RefuseConflicts; run is not called then.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>
    /// EarlyCrashLog looks for this same name in the raw arguments before parsing, so a rename has
    /// to be made there too.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir") { Description = "Folder for the save data (default: the per-user data folder)", HelpName = "DIR", CustomParser = OptionValues.Text("--data-dir", "a folder") };
    private static readonly Option<string> Lang = new("--lang") { Description = "Language tag used as the system language, e.g. tr, en, zh-Hans, ja, ko, ru", HelpName = "TAG", CustomParser = OptionValues.Text("--lang", "a language tag") };
    private static readonly Option<CultureInfo?> Culture = new("--culture")
    {
        Description = "Number format culture, e.g. tr-TR or de-DE for a decimal comma",
        HelpName = "NAME",
        CustomParser = r =>
        {
            var name = r.Tokens.Count > 0 ? r.Tokens[0].Value : string.Empty;
            // The blank check comes first because .NET takes an empty name as the invariant
            // culture, which would otherwise pass as a valid choice.
            if (!string.IsNullOrWhiteSpace(name) && FindCulture(name) is { } culture)
            {
                return culture;
            }

            r.AddError($"--culture: \"{name}\" is not a culture this system knows (try tr-TR, de-DE or en-US)");
            return null;
        },
    };
    private static readonly Option<int?> Seed = new("--seed") { Description = "Seed for the random numbers, to repeat a game", HelpName = "N", CustomParser = OptionValues.WholeNumber("--seed", int.MinValue, int.MaxValue, "7") };
    private static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window or sound, as fast as the CPU allows" };
    // Longer than anyone plays in one sitting, short enough that the frame count stays exact.
    private static readonly Option<float?> ExitAfter = new("--exit-after")
    {
        Description = "Quit after this many seconds of game time",
        HelpName = "SECONDS",
        CustomParser = OptionValues.Seconds("--exit-after", zeroAllowed: true, 1_000_000, "4 or 2.5"),
    };
    private static readonly Option<string> Screenshot = new("--screenshot") { Description = "Save a PNG of the last frame when the game exits (window only)", HelpName = "FILE", CustomParser = OptionValues.Text("--screenshot", "a file name") };
    /// <summary>
    /// This and --reminders are the actions RefuseConflicts lets stand beside --data-dir, since
    /// both read from that folder.
    /// </summary>
    private static readonly Option<bool> Prefs = new("--prefs") { Description = "Print the saved data as key, type and value, then exit" };

    private static readonly Option<bool> Reminders = new("--reminders") { Description = "List the reminders the game has scheduled, then exit" };

    private static readonly Option<bool> Autoplay = new("--autoplay") { Description = "Let the built-in player play: the tutorial from a fresh save, then normal days" };
    /// <summary>
    /// Left out, the value is null and Run turns it into 3; the help text and GameOptions.Days
    /// repeat that number, so change them together.
    /// </summary>
    private static readonly Option<int?> Days = new("--days")
    {
        Description = "With --autoplay: stop after this many finished normal days (default 3)",
        HelpName = "N",
        CustomParser = OptionValues.WholeNumber("--days", 1, 100_000, "3"),
    };

    /// <summary>
    /// The limit also bounds the number GameStartup.ProfilerFor computes for FrameProfiler: 30
    /// seconds give 30 * 60 + 60 = 1860, and 36,000 give 2,160,060.
    /// </summary>
    private static readonly Option<float?> Profile = new("--profile")
    {
        Description = "Run for this many seconds of game time and print frame timings and allocations",
        HelpName = "SECONDS",
        CustomParser = OptionValues.Seconds("--profile", zeroAllowed: false, 36_000, "30"),
    };

    private static readonly Option<bool> InstallDesktopEntry = new("--install-desktop-entry") { Description = "Linux: put the game with its icon into your application menu, then exit" };
    private static readonly Option<bool> RemoveDesktopEntry = new("--remove-desktop-entry") { Description = "Linux: take the game out of your application menu again, then exit" };

    // The game's own, not the library's, which reports whatever assembly happens to be the entry point.
    private static readonly Option<bool> ShowVersion = new("--version") { Description = "Print the game's version, then exit" };

    /// <summary>Parses <paramref name="args"/>; runs <paramref name="run"/> with the options, or prints help or errors.</summary>
    public static int Run(string[] args, Func<GameOptions, int> run, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("BurgerShop: run a small burger shop, day by day.");
        // The library's own --version has to go before ShowVersion is added under the same name.
        // ToList copies the matches first, because removing from the list while enumerating it
        // would throw.
        foreach (var builtIn in root.Options.OfType<VersionOption>().ToList())
        {
            root.Options.Remove(builtIn);
        }

        // An option left out here is unknown to the parser, even if the action below reads it.
        foreach (var o in new Option[] { DataDir, Lang, Culture, Seed, Headless, ExitAfter, Screenshot, Prefs, Reminders, Autoplay, Days, Profile, InstallDesktopEntry, RemoveDesktopEntry, ShowVersion }.Concat(DevOptions.All))
        {
            root.Options.Add(o);
        }

        // Runs as part of Parse, so its messages land in parsed.Errors beside those of the value
        // parsers.
        root.Validators.Add(RefuseConflicts);

        var options = default(GameOptions);
        root.SetAction(r =>
        {
            if (r.GetValue(ShowVersion))
            {
                output.WriteLine(GameVersion.Text);
                return 0;
            }

            // Options not named stay null where the type allows it, which keeps "not given" apart
            // from zero: --exit-after 0 gives 0, no --exit-after gives null.
            options = new GameOptions
            {
                DataDir = r.GetValue(DataDir),
                Language = r.GetValue(Lang),
                Culture = r.GetValue(Culture),
                Seed = r.GetValue(Seed),
                Headless = r.GetValue(Headless),
                ExitAfter = r.GetValue(ExitAfter),
                Screenshot = r.GetValue(Screenshot),
                Prefs = r.GetValue(Prefs),
                DevScene = r.GetValue(DevOptions.Scene),
                DevScript = r.GetValue(DevOptions.Script),
                DevEmptyWindow = r.GetValue(DevOptions.EmptyWindow),
                DevStoreJournal = r.GetValue(DevOptions.StoreJournal),
                DevStoreKillAt = r.GetValue(DevOptions.StoreKillAt),
                Reminders = r.GetValue(Reminders),
                Autoplay = r.GetValue(Autoplay),
                Days = r.GetValue(Days) ?? 3,
                Profile = r.GetValue(Profile),
                InstallDesktopEntry = r.GetValue(InstallDesktopEntry),
                RemoveDesktopEntry = r.GetValue(RemoveDesktopEntry),
                DevReleaseFiles = r.GetValue(DevOptions.ReleaseFiles),
                DevFirstFrame = r.GetValue(DevOptions.FirstFrame),
                DevCrash = r.GetValue(DevOptions.Crash),
                DevCrashEarly = r.GetValue(DevOptions.CrashEarly),
            };
            return 0;
        });

        var parsed = root.Parse(args, new ParserConfiguration());
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors)
            {
                error.WriteLine("burgershop: " + e.Message);
            }

            error.WriteLine("Try --help for the options.");
            return BadUsage;
        }

        var code = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
        // Calling run here, not inside the action, keeps the library's exception handling away
        // from the game: what run throws reaches Run's caller. The action's own 0 is dropped in
        // favour of run's result.
        return options is null ? code : run(options);
    }

    private static CultureInfo? FindCulture(string name)
    {
        try
        {
            // With predefinedOnly, a well-formed but made-up name throws instead of yielding an
            // invented culture; the catch turns that into null, so the option can word its own
            // error.
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
