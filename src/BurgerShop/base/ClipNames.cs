namespace BurgerShop.Base;

/// <summary>The names the game's sounds are looked up by in the services.</summary>
public static class ClipNames
{
    public const string Click = "click";
    public const string Chime = "chime";
    public const string Talk = "talk";
    public const string Bell = "bell";
    public const string Sizzle = "sizzle";
    public const string Pour = "pour";
    public const string Music = "music";
}
