/*
 * Covers the audio output from sample conversion to a real device. The silent instance must accept
 * the same calls as an open one, the WAV bytes are checked by letting raylib decode and export
 * them, and the last test plays through the sound hardware if there is any. The log is a
 * StringWriter, so the tests can also require that nothing was reported.
 */
using BurgerShop.Platform.Audio;
using BurgerShop.Platform.Raylib;
using Xunit.Abstractions;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Tests.Audio;

public sealed class RaylibAudioTests(ITestOutputHelper output)
{
    [Fact]
    public void Silent_output_creates_nothing_and_every_call_is_harmless()
    {
        var log = new StringWriter();
        var audio = RaylibAudio.Silent(log);

        // Silent loading hands back null instead of a sound, and the calls below pass those nulls
        // on, so callers need no check of their own.
        var click = audio.Load("click", ClipSynth.Click());
        var sizzle = audio.Load("sizzle", ClipSynth.Sizzle(), loop: true);
        audio.Play(click);
        audio.Play(sizzle, 0.5f);
        audio.SetVolume(sizzle, 0.3f);
        audio.MasterVolume = 0.8f;
        audio.Update();
        audio.Stop(click);
        audio.Stop(null);

        Assert.False(audio.IsReady);
        Assert.Null(click);
        Assert.Null(sizzle);
        Assert.False(audio.IsPlaying(null));
        audio.Dispose();
        // The second Dispose checks that disposing twice does not throw.
        audio.Dispose();
        Assert.Equal("", log.ToString());
    }

    /// <summary>
    /// The scale is 32767 on both sides, so -32768 is not expected even for -7. Rounding shows in
    /// -0.25, where -8191.75 becomes -8192, and NaN has to turn into 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(3f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(1e-6f, 0)]
    public void Samples_become_clamped_rounded_16_bit_values(float sample, short expected) =>
        Assert.Equal(expected, PcmWave.ToPcm16(sample));

    [Fact]
    public void Raylib_reads_back_the_wav_the_loops_stream_from()
    {
        var samples = ClipSynth.Pour(3);
        // One channel of 16-bit samples takes two bytes each after the header.
        var bytes = new byte[PcmWave.HeaderSize + (2 * samples.Length)];
        PcmWave.WriteWav(samples, 22050, bytes);
        // A fresh name for each run keeps parallel runs from writing to the same file.
        var path = Path.Combine(Path.GetTempPath(), $"burgershop-wave-{Guid.NewGuid():N}.wav");

        var wave = RL.LoadWaveFromMemory(".wav", bytes);
        try
        {
            Assert.True(RL.IsWaveValid(wave));
            Assert.Equal((uint)samples.Length, wave.SampleCount);
            Assert.Equal(22050u, wave.SampleRate);
            Assert.Equal(16u, wave.SampleSize);
            Assert.Equal(1u, wave.Channels);

            // raylib writes back what it read: the same 16-bit samples.
            Assert.True(RL.ExportWave(wave, path));
            var exported = File.ReadAllBytes(path);
            // Only the sample data is compared, since the exported file may carry a different
            // header.
            Assert.True(DataChunk(exported).SequenceEqual(bytes.AsSpan(PcmWave.HeaderSize)));
        }
        finally
        {
            // The wave lives in native memory that the garbage collector does not free, so it is
            // released even when an assertion fails. Deleting a file that was never exported does
            // not throw.
            RL.UnloadWave(wave);
            File.Delete(path);
        }
    }

    private static ReadOnlySpan<byte> DataChunk(byte[] wav)
    {
        // Chunks start after the 12-byte RIFF header, each with a 4-byte name and a 4-byte length.
        // A 16-byte format chunk at 12 puts the next one at 12 + 8 + 16 = 36. Without a data chunk
        // the result is empty and the comparison fails.
        for (var at = 12; at + 8 <= wav.Length; at += 8 + BitConverter.ToInt32(wav, at + 4))
        {
            if (wav.AsSpan(at, 4).SequenceEqual("data"u8))
            {
                return wav.AsSpan(at + 8, BitConverter.ToInt32(wav, at + 4));
            }
        }

        return [];
    }

    [Fact]
    public void The_real_device_plays_and_stops_or_is_reported_once_as_missing()
    {
        var log = new StringWriter();
        using var audio = RaylibAudio.Open(log);
        // A machine without a sound device still tests something: one log line, and null from
        // Load.
        if (!audio.IsReady)
        {
            output.WriteLine("no sound device here: checked the silent fallback only");
            Assert.Equal("audio: no sound device, playing silently" + Environment.NewLine, log.ToString());
            Assert.Null(audio.Load("click", ClipSynth.Click()));
            return;
        }

        var chime = audio.Load("chime", ClipSynth.Chime());
        var sizzle = audio.Load("sizzle", ClipSynth.Sizzle(), loop: true);
        Assert.NotNull(chime);
        Assert.NotNull(sizzle);
        Assert.True(sizzle.IsLoop);
        Assert.InRange(sizzle.Seconds, 0.99f, 1.01f);

        // Inaudible: the test must not make noise on a developer's speakers.
        audio.SetVolume(chime, 0);
        audio.SetVolume(sizzle, 0);
        // Two plays more than there are voices, so running out of them must neither throw nor
        // write to the log, which is checked at the end.
        for (var i = 0; i < RaylibAudio.VoicesPerSound + 2; i++)
        {
            audio.Play(chime);
        }

        // Whether the chime still sounds right after Play is left unchecked: ALSA's null device (CI's)
        // swallows samples as fast as it is handed them, so a one-shot may be over at once there.
        audio.Play(sizzle);
        audio.Update();
        Assert.True(audio.IsPlaying(sizzle));

        // Past the length of both: the one-shot has ended, the loop goes on until stopped.
        var until = DateTime.UtcNow.AddSeconds(1.3);
        while (DateTime.UtcNow < until)
        {
            audio.Update();
            Thread.Sleep(10);
        }

        Assert.False(audio.IsPlaying(chime));
        Assert.True(audio.IsPlaying(sizzle));
        // Stopping directly after Play must also work, with no Update in between.
        audio.Play(chime);
        audio.Stop(chime);
        audio.Stop(sizzle);
        audio.Update();
        Assert.False(audio.IsPlaying(chime));
        Assert.False(audio.IsPlaying(sizzle));
        Assert.Equal("", log.ToString());

        // The using declaration disposes again on leaving the method, so this relies on a repeated
        // Dispose being allowed.
        audio.Dispose();
        Assert.False(audio.IsReady);
        Assert.False(audio.IsPlaying(chime));
    }
}
