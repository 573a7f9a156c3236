/*
 * Tests the player's settings for volume, display and pausing on lost focus, each through the
 * panel and then at the place where it takes effect: the mix, the application or the shop's clock.
 * Settings that persist are checked by opening a second game on the same folder. The focus tests
 * change the application's focus flag and run frames, because the shop reacts to it as frames
 * pass.
 */
using BurgerShop.Platform;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Controls;

public class PlayerSettingsTests
{
    /// <summary>
    /// Single fails on no music source as well as on two, so the gains below always refer to one
    /// definite source.
    /// </summary>
    private static AudioSource MusicSource(TestGame game) => Assert.Single(game.Shop().müzikOgeleri, s => s.IsMusic);

    [Fact]
    public void The_volume_sliders_step_and_follow_the_pointer_and_the_mix_takes_each_change_at_once()
    {
        var folder = Directory.CreateTempSubdirectory("volume").FullName;
        try
        {
            var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3), settings: SettingsBook.Load(folder));
            var mix = game.Scene.Services.Mix;
            Assert.Equal((1f, 1f, 1f), (mix.Master, mix.Music, mix.Effects));
            game.OpenSettings();
            // Each click takes off a tenth: 100% to 90%, then 80%.
            game.ClickRow("Settings Music Volume Less");
            game.ClickRow("Settings Music Volume Less");
            Assert.Equal(0.8f, mix.Music, 3);
            Assert.Equal("80%", game.Driver.LabelText("Settings Music Volume Text"));
            // The music's own 0.35 under the music level.
            Assert.Equal(0.35f * 0.8f, mix.Gain(MusicSource(game)), 3);

            // A press a quarter of the way along the master bar, then a drag to three quarters.
            game.ScrollTo("Settings Master Volume");
            // The box is measured after scrolling, since the pointer positions below are worked
            // out from where the bar then lies.
            var bar = game.Box("Settings Master Volume");
            game.Driver.Press(new System.Numerics.Vector2(bar.X + (bar.Width * 0.25f), bar.Center.Y));
            Assert.Equal(0.25f, mix.Master, 2);
            // The button is still held from the press, so this move is a drag; the level follows
            // before the release.
            game.Driver.MoveTo(new System.Numerics.Vector2(bar.X + (bar.Width * 0.75f), bar.Center.Y));
            game.Driver.Frames(1);
            game.Driver.Release();
            Assert.Equal(0.75f, mix.Master, 2);
            // Master, music level and the source's own volume multiply: 0.35 x 0.75 x 0.8 = 0.21.
            Assert.Equal(0.35f * 0.75f * 0.8f, mix.Gain(MusicSource(game)), 3);

            // The rules' music switch still mutes, whatever the level.
            game.ClickRow("Settings Music");
            Assert.Equal(0f, mix.Gain(MusicSource(game)));
            // The switch is kept in the game's store, while the levels go to the settings book.
            Assert.Equal(0, game.Store.GetInt(Keys.Müzik));

            var again = ShopGame.Open(ShopGame.Finished(2, 20f, 3), settings: SettingsBook.Load(folder));
            Assert.Equal((0.75f, 0.8f, 1f), (again.Scene.Services.Mix.Master, again.Scene.Services.Mix.Music, again.Scene.Services.Mix.Effects));
            // None of it is in the save.
            Assert.False(again.Store.HasKey("volume.music"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Vsync_and_the_frame_cap_default_to_on_and_60_and_every_choice_goes_to_the_application()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        Assert.Equal((1, 60), (game.App.VSyncCount, game.App.TargetFrameRate));
        game.OpenSettings();
        Assert.Equal(("On", "60"), (game.Caption("Settings VSync"), game.Caption("Settings Frame Cap")));
        game.ClickRow("Settings VSync");
        Assert.Equal(0, game.App.VSyncCount);
        Assert.Equal("Off", game.Caption("Settings VSync"));

        var seen = new List<(int, string)>();
        for (var i = 0; i < 4; i++)
        {
            game.ClickRow("Settings Frame Cap");
            seen.Add((game.App.TargetFrameRate, game.Caption("Settings Frame Cap")));
        }

        // Four clicks go once round the choices and end at the starting 60; an unlimited rate is
        // passed to the application as 0.
        Assert.Equal([(120, "120"), (0, "Unlimited"), (30, "30"), (60, "60")], seen);
    }

    [Fact]
    public void Losing_focus_pauses_the_open_shop_with_the_overlay_and_the_order_clock_stands_until_resumed()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        game.Driver.Seconds(1f);
        game.App.WindowFocused = false;
        game.Driver.Frames(2);
        Assert.True(shop.stop);
        Assert.True(game.Driver.Find("Pause Overlay").ActiveSelf);
        var stood = shop._timer;
        // Five seconds run with the shop paused, and the comparison is exact, so even one counted
        // frame would fail.
        game.Driver.Seconds(5f);
        Assert.Equal(stood, shop._timer);

        // Coming back does not resume by itself; the player does.
        game.App.WindowFocused = true;
        game.Driver.Frames(2);
        Assert.True(shop.stop);
        game.Driver.PressKey(Key.Escape);
        game.Driver.Frames(1);
        Assert.False(shop.stop);
        Assert.False(game.Driver.Find("Pause Overlay").ActiveSelf);
        game.Driver.Seconds(1f);
        // The clock moving again shows that the pause held it, not that it had stopped for another
        // reason.
        Assert.True(shop._timer > stood);
    }

    [Fact]
    public void The_focus_pause_can_be_turned_off_and_never_acts_while_the_shop_is_closed()
    {
        // This game is opened without opening the shop, so losing focus has nothing to pause.
        var closed = ShopGame.Open(ShopGame.Finished(2, 20f, 3));
        closed.App.WindowFocused = false;
        closed.Driver.Frames(2);
        Assert.False(closed.Driver.Find("Pause Overlay").ActiveSelf);

        var game = Support.Kitchen.OpenKitchen();
        game.OpenSettings();
        game.ClickRow("Settings Focus Pause");
        Assert.Equal("Off", game.Caption("Settings Focus Pause"));
        // The panel is closed first, so the focus is lost in the open shop with only the setting
        // to prevent a pause.
        game.Driver.PressKey(Key.Escape);
        game.App.WindowFocused = false;
        game.Driver.Frames(2);
        Assert.False(game.Shop().stop);
    }
}
