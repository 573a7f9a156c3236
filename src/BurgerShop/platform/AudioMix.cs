namespace BurgerShop.Platform;

/// <summary>
/// The player's volume levels, each 0 to 1: the master level over everything, and the music's and the
/// effects' levels under it. The audio backend multiplies every sound by them; a muted source stays silent.
/// </summary>
public sealed class AudioMix
{
    private float master = 1f, music = 1f, effects = 1f;

    public float Master
    {
        get => master;
        set => master = Math.Clamp(value, 0f, 1f);
    }

    public float Music
    {
        get => music;
        set => music = Math.Clamp(value, 0f, 1f);
    }

    public float Effects
    {
        get => effects;
        set => effects = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How loud a source plays: nothing when muted, else its own volume under its channel's and the master level.</summary>
    public float Gain(AudioSource source) => source.Mute ? 0f : source.Volume * master * (source.IsMusic ? music : effects);

    /// <summary>How loud a one-shot effect of <paramref name="volume"/> plays.</summary>
    public float EffectGain(float volume) => volume * master * effects;
}
