using BurgerShop.Platform;
using BurgerShop.Platform.Storage;
using BurgerShop.Scenes;
using BurgerShop.Startup;
using BurgerShop.Tests.Market;
using BurgerShop.Tests.Orders;
using BurgerShop.Tests.Storage;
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
        var walk = new ShownTextWalk(code);
        var store = ShopGame.Finished(3, 30f, 2);
        var table = LanguageTable.Load(code).Texts.ToDictionary(t => t.Key, t => t.Value, StringComparer.Ordinal);
        store.SetString(Keys.Yorumlar, "3.5:" + table[TextKeys.YorumCig].Replace("<oge>", table[TextKeys.Et], StringComparison.Ordinal)
            + table[TextKeys.YorumGüzel] + "|5:" + table[TextKeys.YorumBolMalzeme] + table[TextKeys.YorumBol] + "|");

        // The title screen, with a crash report of the last run waiting to be offered over the first screens.
        using var temp = new TempFolder();
        var report = Path.Combine(temp.Path, "crash.log");
        File.WriteAllText(report, "BurgerShop stopped on an unexpected error\n");
        var game = TestGame.Start(SceneNames.Start, store, language: tag);
        BurgerShop.CrashOffer.Follow(game.Host, report, () => code);
        game.Driver.Frames(1);
        walk.Read(game, "title");
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 5f), "the game scene never came");
        walk.Screen(game, "closed shop, with the crash report offered");
        game.Driver.Click(BurgerShop.CrashOffer.CloseButton);

        game.Driver.Click("Settings");
        walk.Screen(game, "settings");
        game.Driver.Click("Settings Close");
        game.Driver.Click("Help Open");
        for (var tab = 0; tab < 4; tab++)
        {
            game.Driver.Click("Help Tab " + tab);
            walk.Screen(game, "help, tab " + tab);
        }

        game.Driver.Click("Help Close");
        game.Driver.Click("History Open");
        walk.Screen(game, "history");
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.5f);

        game.OpenMarket();
        walk.Screen(game, "market");
        game.ClickEntry(5);
        game.Driver.Seconds(0.3f);
        walk.Screen(game, "market purchase");
        game.Driver.PressKey(Key.Escape);
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.5f);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);
        walk.Screen(game, "reviews");
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.5f);

        game.OpenShop();
        Counter.TouchCustomer(game);
        walk.Screen(game, "customer");
        Counter.Press(game, Counter.Yes);
        walk.Screen(game, "order taken, the recipe card");
        for (var station = 1; station <= 9; station++)
        {
            game.Station(station);
            walk.HoverStation(game, "station " + station);
        }

        game.Station(0);
        game.Driver.Click("dur");
        walk.Screen(game, "paused");
        game.Driver.Click("devam");

        // A tray that lacks most of the order: the deliver question says so; delivered, the verdict and its
        // breakdown, then the review with its breakdown in the reviews panel.
        Counter.SetOrder(game.Shop(), 0, StandardTray.Order);
        Counter.Lay(game, StandardTray.Burger);
        Counter.Lay(game, "Patates 3");
        Counter.TouchCustomer(game);
        walk.Screen(game, "deliver question");
        Counter.Press(game, Counter.Yes);
        walk.Screen(game, "order result");
        game.Driver.Seconds(OrderResultSeconds);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.3f);
        game.Driver.Click(game.Driver.Find("Puan 0").Parent!);
        walk.Screen(game, "reviews, a breakdown");
        game.Driver.PressKey(Key.Escape);
        walk.AssertClean();

        // The day ends: the report of the day over the next morning.
        game = ShopGame.Open(ShopGame.Finished(day: 3, para: 30f, müsteri: 0, max: 2), language: tag);
        game.OpenShop();
        Walk.Click(game, "bitir");
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name != SceneNames.Game, 3f), "no end-of-day screen");
        walk.Screen(game, "day end");
        Walk.NextGameScene(game);
        walk.Screen(game, "day report");

        // Rent that the till cannot pay: the day ends on the end-of-day screen and the next day opens bankrupt.
        game = ShopGame.Open(ShopGame.Finished(day: 15, para: 2f, müsteri: 0, max: 10), language: tag);
        game.OpenShop();
        Walk.Click(game, "bitir");
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name != SceneNames.Game, 3f), "no end-of-day screen");
        Walk.NextGameScene(game);
        walk.Screen(game, "bankrupt");

        walk.AssertClean();
        Assert.True(walk.Screens > 20, $"only {walk.Screens} screens were read");
    }

    private const float OrderResultSeconds = 5.5f;

    // The two tutorial days, move by move: every hint, arrow label, popup and panel the tutorial shows.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_tutorial_is_of_the_players_language(string code, string tag)
    {
        var walk = new ShownTextWalk(code);
        var game = ShopGame.Open(seed: 5, language: tag);
        walk.Read(game, "tutorial start");
        foreach (var (what, move, after) in TutorialWalkTests.Moves)
        {
            move(game);
            walk.Read(game, $"tutorial step {after}, after \"{what}\"");
        }

        walk.Screen(game, "tutorial done");
        walk.AssertClean();
    }

    // The window of a start the save refused, and of a write that failed, for every reason there is: the
    // player reads the reason in their language (the log keeps the system's English words).
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_refused_save_is_explained_in_the_players_language(string code, string tag)
    {
        _ = tag;
        var walk = new ShownTextWalk(code);
        foreach (var problem in Enum.GetValues<PreferenceStoreProblem>())
        {
            // A failed write names the system's reason in its own words: here one without letters.
            var refusal = new PreferenceStoreException(problem, "/0/1/2", "5");
            var game = TestGame.With(scene => SaveFailureScene.Build(scene, BurgerShop.SaveTrouble.Shown(refusal, code), OwnTexts.Get("save_close", code)));
            walk.Screen(game, problem.ToString());
        }

        walk.AssertClean();
    }

    [Theory]
    [InlineData("tr-TR", "2223'ten beri")]
    [InlineData("en-US", "Est. 2223")]
    [InlineData("zh-Hans", "创立于2223年")]
    [InlineData("ja-JP", "創業2223年")]
    [InlineData("ko-KR", "2223년 창업")]
    [InlineData("ru-RU", "С 2223 года")]
    public void The_title_tagline_is_in_the_players_language(string tag, string tagline)
    {
        var game = TestGame.Start(SceneNames.Start, language: tag);
        game.Driver.Frames(1);

        Assert.Equal(tagline, game.Driver.LabelText("Tagline"));
    }
}
