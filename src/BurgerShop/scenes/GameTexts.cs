using BurgerShop.Startup;

namespace BurgerShop.Scenes;

/// <summary>Every text the game can show, so the font atlas holds a glyph for each of their letters.</summary>
public static class GameTexts
{
    /// <summary>Texts the scenes show that no language table holds.</summary>
    public static readonly string[] Fixed =
    [
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~",
        "BurgerShop", "Est. 2223", "Türkçe", "English", "中文", "日本語", "한국어", "Русский", "★",
    ];

    public static IEnumerable<string> All()
    {
        foreach (var f in Fixed)
        {
            yield return f;
        }

        foreach (var line in ProofScenes.ScriptLines)
        {
            yield return line;
        }

        foreach (var code in LanguageTable.Codes)
        {
            var table = LanguageTable.Load(code);
            yield return table.LanguageName;
            foreach (var (_, text) in table.Texts)
            {
                yield return text;
            }

            foreach (var d in table.Dialogs)
            {
                yield return d;
            }
        }
    }
}
