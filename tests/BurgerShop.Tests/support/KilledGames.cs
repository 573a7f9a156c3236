namespace BurgerShop.Tests.Support;

/// <summary>
/// The tests that start the game as processes and kill them: each counts on its games getting far in a few
/// seconds, so they take turns instead of slowing each other down.
/// </summary>
[CollectionDefinition(Name)]
public sealed class KilledGames
{
    public const string Name = "killed games";
}
