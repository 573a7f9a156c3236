namespace BurgerShop.Startup;

/// <summary>
/// What a grammar knows of one item: the counter that goes with a number of it, its forms after the numbers
/// (for Russian: after 1, after 2 to 4, after 5 and more), or the noun that replaces its label in a sentence.
/// </summary>
public sealed record GrammarItem(string Counter, IReadOnlyList<string> Forms, string Noun);
