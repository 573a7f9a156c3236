using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace BurgerShop.Platform.Audio;

/// <summary>
/// The game's clips, synthesised on a worker while the title screen shows: the title plays none of them,
/// and making them is a good part of a start-up. Made at once, or from <see cref="Start"/> on when asked
/// to wait for it (a window starts them after its first frame, so they take no CPU from opening it); the
/// first look-up starts them if nothing has and waits for them.
/// </summary>
public sealed class BackgroundClips : IReadOnlyDictionary<string, AudioClip>
{
    private readonly Lazy<Task<IReadOnlyDictionary<string, AudioClip>>> making;

    public BackgroundClips(Func<IReadOnlyDictionary<string, AudioClip>> make, bool waitForStart = false)
    {
        making = new(() => Task.Run(make));
        if (!waitForStart)
        {
            Start();
        }
    }

    /// <summary>Sets the synthesis going on a worker; once only.</summary>
    public void Start() => _ = making.Value;

    /// <summary>Whether the clips are made (or making them failed); looking them up no longer waits then.</summary>
    public bool IsReady => making.IsValueCreated && making.Value.IsCompleted;

    // A failure in the synthesis comes out here, at the first sound, as it would have at start.
    private IReadOnlyDictionary<string, AudioClip> Clips => making.Value.GetAwaiter().GetResult();

    public int Count => Clips.Count;

    public IEnumerable<string> Keys => Clips.Keys;

    public IEnumerable<AudioClip> Values => Clips.Values;

    public AudioClip this[string key] => Clips[key];

    public bool ContainsKey(string key) => Clips.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out AudioClip value) => Clips.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<string, AudioClip>> GetEnumerator() => Clips.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
