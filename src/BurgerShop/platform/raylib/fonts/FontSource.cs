namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Where to find one face: a font file, the face's index inside it (for .ttc collections), and the
/// language group it was picked for ("ko", "ja", "zh-cn"), or null for the face that serves every script.
/// </summary>
public sealed record FontSource(string Path, int Index = 0, string? Language = null);
