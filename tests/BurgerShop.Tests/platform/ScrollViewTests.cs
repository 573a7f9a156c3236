using System.Numerics;
using BurgerShop.Platform.UI;
using BurgerShop.Scenes;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Platform;

/// <summary>A 400 x 200 viewport at (100, 100) whose content is 500 tall, so it scrolls 300 at most.</summary>
public class ScrollViewTests
{
    private static readonly Vector2 Inside = new(300, 200);

    private static (TestGame Game, ScrollView View) Setup()
    {
        ScrollView view = null!;
        var game = TestGame.With(s =>
        {
            var canvas = UiKit.Canvas(s);
            var viewport = UiKit.Panel(canvas, "Viewport", UiKit.At(0f, 0f, 100, 100, 400, 200), UiKit.Cream);
            view = viewport.Add(new ScrollView());
            var content = UiKit.Element(viewport, "Content", new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, Size = new Vector2(400, 500) });
            view.Content = content.Get<UIRect>();
        });
        game.Driver.Frames(1);
        return (game, view);
    }

    [Theory]
    // One notch down is the wheel step of 60.
    [InlineData(-1f, 60f)]
    // Far down stops where the content's end meets the viewport's: 500 - 200.
    [InlineData(-10f, 300f)]
    // Up from the top stays at the top.
    [InlineData(3f, 0f)]
    public void The_wheel_over_the_view_scrolls_it_inside_its_content(float notches, float offset)
    {
        var (game, view) = Setup();
        game.Driver.Wheel(Inside, notches);
        Assert.Equal(offset, view.Offset);
        Assert.Equal(-offset, view.Content!.Position.Y);
    }

    [Fact]
    public void The_wheel_elsewhere_leaves_the_view_alone()
    {
        var (game, view) = Setup();
        game.Driver.Wheel(new Vector2(900, 500), -1f);
        Assert.Equal(0f, view.Offset);
    }

    [Theory]
    // At the reference size a pixel is a unit; in a window twice as large the same drag is half as far.
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    public void Dragging_moves_the_content_with_the_pointer_and_stops_on_release(float w, float h, float scale)
    {
        var (game, view) = Setup();
        game.Driver.ScreenSize = new Vector2(w, h);
        var start = Inside * scale;
        game.Driver.Press(start);
        game.Driver.MoveTo(start - new Vector2(0, 100));
        game.Driver.Frames(1);
        Assert.Equal(100f / scale, view.Offset, 3);

        game.Driver.Release();
        game.Driver.MoveTo(start - new Vector2(0, 180));
        game.Driver.Frames(1);
        Assert.Equal(100f / scale, view.Offset, 3);
    }
}
