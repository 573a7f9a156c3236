/*
 * Builds a save whose writes still sit in SQLite's write-ahead journal, alters single bytes or the
 * length of that journal, and checks what WalCheck, the store and the game process make of it.
 * KilledSave has to come first in a test, because PageSize, Frames, FrameAt and Flip all work from
 * the journal file it copies into the shared folder. Two tests look at WalCheck directly, and the
 * other two run the game on the folder and compare files byte for byte. Offsets follow the journal
 * format: a 32-byte header, then frames of a 24-byte header and one page.
 */
using System.Buffers.Binary;
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Storage;

/// <summary>
/// A save left with its journal by a killed game, the journal then damaged on the disk: cut short is what a
/// kill itself does and is read back as far as it goes; a break with committed frames after it is found,
/// kept aside with the save and said.
/// </summary>
public sealed class DamagedJournalTests : IDisposable
{
    /// <summary>
    /// The last day written; a save that lost its tail must read back as at most Days - 1.
    /// </summary>
    private const int Days = 12;
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A save at day 12 whose twelve day writes, each its own commit, are all still in the journal, as a kill leaves it.</summary>
    private void KilledSave()
    {
        // The store is still open while its files are copied: closing it could fold the journal
        // into the database and leave nothing to damage. Being declared second, it is also
        // disposed before its folder is removed.
        using var running = new TempFolder();
        using var store = new SqlitePreferenceStore(running.Database);
        for (int day = 1; day <= Days; day++)
        {
            store.SetInt(Keys.Day, day);
        }

        File.Copy(running.Database, folder.Database);
        File.Copy(running.Database + "-wal", folder.Database + "-wal");
    }

    private string Wal => folder.Database + "-wal";

    /// <summary>
    /// The journal header holds the page size in bytes 8 to 11, big-endian.
    /// </summary>
    private int PageSize => (int)BinaryPrimitives.ReadUInt32BigEndian(File.ReadAllBytes(Wal).AsSpan(8));

    /// <summary>
    /// Integer division leaves out a partly written last frame. With pages of 4096 bytes a frame
    /// takes 4120, so a journal of 32 + 12 x 4120 = 49472 bytes has 12 frames, and frame 3 starts
    /// at 8272.
    /// </summary>
    private int Frames => (int)((new FileInfo(Wal).Length - 32) / (24 + PageSize));

    /// <summary>Where frame <paramref name="n"/> (from 1) starts in the journal.</summary>
    private long FrameAt(int n) => 32 + ((long)(n - 1) * (24 + PageSize));

    /// <summary>
    /// XOR with a nonzero mask changes the byte whatever it held, and the file keeps its length, so
    /// a failure comes from the content alone.
    /// </summary>
    private void Flip(long at)
    {
        var bytes = File.ReadAllBytes(Wal);
        bytes[at] ^= 0x10;
        File.WriteAllBytes(Wal, bytes);
    }

    /// <summary>
    /// These texts also choose the offset in the test below. One without its own arm there would
    /// fall to the default and hit the header.
    /// </summary>
    public static TheoryData<string> Damages => new() { "a page in the middle", "a frame's checksum in the middle", "a frame's salt in the middle", "the journal's header checksum" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_break_with_committed_frames_after_it_is_found(string where)
    {
        KilledSave();
        int middle = Frames / 2;
        // In a frame the salts fill bytes 8 to 15, the checksums 16 to 23, and the page starts at
        // 24. In the journal's header the checksum fills bytes 24 to 31, hence 25.
        Flip(where switch
        {
            "a page in the middle" => FrameAt(middle) + 24 + 100,
            "a frame's checksum in the middle" => FrameAt(middle) + 17,
            "a frame's salt in the middle" => FrameAt(middle) + 9,
            _ => 25,
        });

        var damage = WalCheck.Damage(Wal);
        Assert.NotNull(damage);
        Assert.Contains(where.StartsWith("the journal", StringComparison.Ordinal) ? "header" : $"frame {middle} fails", damage, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("cut in the last frame")]
    [InlineData("cut in the middle")]
    [InlineData("the last frame damaged")]
    [InlineData("no journal")]
    [InlineData("a journal of no bytes")]
    public void A_journal_that_is_whole_or_only_cut_short_is_not_damage(string how)
    {
        KilledSave();
        switch (how)
        {
            case "cut in the last frame":
                using (var wal = new FileStream(Wal, FileMode.Open)) { wal.SetLength(wal.Length - 100); }
                break;
            case "cut in the middle":
                // Keeps the middle frame's 24-byte header and 276 bytes of its page, so the
                // journal ends inside a frame with nothing after it.
                using (var wal = new FileStream(Wal, FileMode.Open)) { wal.SetLength(FrameAt(Frames / 2) + 300); }
                break;
            case "the last frame damaged":
                // No committed frame follows the last one, so a bad checksum here looks the same
                // as a write the kill interrupted.
                Flip(FrameAt(Frames) + 24 + 100);
                break;
            case "no journal":
                File.Delete(Wal);
                break;
            case "a journal of no bytes":
                File.WriteAllBytes(Wal, []);
                break;
        }

        // Checked before a store opens the folder, since opening or closing one may change the
        // journal.
        Assert.Null(WalCheck.Damage(Wal));
        using var store = new SqlitePreferenceStore(folder.Database);
        Assert.Null(store.DamagedJournal);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void The_game_keeps_a_damaged_save_aside_says_so_and_goes_on_from_before_the_damage()
    {
        KilledSave();
        int middle = Frames / 2;
        Flip(FrameAt(middle) + 24 + 100);
        // Read after the flip, so the copies kept aside are compared with the damaged bytes.
        var found = (File.ReadAllBytes(folder.Database), File.ReadAllBytes(Wal));

        var (code, error) = GameProcess.Run(["--headless", "--data-dir", folder.Path, "--exit-after", "1"]);

        Assert.True(code == 0, error);
        // The pattern matches the kept journal too, so the filter leaves just the database copy.
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "prefs.db.damaged-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal));
        Assert.Contains($"burgershop: Part of the save file was damaged, so the game carries on from the last good point. The damaged save has been kept as {kept}.", error, StringComparison.Ordinal);
        Assert.Contains($"frame {middle} fails its checksum", error, StringComparison.Ordinal);
        Assert.Equal(found.Item1, File.ReadAllBytes(kept));
        Assert.Equal(found.Item2, File.ReadAllBytes(kept + "-wal"));

        // What was committed before the damage is there; the days after it are in the copy only.
        using var store = new SqlitePreferenceStore(folder.Database);
        // At least one day survives from before the break, and day 12, written after it, must be
        // gone.
        Assert.InRange(store.GetInt(Keys.Day), 1, Days - 1);
        Assert.Null(store.DamagedJournal);
    }

    [Fact]
    public void The_listing_says_the_journal_is_damaged_and_changes_nothing()
    {
        KilledSave();
        int middle = Frames / 2;
        Flip(FrameAt(middle) + 24 + 100);
        var found = (File.ReadAllBytes(folder.Database), File.ReadAllBytes(Wal));

        var (code, output, error) = GameProcess.RunForOutput(["--prefs", "--data-dir", folder.Path]);

        Assert.True(code == 0, error);
        Assert.Contains($"burgershop: the journal {Wal} is damaged (frame {middle} fails its checksum", error, StringComparison.Ordinal);
        Assert.StartsWith("day\tint\t", output, StringComparison.Ordinal);
        // Equal bytes in both files show that listing neither repaired the journal nor folded it
        // into the database.
        Assert.Equal(found.Item1, File.ReadAllBytes(folder.Database));
        Assert.Equal(found.Item2, File.ReadAllBytes(Wal));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }
}
