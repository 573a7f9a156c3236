/*
 * Kills a child writer four times over one database and checks the file after each kill against a
 * model built from the child's own output. A round starts the child, reads some of its lines,
 * kills it and hands the lines to Record, which updates the expected map and gives the first step
 * for the next child; Verify then compares the map with the store. The map carries over from round
 * to round, so earlier acknowledged writes are checked again after later kills.
 */
using System.Globalization;
using BurgerShop.Platform.Storage;
using BurgerShop.StoreChild;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace BurgerShop.Tests.Storage;

/// <summary>
/// A real writer process killed with SIGKILL at random moments: every write it acknowledged must be in the
/// file afterwards, and the file must stay sound. The operation in flight at the kill may or may not have landed.
/// </summary>
public sealed class StoreCrashTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder folder = new();

    // Step -> whether its key must be there, and whether that is certain (false for the write in flight).
    private readonly Dictionary<int, (bool Present, bool Certain)> expected = [];

    [Fact]
    public void AKilledWriterLosesNoAcknowledgedWrite()
    {
        // The printed seed repeats the targets and the sleep, though not the exact moment the kill
        // lands.
        int seed = Environment.TickCount;
        var random = new Random(seed);
        output.WriteLine($"seed {seed}");
        int next = 0;

        // The first kill lands around the open itself, the others in the middle of the writing.
        for (int run = 0; run < 4; run++)
        {
            int target = run == 0 ? 0 : random.Next(1, 300);
            int first = next;
            using var child = new StoreChildProcess(folder.Database, first);
            var seen = new List<string>();
            if (target == 0)
            {
                Thread.Sleep(random.Next(0, 150));
            }
            else
            {
                Assert.Equal("open", child.NextLine());
                if (run == 1)
                {
                    // The child has printed "open" and is still running, so a second open of the
                    // same file must be refused.
                    var refused = Assert.Throws<PreferenceStoreException>(() => new SqlitePreferenceStore(folder.Database));
                    Assert.Equal(PreferenceStoreProblem.AlreadyRunning, refused.Problem);
                }

                while (seen.Count < target)
                {
                    seen.Add(child.NextLine() ?? throw new InvalidOperationException($"the child stopped early: {child.Errors}"));
                }
            }

            // Lines printed between the last read and the kill are acknowledgements too, so they
            // join the ones already read.
            seen.AddRange(child.KillAndDrain());
            output.WriteLine($"run {run}: killed after {seen.Count} lines, from step {first}");
            next = Record(seen, first);
            Verify();
        }
    }

    public void Dispose() => folder.Dispose();

    private int Record(List<string> lines, int first)
    {
        int? lastSet = null;
        bool lastWasSet = false;
        foreach (string line in lines)
        {
            string[] parts = line.Split(' ');
            if (parts is not ["ack", var what, var number])
            {
                continue;
            }

            int step = int.Parse(number, CultureInfo.InvariantCulture);
            lastWasSet = string.Equals(what, "set", StringComparison.Ordinal);
            expected[step] = (lastWasSet, true);
            if (lastWasSet)
            {
                lastSet = step;
            }
        }

        // After a set whose step has a paired delete, that delete comes next; otherwise the
        // following set does. With 7 as the last set, the open write is Deleted(7) if there is
        // one, else step 8; with no set acknowledged it is the first step.
        int inFlight = lastSet is int set
            ? (lastWasSet && ChildWrites.Deleted(set) is int gone ? gone : set + 1)
            : first;
        // Keeps the known presence but drops the certainty, as an unfinished delete may leave the
        // key either way.
        expected[inFlight] = (expected.TryGetValue(inFlight, out var was) && was.Present, false);
        // Skips the step that may be half done: after a last set of 7 the next child starts at 9,
        // so 8 is not reused.
        return (lastSet ?? first) + 2;
    }

    private void Verify()
    {
        // The block closes the store before the integrity check and before the next child has to
        // open the same file.
        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            var entries = store.Entries().ToDictionary(e => e.Key, StringComparer.Ordinal);
            foreach (var (step, (present, certain)) in expected)
            {
                string key = ChildWrites.Key(step);
                if (certain)
                {
                    Assert.True(present == entries.ContainsKey(key), $"{key} should {(present ? "be there" : "be gone")}");
                }

                // Even an uncertain write must hold its full expected value if it is there at all.
                if (entries.TryGetValue(key, out var entry))
                {
                    Assert.Equal(ChildWrites.Expected(step), entry);
                }
            }

            foreach (string key in entries.Keys)
            {
                int step = int.Parse(key.AsSpan("soğan".Length), CultureInfo.InvariantCulture);
                Assert.True(expected.ContainsKey(step), $"{key} was never written");
            }
        }

        using var connection = new SqliteConnection($"Data Source={folder.Database};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        Assert.Equal("ok", check.ExecuteScalar());
    }
}
