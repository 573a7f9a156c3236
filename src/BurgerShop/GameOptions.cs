using System.Globalization;

namespace BurgerShop;

/// <summary>What the command line asked for.</summary>
public sealed record GameOptions
{
    public string? DataDir { get; init; }

    public string? Language { get; init; }

    public CultureInfo? Culture { get; init; }

    public int? Seed { get; init; }

    public bool Headless { get; init; }

    public float? ExitAfter { get; init; }

    public string? Screenshot { get; init; }

    public bool Prefs { get; init; }

    public string? DevScene { get; init; }

    public bool Reminders { get; init; }

    public bool Autoplay { get; init; }

    /// <summary>
    /// Matches the default of --days, so keep the two equal.
    /// </summary>
    public int Days { get; init; } = 3;

    /// <summary>
    /// Takes precedence over ExitAfter as the run's length when both are set.
    /// </summary>
    public float? Profile { get; init; }

    public string? DevScript { get; init; }

    public bool DevEmptyWindow { get; init; }

    public string? DevStoreJournal { get; init; }

    /// <summary>With the journal: the line after which the game kills itself; 0 for none.</summary>
    public long DevStoreKillAt { get; init; }

    public bool InstallDesktopEntry { get; init; }

    public bool RemoveDesktopEntry { get; init; }

    public string? DevReleaseFiles { get; init; }

    public bool DevFirstFrame { get; init; }

    /// <summary>Stop on an unexpected error at once (--dev-crash), for the crash log's tests.</summary>
    public bool DevCrash { get; init; }

    /// <summary>Stop on an unexpected error before any folder is made (--dev-crash-early).</summary>
    public bool DevCrashEarly { get; init; }
}
