using System.Numerics;
using BurgerShop.Tests.Support;
using static BurgerShop.Tests.E2e.Walk;

namespace BurgerShop.Tests.E2e;

/// <summary>
/// A new player clicks where the arrow points: the whole tutorial is played by tapping a few pixels under
/// each world arrow's tip as the step's station camera shows it, and every such tap must do the step.
/// </summary>
public class ArrowTipTests
{
    /// <summary>A few pixels under the tip, where a player's click lands when aiming at the arrow.</summary>
    private const float UnderTip = 5f;

    private static readonly (string What, Action<TestGame> Move, int After)[] Moves =
    [
        ("open the shop", g => Click(g, "startText"), 0),
        ("the customer", g => { WaitForCustomer(g); Arrow(g); }, 1),
        ("accept the order", g => Click(g, "SıfırlaEvetText"), 2),
        ("cold bins", g => Station(g, 1), 3),
        ("bun", Arrow, 4),
        ("table", g => Station(g, 2), 5),
        ("bun onto the table", Arrow, 6),
        ("cold bins", g => Station(g, 1), 7),
        ("lettuce", Arrow, 8),
        ("table", g => Station(g, 2), 9),
        ("lettuce onto the bun", Arrow, 10),
        ("meat bins", g => Station(g, 3), 11),
        ("potatoes", Arrow, 12),
        ("fryers", g => Station(g, 4), 13),
        ("potatoes into the fryer", Arrow, 14),
        ("meat bins", g => Station(g, 3), 15),
        ("patty", Arrow, 16),
        ("grill", g => Station(g, 5), 17),
        ("patty onto the grill", Arrow, 18),
        ("soda fountain", g => Station(g, 8), 19),
        ("cup", Arrow, 20),
        ("cup under the tap", Arrow, 21),
        ("the tap", g => { Arrow(g); g.Driver.Seconds(3f); }, 22),
        ("the filled cup", Arrow, 23),
        ("a lid", Arrow, 24),
        ("pass", g => Station(g, 9), 25),
        ("soda onto the tray", Arrow, 26),
        ("ketchup", Arrow, 27),
        ("onto the tray", Arrow, 28),
        ("mayonnaise", Arrow, 29),
        ("onto the tray", Arrow, 30),
        ("salt", Arrow, 31),
        ("onto the tray", Arrow, 32),
        ("straw", Arrow, 33),
        ("onto the tray", Arrow, 34),
        ("fryers", g => Station(g, 4), 35),
        ("the done fries", g => { WaitFor(g, "Patates 2", 35f); Arrow(g); }, 36),
        ("pass", g => Station(g, 9), 37),
        ("fries onto the tray", Arrow, 38),
        ("grill", g => Station(g, 5), 39),
        ("the done patty", g => { WaitFor(g, "Et 2", 45f); Arrow(g); }, 40),
        ("table", g => Station(g, 2), 41),
        ("patty onto the burger", Arrow, 42),
        ("cold bins", g => Station(g, 1), 43),
        ("top bun", Arrow, 44),
        ("table", g => Station(g, 2), 45),
        ("top bun onto the burger", Arrow, 46),
        ("a wrap", Arrow, 47),
        ("wrap the burger", Arrow, 48),
        ("the package", Arrow, 49),
        ("pass", g => Station(g, 9), 50),
        ("package onto the tray", Arrow, 51),
        ("counter", g => Station(g, 0), 52),
        ("the customer", g => { WaitForCustomer(g); Arrow(g); }, 53),
        ("deliver", g => Click(g, "SıfırlaEvetText"), 54),
        ("read the review", g => Click(g, "Reviews"), 55),
        ("close the reviews", g => Beside(g, "details2"), 55),
        ("end the day", g => { Click(g, "bitir"); NextGameScene(g); }, 56),
        ("open the market", g => Click(g, "MarketAna"), 57),
        ("buy mustard", g => Click(g, "satınal 0"), 58),
        ("close the market", g => Beside(g, "Market Page"), 58),
        ("open the shop", g => Click(g, "startText"), 59),
        ("cold bins", g => Station(g, 1), 60),
        ("the locked tomatoes", g => { Arrow(g); g.Driver.Seconds(0.3f); }, 61),
    ];

    [Fact]
    public void Tapping_just_under_each_arrow_tip_does_the_step()
    {
        var game = ShopGame.Open(seed: 5);
        foreach (var (what, move, after) in Moves)
        {
            move(game);
            Assert.True(after == game.Hand().adım, $"after \"{what}\" the tutorial stands at step {game.Hand().adım}, not {after}");
        }
    }

    /// <summary>The step, and the neighbour of its target a careless click takes instead.</summary>
    public static TheoryData<int, string> Neighbours() => new()
    {
        { 3, "Marul" },
        { 7, Bun },
        { 11, "Et" },
        { 15, "Patates" },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void A_tap_on_the_neighbour_of_the_target_does_not_advance(int step, string neighbour)
    {
        var game = ShopGame.Open(seed: 5);
        foreach (var (_, move, after) in Moves)
        {
            if (game.Hand().adım == step && game.Hand().adımIsaret[step].ActiveSelf)
            {
                break;
            }

            move(game);
            Assert.Equal(after, game.Hand().adım);
        }

        Take(game, neighbour);
        Assert.Equal(step, game.Hand().adım);
        Assert.True(game.Hand().adımIsaret[step].ActiveSelf);
        Assert.Equal(string.Empty, game.Hand().elimdekiObje);

        // The arrow's own tap still does it afterwards.
        Arrow(game);
        Assert.Equal(step + 1, game.Hand().adım);
    }

    [Fact]
    public void The_target_is_outlined_while_its_arrow_shows_and_not_after()
    {
        var game = ShopGame.Open(seed: 5);
        foreach (var (_, move, _) in Moves.Take(4))
        {
            move(game);
        }

        Assert.Equal(3, game.Hand().adım);
        game.Driver.Frames(2);
        var outline = game.Driver.Find("Arrow Target Outline");
        var bun = game.Source(Bun).Get<BurgerShop.Platform.BoxCollider>()!.WorldCenter;
        Assert.True(outline.ActiveSelf, "the bun bin is not outlined while its arrow shows");
        Assert.True(Vector3.Distance(bun, outline.Position) < 1e-3f, $"the outline sits at {outline.Position}, the bun bin at {bun}");

        // Taken: the next step is a station button, and nothing in the kitchen is marked.
        Arrow(game);
        Assert.Equal(4, game.Hand().adım);
        Assert.False(outline.ActiveSelf);
    }

    [Fact]
    public void Screen_arrows_touch_their_button_from_outside_with_the_tip()
    {
        var game = ShopGame.Open(seed: 5);
        var checkedSteps = 0;
        foreach (var (_, move, _) in Moves.Take(4))
        {
            move(game);
            var step = game.Hand().adım;
            var arrow = game.Hand().adımIsaret[step];
            var button = arrow.Parent;
            if (step is not (1 or 2 or 3) || button?.Get<BurgerShop.Platform.UI.UIRect>() is null || game.Driver.ScreenBoxOf(arrow) is not { } a)
            {
                continue;
            }

            // The drawn arrow's tip lies a tenth of its box inside the box; the bounce moves it up to 10 units away.
            var b = game.Driver.ScreenBoxOf(button)!.Value;
            var k = game.Driver.ScreenSize.Y / 720f;
            var above = a.Y < b.Y;
            var gap = above ? b.Y - (a.Y + (a.Height * 0.9f)) : (a.Y + (a.Height * 0.1f)) - (b.Y + b.Height);
            Assert.InRange(gap, -0.5f, (10f * k) + 0.5f);
            Assert.Equal(b.Center.X, a.Center.X, 1f);
            checkedSteps++;
        }

        Assert.True(checkedSteps >= 2, "no screen arrow was looked at");
    }

    [Fact]
    public void Before_the_first_step_an_arrow_shows_the_open_shop_button_and_goes_with_the_click()
    {
        var game = ShopGame.Open(seed: 5);
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("Arrow Start").ActiveSelf);
        Click(game, "startText");
        Assert.False(game.Driver.Find("Arrow Start").ActiveSelf);

        // A finished tutorial has no such arrow.
        var done = ShopGame.Open(ShopGame.Finished(2));
        done.Driver.Frames(2);
        Assert.False(done.Driver.Find("Arrow Start").ActiveSelf);
    }

    private static void WaitForCustomer(TestGame game) =>
        Assert.True(game.Driver.RunUntil(() => !game.Hand().clickKeeper && StandingCustomer(game) is not null, 3f), "no customer at the counter");

    /// <summary>Taps a few pixels under the shown arrow's tip, as the current camera shows it.</summary>
    private static void Arrow(TestGame game)
    {
        var step = game.Hand().adım;
        var arrow = game.Hand().adımIsaret[step];
        Assert.True(arrow.ActiveSelf, $"step {step} shows no arrow");

        // Let the guide look at the target as it is now (it may just have been made).
        game.Driver.Frames(2);
        var cam = game.Scene.MainCamera!;
        Assert.True(cam.WorldToScreen(arrow.Position, game.Driver.ScreenSize, out var tip), $"step {step}: the arrow is behind the camera");

        // The whole arrow, up to the top of its shaft, is on screen and clear of the top menu.
        Assert.True(cam.WorldToScreen(arrow.Position + (arrow.Up * 0.2f), game.Driver.ScreenSize, out var top));
        Assert.InRange(top.X, 0, game.Driver.ScreenSize.X);
        Assert.InRange(top.Y, 0, game.Driver.ScreenSize.Y);
        Assert.InRange(tip.Y, 150f * game.Driver.ScreenSize.Y / 720f - 1f, game.Driver.ScreenSize.Y);
        game.Driver.Tap(tip + new Vector2(0, UnderTip));
        game.Driver.Seconds(0.45f);
    }
}
