namespace BurgerShop.Platform.Audio;

/// <summary>A simple additive instrument: harmonic amplitudes, attack, decay time, release after the note ends, level.</summary>
internal sealed record SynthVoice(float[] Harmonics, float Attack, float Decay, float Release, float Gain)
{
    /// <summary>Adds a note; what runs past the end of the loop wraps round to its start.</summary>
    public void Add(float[] output, int start, int length, int midi)
    {
        var frequency = 440 * Math.Pow(2, (midi - 69) / 12.0);
        var attack = ClipSynth.Samples(Attack);
        var release = ClipSynth.Samples(Release);

        // A rotating phasor and the Chebyshev recurrence give every harmonic without a sine call per
        // sample, and a per-sample factor gives the decay: the music is the longest clip by far.
        var step = 2 * Math.PI * frequency / ClipSynth.SampleRate;
        double cosStep = Math.Cos(step), sinStep = Math.Sin(step);
        double re = 1, im = 0;
        var decayPerSample = Math.Exp(-1.0 / (Decay * ClipSynth.SampleRate));
        var decay = (double)Gain;
        var harmonics = Harmonics;
        var end = length + release;
        for (var j = 0; j < end; j++)
        {
            var env = decay;
            if (j < attack)
            {
                env *= j / (double)attack;
            }
            else if (j >= length)
            {
                env *= 1 - ((j - length) / (double)release);
            }

            double previous = 0, current = im, v = 0;
            var twoCos = 2 * re;
            for (var h = 0; h < harmonics.Length; h++)
            {
                v += harmonics[h] * current;
                var next = (twoCos * current) - previous;
                previous = current;
                current = next;
            }

            var at = start + j;
            output[at < output.Length ? at : at % output.Length] += (float)(env * v);
            var rotated = (re * cosStep) - (im * sinStep);
            im = (re * sinStep) + (im * cosStep);
            re = rotated;
            decay *= decayPerSample;
        }
    }
}
