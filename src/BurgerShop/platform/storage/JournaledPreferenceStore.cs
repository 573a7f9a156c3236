using System.Globalization;
using System.Text;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// Passes everything to another store and logs each write to a file twice: a "begin" line with the value
/// before the write starts and an "ack" line once it has returned. A crash test reads the log after killing
/// the game: every acknowledged value must be in the store, and only the one write under way may differ.
/// Each line is handed to the kernel with one unbuffered write, so a killed process loses none it wrote.
/// </summary>
public sealed class JournaledPreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>The key of the line that stands for <see cref="DeleteAll"/>.</summary>
    public const string AllKeys = "*";

    private readonly IPreferenceStore inner;
    private readonly FileStream log;

    public JournaledPreferenceStore(IPreferenceStore inner, string path)
    {
        this.inner = inner;
        log = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public int GetInt(string key) => inner.GetInt(key);

    public float GetFloat(string key) => inner.GetFloat(key);

    public string GetString(string key) => inner.GetString(key);

    public bool HasKey(string key) => inner.HasKey(key);

    public IReadOnlyList<PreferenceEntry> Entries() => inner.Entries();

    public void SetInt(string key, int value) =>
        Logged(key, IntText(value), () => inner.SetInt(key, value));

    public void SetFloat(string key, float value) =>
        Logged(key, FloatText(value), () => inner.SetFloat(key, value));

    public void SetString(string key, string value) =>
        Logged(key, TextText(value), () => inner.SetString(key, value));

    public void SetStrings(IReadOnlyList<KeyValuePair<string, string>> entries)
    {
        // One write of many keys: all its begin lines, the write, then all its acks.
        foreach (var (key, value) in entries)
        {
            Begin(key, TextText(value));
        }

        inner.SetStrings(entries);
        foreach (var (key, _) in entries)
        {
            Ack(key);
        }
    }

    public void DeleteKey(string key) => Logged(key, "-", () => inner.DeleteKey(key));

    public void DeleteAll() => Logged(AllKeys, "-", inner.DeleteAll);

    /// <summary>The form a stored entry takes in the log, to compare the store with it.</summary>
    public static string Encode(PreferenceEntry e) => e.Type switch
    {
        PreferenceType.Int => IntText(e.IntValue),
        PreferenceType.Float => FloatText(e.FloatValue),
        _ => TextText(e.TextValue),
    };

    public void Dispose() => log.Dispose();

    private static string IntText(int value) => "i:" + value.ToString(CultureInfo.InvariantCulture);

    // By bits, so NaN payloads and -0 compare exactly.
    private static string FloatText(float value) => "f:" + BitConverter.SingleToInt32Bits(value).ToString("x8", CultureInfo.InvariantCulture);

    private static string TextText(string value) => "s:" + Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    private void Logged(string key, string value, Action write)
    {
        Begin(key, value);
        write();
        Ack(key);
    }

    // Keys hold no tabs or line breaks (they are the game's own names), so a line splits cleanly.
    private void Begin(string key, string value) => Line("begin\t" + key + "\t" + value + "\n");

    private void Ack(string key) => Line("ack\t" + key + "\n");

    private void Line(string text) => log.Write(Encoding.UTF8.GetBytes(text));
}
