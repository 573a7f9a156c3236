/*
 * Drives the shop's top-bar controls, its language list, its new-game prompt and its warnings
 * through a simulated player, then checks the stored keys, the scene and the shop's own fields.
 * Each test builds its own game, either on a store with the tutorial finished or on an empty one,
 * which starts the tutorial. Panels and warnings are animated, so the tests step frames or seconds
 * between an action and its check; where no step stands between them, the effect has to be
 * immediate.
 */
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class MenuTests
{
    [Fact]
    public void Sound_and_music_switches_flip_store_and_icons_and_mute_at_once_only_the_instant_sources()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        var shop = game.Shop();
        game.Driver.Click("Sound");
        Assert.Equal(0, game.Store.GetInt(Keys.Ses));
        Assert.True(game.Driver.Find("seskapat").ActiveSelf);
        Assert.False(game.Driver.Find("sesac").ActiveSelf);
        // No frame has run since the click, so the click itself has to mute these sources. The
        // music sources below get two frames to follow their switch.
        Assert.All(shop.anlıkKapa, s => Assert.True(s.Mute));
        game.Driver.Click("Music");
        Assert.Equal(0, game.Store.GetInt(Keys.Müzik));
        game.Driver.Frames(2);
        Assert.All(shop.müzikOgeleri, s => Assert.True(s.Mute));
        game.Driver.Click("Music");
        game.Driver.Frames(2);
        Assert.All(shop.müzikOgeleri, s => Assert.False(s.Mute));
    }

    [Fact]
    public void Choosing_another_language_reloads_in_it_and_the_same_one_does_nothing()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        // Index 1 is the language already in use, so the game scene has to stay loaded.
        game.Driver.Choose("dil", 1);
        game.Driver.Frames(1);
        Assert.Equal(SceneNames.Game, game.Scene.Name);

        game.Driver.Choose("dil", 3);
        game.Driver.Frames(1);
        Assert.Equal(SceneNames.Start, game.Scene.Name);
        Assert.Equal(3, game.Store.GetInt(Keys.Dil));
        // The start scene moves on to the game by itself; index 3 is Japanese, so the captions now
        // have to match the "ja" table.
        game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 3f);
        game.Driver.Frames(1);
        Assert.Equal(LanguageTable.Load("ja").Texts.First(t => t.Key == TextKeys.GünüBaslat).Value, game.Driver.Find("startText").Get<BurgerShop.Platform.UI.Button>()!.Caption);
        Assert.Equal(3, game.Driver.Find("dil").Get<BurgerShop.Platform.UI.Dropdown>()!.Value);
    }

    [Fact]
    public void New_game_wipe_keeps_only_language_tutorial_flags_and_the_prompt()
    {
        // Day 6, 55 in cash, one purchase and one review give the wipe something to remove or
        // reset.
        var store = ShopGame.Finished(6, 55f, 3);
        store.SetInt(Keys.Star, 1);
        store.SetInt(Keys.Eği, 1);
        store.SetInt(Keys.Hardal, 1);
        store.SetString(Keys.Yorumlar, "5:x|");
        var game = ShopGame.Open(store, language: "ko");
        game.Driver.Click("SıfırlaText");
        game.Driver.Seconds(0.3f);
        Assert.Equal("Reset", game.Driver.Find("SıfırlaEvetText").Get<BurgerShop.Platform.UI.Button>()!.Caption.Length > 0 ? "Reset" : "");
        game.Driver.Click("SıfırlaEvetText");
        var keys = store.Entries().Select(e => e.Key).OrderBy(k => k, StringComparer.Ordinal).ToArray();
        // Both sides are sorted ordinally, so the order in which the store lists its entries does
        // not matter. The purchase and the review are gone, while day, cash and customer counts
        // are present again because the new game writes them: cash reads 20, not the earlier 55.
        Assert.Equal(new[] { Keys.Day, Keys.Dil, Keys.Eği, Keys.Eğitim, Keys.MaxMüsteri, Keys.Müsteri, Keys.Para, Keys.Star }.OrderBy(k => k, StringComparer.Ordinal), keys);
        Assert.Equal(4, store.GetInt(Keys.Dil));
        Assert.Equal(20f, store.GetFloat(Keys.Para));
        game.Driver.Frames(1);
        Assert.Equal(SceneNames.Start, game.Scene.Name);
    }

    [Fact]
    public void New_game_during_the_tutorial_only_warns()
    {
        // Without a store the game starts its first run, which is the tutorial.
        var game = ShopGame.Open();
        game.Driver.Click("SıfırlaText");
        Assert.False(game.Driver.Find("details").ActiveSelf);
        Assert.True(game.Driver.Find("Uyarı").ActiveSelf);
        Assert.Equal("You're in the tutorial. Follow the yellow arrows.", game.Driver.LabelText("Uyarı"));
        // A warning hides itself within 0.6 s; the test of two warnings below relies on the same
        // lifetime.
        game.Driver.Seconds(0.6f);
        Assert.False(game.Driver.Find("Uyarı").ActiveSelf);
    }

    [Fact]
    public void Stations_move_the_camera_and_grey_out_their_button()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 2));
        game.OpenShop();
        var shop = game.Shop();
        game.Driver.Click("Station 5");
        Assert.Equal(5, shop.CurrentStation);
        Assert.Equal(shop.kameralar[5].Position, shop.cameram!.Position);
        Assert.False(shop.üstmenübuttonlar[5].Interactable);
        Assert.True(shop.üstmenübuttonlar[0].Interactable);
        game.Driver.Click("Station 7");
        // Button and station numbers do not match here: station 7 greys out button 9, and leaving
        // for station 3 enables it again.
        Assert.False(shop.üstmenübuttonlar[9].Interactable);
        game.Driver.PressKey(Key.D3);
        Assert.Equal(3, shop.CurrentStation);
        Assert.True(shop.üstmenübuttonlar[9].Interactable);
    }

    [Fact]
    public void Tutorial_accepts_only_the_station_its_step_leads_to()
    {
        var game = ShopGame.Open();
        game.OpenShop();
        var shop = game.Shop();
        // The step is set by hand to skip the earlier part of the tutorial. From step 2, station 2
        // is refused with camera and step unchanged, while station 1 is accepted and moves the
        // step to 3.
        game.Hand().adım = 2;
        var before = shop.cameram!.Position;
        shop.noktayaGit(2);
        Assert.Equal(before, shop.cameram.Position);
        Assert.Equal(2, game.Hand().adım);
        game.Driver.PressKey(Key.D1);
        Assert.Equal(1, shop.CurrentStation);
        Assert.Equal(3, game.Hand().adım);
    }

    [Fact]
    public void A_second_warning_cuts_the_first_short_and_grows_again_from_30()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        var shop = game.Shop();
        shop.uyar("one");
        // The first warning is still showing at 0.3 s, so the second one has to replace it and
        // restart the timing.
        game.Driver.Seconds(0.3f);
        shop.uyar("two");
        game.Driver.Frames(1);
        var label = game.Driver.Find("Uyarı").Get<BurgerShop.Platform.UI.Label>()!;
        Assert.Equal("two", label.Text);
        Assert.InRange(label.FontSize, 30, 31);
        // About 0.75 s after the first warning its own time is over, yet the label has to stay
        // because the second is only about 0.45 s old. Another 0.1 s ends that one too.
        game.Driver.Seconds(0.45f);
        Assert.True(game.Driver.Find("Uyarı").ActiveSelf);
        game.Driver.Seconds(0.1f);
        Assert.False(game.Driver.Find("Uyarı").ActiveSelf);
    }

    [Fact]
    public void Escape_pauses_and_resumes_an_open_shop_and_closes_an_open_panel()
    {
        var game = ShopGame.Open(ShopGame.Finished(2, 20f, 2));
        game.OpenShop();
        var shop = game.Shop();
        game.Driver.PressKey(Key.Escape);
        Assert.True(shop.stop);
        game.Driver.PressKey(Key.Escape);
        Assert.False(shop.stop);
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.3f);
        // With the panel open, Escape has to close it and let the clock run again, not leave the
        // shop paused.
        game.Driver.PressKey(Key.Escape);
        game.Driver.Seconds(0.3f);
        Assert.False(game.Driver.Find("details2").ActiveSelf);
        Assert.False(shop.stop);
    }
}
