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

    /// <summary>The line before the writes of one action, which all land or none.</summary>
    public const string Atomic = "atomic";

    /// <summary>The line once all of an action's writes are made, just before they are committed.</summary>
    public const string Commit = "commit";

    /// <summary>The line after an action that failed and was rolled back: none of its writes landed.</summary>
    public const string Abort = "abort";

    private readonly IPreferenceStore inner;
    private readonly FileStream log;
    private readonly long killAtLine;
    private long lines;

    // The keys written by the action under way, acknowledged together once it has committed.
    private List<string>? pending;

    /// <param name="killAtLine">When above 0, the process kills itself right after writing that line (counted from 1),
    /// as a crash would stop it there; for the tests that kill the game at each write of an action.</param>
    public JournaledPreferenceStore(IPreferenceStore inner, string path, long killAtLine = 0)
    {
        this.inner = inner;
        this.killAtLine = killAtLine;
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

    public void Atomically(Action write)
    {
        if (pending is not null)
        {
            write();
            return;
        }

        pending = [];
        Line(Atomic + "\n");
        try
        {
            inner.Atomically(() =>
            {
                write();
                Line(Commit + "\n");
            });
        }
        catch
        {
            pending = null;
            Line(Abort + "\n");
            throw;
        }

        var keys = pending;
        pending = null;
        foreach (var key in keys)
        {
            Ack(key);
        }
    }

    public int ExecuteSql(string sql, params object?[] values) => inner.ExecuteSql(sql, values);

    public IReadOnlyList<object?[]> QuerySql(string sql, params object?[] values) => inner.QuerySql(sql, values);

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

    // Inside an action nothing is acknowledged before its commit has returned.
    private void Ack(string key)
    {
        if (pending is not null)
        {
            pending.Add(key);
        }
        else
        {
            Line("ack\t" + key + "\n");
        }
    }

    private void Line(string text)
    {
        log.Write(Encoding.UTF8.GetBytes(text));
        if (++lines == killAtLine)
        {
            // SIGKILL on Linux and macOS: nothing of the process runs after it, as when the player's system kills it.
            System.Diagnostics.Process.GetCurrentProcess().Kill();
            Thread.Sleep(Timeout.Infinite);
        }
    }
}
