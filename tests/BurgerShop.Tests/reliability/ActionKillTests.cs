using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

/// <summary>
/// The game killed at each write of one player action (it kills itself right after the journal line
/// asked for): the save afterwards is the one from before the action, or, once the action's commit has
/// returned, the one after it; never a mix.
/// </summary>
[Collection(KilledGames.Name)]
public class ActionKillTests
{
    /// <summary>A save one day in, bankrupt: the built-in player starts a new game on it at once.</summary>
    private static void Bankrupt(string database)
    {
        using var store = new SqlitePreferenceStore(database);
        store.SetInt(Keys.Day, 6);
        store.SetInt(Keys.Müsteri, 3);
        store.SetInt(Keys.MaxMüsteri, 3);
        store.SetFloat(Keys.Para, -50f);
        store.SetInt(Keys.Eğitim, 1);
        store.SetInt(Keys.Eği, 1);
        store.SetInt(Keys.Star, 1);
        store.SetInt(Keys.Dil, 1);
        store.SetInt("hardal", 1);
        store.SetString(Keys.Yorumlar, "3:fine");
    }

    public static TheoryData<string, string[]> Actions => new()
    {
        // The first game's second day: the kitchen's popup sells tomatoes, the market sells mustard.
        { "kitchen purchase", [Keys.Para, "domates"] },
        { "market purchase", [Keys.Para, "hardal"] },
        { "served order", [Keys.Para, Keys.Yorumlar, Keys.YorumDökümü, Keys.Para] },
        { "tutorial day end", [Keys.Eği, Keys.Day, Keys.Müsteri, Keys.MaxMüsteri, Keys.Para] },
        { "day end", [Keys.Müsteri, Keys.Day, Keys.MaxMüsteri, Keys.Para] },
        { "new-game wipe", [JournaledPreferenceStore.AllKeys, Keys.Day, Keys.Müsteri, Keys.MaxMüsteri, Keys.Para, Keys.Eği, Keys.Eğitim, Keys.Star, Keys.Dil] },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_write_of_an_action_leaves_the_save_before_or_after_it(string action, string[] keys)
    {
        bool wipe = keys[0] == JournaledPreferenceStore.AllKeys;
        using var reference = new TempFolder();
        if (wipe)
        {
            Bankrupt(reference.Database);
        }

        var referenceLog = reference.File("writes.log");
        var (code, error) = Play(reference.Path, referenceLog, killAt: 0);
        Assert.True(code == 0, $"the reference run ended with {code}: {error}");
        var lines = File.ReadAllLines(referenceLog);

        // The action's lines: "atomic", a begin per write, "commit", an ack per write.
        int atomic = FirstAction(lines, keys);
        Assert.True(atomic >= 0, $"the reference run made no {action}");
        int commit = atomic + keys.Length + 1;
        Assert.Equal(JournaledPreferenceStore.Commit, lines[commit]);

        // Line numbers count from 1: after each begin the write after it has not run; after "commit" every
        // write has run but the commit has not; after the first ack the commit has returned.
        var kills = Enumerable.Range(atomic + 2, keys.Length + 2).ToList();
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(kills, new ParallelOptions { MaxDegreeOfParallelism = 3 }, killAt =>
        {
            using var run = new TempFolder();
            if (wipe)
            {
                Bankrupt(run.Database);
            }

            var log = run.File("writes.log");
            var (killed, _) = Play(run.Path, log, killAt);
            var written = File.ReadAllLines(log);
            if (killed != 137 || written.Length != killAt || !written.SequenceEqual(lines.Take(killAt)))
            {
                failures.Add($"kill at line {killAt}: exit {killed} after {written.Length} lines, not the reference run's");
                return;
            }

            var before = Replay(written.Take(atomic), wipe ? Seeded() : []);
            var after = Replay(written.Skip(atomic + 1).Take(keys.Length).Select(l => l.Replace("begin\t", "set\t", StringComparison.Ordinal)), before);
            using var store = new SqlitePreferenceStore(run.Database);
            var saved = store.Entries().ToDictionary(e => e.Key, JournaledPreferenceStore.Encode, StringComparer.Ordinal);
            var expected = killAt >= commit + 2 ? after : before;
            if (!Same(saved, expected))
            {
                var which = ReferenceEquals(expected, after) ? "after" : "before";
                failures.Add($"kill at line {killAt} ({written[^1]}): the save is not the one from {which} the {action}: "
                    + string.Join(", ", keys.Where(k => saved.GetValueOrDefault(k) != expected.GetValueOrDefault(k)).Select(k => $"{k} = {saved.GetValueOrDefault(k) ?? "missing"}")));
            }
        });
        Assert.Empty(failures);
    }

    private static (int Code, string Error) Play(string folder, string journal, long killAt) =>
        GameProcess.Run(["--headless", "--autoplay", "--days", "2", "--data-dir", folder, "--dev-store-journal", journal, "--seed", "3",
            "--dev-store-kill-at", killAt.ToString(System.Globalization.CultureInfo.InvariantCulture)], timeoutMs: 120_000);

    /// <summary>The index of the first "atomic" line whose writes are exactly <paramref name="keys"/>, in order; -1 when none.</summary>
    private static int FirstAction(string[] lines, string[] keys)
    {
        for (int i = 0; i + keys.Length < lines.Length; i++)
        {
            if (lines[i] == JournaledPreferenceStore.Atomic
                && keys.Select((k, j) => lines[i + 1 + j].StartsWith("begin\t" + k + "\t", StringComparison.Ordinal)).All(b => b))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The save the wipe test starts from, in the journal's form.</summary>
    private static Dictionary<string, string> Seeded()
    {
        using var file = new TempFolder();
        Bankrupt(file.Database);
        using var read = new SqlitePreferenceStore(file.Database);
        return read.Entries().ToDictionary(e => e.Key, JournaledPreferenceStore.Encode, StringComparer.Ordinal);
    }

    /// <summary>
    /// The store's entries after <paramref name="lines"/>, from <paramref name="start"/>: every acknowledged
    /// write ("set" lines apply at once).
    /// </summary>
    private static Dictionary<string, string> Replay(IEnumerable<string> lines, Dictionary<string, string> start)
    {
        var state = new Dictionary<string, string>(start, StringComparer.Ordinal);
        var begun = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            switch (line.Split('\t'))
            {
                case ["begin", var key, var value]:
                    begun[key] = value;
                    break;
                case ["set", var key, var value]:
                    Apply(state, key, value);
                    break;
                case ["ack", var key] when begun.Remove(key, out var value):
                    Apply(state, key, value);
                    break;
            }
        }

        return state;
    }

    private static void Apply(Dictionary<string, string> state, string key, string value)
    {
        if (key == JournaledPreferenceStore.AllKeys)
        {
            state.Clear();
        }
        else if (value == "-")
        {
            state.Remove(key);
        }
        else
        {
            state[key] = value;
        }
    }

    private static bool Same(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && v == p.Value);
}
