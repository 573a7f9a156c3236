/*
 * Each frame Follow drains the scene's queue, walks its sources, and then reconciles running loops
 * with what those sources ask for, before the closing audio.Update. One-shots are found by
 * comparing play counts with the last ones seen; loops are pooled by clip, so sources sharing a
 * clip share one stream. Handles outlive a scene change, while counts and running loops do not.
 */
namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Makes the speakers follow the scene's audio state once a frame: one-shots from the queue, a new Play on a
/// source, and the loops that some unmuted source wants running. Headless there is no such thing; the state
/// alone is the sound.
/// </summary>
public sealed class AudioSync : IDisposable
{
    private readonly RaylibAudio audio;
    /// <summary>
    /// A null from Load is kept too, so that clip is not loaded again.
    /// </summary>
    private readonly Dictionary<AudioClip, AudioHandle?> handles = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, int> seenPlays = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, float> loopDemand = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioClip> loopsRunning = new();
    private Scene? lastScene;

    public AudioSync(RaylibAudio audio) => this.audio = audio;

    public void Follow(Scene scene)
    {
        if (!audio.IsReady)
        {
            // Emptied even without a device, or the queued sounds would pile up.
            scene.Audio.Clear();
            return;
        }

        if (scene != lastScene)
        {
            // A new scene starts in silence: nothing of the old one carries on.
            for (var i = 0; i < loopsRunning.Count; i++)
            {
                audio.Stop(Handle(loopsRunning[i]));
            }

            loopsRunning.Clear();
            seenPlays.Clear();
            lastScene = scene;
        }

        var mix = scene.Services.Mix;
        var queue = scene.Audio;
        for (var i = 0; i < queue.Count; i++)
        {
            audio.Play(Handle(queue.Clip(i)), mix.EffectGain(queue.Volume(i)));
        }

        queue.Clear();
        loopDemand.Clear();
        var sources = scene.AudioSources;
        for (var i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            var clip = s.Clip;
            if (clip is null || s.Object.IsRemoved)
            {
                continue;
            }

            var volume = mix.Gain(s);
            if (s.Loop && clip.Loopable)
            {
                if (s.IsPlaying && s.Object.ActiveInHierarchy)
                {
                    // The loudest source sets the level: gains of 0.3 and 0.5 run the clip once at
                    // 0.5.
                    loopDemand[clip] = loopDemand.TryGetValue(clip, out var v) ? MathF.Max(v, volume) : volume;
                }

                continue;
            }

            // A source not seen before reads as 0, so one already played sounds now.
            seenPlays.TryGetValue(s, out var seen);
            if (s.PlayCount != seen)
            {
                // Noted even at zero volume, so a muted play is not heard late after unmuting. A
                // count going from 2 to 4 within a frame sounds once.
                seenPlays[s] = s.PlayCount;
                if (volume > 0f)
                {
                    audio.Play(Handle(clip), volume);
                }
            }
        }

        // Backwards, because RemoveAt shifts the later entries down.
        for (var i = loopsRunning.Count - 1; i >= 0; i--)
        {
            var clip = loopsRunning[i];
            if (!loopDemand.TryGetValue(clip, out var v) || v <= 0f)
            {
                audio.Stop(Handle(clip));
                loopsRunning.RemoveAt(i);
            }
        }

        foreach (var (clip, v) in loopDemand)
        {
            if (v <= 0f)
            {
                continue;
            }

            // Called every frame for a running loop as well, which passes on its current volume.
            audio.Play(Handle(clip), v);
            if (!loopsRunning.Contains(clip))
            {
                loopsRunning.Add(clip);
            }
        }

        audio.Update();
    }

    private AudioHandle? Handle(AudioClip clip)
    {
        if (!handles.TryGetValue(clip, out var h))
        {
            h = audio.Load(clip);
            handles[clip] = h;
        }

        return h;
    }

    /// <summary>
    /// Disposes the RaylibAudio handed to the constructor, so the caller must not go on using it.
    /// </summary>
    public void Dispose() => audio.Dispose();
}
