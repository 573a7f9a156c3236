using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The game's sound output through raylib. Without a sound device it says so once and plays silently:
/// nothing is created then, and every call is a harmless no-op, so the game never has to ask.
/// </summary>
public sealed partial class RaylibAudio : IDisposable
{
    /// <summary>How many copies of a one-shot can sound at once.</summary>
    public const int VoicesPerSound = 4;

    private readonly List<AudioHandle> handles = [];
    private readonly List<AudioHandle> loops = [];
    private readonly TextWriter log;
    private bool deviceOpen;

    private RaylibAudio(TextWriter? log) => this.log = log ?? Console.Error;

    /// <summary>Whether sounds are really played; false without a device and after disposal.</summary>
    public bool IsReady => deviceOpen;

    /// <summary>
    /// Opens the default sound device. <paramref name="traceLevel"/> is raylib's log level to go back to
    /// afterwards: raylib's own device messages are held back so that a missing device costs one line.
    /// </summary>
    public static RaylibAudio Open(TextWriter? log = null, TraceLogLevel traceLevel = TraceLogLevel.Warning)
    {
        var audio = new RaylibAudio(log);
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        audio.deviceOpen = AlsaErrors.Muted(() =>
        {
            RL.InitAudioDevice();
            return RL.IsAudioDeviceReady();
        });
        RL.SetTraceLogLevel(traceLevel);
        if (!audio.deviceOpen)
        {
            audio.log.WriteLine("audio: no sound device, playing silently");
        }

        return audio;
    }

    /// <summary>An output that never touches a device, for tests and for a muted start.</summary>
    public static RaylibAudio Silent(TextWriter? log = null) => new(log);

    public float MasterVolume
    {
        get => deviceOpen ? RL.GetMasterVolume() : 0f;
        set
        {
            if (deviceOpen)
            {
                RL.SetMasterVolume(Math.Clamp(value, 0f, 1f));
            }
        }
    }

    public AudioHandle? Load(AudioClip clip) => Load(clip.Name, clip.Pcm, clip.SampleRate, clip.Loopable);

    /// <summary>
    /// Makes a playable sound of mono samples in [-1, 1]; a loop plays on until stopped. Null when
    /// silent, or when raylib refuses the data (logged).
    /// </summary>
    public AudioHandle? Load(string name, float[] samples, int sampleRate = 44100, bool loop = false)
    {
        var pcm = new short[samples.Length];
        PcmWave.ToPcm16(samples, pcm);
        return Load(name, pcm, sampleRate, loop);
    }

    /// <summary>Makes a playable sound of mono 16-bit samples, as <see cref="Load(string, float[], int, bool)"/>.</summary>
    public AudioHandle? Load(string name, short[] samples, int sampleRate = 44100, bool loop = false)
    {
        if (!deviceOpen || samples.Length == 0)
        {
            return null;
        }

        var handle = loop ? LoadLoop(name, samples, sampleRate) : LoadSound(name, samples, sampleRate);
        if (handle is null)
        {
            log.WriteLine($"audio: could not load the sound \"{name}\"; it stays silent");
            return null;
        }

        handles.Add(handle);
        if (loop)
        {
            loops.Add(handle);
        }

        return handle;
    }

    /// <summary>Starts the sound at its volume times <paramref name="volume"/>; a loop already running carries on.</summary>
    public void Play(AudioHandle? handle, float volume = 1f)
    {
        if (!Usable(handle))
        {
            return;
        }

        if (handle.IsLoop)
        {
            RL.SetMusicVolume(handle.Music, handle.Volume * volume);
            if (!handle.Running)
            {
                RL.PlayMusicStream(handle.Music);
                handle.Running = true;
            }

            return;
        }

        var voice = FreeVoice(handle);
        RL.SetSoundVolume(handle.Voices[voice], Math.Clamp(handle.Volume * volume, 0f, 1f));
        RL.PlaySound(handle.Voices[voice]);
    }

    public void Stop(AudioHandle? handle)
    {
        if (!Usable(handle))
        {
            return;
        }

        if (handle.IsLoop)
        {
            RL.StopMusicStream(handle.Music);
            handle.Running = false;
            return;
        }

        foreach (var voice in handle.Voices)
        {
            RL.StopSound(voice);
        }
    }

    public bool IsPlaying(AudioHandle? handle)
    {
        if (!Usable(handle))
        {
            return false;
        }

        if (handle.IsLoop)
        {
            return handle.Running && RL.IsMusicStreamPlaying(handle.Music);
        }

        foreach (var voice in handle.Voices)
        {
            if (RL.IsSoundPlaying(voice))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sets the sound's volume (0 to 1), for what is playing now and for later plays.</summary>
    public void SetVolume(AudioHandle? handle, float volume)
    {
        if (handle is null)
        {
            return;
        }

        handle.Volume = Math.Clamp(volume, 0f, 1f);
        if (!Usable(handle))
        {
            return;
        }

        if (handle.IsLoop)
        {
            RL.SetMusicVolume(handle.Music, handle.Volume);
            return;
        }

        foreach (var voice in handle.Voices)
        {
            RL.SetSoundVolume(voice, handle.Volume);
        }
    }

    /// <summary>Feeds the running loops; call once a frame. Allocates nothing.</summary>
    public void Update()
    {
        if (!deviceOpen)
        {
            return;
        }

        for (var i = 0; i < loops.Count; i++)
        {
            if (loops[i].Running)
            {
                RL.UpdateMusicStream(loops[i].Music);
            }
        }
    }

    public void Dispose()
    {
        foreach (var handle in handles)
        {
            Unload(handle);
        }

        handles.Clear();
        loops.Clear();
        if (deviceOpen)
        {
            RL.CloseAudioDevice();
            deviceOpen = false;
        }
    }

    private bool Usable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] AudioHandle? handle) =>
        deviceOpen && handle is not null && !handle.Unloaded;
}
