namespace BurgerShop.Platform.Storage;

public sealed partial class SqlitePreferenceStore
{
    /// <summary>
    /// The texts that differ from what is stored, in one transaction: one sync on disk instead of one per
    /// text (a first start writes a whole language table), and all of them or none when the disk fails.
    /// </summary>
    public void SetStrings(IReadOnlyList<KeyValuePair<string, string>> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var changed = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in entries)
        {
            ArgumentNullException.ThrowIfNull(key);
            var text = value ?? string.Empty;
            var same = cache.TryGetValue(key, out var old) && old.Type == PreferenceType.Text && string.Equals(old.TextValue, text, StringComparison.Ordinal);
            if (same)
            {
                changed.Remove(key);
            }
            else
            {
                changed[key] = text;
            }
        }

        if (changed.Count == 0)
        {
            return;
        }

        Atomically(() =>
        {
            foreach (var (key, text) in changed)
            {
                UpsertText(key, text);
                Changing(key);
                cache[key] = new PreferenceEntry(key, PreferenceType.Text, 0, 0f, text);
            }
        });
    }
}
