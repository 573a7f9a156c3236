/*
 * Checks the label beside the pointer: which text it shows, when it clears, and where it is
 * placed. A refusal comes before the held item's text, and that comes before the name of what lies
 * under the pointer. The tests play in an open kitchen and read the text through `Label` and the
 * place through `Box`; `AssertBeside` holds the rule for the place. The last test calls the
 * placing function `Beside` directly, with sizes of its own.
 */
using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Kitchen;

public class PointerLabelTests
{
    private static PointerLabel Label(TestGame game) => game.Driver.Behaviour<PointerLabel>();

    /// <summary>
    /// Measured in the current window size, so it can be compared with pointer positions. A label
    /// without a box on the screen makes `Value` throw.
    /// </summary>
    private static UIBox Box(TestGame game) => UISystem.ScreenBox(game.Scene, game.Driver.Find("Tooltip"), game.Driver.ScreenSize)!.Value;

    /// <summary>The pointer label is the only text near the pointer, never on the pointer and never off the screen.</summary>
    private static void AssertBeside(TestGame game, Vector2 pointer)
    {
        var box = Box(game);
        var screen = game.Driver.ScreenSize;
        Assert.False(box.Contains(pointer), $"the label {box} covers the pointer at {pointer}");
        // Touching the edge is allowed; going beyond it is not.
        Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= screen.X && box.Y + box.Height <= screen.Y, $"the label {box} leaves the {screen} window");
    }

    [Fact]
    public void Held_item_label_replaces_the_hover_name_beside_the_pointer()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        var bin = game.Source("Marul");
        var atBin = game.Driver.ScreenPointOf(bin, 3f)!.Value;
        game.Driver.MoveTo(atBin);
        game.Driver.Frames(2);
        Assert.Equal("Lettuce", Label(game).Shown);
        AssertBeside(game, atBin);

        game.Use(bin);
        // The pointer still rests on the bin, but the hand's label wins; the 3D hand label is not drawn as well.
        Assert.Equal("Lettuce - $0.20", Label(game).Shown);
        Assert.Equal("Lettuce - $0.20", game.Hand().elimdekiText!.Text);
        Assert.True(game.Hand().ElimdekiTextObje!.ActiveSelf);
        Assert.False(game.Hand().elimdekiText!.Drawn);
        AssertBeside(game, atBin);
    }

    /// <summary>
    /// The lettuce stays in the hand all the while, so only the missing pointer movement keeps the
    /// label away.
    /// </summary>
    [Fact]
    public void A_station_change_clears_the_label_until_the_pointer_moves()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        game.Use(game.Source("Marul"));
        Assert.Equal("Lettuce - $0.20", Label(game).Shown);

        game.Station(2);
        // Frames alone must not bring the label back while the pointer stays still.
        game.Driver.Frames(3);
        Assert.Equal(string.Empty, Label(game).Shown);
        Assert.False(game.Driver.Find("Tooltip").ActiveSelf);

        game.Driver.MoveTo(new Vector2(640, 460));
        game.Driver.Frames(2);
        Assert.Equal("Lettuce - $0.20", Label(game).Shown);
    }

    [Fact]
    public void A_refusal_of_the_hand_shows_at_the_pointer_then_gives_way_to_the_held_label()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.Station(1);
        game.Use(game.Source("Hamburger Ekmeği"));
        game.Station(2);
        game.Use(game.Tagged("Masa", 7));
        // A bun straight from its bin would simply be swapped at the next bin. One that was put
        // down and picked up again cannot be, and that brings the refusal.
        game.Use(game.Placed("Hamburger Ekmeği")[0]);
        Assert.True(game.Hand().ElimdeObjeVar);

        game.Station(1);
        var bin = game.Source("Marul");
        Assert.True(game.Driver.Touch(bin, 3f));
        game.Driver.Frames(2);
        Assert.Equal("Put down what you're holding first", Label(game).Shown);
        // The warning label shows the same text, so the pointer label adds to it and does not
        // replace it.
        Assert.Equal("Put down what you're holding first", game.Driver.LabelText("Uyarı"));
        AssertBeside(game, game.Driver.ScreenPointOf(bin, 3f)!.Value);

        // Waits just past the time a refusal is shown; the bun is still in the hand, so its label
        // returns.
        game.Driver.Seconds(PointerLabel.RefusalSeconds + 0.1f);
        Assert.Equal("Burger Bun - $0.30", Label(game).Shown);
    }

    /// <summary>
    /// Window width and height, then the pointer. The rows take the four corners, a point near the
    /// right side, and larger, smaller and upright windows.
    /// </summary>
    public static TheoryData<int, int, float, float> Corners() => new()
    {
        { 1280, 720, 4, 4 },
        { 1280, 720, 1276, 4 },
        { 1280, 720, 1276, 716 },
        { 1280, 720, 4, 716 },
        { 1280, 720, 1200, 400 },
        { 960, 540, 956, 536 },
        { 1920, 1080, 1910, 1070 },
        { 1080, 1350, 1070, 700 },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void The_label_flips_and_clamps_at_the_edges_of_any_window(int width, int height, float x, float y)
    {
        var game = Support.Kitchen.OpenKitchen();
        // Set before the touches and the move, so they are worked out for this window.
        game.Driver.ScreenSize = new Vector2(width, height);
        game.Station(1);
        game.Use(game.Source("Hamburger Ekmeği"));
        var pointer = new Vector2(x, y);
        game.Driver.MoveTo(pointer);
        game.Driver.Frames(2);
        // Some of these points may lie under the interface, so either outcome is checked: no label
        // there, and a well-placed one everywhere else.
        if (game.Scene.Input.PointerOverUI)
        {
            // Over the heads-up display the kitchen label stays away.
            Assert.Equal(string.Empty, Label(game).Shown);
            return;
        }

        Assert.Equal("Burger Bun - $0.30", Label(game).Shown);
        AssertBeside(game, pointer);
    }

    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(1270f, 100f)]
    [InlineData(100f, 715f)]
    [InlineData(1270f, 715f)]
    public void Beside_keeps_a_wide_label_inside_and_off_the_pointer(float x, float y)
    {
        var canvas = new Vector2(1280, 720);
        var size = new Vector2(300, 36);
        // At x 1270 a label 300 wide cannot fit to the right of the pointer in a width of 1280,
        // and at y 715 one 36 high cannot fit below it in 720. The last row needs both handled at
        // once.
        var p = PointerLabel.Beside(new Vector2(x, y), size, canvas);
        var box = new UIBox(p.X, p.Y, size.X, size.Y);
        Assert.False(box.Contains(new Vector2(x, y)));
        // The label's left edge may lie from 0 to 1280 - 300 = 980, both ends included.
        Assert.InRange(p.X, 0, canvas.X - size.X);
        Assert.InRange(p.Y, 0, canvas.Y - size.Y);
    }
}
