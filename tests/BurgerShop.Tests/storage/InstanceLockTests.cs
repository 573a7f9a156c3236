/*
 * Checks that one data folder serves one running game at a time, first through InstanceLock itself
 * and then through SqlitePreferenceStore, which holds the lock from its construction until
 * Dispose. A refusal is a PreferenceStoreException whose Problem is AlreadyRunning.
 */
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

public sealed class InstanceLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void ASecondLockOnTheFolderIsRefusedUntilTheFirstIsReleased()
    {
        var first = InstanceLock.Acquire(folder.Path);

        var error = Assert.Throws<PreferenceStoreException>(() => InstanceLock.Acquire(folder.Path));
        Assert.Equal(PreferenceStoreProblem.AlreadyRunning, error.Problem);
        Assert.StartsWith($"BurgerShop is already running with data folder {folder.Path}", error.Message, StringComparison.Ordinal);

        first.Dispose();
        // Succeeds only if Dispose really released the lock.
        InstanceLock.Acquire(folder.Path).Dispose();
    }

    [Fact]
    public void TheFolderStaysLockedWhenItsLockFileIsDeleted()
    {
        using var first = InstanceLock.Acquire(folder.Path);
        File.Delete(first.Path);

        var error = Assert.Throws<PreferenceStoreException>(() => InstanceLock.Acquire(folder.Path));
        Assert.Equal(PreferenceStoreProblem.AlreadyRunning, error.Problem);
        // The refusal therefore doesn't depend on the lock file being there, and the refused
        // attempt must not leave a new one behind.
        Assert.False(File.Exists(first.Path));
    }

    [Fact]
    public void ASecondStoreInTheSameFolderIsRefused()
    {
        var first = new SqlitePreferenceStore(folder.Database);
        first.SetInt("day", 5);

        // The lock is per folder, so even another file name beside it is refused.
        foreach (string path in new[] { folder.Database, folder.File("other.db") })
        {
            var error = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(path));
            Assert.Equal(PreferenceStoreProblem.AlreadyRunning, error.Problem);
        }

        // The refused attempts must not have disturbed the owner: it still writes, and its 6 is
        // what the next store reads.
        first.SetInt("day", 6);
        first.Dispose();
        using var second = new SqlitePreferenceStore(folder.Database);
        Assert.Equal(6, second.GetInt("day"));
    }

    public void Dispose() => folder.Dispose();
}
