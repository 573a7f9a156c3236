namespace BurgerShop.Base;

/// <summary>The names scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Start = "startscene";
    public const string Game = "Game";
    public const string SkipDay = "skipday";
}
