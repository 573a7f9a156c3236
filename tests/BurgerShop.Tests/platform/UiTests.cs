/*
 * Tests the interface layer through the driver, which clicks, taps and drags as a player would:
 * buttons, captions, layout and drop-downs. A press belongs either to the interface or to the game
 * world, and several tests watch both sides, counting handler calls on one and frames with a touch
 * on the other. Expected boxes are in window pixels, for a layout designed at 1280 x 720.
 */
using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

public class UiTests
{
    /// <summary>
    /// Stands in for game code that reads touches. It counts frames, not presses, so a touch held
    /// for several frames would count more than once.
    /// </summary>
    private sealed class TouchWatcher : Behaviour
    {
        public int TouchFrames;

        public override void Update()
        {
            if (Scene.Input.TouchCount > 0)
            {
                TouchFrames++;
            }
        }
    }

    private static (TestGame Game, Button Button, TouchWatcher Watcher, SceneObject Canvas) Setup()
    {
        Button button = null!;
        TouchWatcher watcher = null!;
        SceneObject canvas = null!;
        var game = TestGame.With(s =>
        {
            canvas = UiKit.Canvas(s);
            // Anchored to the bottom right corner with a gap of 20 on both sides. At 1280 x 720
            // its top left is therefore 1280 - 20 - 200 = 1060 and 720 - 20 - 60 = 640.
            button = UiKit.Button(canvas, "Go", UiKit.At(1f, 1f, -20, -20, 200, 60), "Go", UiKit.Tomato);
            watcher = s.Create("watcher").Add(new TouchWatcher());
        });
        game.Driver.Frames(1);
        return (game, button, watcher, canvas);
    }

    [Fact]
    public void Click_on_a_button_calls_its_handlers_and_never_reaches_the_touch_path()
    {
        var (game, button, watcher, _) = Setup();
        var clicks = 0;
        button.AddListener(() => clicks++);
        game.Driver.Click("Go");
        Assert.Equal(1, clicks);
        Assert.Equal(0, watcher.TouchFrames);

        // A press that begins outside the interface is a touch.
        game.Driver.Tap(new Vector2(300, 300));
        Assert.Equal(1, watcher.TouchFrames);
    }

    [Fact]
    public void A_press_that_leaves_the_button_or_a_disabled_button_does_not_click()
    {
        var (game, button, watcher, _) = Setup();
        var clicks = 0;
        button.AddListener(() => clicks++);
        var box = game.Driver.ScreenBoxOf(button.Object)!.Value;
        // A click needs press and release on the same button. The pointer leaves before the
        // release, so no handler runs, and since the press began on the interface, it must not
        // turn into a touch outside it either.
        game.Driver.Press(box.Center);
        game.Driver.MoveTo(new Vector2(10, 10));
        game.Driver.Release();
        Assert.Equal(0, clicks);
        Assert.Equal(0, watcher.TouchFrames);

        button.Interactable = false;
        game.Driver.Click(button.Object);
        Assert.Equal(0, clicks);
        // The button is enabled again only after its handlers are gone, so this last click tests
        // the removal and not the disabled state.
        button.RemoveAllListeners();
        button.Interactable = true;
        game.Driver.Click(button.Object);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Caption_is_the_text_of_the_first_child()
    {
        var (_, button, _, _) = Setup();
        Assert.Equal("Go", button.Caption);
        button.Caption = "Gel";
        // Setting the caption must write through to the child's label, since that is the text the
        // player sees.
        Assert.Equal("Gel", button.Object.GetChild(0).Get<Label>()!.Text);
    }

    /// <summary>
    /// At twice the reference size everything doubles: 1060 * 2 = 2120 and 640 * 2 = 1280. When
    /// only the width grows, the scale stays 1 and the button moves with the corner: 1920 - 220 =
    /// 1700.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1060, 640)]
    [InlineData(2560, 1440, 2120, 1280)]
    [InlineData(1920, 720, 1700, 640)]
    public void Layout_scales_to_the_window_and_keeps_corner_anchors_at_the_corners(float w, float h, float x, float y)
    {
        var (game, button, _, _) = Setup();
        game.Driver.ScreenSize = new Vector2(w, h);
        var box = game.Driver.ScreenBoxOf(button.Object)!.Value;
        Assert.Equal(x, box.X, 2);
        Assert.Equal(y, box.Y, 2);
    }

    [Fact]
    public void Uniform_scale_shrinks_a_panel_about_its_pivot()
    {
        var (game, _, _, canvas) = Setup();
        var panel = UiKit.Panel(canvas, "Panel", UiKit.At(0.5f, 0.5f, 0, 0, 400, 200), UiKit.Cream);
        var child = UiKit.Panel(panel, "Child", UIRect.Fill(), UiKit.Ink);
        panel.LocalScale = new Vector3(0.25f, 0.25f, 0.25f);
        var box = game.Driver.ScreenBoxOf(child)!.Value;
        // The 400 x 200 panel is centred at (640, 360). A quarter of that is 100 x 50 about the
        // same centre, so the corner is at 640 - 50 = 590 and 360 - 25 = 335. The child fills the
        // panel and must shrink with it.
        Assert.Equal(new UIBox(590, 335, 100, 50), box);
    }

    [Fact]
    public void Drop_down_set_before_a_handler_is_silent_and_a_player_pick_calls_it()
    {
        Dropdown dropdown = null!;
        var game = TestGame.With(s =>
        {
            var canvas = UiKit.Canvas(s);
            var o = UiKit.Panel(canvas, "Lang", UiKit.At(0f, 0f, 20, 20, 220, 44), UiKit.Cream);
            dropdown = o.Add(new Dropdown());
            dropdown.Options.AddRange(["Türkçe", "English", "中文", "日本語", "한국어", "Русский"]);
        });
        var changes = new List<int>();
        // Set before the handler is added, so 3 must not be reported later, when the handler
        // joins.
        dropdown.Value = 3;
        dropdown.AddListener(changes.Add);
        Assert.Empty(changes);

        game.Driver.Choose("Lang", 5);
        Assert.Equal([5], changes);
        Assert.False(dropdown.IsOpen);
        Assert.Equal("Русский", dropdown.CurrentText);

        // Picking the option that is already chosen is no change, so the list keeps its single
        // entry.
        game.Driver.Choose("Lang", 5);
        Assert.Equal([5], changes);
    }

    [Fact]
    public void A_press_outside_an_open_drop_down_closes_it_without_picking_or_touching_the_world()
    {
        Dropdown dropdown = null!;
        TouchWatcher watcher = null!;
        var game = TestGame.With(s =>
        {
            var canvas = UiKit.Canvas(s);
            var o = UiKit.Panel(canvas, "Lang", UiKit.At(0f, 0f, 20, 20, 220, 44), UiKit.Cream);
            dropdown = o.Add(new Dropdown());
            dropdown.Options.AddRange(["Türkçe", "English", "中文"]);
            watcher = s.Create("watcher").Add(new TouchWatcher());
        });
        var changes = new List<int>();
        dropdown.AddListener(changes.Add);
        game.Driver.Frames(1);
        game.Driver.Click("Lang");
        Assert.True(dropdown.IsOpen);

        // Lies outside both the drop-down and its open list. The press is used up by closing it:
        // the value stays 0, no handler runs and the watcher sees no touch.
        game.Driver.Tap(new Vector2(900, 600));

        Assert.False(dropdown.IsOpen);
        Assert.Empty(changes);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal(0, watcher.TouchFrames);
    }
}
