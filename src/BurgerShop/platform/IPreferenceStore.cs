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
}

public enum PreferenceType
{
    Int,
    Float,
    Text,
}

/// <summary>One stored value with its type.</summary>
public readonly record struct PreferenceEntry(string Key, PreferenceType Type, int IntValue, float FloatValue, string TextValue);
