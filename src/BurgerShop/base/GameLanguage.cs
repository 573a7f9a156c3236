namespace BurgerShop.Base;

/// <summary>
/// One language of the game: its number (stored under "dil"), the code its text table, its grammar and the own
/// texts are filed under, its name as the language choice shows it (written in the language itself), the
/// desktop's locale tag for its translations (null for English, the untagged default), and the bundled face
/// whose shapes its ideographs take (null for a language the general face draws), which the game hands the
/// font code with every text it shows.
/// </summary>
public sealed record GameLanguage(int Number, string Code, string Name, string? DesktopLocale, string? Face)
{
    /// <summary>Whether its name in the language choice needs the ideographs of its own face.</summary>
    public bool OwnFace => Face is not null;

    /// <summary>What stands between two sentences: a space, nothing in a language written without spaces between words.</summary>
    public string SentenceGap { get; init; } = " ";
}
