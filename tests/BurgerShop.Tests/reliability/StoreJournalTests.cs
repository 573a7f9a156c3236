using BurgerShop.Platform;
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Reliability;

/// <summary>The crash test's checker must see a lost write, and must allow the one that was under way.</summary>
public class StoreJournalTests
{
    [Fact]
    public void A_lost_acknowledged_write_is_found_and_the_write_under_way_may_go_either_way()
    {
        using var pathFolder = new TempFolder();
        var path = pathFolder.File("writes.log");
        var inner = new MemoryPreferenceStore();
        using (var store = new JournaledPreferenceStore(inner, path))
        {
            store.SetInt("day", 4);
            store.SetFloat("para", 12.5f);
            store.SetString("yorumlar", "5:İyi |");
            store.DeleteKey("para");
        }

        Assert.Empty(StoreJournal.Read(path).Differences(inner));

        // The store lost the last review: that write was acknowledged.
        inner.SetString("yorumlar", string.Empty);
        Assert.Single(StoreJournal.Read(path).Differences(inner));

        // A begin with no ack is a write the game died in: either value is fine.
        inner.SetString("yorumlar", "5:İyi |");
        File.AppendAllText(path, "begin\tday\ti:5\n");
        Assert.Empty(StoreJournal.Read(path).Differences(inner));
        inner.SetInt("day", 5);
        Assert.Empty(StoreJournal.Read(path).Differences(inner));
        inner.SetInt("day", 6);
        Assert.Single(StoreJournal.Read(path).Differences(inner));
    }

    [Fact]
    public void A_batch_counts_key_by_key_and_one_cut_off_before_its_acks_may_have_landed_or_not()
    {
        using var pathFolder = new TempFolder();
        var path = pathFolder.File("writes.log");
        var inner = new MemoryPreferenceStore();
        using (var store = new JournaledPreferenceStore(inner, path))
        {
            store.SetStrings([new("c_git", "Go"), new("c_tuz", "Salt")]);
        }

        var journal = StoreJournal.Read(path);
        Assert.Equal(2, journal.Acknowledged);
        Assert.Empty(journal.Differences(inner));

        // The next run died inside a second batch, after its first ack.
        File.AppendAllText(path, "begin\tc_git\ts:R2l0\nbegin\tc_tuz\ts:VHV6\nack\tc_git\n");
        inner.SetString("c_git", "Git");
        Assert.Empty(StoreJournal.Read(path).Differences(inner));
        inner.SetString("c_tuz", "Tuz");
        Assert.Empty(StoreJournal.Read(path).Differences(inner));
        inner.SetString("c_git", "Go");
        Assert.Single(StoreJournal.Read(path).Differences(inner));
    }
}
