using System.Reflection;

namespace BurgerShop.Base;

/// <summary>The game's version, as the project file sets it.</summary>
public static class GameVersion
{
    /// <summary>Such as "0.1.0"; the same text --version prints and the archive names carry.</summary>
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
}
