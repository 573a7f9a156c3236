namespace BurgerShop.Startup;

/// <summary>
/// What a grammar knows of one item: the counter that goes with a number of it, its forms after the numbers
/// (for Russian: after 1, after 2 to 4, after 5 and more; for "two": after 1, after more), or the noun that
/// replaces its label in a sentence.
/// </summary>
public sealed record GrammarItem(string Counter, IReadOnlyList<string> Forms, string Noun)
{
    /// <summary>The form of one of it among the sides, where the sentence frame asks for another case; empty when the form after 1 stands.</summary>
    public string Side { get; init; } = string.Empty;

    /// <summary>The spoken numbers where they agree with this item (a gendered "two"); empty when the language's own stand.</summary>
    public IReadOnlyList<string> Numbers { get; init; } = [];
}
