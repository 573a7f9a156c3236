/*
 * Makes, rotates and frees the native side of an AudioHandle. Load picks LoadSound or LoadLoop,
 * Play asks FreeVoice which copy of a one-shot to start, and Dispose runs Unload on the handles. A
 * one-shot owns one sound plus aliases that share its samples; a loop owns a music stream and the
 * unmanaged WAV block it reads.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>Making and releasing the raylib sounds and streams behind the handles.</summary>
public sealed partial class RaylibAudio
{
    // A voice that is not playing, else the one started longest ago.
    private static int FreeVoice(AudioHandle handle)
    {
        for (var i = 0; i < handle.Voices.Length; i++)
        {
            // With four voices and NextVoice 2 the order tried is 2, 3, 0, 1; if 2 is busy and 3
            // is free, 3 is returned and NextVoice wraps to 0.
            var v = (handle.NextVoice + i) % handle.Voices.Length;
            if (!RL.IsSoundPlaying(handle.Voices[v]))
            {
                handle.NextVoice = (v + 1) % handle.Voices.Length;
                return v;
            }
        }

        var oldest = handle.NextVoice;
        handle.NextVoice = (oldest + 1) % handle.Voices.Length;
        return oldest;
    }

    private static unsafe AudioHandle? LoadSound(string name, short[] samples, int sampleRate)
    {
        // raylib copies the samples into its own buffer.
        fixed (short* pcm = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)sampleRate, SampleSize = 16, Channels = 1, Data = pcm };
            var sound = RL.LoadSoundFromWave(wave);
            if (!RL.IsSoundValid(sound))
            {
                return null;
            }

            var voices = new Sound[VoicesPerSound];
            voices[0] = sound;
            for (var i = 1; i < voices.Length; i++)
            {
                voices[i] = RL.LoadSoundAlias(sound);
            }

            return new AudioHandle(name, samples.Length / (float)sampleRate, voices);
        }
    }

    private static unsafe AudioHandle? LoadLoop(string name, short[] samples, int sampleRate)
    {
        var size = PcmWave.HeaderSize + (2 * samples.Length);
        // The stream reads from this block while it plays, so the handle keeps it until Unload;
        // freeing it here would leave the stream a dangling pointer.
        var wav = (byte*)NativeMemory.Alloc((nuint)size);
        PcmWave.WriteWav(samples, sampleRate, new Span<byte>(wav, size));
        var extension = ".wav"u8;
        Music music;
        fixed (byte* ext = extension)
        {
            music = RL.LoadMusicStreamFromMemory((sbyte*)ext, wav, size);
        }

        if (!RL.IsMusicValid(music))
        {
            NativeMemory.Free(wav);
            return null;
        }

        music.Looping = true;
        return new AudioHandle(name, samples.Length / (float)sampleRate, music, (IntPtr)wav);
    }

    private static unsafe void Unload(AudioHandle handle)
    {
        if (handle.Unloaded)
        {
            return;
        }

        // Set before anything is freed, so a second call returns early and Usable refuses the
        // handle.
        handle.Unloaded = true;
        if (handle.IsLoop)
        {
            RL.UnloadMusicStream(handle.Music);
            NativeMemory.Free((void*)handle.WavData);
            handle.WavData = IntPtr.Zero;
            return;
        }

        // Aliases go before voice 0, whose samples they play from.
        for (var i = handle.Voices.Length - 1; i > 0; i--)
        {
            RL.UnloadSoundAlias(handle.Voices[i]);
        }

        RL.UnloadSound(handle.Voices[0]);
    }
}
