using System.CommandLine;
using System.CommandLine.Parsing;
using BurgerShop.Dev;

namespace BurgerShop;

/// <summary>Options that make no sense together are refused, instead of one of them being silently dropped.</summary>
public static partial class CommandLine
{
    /// <summary>The options that do one thing and exit instead of playing, with what they do.</summary>
    private static (Option Option, string Does)[] Actions() =>
    [
        (Prefs, "lists the save"),
        (Reminders, "lists the reminders"),
        (InstallDesktopEntry, "puts the game into the application menu"),
        (RemoveDesktopEntry, "takes the game out of the application menu"),
        (ShowVersion, "prints the version"),
        (DevOptions.ReleaseFiles, "writes the release files"),
        (DevOptions.EmptyWindow, "opens an empty window"),
    ];

    /// <summary>The options that only matter to a game that is played.</summary>
    private static Option[] PlayOptions() =>
    [
        Lang, Culture, Seed, Headless, ExitAfter, Screenshot, Autoplay, Days, Profile,
        DevOptions.Scene, DevOptions.Script, DevOptions.StoreJournal, DevOptions.StoreKillAt, DevOptions.FirstFrame,
    ];

    private static void RefuseConflicts(CommandResult r)
    {
        foreach (var path in new[] { DevOptions.ReleaseFiles, DevOptions.Scene, DevOptions.Script, DevOptions.StoreJournal })
        {
            if (Given(r, path) && string.IsNullOrWhiteSpace(r.GetValue(path)))
            {
                r.AddError($"{path.Name} needs a value, not an empty text");
                return;
            }
        }

        var actions = Array.FindAll(Actions(), a => Given(r, a.Option));
        if (actions.Length > 1)
        {
            r.AddError($"{actions[0].Option.Name} and {actions[1].Option.Name} each do a thing of their own and exit; give one of them at a time");
            return;
        }

        if (actions.Length == 1)
        {
            var (action, does) = actions[0];

            // Listing needs the folder the save is in; nothing else an action does reads it.
            var usesFolder = action == Prefs || action == Reminders;
            foreach (var other in usesFolder ? PlayOptions() : [.. PlayOptions(), DataDir])
            {
                if (Given(r, other))
                {
                    r.AddError($"{other.Name} has no use with {action.Name}, which {does} and exits without playing");
                    return;
                }
            }

            return;
        }

        Refuse(r, Days, !Given(r, Autoplay), "--days counts the days the built-in player plays, so it needs --autoplay");
        Refuse(r, Screenshot, Given(r, Headless), "--screenshot saves the window's last frame, and --headless opens no window");
        Refuse(r, DevOptions.FirstFrame, Given(r, Headless), "--dev-first-frame tells when the window shows its first frame, and --headless opens no window");
        Refuse(r, ExitAfter, Given(r, Profile), "--profile already says how long the game runs; leave out --exit-after");
        Refuse(r, DevOptions.Script, Given(r, Autoplay), "--dev-script and --autoplay both play the game; give one of them");
    }

    private static void Refuse(CommandResult r, Option option, bool when, string why)
    {
        if (when && Given(r, option))
        {
            r.AddError(why);
        }
    }

    /// <summary>Whether the command line names the option (a default value filled in does not count).</summary>
    private static bool Given(CommandResult r, Option option) => r.GetResult(option) is { Implicit: false };
}
