using System.CommandLine;

namespace BurgerShop.Dev;

/// <summary>The options for developers, the build scripts and the tests; the help lists none of them.</summary>
public static class DevOptions
{
    // For build/release.sh: the desktop entry and the icons the archives carry, written into a folder.
    public static readonly Option<string> ReleaseFiles = new("--dev-release-files") { Hidden = true };

    // For measuring start-up: print the wall clock (microseconds since 1970) once the first frame is on the screen.
    public static readonly Option<bool> FirstFrame = new("--dev-first-frame") { Hidden = true };

    // For developers: start in another scene, e.g. a preview of the shop from one station (see DevScenes).
    public static readonly Option<string> Scene = new("--dev-scene") { Hidden = true };
    public static readonly Option<string> Script = new("--dev-script") { Hidden = true };

    // For measuring start-up: an empty raylib window of the same size, one frame, then exit.
    public static readonly Option<bool> EmptyWindow = new("--dev-empty-window") { Hidden = true };

    // For the crash tests: every write to the store is logged to this file before it starts and after it returns.
    public static readonly Option<string> StoreJournal = new("--dev-store-journal") { Hidden = true };

    // For the crash tests: the game kills itself right after writing this line of the journal (counted from 1).
    public static readonly Option<long> StoreKillAt = new("--dev-store-kill-at") { Hidden = true };

    // For the crash-log tests: stop on an unexpected error once the folders are known.
    public static readonly Option<bool> Crash = new("--dev-crash") { Hidden = true };

    // For the crash-log tests: stop on an unexpected error before any folder is made.
    public static readonly Option<bool> CrashEarly = new("--dev-crash-early") { Hidden = true };

    public static IEnumerable<Option> All => [ReleaseFiles, FirstFrame, Scene, Script, EmptyWindow, StoreJournal, StoreKillAt, Crash, CrashEarly];
}
