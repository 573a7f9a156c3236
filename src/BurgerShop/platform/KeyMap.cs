namespace BurgerShop.Platform;

/// <summary>
/// Every keyboard action as one entry: its name, its default key and the key the player bound to it, kept
/// in the settings under "key.NAME". Two actions never share a key: binding a taken key is refused.
/// </summary>
public sealed class KeyMap
{
    private const string Prefix = "key.";
    private readonly List<string> actions = new();
    private readonly List<Key> defaults = new();
    private readonly List<Key> keys = new();
    private readonly SettingsBook settings;

    public KeyMap(SettingsBook settings) => this.settings = settings;

    public int Count => actions.Count;

    /// <summary>Changes whenever a key is bound, so what shows the keys knows to look again.</summary>
    public int Version { get; private set; }

    public string Action(int index) => actions[index];

    /// <summary>Adds an action with its default key (or keeps it, when it is there already), taking the player's stored key when that is free.</summary>
    public KeyMap Add(string action, Key defaultKey)
    {
        if (IndexOf(action) >= 0)
        {
            return this;
        }

        // A stored key another action holds already (a foreign file) gives way to the default, or to none.
        var stored = (Key)settings.GetInt(Prefix + action, (int)defaultKey, 1, InputFrame.KeyCount - 1);
        var key = IndexOfKey(stored) < 0 ? stored : IndexOfKey(defaultKey) < 0 ? defaultKey : Key.None;
        actions.Add(action);
        defaults.Add(defaultKey);
        keys.Add(key);
        return this;
    }

    public Key KeyOf(string action)
    {
        var i = IndexOf(action);
        return i < 0 ? Key.None : keys[i];
    }

    public Key DefaultOf(string action)
    {
        var i = IndexOf(action);
        return i < 0 ? Key.None : defaults[i];
    }

    /// <summary>The action bound to <paramref name="key"/>, or null.</summary>
    public string? ActionOf(Key key)
    {
        var i = IndexOfKey(key);
        return i < 0 ? null : actions[i];
    }

    /// <summary>Binds <paramref name="key"/> to <paramref name="action"/>; returns the action that holds the key already (nothing changes then), or null.</summary>
    public string? Rebind(string action, Key key)
    {
        var i = IndexOf(action);
        if (i < 0 || key == Key.None)
        {
            throw new ArgumentException($"no key can be bound to \"{action}\"", nameof(action));
        }

        var owner = IndexOfKey(key);
        if (owner >= 0 && owner != i)
        {
            return actions[owner];
        }

        keys[i] = key;
        Version++;
        settings.SetInt(Prefix + action, (int)key);
        return null;
    }

    public void RestoreDefaults()
    {
        Version++;
        for (var i = 0; i < actions.Count; i++)
        {
            keys[i] = defaults[i];
            settings.Remove(Prefix + actions[i]);
        }
    }

    public bool WasPressed(Input input, string action)
    {
        var key = KeyOf(action);
        return key != Key.None && input.WasPressed(key);
    }

    public bool IsDown(Input input, string action)
    {
        var key = KeyOf(action);
        return key != Key.None && input.IsDown(key);
    }

    private int IndexOf(string action)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            if (string.Equals(actions[i], action, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    private int IndexOfKey(Key key)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] == key)
            {
                return i;
            }
        }

        return -1;
    }
}
