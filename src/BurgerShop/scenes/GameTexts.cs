using BurgerShop.Base;
using BurgerShop.Startup;

namespace BurgerShop.Scenes;

/// <summary>
/// Every text the game can show, so the font atlas holds a glyph for each of their letters; each comes
/// with the language it is shown in, since Chinese, Japanese and Korean draw many shared characters in
/// shapes of their own.
/// </summary>
public static class GameTexts
{
    /// <summary>Texts the scenes show that no language table holds, and belong to no one language.</summary>
    public static readonly string[] Fixed =
    [
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~",
        "BurgerShop", "★", "↑↓←→—",
    ];

    /// <summary>The names the language choice shows, each written in its own language: with its face where the name needs that language's own.</summary>
    public static IEnumerable<(string Text, string? Language)> LanguageNames =>
        GameLanguages.All.Select(static l => (l.Name, l.Face));

    /// <summary>The texts with their language code as the tables name it, or null for a text of no one language.</summary>
    public static IEnumerable<(string Text, string? Language)> All()
    {
        foreach (var f in Fixed)
        {
            yield return (f, null);
        }

        foreach (var (text, language) in LanguageNames)
        {
            yield return (text, language);
        }

        foreach (var (text, code) in OwnTexts.All())
        {
            yield return (text, code);
        }

        foreach (var code in LanguageTable.Codes)
        {
            var table = LanguageTable.Load(code);
            yield return (table.LanguageName, code);
            foreach (var (_, text) in table.Texts)
            {
                yield return (text, code);
            }

            foreach (var d in table.Dialogs)
            {
                yield return (d, code);
            }

            // Counters, separators and forms that the assembled orders, titles and day labels add.
            foreach (var piece in LanguageGrammar.For(code)?.Shown() ?? [])
            {
                yield return (piece, code);
            }
        }
    }
}
