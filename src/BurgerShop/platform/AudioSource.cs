namespace BurgerShop.Platform;

/// <summary>
/// Plays one clip at a time on game time: once or looping, mutable, with play-on-wake off unless set.
/// The audio backend follows its state every frame; headless, the state alone is the sound.
/// </summary>
public sealed class AudioSource : Component
{
    private double startedAt = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1f;

    public bool PlayOnAwake { get; set; }

    /// <summary>Counts Play calls; the backend restarts the sound whenever it changes.</summary>
    public int PlayCount { get; private set; }

    public bool Stopped { get; private set; } = true;

    public bool IsPlaying
    {
        get
        {
            if (Stopped || Clip is null || !Attached || Object.IsRemoved)
            {
                return false;
            }

            return Loop || Scene.Clock.Time - startedAt < Clip.Length;
        }
    }

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        PlayCount++;
        Stopped = false;
        startedAt = Scene.Clock.Time;
    }

    public void Stop() => Stopped = true;

    /// <summary>Plays a clip over whatever this source plays, unless it is muted.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (!Mute)
        {
            Scene.Audio.Enqueue(clip, Volume);
        }
    }

    protected internal override Component? CloneForCopy()
    {
        var copy = (AudioSource)base.CloneForCopy()!;
        copy.PlayCount = 0;
        copy.Stopped = true;
        copy.startedAt = double.NegativeInfinity;
        return copy;
    }
}
