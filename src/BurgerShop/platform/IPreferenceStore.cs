namespace BurgerShop.Platform;

/// <summary>
/// The persistent key-value store that holds all progress, settings and texts.
/// A missing key, or a key stored with another type, reads as 0, 0.0 or the empty text;
/// no read ever throws. Every write is durable when the call returns.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key);
    float GetFloat(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);

    /// <summary>Several texts at once, all durable when the call returns; a store may write them in one go.</summary>
    void SetStrings(IReadOnlyList<KeyValuePair<string, string>> entries)
    {
        foreach (var (key, value) in entries)
        {
            SetString(key, value);
        }
    }

    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Every entry, sorted by key ordinally; for tools such as the prefs listing.</summary>
    IReadOnlyList<PreferenceEntry> Entries();

    /// <summary>
    /// Runs <paramref name="write"/> as one write: every Set, Delete and <see cref="ExecuteSql"/> made inside
    /// it lands together, durable when this returns, or (when anything in it throws) none does and the store
    /// reads as before. A player action that changes several keys goes through here, so that a kill leaves
    /// the save before or after the action, never between. Reads inside see the writes made so far. A nested
    /// call joins the outer one.
    /// </summary>
    void Atomically(Action write) => write();

    /// <summary>
    /// Runs one SQL statement of the caller's own on a table of its own beside the keys (never the keys'
    /// table, which the store refuses), with ?1, ?2 ... bound to <paramref name="values"/> (numbers, texts,
    /// byte arrays, null). Inside <see cref="Atomically"/> it is part of that write; outside it is durable on
    /// its own when it returns. Returns the number of rows changed. A statement SQLite refuses throws
    /// <see cref="ArgumentException"/>.
    /// </summary>
    int ExecuteSql(string sql, params object?[] values) => throw new NotSupportedException("this store keeps no tables of its callers");

    /// <summary>Runs one query of the caller's own on its tables; each row's columns as long, double, string, byte[] or null.</summary>
    IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values) => throw new NotSupportedException("this store keeps no tables of its callers");
}

public enum PreferenceType
{
    Int,
    Float,
    Text,
}

/// <summary>One stored value with its type.</summary>
public readonly record struct PreferenceEntry(string Key, PreferenceType Type, int IntValue, float FloatValue, string TextValue);
