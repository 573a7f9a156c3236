/*
 * Holds typed entries in a dictionary under case-sensitive keys; a write replaces the whole entry,
 * type included, and a read yields its value only when the stored type matches.
 */
namespace BurgerShop.Platform;

/// <summary>A store that lives in memory only; tests hand it to the game instead of the database.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceEntry> entries = new(StringComparer.Ordinal);

    /// <summary>
    /// After SetFloat("a", 2f) this returns 0 for "a", without conversion, although HasKey("a") is
    /// true.
    /// </summary>
    public int GetInt(string key) =>
        entries.TryGetValue(key, out var e) && e.Type == PreferenceType.Int ? e.IntValue : 0;

    public float GetFloat(string key) =>
        entries.TryGetValue(key, out var e) && e.Type == PreferenceType.Float ? e.FloatValue : 0f;

    public string GetString(string key) =>
        entries.TryGetValue(key, out var e) && e.Type == PreferenceType.Text ? e.TextValue : string.Empty;

    public void SetInt(string key, int value) => entries[key] = new PreferenceEntry(key, PreferenceType.Int, value, 0f, string.Empty);

    public void SetFloat(string key, float value) => entries[key] = new PreferenceEntry(key, PreferenceType.Float, 0, value, string.Empty);

    /// <summary>
    /// A null value is stored as empty text, so the key still exists afterwards.
    /// </summary>
    public void SetString(string key, string value) =>
        entries[key] = new PreferenceEntry(key, PreferenceType.Text, 0, 0f, value ?? string.Empty);

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    public IReadOnlyList<PreferenceEntry> Entries()
    {
        // Sorting works on a copy, so later writes leave a returned list unchanged.
        var list = new List<PreferenceEntry>(entries.Values);
        list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return list;
    }
}
