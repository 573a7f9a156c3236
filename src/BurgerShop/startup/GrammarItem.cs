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

    /// <summary>The item's grammatical gender or number ("m", "f", "n", "pl"), which the state words and the spoiled phrases agree with; empty for none.</summary>
    public string Gender { get; init; } = string.Empty;

    /// <summary>The whole title of the raw item where "{state} {noun}" would not say it (a raw fried egg is an egg); empty when the pattern stands.</summary>
    public string RawTitle { get; init; } = string.Empty;

    /// <summary>The whole title of the burnt item; empty when the pattern stands.</summary>
    public string BurntTitle { get; init; } = string.Empty;

    /// <summary>What a review calls the item when it came raw, where that is not its label (the egg, not the fried egg); empty for the label.</summary>
    public string RawNoun { get; init; } = string.Empty;

    /// <summary>The gender of <see cref="RawNoun"/>; empty when it is the item's own.</summary>
    public string RawGender { get; init; } = string.Empty;

    /// <summary>What a review calls the item, raw or burnt, where that is not its label (the kebab, not a portion of it); <see cref="RawNoun"/> wins for raw.</summary>
    public string ReviewNoun { get; init; } = string.Empty;

    /// <summary>
    /// The item inside the burger in the case the templates' frame asks for (Russian "с" + instrumental): one of
    /// it, and many after <see cref="LanguageGrammar.WithNumbers"/>; empty where the forms after the numbers stand.
    /// </summary>
    public IReadOnlyList<string> With { get; init; } = [];

    /// <summary>The gender of <see cref="ReviewNoun"/>; empty when it is the item's own.</summary>
    public string ReviewGender { get; init; } = string.Empty;
}
