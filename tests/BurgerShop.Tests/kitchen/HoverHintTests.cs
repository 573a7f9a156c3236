/*
 * Checks what the kitchen shows for the object under a resting pointer: its glow or frame, and its
 * name. `Rest` moves the pointer onto an object and lets two frames pass. After that `Hovered`
 * reads the name found by `HoverHint`, `Tooltip` reads the text shown by `PointerLabel`, and
 * `Glows` reads the highlight of the looks. The hand must be empty in these tests, because the
 * label of a held item takes the place of the hover name.
 */
using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Kitchen;

/// <summary>What the pointer rests on glows and is named beside the pointer; a touch is never needed for either.</summary>
public class HoverHintTests
{
    /// <summary>The glow of every look on the object and under it: they light up together or not at all.</summary>
    private static float[] Glows(SceneObject o) =>
        Support.Kitchen.All(o.Scene).Where(x => x == o || IsUnder(x, o)).Select(x => x.Get<Look>()).OfType<Look>().Select(l => l.Highlight).ToArray();

    /// <summary>
    /// Walks up the chain of parents, so any depth counts; an object is not under itself, which is
    /// why `Glows` tests for that separately.
    /// </summary>
    private static bool IsUnder(SceneObject x, SceneObject parent)
    {
        for (var p = x.Parent; p is not null; p = p.Parent)
        {
            if (p == parent)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Does not press, so nothing is touched. An object with no point on the screen makes `Value`
    /// throw and fails the test here.
    /// </summary>
    private static Vector2 Rest(TestGame game, SceneObject o)
    {
        var at = game.Driver.ScreenPointOf(o, 3f)!.Value;
        game.Driver.MoveTo(at);
        game.Driver.Frames(2);
        return at;
    }

    private static string Hovered(TestGame game) => game.Driver.Behaviour<HoverHint>().HoveredName;

    private static string Tooltip(TestGame game) => game.Driver.Behaviour<PointerLabel>().Shown;

    /// <summary>An open kitchen with a hamburger bread placed on the work table and the pointer at station 2.</summary>
    private static (TestGame Game, SceneObject Bread) BreadOnTheTable()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        game.Use(game.Source("Hamburger Ekmeği"));
        game.Station(2);
        game.Use(game.Tagged("Masa", 7));
        // Makes sure the bread has left the hand; otherwise the label would show the held item and
        // the tests would check the wrong thing.
        Assert.False(game.Hand().ElimdeObjeVar);
        return (game, game.Placed("Hamburger Ekmeği")[0]);
    }

    [Fact]
    public void The_name_follows_the_pointer_from_bin_to_bin_and_looking_touches_nothing()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);

        Rest(game, game.Source("Marul"));
        Assert.Equal("Lettuce", Hovered(game));
        Assert.Equal("Lettuce", Tooltip(game));

        Rest(game, game.Source("Domates"));
        Assert.Equal("Tomato", Tooltip(game));
        // Resting on two bins must not have taken anything from either.
        Assert.False(game.Hand().ElimdeObjeVar);
    }

    [Fact]
    public void A_bin_with_no_look_of_its_own_is_framed_while_the_pointer_rests_on_it()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        // One frame object serves the bins, so it is found once and its position is read again
        // after each move.
        var outline = game.Driver.Find("Hover Outline");
        var lettuce = game.Source("Marul");

        Rest(game, lettuce);
        Assert.True(outline.ActiveSelf, "the lettuce bin is not framed");
        // The frame is placed by the bin's collider, the part that a bin without a look still has.
        var box = lettuce.Get<BoxCollider>()!;
        Assert.Equal(box.WorldCenter.X, outline.Position.X, 3);
        Assert.Equal(box.WorldCenter.Z, outline.Position.Z, 3);

        // Onto the next bin the frame follows; off every bin it goes.
        var tomato = game.Source("Domates");
        Rest(game, tomato);
        Assert.Equal(tomato.Get<BoxCollider>()!.WorldCenter.X, outline.Position.X, 3);
        // A point away from the bins, where the frame has to go out.
        game.Driver.MoveTo(new Vector2(5, 700));
        game.Driver.Frames(2);
        Assert.False(outline.ActiveSelf);
    }

    [Fact]
    public void An_item_on_the_table_glows_while_the_pointer_rests_on_it_and_is_named_by_what_it_has_become()
    {
        var (game, bread) = BreadOnTheTable();
        Rest(game, bread);
        // `Assert.All` passes on an empty list, so this first makes sure that the bread has looks
        // to check.
        Assert.NotEmpty(Glows(bread));
        Assert.All(Glows(bread), g => Assert.True(g > 0f, "the bread on the table does not glow"));
        Assert.Equal("Burger Bun", Tooltip(game));

        // Off the bread, onto the table under it: the bread goes dark again.
        game.Driver.MoveTo(game.Driver.ScreenPointOf(game.Tagged("Masa", 7), 3f)!.Value);
        // The glow follows the pointer only when frames run, so the old one is still there until
        // then.
        game.Driver.Frames(2);
        Assert.All(Glows(bread), g => Assert.Equal(0f, g));
        Assert.False(game.Hand().ElimdeObjeVar);
    }

    /// <summary>
    /// The first two texts are matched by the `switch` in the test below, and the last one falls to
    /// its default branch.
    /// </summary>
    public static TheoryData<string> WaysToLookAway() => ["pause", "leave the window", "over the buttons"];

    [Theory]
    [MemberData(nameof(WaysToLookAway))]
    public void Nothing_glows_or_is_named_while_the_pointer_cannot_touch_the_kitchen(string way)
    {
        var (game, bread) = BreadOnTheTable();
        Rest(game, bread);
        // The name must be there first, or its absence at the end would prove nothing.
        Assert.Equal("Burger Bun", Tooltip(game));

        switch (way)
        {
            case "pause":
                game.Driver.PressKey(Key.Escape);
                break;
            case "leave the window":
                // Changes only whether the mouse is inside the window; its position still lies
                // over the bread.
                game.Driver.Host.Input.Next.MouseInside = false;
                break;
            default:
                var button = game.Driver.ScreenBoxOf(game.Driver.Behaviour<ShopPlay>().üstmenübuttonlar[2].Object)!.Value;
                // The middle of a button in the top menu, where the interface lies between the
                // pointer and the kitchen.
                game.Driver.MoveTo(new Vector2(button.X + (button.Width / 2), button.Y + (button.Height / 2)));
                break;
        }

        game.Driver.Frames(2);
        Assert.All(Glows(bread), g => Assert.Equal(0f, g));
        Assert.Equal(string.Empty, Hovered(game));
        Assert.Equal(string.Empty, Tooltip(game));
    }
}
