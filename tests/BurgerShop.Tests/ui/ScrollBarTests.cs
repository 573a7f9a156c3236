using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.UI;

/// <summary>The settings list's bar: where the list stands, moved by the mouse on it, the wheel and the keys' focus.</summary>
public class ScrollBarTests
{
    private static (TestGame Game, ScrollView View, float Max) OpenSettings()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        game.OpenSettings();
        game.Driver.Frames(2);
        var view = game.Driver.Find("Settings View").Get<ScrollView>()!;
        var frame = UISystem.FrameOf(game.Scene.Canvas!, view.Object, game.Driver.ScreenSize)!.Value;
        var content = view.Content!;
        return (game, view, (content.Size.Y * content.Object.LocalScale.Y) - frame.Box.Height);
    }

    [Fact]
    public void The_thumb_stands_at_the_top_and_dragging_it_down_the_whole_track_scrolls_to_the_end_and_back()
    {
        var (game, view, max) = OpenSettings();
        Assert.True(max > 0f, "the settings list fits: nothing to scroll");
        Assert.True(game.Driver.Find("Settings View Bar").ActiveInHierarchy);
        var track = game.Box("Settings View Bar");
        var thumb = game.Box("Settings View Thumb");
        Assert.InRange(thumb.Y - track.Y, -0.5f, 0.5f);

        // Grab the thumb by its middle and pull it to the bottom of the track and past it.
        var grab = new Vector2(thumb.X + (thumb.Width / 2f), thumb.Y + (thumb.Height / 2f));
        game.Driver.Press(grab);
        game.Driver.MoveTo(grab + new Vector2(0, track.Height));
        game.Driver.Frames(2);
        Assert.Equal(max, view.Offset, 1);
        var moved = game.Box("Settings View Thumb");
        Assert.InRange(moved.Y + moved.Height - (track.Y + track.Height), -0.5f, 0.5f);

        game.Driver.MoveTo(grab);
        game.Driver.Frames(2);
        game.Driver.Release();
        Assert.Equal(0f, view.Offset, 1);
    }

    [Fact]
    public void The_wheel_over_the_bar_scrolls_the_list_and_the_thumb_follows_the_keys_focus()
    {
        var (game, view, _) = OpenSettings();
        var track = game.Box("Settings View Bar");
        game.Driver.MoveTo(new Vector2(track.X + (track.Width / 2f), track.Y + 20f));
        game.Host.Input.Next.Wheel = -1f;
        game.Driver.Frames(1);
        Assert.Equal(view.WheelStep, view.Offset, 1);

        // The focus walks to the last row: the list scrolls there, and so does the thumb.
        game.WakeFocus();
        Assert.True(game.WalkTo(game.Driver.Find("Keys Defaults")));
        game.Driver.Frames(1);
        var thumb = game.Box("Settings View Thumb");
        Assert.InRange(thumb.Y + thumb.Height - (track.Y + track.Height), -1f, 1f);
    }
}
