namespace BurgerShop.Tests.Support;

/// <summary>One shared game per language on a finished day 3, for tests that only read its texts and store.</summary>
public static class LanguageGames
{
    private static readonly Dictionary<string, TestGame> Games = new(StringComparer.Ordinal);

    public static TestGame Day3(string tag)
    {
        lock (Games)
        {
            if (!Games.TryGetValue(tag, out var game))
            {
                game = ShopGame.Open(ShopGame.Finished(3), language: tag);
                Games[tag] = game;
            }

            return game;
        }
    }
}
