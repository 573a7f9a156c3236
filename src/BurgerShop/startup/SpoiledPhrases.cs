namespace BurgerShop.Startup;

/// <summary>
/// What a review says when more than one spoiled food is named, so that no phrase and no food comes twice:
/// two raw (or two burnt) foods share one phrase, their names joined by <see cref="And"/>; a food that came
/// both raw and burnt is named once by <see cref="Both"/>; when another spoiled food stands beside it,
/// <see cref="AllSpoiled"/> says it of the whole meal.
/// </summary>
/// <param name="And">Between two foods in one phrase (Korean writes the particle pair, "과/와 ").</param>
/// <param name="RawMany">The raw phrase for two foods, "{items}", where the verb agrees with the number; empty: the one-food phrase with both names.</param>
/// <param name="BurntMany">The same for burnt.</param>
/// <param name="Both">One food, some raw and some burnt: "{noun}" the name inside a sentence, "{many}" its last plural form.</param>
/// <param name="AllSpoiled">Some raw and some burnt food, more than one kind of it.</param>
public sealed record SpoiledPhrases(string And, string RawMany, string BurntMany, string Both, string AllSpoiled);
