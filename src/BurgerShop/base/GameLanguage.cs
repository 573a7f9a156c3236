namespace BurgerShop.Base;

/// <summary>
/// One language of the game: its number (stored under "dil"), the code its text table, its grammar and the own
/// texts are filed under, its name as the language choice shows it (written in the language itself), the
/// desktop's locale tag for its translations (null for English, the untagged default), and whether its name
/// needs the ideographs of its own face.
/// </summary>
public sealed record GameLanguage(int Number, string Code, string Name, string? DesktopLocale, bool OwnFace);
