using System.Text.RegularExpressions;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>
/// Reads every text a screen shows (labels, drop-down entries, the texts drawn at a place in the kitchen) and
/// notes each that holds letters no piece of the player's language accounts for: its table, its grammar, or
/// the game's own texts in that language.
/// </summary>
internal sealed class ShownTextWalk(string code)
{
    private readonly List<string> vocabulary = Vocabulary(code);

    public List<string> Faults { get; } = new();

    /// <summary>How many screens were read, so a walk that silently stopped early shows.</summary>
    public int Screens { get; private set; }

    public void Screen(TestGame game, string name)
    {
        game.Driver.Frames(2);
        Read(game, name);
    }

    /// <summary>Reads the screen as it stands, without letting time run.</summary>
    public void Read(TestGame game, string name)
    {
        Screens++;
        foreach (var text in ShownTexts(game))
        {
            if (Leftover(text) is { Length: > 0 } rest && Faults.Count < 40)
                Faults.Add($"{name}: \"{text}\" (left: \"{rest}\")");
        }
    }

    public void AssertClean() => Assert.True(Faults.Count == 0, code + ":\n" + string.Join("\n", Faults.Distinct(StringComparer.Ordinal)));

    /// <summary>Texts of active labels and captions, what the drop-downs show, and the texts drawn at a place in the world.</summary>
    private static List<string> ShownTexts(TestGame game)
    {
        var texts = new List<string>();
        void Walk(SceneObject o)
        {
            if (!o.ActiveSelf)
                return;
            if (o.Get<Label>() is { Text.Length: > 0 } label)
                texts.Add(label.Text);
            if (o.Get<Label3D>() is { Text.Length: > 0, Drawn: true } label3D)
                texts.Add(label3D.Text);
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
            // Split where a value goes ("{0}", "{0:0.#}", "{noun}", "<oge>") and at line ends.
            foreach (var part in Regex.Split(text, @"\{[^{}]*\}|<[a-z]+>|\n"))
            {
                var trimmed = part.Trim();
                if (trimmed.Length == 0)
                    continue;
                pieces.Add(trimmed);
                pieces.Add(trimmed.ToLowerInvariant());
                var lower = Wording.SentenceCase("turkish", trimmed);
                pieces.Add(lower);
                // At a sentence's start only the first letter stands up ("Patates kızartması yanmıştı.").
                pieces.Add((lower[0] == 'i' ? "İ" : char.ToUpperInvariant(lower[0]).ToString()) + lower[1..]);
                pieces.Add(KoreanParticles.Choose("가" + trimmed)[1..]);
                pieces.Add(KoreanParticles.Choose("각" + trimmed)[1..]);

                // A piece overlapped by a longer one is still found by its clauses ("加点" of "加点。点数は").
                foreach (var clause in trimmed.Split(['。', '、', '，', '：', '；', '！', '？', '（', '）']))
                {
                    if (clause.Trim().Length > 1)
                        pieces.Add(clause.Trim());
                }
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

        // The language drop-down names every language in its own words; the title is the game's name.
        foreach (var other in LanguageTable.Codes)
            Add(LanguageTable.Load(other).LanguageName);
        Add("BurgerShop");
        return pieces.OrderByDescending(p => p.Length).ToList();
    }

    /// <summary>The letters of <paramref name="text"/> that no piece of the language accounts for.</summary>
    private string Leftover(string text)
    {
        foreach (var piece in vocabulary)
        {
            for (var at = text.IndexOf(piece, StringComparison.Ordinal); at >= 0; at = text.IndexOf(piece, at + 1, StringComparison.Ordinal))
            {
                // A piece of words is a whole word where it meets other letters of a spaced script: "s" of "15 s"
                // does not account for the "s" of "Est".
                var end = at + piece.Length;
                if (Joined(text, at - 1, at) || Joined(text, end - 1, end))
                    continue;
                text = string.Concat(text.AsSpan(0, at), "\u0001", text.AsSpan(end));
            }
        }

        return new string(text.Where(char.IsLetter).ToArray());
    }

    /// <summary>Whether the characters at <paramref name="left"/> and <paramref name="right"/> are letters of one word of a spaced script.</summary>
    private static bool Joined(string text, int left, int right) =>
        left >= 0 && right < text.Length && Spaced(text[left]) && Spaced(text[right]);

    private static bool Spaced(char c) => char.IsLetter(c) && c < '\u2E80';

    /// <summary>Points at every thing a touch could act on at the current station, so its name shows by the pointer.</summary>
    public void HoverStation(TestGame game, string name)
    {
        foreach (var o in Support.Kitchen.All(game.Scene).ToList())
        {
            if (!o.ActiveInHierarchy || o.Layer is < Layers.Source or > Layers.Customer)
                continue;
            if (game.Driver.ScreenPointOf(o, global::BurgerShop.Kitchen.PlayerHand.Reach) is not { } point)
                continue;
            game.Driver.MoveTo(point);
            game.Driver.Frames(1);
            Read(game, name + ", pointing at " + o.Name);
        }
    }
}
