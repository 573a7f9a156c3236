namespace BurgerShop.Platform;

/// <summary>
/// Plays one clip at a time on game time: once or looping, mutable.
/// The audio backend follows its state every frame; headless, the state alone is the sound.
/// </summary>
public sealed class AudioSource : Component
{
    private double startedAt = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Music rather than an effect: it follows the music level of the mix.</summary>
    public bool IsMusic { get; set; }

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

    /// <summary>The same clip and settings, not playing.</summary>
    protected internal override Component? CloneForCopy() => new AudioSource { Clip = Clip, Loop = Loop, Mute = Mute, Volume = Volume, IsMusic = IsMusic };
}
