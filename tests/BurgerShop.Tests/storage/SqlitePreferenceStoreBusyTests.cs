using System.Diagnostics;
using BurgerShop.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace BurgerShop.Tests.Storage;

/// <summary>
/// Another program (a database browser, say) that holds the file's write lock must cost the game a
/// moment, not the driver's default 30 seconds, and must never leave memory and disk disagreeing.
/// </summary>
public sealed class SqlitePreferenceStoreBusyTests : IDisposable
{
    // Opening may use the driver's own retry loop, which counts whole seconds; a write in a running game
    // waits only for SQLite's quarter-second busy timeout.
    private static readonly TimeSpan OpenBound = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan WriteBound = TimeSpan.FromSeconds(1);

    private readonly TempFolder folder = new();

    [Fact]
    public void OpeningGivesUpQuicklyWhileAnotherProgramWrites()
    {
        new SqlitePreferenceStore(folder.Database).Dispose();
        using var other = HoldWriteLock();

        var clock = Stopwatch.StartNew();
        var error = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(folder.Database));

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, OpenBound);
        Assert.Equal(PreferenceStoreProblem.Busy, error.Problem);
        Assert.Contains(folder.Database, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AWriteThatCannotReachTheFileFailsQuicklyAndChangesNothing()
    {
        using var store = new SqlitePreferenceStore(folder.Database);
        store.SetInt("day", 1);

        using (var other = HoldWriteLock())
        {
            var clock = Stopwatch.StartNew();
            var error = Assert.Throws<PreferenceStoreException>(() => store.SetInt("day", 2));

            Assert.InRange(clock.Elapsed, TimeSpan.Zero, WriteBound);
            Assert.Equal(PreferenceStoreProblem.WriteFailed, error.Problem);
            Assert.Contains(folder.Database, error.Message, StringComparison.Ordinal);
            Assert.Equal(1, store.GetInt("day"));
        }

        store.SetInt("day", 3);
        Assert.Equal(3, store.GetInt("day"));
    }

    [Fact]
    public void ABatchThatCannotReachTheFileChangesNoneOfItsTexts()
    {
        using var store = new SqlitePreferenceStore(folder.Database);
        store.SetString("c_git", "Go");

        using (var other = HoldWriteLock())
        {
            Assert.Throws<PreferenceStoreException>(() => store.SetStrings([new("c_git", "Git"), new("c_tuz", "Tuz")]));
            Assert.Equal("Go", store.GetString("c_git"));
            Assert.False(store.HasKey("c_tuz"));
        }

        // The failed batch left no transaction open: the next writes land and survive a reopen.
        store.SetStrings([new("c_git", "Git"), new("c_tuz", "Tuz")]);
        store.Dispose();
        using var reopened = new SqlitePreferenceStore(folder.Database);
        Assert.Equal(("Git", "Tuz"), (reopened.GetString("c_git"), reopened.GetString("c_tuz")));
        Assert.False(reopened.HasKey("x"));
    }

    public void Dispose() => folder.Dispose();

    private SqliteConnection HoldWriteLock()
    {
        var connection = new SqliteConnection($"Data Source={folder.Database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "BEGIN IMMEDIATE; INSERT INTO prefs (key, type, value) VALUES ('x', 1, 1)";
        command.ExecuteNonQuery();
        return connection;
    }
}
