using System.Globalization;
using BurgerShop.Platform.Storage;
using BurgerShop.Startup;

namespace BurgerShop;

/// <summary>
/// What the player is told when the save stops the game: one line in the log and, for a failed write, the
/// same words in the window's dialog. The log is English, as it may be written before any language is known.
/// </summary>
internal static class SaveTrouble
{
    private const string English = "en";

    /// <summary>
    /// The launcher's one filter: prints the message of a store failure or of a file system error of the
    /// data folder and returns true; false for anything else, which is a fault of the game and stays one.
    /// </summary>
    public static bool Report(Exception e, TextWriter error)
    {
        string? line = e switch
        {
            PreferenceStoreException { IsWriteFailure: true } failure => Message(failure, English),
            PreferenceStoreException refusal => refusal.Message,
            IOException or UnauthorizedAccessException => e.Message,
            _ => null,
        };
        if (line is null)
        {
            return false;
        }

        error.WriteLine("burgershop: " + line);
        return true;
    }

    /// <summary>The words for a failed write in the language with table code <paramref name="code"/>.</summary>
    public static string Message(PreferenceStoreException failure, string code)
    {
        var folder = Directory.Exists(failure.Path) ? failure.Path : Path.GetDirectoryName(failure.Path) ?? failure.Path;
        return failure.Problem switch
        {
            PreferenceStoreProblem.DiskFull => Format(OwnTexts.Get("save_disk_full", code), folder),
            PreferenceStoreProblem.Vanished => Format(OwnTexts.Get("save_vanished", code), failure.Path),
            _ => Format(OwnTexts.Get("save_write_failed", code), folder, failure.Cause),
        };
    }

    /// <summary>What the window says of <paramref name="stopped"/>: a failed write, or a start the save refused.</summary>
    public static string Shown(PreferenceStoreException stopped, string code) => stopped switch
    {
        { IsWriteFailure: true } => Message(stopped, code),
        { Problem: PreferenceStoreProblem.AlreadyRunning } => Format(OwnTexts.Get("already_running", code), stopped.Path),
        // The log keeps the English message with the system's own reason; the window says it in the player's words.
        _ => Format(OwnTexts.Get(RefusalKey(stopped.Problem), code), stopped.Path),
    };

    private static string RefusalKey(PreferenceStoreProblem problem) => problem switch
    {
        PreferenceStoreProblem.ReadOnly => "refuse_read_only",
        PreferenceStoreProblem.Unreadable => "refuse_unreadable",
        PreferenceStoreProblem.NotADatabase => "refuse_not_a_save",
        PreferenceStoreProblem.Corrupted => "refuse_corrupted",
        PreferenceStoreProblem.Busy => "refuse_busy",
        _ => "refuse_folder",
    };

    /// <summary>The log line and the window's notice for an empty old save that was moved aside.</summary>
    public static string EmptySave(string keptAs, string code) => Format(OwnTexts.Get("save_empty_notice", code), keptAs);

    /// <summary>The log line and the window's notice for a save whose journal was damaged and was copied aside.</summary>
    public static string DamagedJournal(string keptAs, string code) => Format(OwnTexts.Get("save_damaged_journal_notice", code), keptAs);

    private static string Format(string text, params object[] args) => string.Format(CultureInfo.InvariantCulture, text, args);
}
