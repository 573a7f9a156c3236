using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>A player's moves through the driver, each followed by the pause a player leaves before the next.</summary>
internal static class Walk
{
    public const string Bun = "Hamburger Ekmeği";

    public static void Station(TestGame game, int station) => game.Station(station);

    /// <summary>Touches a source (layer 6) within reach.</summary>
    public static void Take(TestGame game, string tag) => game.Use(game.Source(tag));

    /// <summary>Touches a fixed surface (layer 7) within reach.</summary>
    public static void Put(TestGame game, string tag) => game.Use(game.Tagged(tag, 7));

    /// <summary>Touches the newest placed item with this tag.</summary>
    public static void Onto(TestGame game, string tag) => game.Use(game.Placed(tag)[^1]);

    /// <summary>Touches the top layer of the burger on the table.</summary>
    public static void OntoBurger(TestGame game)
    {
        var root = game.Placed(Bun).First(o => o.Get<BilgiTut>()!.Hamburgeri == o);
        game.Use(root.Get<BilgiTut>()!.HamburgerinİcerigiObject.Last(m => m.Alive()));
    }

    /// <summary>Waits for a placed item with this tag to turn up, as a player waits by the fryer or the grill.</summary>
    public static void WaitFor(TestGame game, string tag, float seconds) =>
        Assert.True(game.Driver.RunUntil(() => game.Placed(tag).Count > 0, seconds), tag + " never came");

    /// <summary>The customer grown in at the counter (one leaving may still be shrinking beside it).</summary>
    public static SceneObject? StandingCustomer(TestGame game) =>
        game.Shop().Kostümler.FirstOrDefault(f => f.ActiveSelf && f.LocalScale.X > 0.99f && !game.Scene.Tweens.IsTweening(f));

    /// <summary>Touches the customer standing at the counter once the touch lock is open, and lets the dialogue grow in.</summary>
    public static void Customer(TestGame game)
    {
        Assert.True(game.Driver.RunUntil(() => !game.Hand().clickKeeper && StandingCustomer(game) is not null, 3f), "no customer at the counter");
        Assert.True(game.Driver.Touch(StandingCustomer(game)!, 3f), "the customer is out of reach");
        game.Driver.Seconds(0.3f);
    }

    /// <summary>Clicks a screen element by name and lets its panel grow in or shrink away.</summary>
    public static void Click(TestGame game, string name)
    {
        game.Driver.Click(name);
        game.Driver.Seconds(0.3f);
    }

    /// <summary>A tap on a backdrop where its panel leaves it free, as a player taps beside a panel to close it.</summary>
    public static void Beside(TestGame game, string panel)
    {
        var box = game.Driver.ScreenBoxOf(game.Driver.Find(panel))!.Value;
        game.Driver.Tap(new System.Numerics.Vector2(box.X * 0.5f, box.Y + (box.Height * 0.5f)));
        game.Driver.Seconds(0.3f);
    }

    /// <summary>Waits for the game scene to be loaded again (through the end-of-day scene) and started.</summary>
    public static void NextGameScene(TestGame game)
    {
        var loads = game.Host.SceneLoads;
        Assert.True(game.Driver.RunUntil(() => game.Host.SceneLoads > loads && game.Scene.Name == SceneNames.Game, 6f), "the game scene did not come back");
        game.Driver.Frames(2);
    }
}
