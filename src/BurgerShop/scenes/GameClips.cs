using BurgerShop.Platform;

namespace BurgerShop.Scenes;

/// <summary>The game's sounds, made once at start and shared by every scene.</summary>
public static class GameClips
{
    public const string Click = "click";
    public const string Chime = "chime";
    public const string Talk = "talk";
    public const string Bell = "bell";
    public const string Sizzle = "sizzle";
    public const string Pour = "pour";
    public const string Music = "music";

    public static IReadOnlyDictionary<string, AudioClip> Create(int seed) =>
        new Dictionary<string, AudioClip>(StringComparer.Ordinal);
}
