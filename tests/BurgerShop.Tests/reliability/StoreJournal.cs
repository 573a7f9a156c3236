using BurgerShop.Platform;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Reliability;

/// <summary>
/// The write log of a game killed at some moment, replayed: what each key held at the last acknowledged
/// write, and the one write that was under way when the game died.
/// </summary>
public sealed class StoreJournal
{
    private const string Deleted = "-";
    private readonly Dictionary<string, string> acknowledged = new(StringComparer.Ordinal);

    /// <summary>Values a key may hold instead: writes begun and never acknowledged because the game died.</summary>
    private readonly Dictionary<string, HashSet<string>> unconfirmed = new(StringComparer.Ordinal);
    /// <summary>The writes begun and not yet acknowledged: one key, or all the keys of a batch.</summary>
    private readonly Dictionary<string, string> underWay = new(StringComparer.Ordinal);
    private bool lastWasBegin;

    public int Acknowledged { get; private set; }

    public static StoreJournal Read(string path)
    {
        var journal = new StoreJournal();
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is string line)
        {
            journal.Replay(line.Split('\t'));
        }

        journal.Orphan();

        return journal;
    }

    /// <summary>Every difference between the store and what the game was told had been written; empty when none.</summary>
    public List<string> Differences(IPreferenceStore store)
    {
        var stored = store.Entries().ToDictionary(e => e.Key, JournaledPreferenceStore.Encode, StringComparer.Ordinal);
        var problems = new List<string>();
        foreach (var key in acknowledged.Keys.Union(stored.Keys, StringComparer.Ordinal))
        {
            var expected = acknowledged.GetValueOrDefault(key, Deleted);
            var actual = stored.GetValueOrDefault(key, Deleted);
            if (actual != expected && !MayHaveLanded(key, actual))
            {
                problems.Add($"\"{key}\" holds {actual} but the last acknowledged write was {expected}");
            }
        }

        return problems;
    }

    private bool MayHaveLanded(string key, string actual) => unconfirmed.TryGetValue(key, out var values) && values.Contains(actual);

    private void Replay(string[] fields)
    {
        if (fields is ["begin", var key, var value])
        {
            // A begin after anything but another begin starts a new write: what is still under way died with its run.
            if (!lastWasBegin)
            {
                Orphan();
            }

            underWay[key] = value;
            lastWasBegin = true;
            return;
        }

        lastWasBegin = false;
        if (fields is [JournaledPreferenceStore.Abort])
        {
            // The action was rolled back: none of its writes landed.
            underWay.Clear();
            return;
        }

        if (fields is ["ack", var k] && underWay.Remove(k, out var v))
        {
            if (k == JournaledPreferenceStore.AllKeys)
            {
                acknowledged.Clear();
                unconfirmed.Clear();
            }
            else
            {
                acknowledged[k] = v;
                unconfirmed.Remove(k);
            }

            Acknowledged++;
        }
    }

    /// <summary>Writes begun by a run that died before they returned: each may or may not have landed.</summary>
    private void Orphan()
    {
        foreach (var (key, value) in underWay)
        {
            var keys = key == JournaledPreferenceStore.AllKeys ? acknowledged.Keys.ToList() : [key];
            foreach (var k in keys)
            {
                if (!unconfirmed.TryGetValue(k, out var values))
                {
                    unconfirmed[k] = values = new HashSet<string>(StringComparer.Ordinal);
                }

                values.Add(key == JournaledPreferenceStore.AllKeys ? Deleted : value);
            }
        }

        underWay.Clear();
    }
}
