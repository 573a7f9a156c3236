/*
 * Tests how actions get their keys, by way of the settings panel, the settings file and a key map
 * built straight from a settings book. The panel tests click an action's row, press a key, then
 * compare the caption with what is stored and with what the key does in play. The file tests give
 * each run a temporary folder, load a book from it and ask the resulting map for an action's key.
 * The folder is deleted in a finally block, so a failed assertion still removes it.
 */
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Controls;

public class KeyMapTests
{
    /// <summary>
    /// The same action name ends the row's name here and the stored entry, so "station3" is both
    /// this row and "key.station3".
    /// </summary>
    private static string Row(string action) => KeySettings.NamePrefix + action;

    [Fact]
    public void A_key_bound_in_the_panel_moves_the_station_and_the_old_key_no_longer_does()
    {
        var game = Support.Kitchen.OpenKitchen();
        var shop = game.Shop();
        game.OpenSettings();
        game.ClickRow(Row("station3"));
        Assert.Equal("Press a key…", game.Caption(Row("station3")));
        game.Driver.PressKey(Key.Z);
        game.Driver.Frames(1);
        Assert.Equal("Z", game.Caption(Row("station3")));
        // The key that was bound did nothing else: the panel is still open and the station unchanged.
        Assert.True(game.Driver.Find("Settings Panel").ActiveSelf);
        Assert.Equal(0, shop.CurrentStation);
        // The stored value is the number of the enum member, under "key." followed by the action.
        Assert.Equal((int)Key.Z, game.Scene.Services.Settings.GetInt("key.station3", 0));

        game.Driver.PressKey(Key.Escape);
        Assert.False(game.Driver.Find("Settings Panel").ActiveSelf);
        // The old key goes first, while the station is still 0. After Z the station would already
        // be 3, and a D3 that still worked would go unnoticed.
        game.Driver.PressKey(Key.D3);
        game.Driver.Seconds(0.1f);
        Assert.Equal(0, shop.CurrentStation);
        game.Driver.PressKey(Key.Z);
        game.Driver.Seconds(0.1f);
        Assert.Equal(3, shop.CurrentStation);
    }

    [Fact]
    public void A_taken_key_is_refused_with_a_message_naming_its_action_and_escape_gives_up_waiting()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.OpenSettings();
        game.ClickRow(Row("station3"));
        // D4 already belongs to station4, so the press must change neither action; the caption and
        // the map are both checked below.
        game.Driver.PressKey(Key.D4);
        game.Driver.Frames(1);
        Assert.Equal("4 is already used for “Station 4”. Change that one first.", game.Driver.LabelText("Settings Message"));
        Assert.Equal("3", game.Caption(Row("station3")));
        Assert.Equal(Key.D4, game.Scene.Services.KeyMap.KeyOf("station4"));

        // Escape while waiting keeps the key and the panel.
        game.ClickRow(Row("order_card"));
        // Starting to wait for another key clears the refusal left by the last attempt.
        Assert.Equal(string.Empty, game.Driver.LabelText("Settings Message"));
        // Escape is also the default key of "pause", but a waiting row takes it as giving up, so
        // it is neither refused as taken nor allowed to close the panel.
        game.Driver.PressKey(Key.Escape);
        game.Driver.Frames(1);
        Assert.Equal("Tab", game.Caption(Row("order_card")));
        Assert.True(game.Driver.Find("Settings Panel").ActiveSelf);
    }

    [Fact]
    public void Restore_defaults_gives_every_action_its_first_key_and_forgets_the_stored_ones()
    {
        var game = Support.Kitchen.OpenKitchen();
        game.OpenSettings();
        game.ClickRow(Row("fullscreen"));
        // This order matters: moving fullscreen to F5 frees F11 for the touch action. The other
        // way round F11 would still be taken and the press refused.
        game.Driver.PressKey(Key.F5);
        game.ClickRow(Row("touch"));
        game.Driver.PressKey(Key.F11);
        game.Driver.Frames(1);
        Assert.Equal(("F5", "F11"), (game.Caption(Row("fullscreen")), game.Caption(Row("touch"))));

        game.ClickRow("Keys Defaults");
        Assert.Equal(("F11", "Space"), (game.Caption(Row("fullscreen")), game.Caption(Row("touch"))));
        // Restoring removes the entries and does not write the default numbers, so the book ends
        // up with no value for either action.
        Assert.False(game.Scene.Services.Settings.Has("key.fullscreen"));
        Assert.False(game.Scene.Services.Settings.Has("key.touch"));
    }

    [Fact]
    public void Bound_keys_are_kept_in_the_settings_file_and_a_rebound_fullscreen_key_flips_fullscreen()
    {
        var folder = Directory.CreateTempSubdirectory("keys").FullName;
        try
        {
            var game = ShopGame.Open(ShopGame.Finished(2, 20f, 3), settings: SettingsBook.Load(folder));
            game.OpenSettings();
            game.ClickRow(Row("fullscreen"));
            game.Driver.PressKey(Key.F5);
            game.Driver.PressKey(Key.Escape);

            // The second game shares only the folder with the first, so F5 can reach its key map
            // only through the file.
            var again = ShopGame.Open(ShopGame.Finished(2, 20f, 3), settings: SettingsBook.Load(folder));
            Assert.Equal(Key.F5, again.Scene.Services.KeyMap.KeyOf("fullscreen"));
            // Fullscreen is still off here, so a press of the old key that did anything would turn
            // it on. F5 then switches it on, and Alt with Enter switches it off although neither
            // key was bound to it.
            again.Driver.PressKey(Key.F11);
            Assert.False(again.App.Fullscreen);
            again.Driver.PressKey(Key.F5);
            Assert.True(again.App.Fullscreen);
            again.Driver.PressKey(Key.Enter, alt: true);
            Assert.False(again.App.Fullscreen);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("key.station3 999\nkey.pause -4\nnonsense\n", "station3", Key.D3)]
    [InlineData("key.pause 999\n", "pause", Key.Escape)]
    // A foreign file giving one key (13, F11) to two actions: the later one falls back to its default.
    [InlineData("key.station1 13\nkey.station2 13\n", "station2", Key.D2)]
    [InlineData("key.station1 13\nkey.station2 13\n", "station1", Key.F11)]
    public void Bad_or_clashing_stored_keys_fall_back_to_the_defaults(string file, string action, Key expected)
    {
        var folder = Directory.CreateTempSubdirectory("keys").FullName;
        try
        {
            // The file has to exist before Load is called, and the map is then filled from the
            // loaded book.
            File.WriteAllText(Path.Combine(folder, SettingsBook.FileName), file);
            var map = BurgerShop.Base.KeyActions.AddTo(new KeyMap(SettingsBook.Load(folder)));
            Assert.Equal(expected, map.KeyOf(action));
            // Fullscreen's default F11 was taken by station1 in the clashing file: it is left without a key.
            if (map.KeyOf("station1") == Key.F11)
            {
                Assert.Equal(Key.None, map.KeyOf("fullscreen"));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_settings_file_that_is_a_folder_or_not_text_reads_as_the_defaults_and_a_change_still_holds_in_memory()
    {
        var folder = Directory.CreateTempSubdirectory("keys").FullName;
        try
        {
            // A folder standing where the file belongs makes it impossible to read or write, yet
            // Load must still return a usable book.
            Directory.CreateDirectory(Path.Combine(folder, SettingsBook.FileName));
            var book = SettingsBook.Load(folder);
            Assert.Equal(Key.Escape, BurgerShop.Base.KeyActions.AddTo(new KeyMap(book)).KeyOf("pause"));
            book.SetInt("volume.master", 40);
            // The fallback is 100, so 40 can only be the value just set, held in memory.
            Assert.Equal(40, book.GetInt("volume.master", 100));

            // The folder has to go before a file can be created under the same name.
            Directory.Delete(Path.Combine(folder, SettingsBook.FileName));
            File.WriteAllBytes(Path.Combine(folder, SettingsBook.FileName), [0x6B, 0x65, 0x79, 0x2E, 0x70, 0x61, 0x75, 0x73, 0x65, 0x20, 0xFF, 0xFE, 0x0A]);
            Assert.Equal(Key.Escape, BurgerShop.Base.KeyActions.AddTo(new KeyMap(SettingsBook.Load(folder))).KeyOf("pause"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
