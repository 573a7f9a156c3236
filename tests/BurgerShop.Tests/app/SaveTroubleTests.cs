/*
 * Checks what SaveTrouble.Report writes for a failed save and that it declines any other
 * exception. The theory takes its rows from Lines and compares the whole text, so a changed word,
 * an extra line or a lost line end fails it.
 */
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.App;

/// <summary>The one line a stopped save prints, for each way a write can fail, with the folder and the cause in it.</summary>
public class SaveTroubleTests
{
    /// <summary>
    /// The disk-full and write-failed rows name the folder of the path, the vanished row the file
    /// itself. Only the write-failed row quotes the inner exception's message.
    /// </summary>
    public static TheoryData<PreferenceStoreProblem, string, string> Lines => new()
    {
        { PreferenceStoreProblem.DiskFull, "/home/p/.local/share/burgershop/prefs.db",
            "burgershop: The disk holding /home/p/.local/share/burgershop is full. Free some space and start the game again; nothing saved so far was lost.\n" },
        { PreferenceStoreProblem.WriteFailed, "/home/p/.local/share/burgershop/prefs.db",
            "burgershop: The game could not write its save in /home/p/.local/share/burgershop (disk I/O error). Check the disk and start the game again; nothing saved so far was lost.\n" },
        { PreferenceStoreProblem.Vanished, "/home/p/.local/share/burgershop/prefs.db",
            "burgershop: The save file /home/p/.local/share/burgershop/prefs.db was deleted or moved while the game was running, so nothing more can be saved. Put it back and start the game again.\n" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_failed_write_is_told_in_one_line_naming_the_folder_and_the_cause(PreferenceStoreProblem problem, string path, string line)
    {
        // The line end is pinned because the rows end in "\n", while the platform's own may be
        // "\r\n".
        var error = new StringWriter { NewLine = "\n" };
        // No row contains "technical", so the exact comparison also keeps the exception's own
        // message out of the line.
        var failure = new PreferenceStoreException(problem, path, "technical", new IOException("disk I/O error"));

        Assert.True(SaveTrouble.Report(failure, error));
        Assert.Equal(line, error.ToString());
    }

    [Fact]
    public void A_fault_of_the_game_itself_is_not_taken_for_a_save_problem()
    {
        var error = new StringWriter();
        Assert.False(SaveTrouble.Report(new InvalidOperationException("a bug"), error));
        Assert.Empty(error.ToString());
    }
}
