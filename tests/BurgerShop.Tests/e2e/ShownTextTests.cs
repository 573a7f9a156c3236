using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;
using BurgerShop.Tests.Market;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>
/// Every text on the finished screens comes from the player's language: its table, its grammar, or the game's
/// own texts in that language. A literal written into the code (an English name in a Korean market) fails.
/// </summary>
public class ShownTextTests
{
    public static TheoryData<string, string> Languages => new()
    {
        { "tr", "tr-TR" }, { "en", "en-US" }, { "zh", "zh-Hans" }, { "ja", "ja-JP" }, { "ko", "ko-KR" }, { "ru", "ru-RU" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_shown_text_is_of_the_players_language(string code, string tag)
    {
        var vocabulary = Vocabulary(code);
        var store = ShopGame.Finished(3, 30f, 2);
        var table = LanguageTable.Load(code).Texts.ToDictionary(t => t.Key, t => t.Value, StringComparer.Ordinal);
        store.SetString(Keys.Yorumlar, "3.5:" + table[TextKeys.YorumCig].Replace("<oge>", table[TextKeys.Et], StringComparison.Ordinal)
            + table[TextKeys.YorumGüzel] + "|5:" + table[TextKeys.YorumBolMalzeme] + table[TextKeys.YorumBol] + "|");
        var game = ShopGame.Open(store, language: tag);
        var faults = new List<string>();

        void Screen(string name)
        {
            game.Driver.Frames(2);
            foreach (var text in ShownTexts(game))
            {
                if (Leftover(text, vocabulary) is { Length: > 0 } rest)
                    faults.Add($"{name}: \"{text}\" (left: \"{rest}\")");
            }
        }

        Screen("closed shop");
        game.Driver.Click("Settings");
        Screen("settings");
        game.Driver.Click("Settings Close");
        game.OpenMarket();
        Screen("market");
        game.ClickEntry(5);
        game.Driver.Seconds(0.3f);
        Screen("market purchase");
        game.Driver.PressKey(Key.Escape);
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.5f);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);
        Screen("reviews");
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.5f);
        game.OpenShop();
        Counter.TouchCustomer(game);
        Screen("customer");
        Counter.Press(game, Counter.Yes);
        Screen("order taken");
        game.Driver.Click("dur");
        Screen("paused");

        // Rent that the till cannot pay: the day ends on the end-of-day screen and the next day opens bankrupt.
        game = ShopGame.Open(ShopGame.Finished(day: 15, para: 2f, müsteri: 0, max: 10), language: tag);
        game.OpenShop();
        Walk.Click(game, "bitir");
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name != SceneNames.Game, 3f), "no end-of-day screen");
        Screen("day end");
        Walk.NextGameScene(game);
        Screen("bankrupt");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Texts of active labels and captions, and what the language drop-down shows.</summary>
    private static List<string> ShownTexts(TestGame game)
    {
        var texts = new List<string>();
        void Walk(SceneObject o)
        {
            if (!o.ActiveSelf)
                return;
            if (o.Get<Label>() is { Text.Length: > 0 } label)
                texts.Add(label.Text);
            if (o.Get<Dropdown>() is { } dropdown)
                texts.AddRange(dropdown.Options);
            for (var i = 0; i < o.ChildCount; i++)
                Walk(o.GetChild(i));
        }

        foreach (var root in game.Scene.Roots)
            Walk(root);
        return texts;
    }

    /// <summary>Every piece the language can put on screen, longest first.</summary>
    private static List<string> Vocabulary(string code)
    {
        var pieces = new HashSet<string>(StringComparer.Ordinal);
        void Add(string text)
        {
            foreach (var part in text.Split(["<ekmek>", "<siparis>", "<ek>", "<oge>", "{0}", "{1}", "{2}", "{n}", "{noun}", "{counter}", "{word}", "{state}", "{name}", "{day}", "{amount}", "{action}", "{cost}"], StringSplitOptions.None))
            {
                var trimmed = part.Trim();
                if (trimmed.Length == 0)
                    continue;
                pieces.Add(trimmed);
                pieces.Add(trimmed.ToLowerInvariant());
                pieces.Add(Wording.SentenceCase("turkish", trimmed));
                pieces.Add(KoreanParticles.Choose("가" + trimmed)[1..]);
                pieces.Add(KoreanParticles.Choose("각" + trimmed)[1..]);
            }
        }

        var table = LanguageTable.Load(code);
        foreach (var (_, text) in table.Texts)
            Add(text);
        foreach (var dialog in table.Dialogs)
            Add(dialog);
        foreach (var (text, language) in OwnTexts.All())
        {
            if (string.Equals(language, code, StringComparison.Ordinal))
                Add(text);
        }

        if (LanguageGrammar.For(code) is { } grammar)
        {
            foreach (var text in grammar.Shown())
                Add(text);
        }

        // The language drop-down names every language in its own words.
        foreach (var other in LanguageTable.Codes)
            Add(LanguageTable.Load(other).LanguageName);
        return pieces.OrderByDescending(p => p.Length).ToList();
    }

    /// <summary>The letters of <paramref name="text"/> that no piece of the language accounts for.</summary>
    private static string Leftover(string text, List<string> vocabulary)
    {
        foreach (var piece in vocabulary)
        {
            if (text.Contains(piece, StringComparison.Ordinal))
                text = text.Replace(piece, " ", StringComparison.Ordinal);
        }

        return new string(text.Where(char.IsLetter).ToArray());
    }
}
