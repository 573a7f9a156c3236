using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.Audio;

namespace BurgerShop.Scenes;

/// <summary>The game's sounds, made once at start and shared by every scene.</summary>
public static class GameClips
{
    public const string Click = ClipNames.Click;
    public const string Chime = ClipNames.Chime;
    public const string Talk = ClipNames.Talk;
    public const string Bell = ClipNames.Bell;
    public const string Sizzle = ClipNames.Sizzle;
    public const string Pour = ClipNames.Pour;
    public const string Music = ClipNames.Music;

    private static IReadOnlyDictionary<string, AudioClip>? cached;
    private static int cachedSeed;

    /// <summary>The clips for a seed; made once per process, since every test and scene wants the same ones.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Create(int seed)
    {
        var c = cached;
        if (c is not null && cachedSeed == seed)
        {
            return c;
        }

        c = new Dictionary<string, AudioClip>(StringComparer.Ordinal)
        {
            [Click] = new(Click, ClipSynth.Click()),
            [Chime] = new(Chime, ClipSynth.Chime()),
            [Talk] = new(Talk, ClipSynth.Speech(seed)),
            [Bell] = new(Bell, ClipSynth.Bell()),
            [Sizzle] = new(Sizzle, ClipSynth.Sizzle(seed), loopable: true),
            [Pour] = new(Pour, ClipSynth.Pour(seed), loopable: true),
            [Music] = new(Music, ClipSynth.Music(), loopable: true),
        };
        cachedSeed = seed;
        cached = c;
        return c;
    }
}
