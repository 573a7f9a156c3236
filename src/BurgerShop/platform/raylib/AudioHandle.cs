using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// A clip loaded into the sound device. One-shots hold a few voices (raylib sound aliases) so quick
/// repeats overlap instead of cutting each other off; loops are a music stream, which wraps round
/// without the gap a restarted sound would leave.
/// </summary>
public sealed class AudioHandle
{
    internal AudioHandle(string name, float seconds, Sound[] voices)
    {
        Name = name;
        Seconds = seconds;
        Voices = voices;
    }

    internal AudioHandle(string name, float seconds, Music music, IntPtr wavData)
    {
        Name = name;
        Seconds = seconds;
        Voices = [];
        Music = music;
        WavData = wavData;
        IsLoop = true;
    }

    public string Name { get; }

    public bool IsLoop { get; }

    /// <summary>Length of the clip in seconds.</summary>
    public float Seconds { get; }

    /// <summary>Volume set by <see cref="RaylibAudio.SetVolume"/>; each play is scaled by it.</summary>
    public float Volume { get; internal set; } = 1f;

    internal Sound[] Voices { get; }

    internal Music Music { get; }

    /// <summary>The WAV bytes the music stream reads from; raylib does not copy them.</summary>
    internal IntPtr WavData { get; set; }

    internal int NextVoice { get; set; }

    /// <summary>Whether the game wants the loop running; the stream is fed only then.</summary>
    internal bool Running { get; set; }

    internal bool Unloaded { get; set; }
}
