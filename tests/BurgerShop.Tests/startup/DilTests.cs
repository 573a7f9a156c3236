using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Startup;

public class DilTests
{
    /// <summary>
    /// The fixed default clock and seed keep the reminder times and texts repeatable. The caller
    /// keeps the store, since most checks read it after the run.
    /// </summary>
    private static TestGame Run(IPreferenceStore store, string language = "en-US", string culture = "en-US", DateTime? now = null, int seed = 3)
    {
        // The clock is set through configure so that it is in place before the first frame, in
        // which the scene reads the date.
        var game = TestGame.Start(SceneNames.Start, store, culture, seed, language, configure: app => app.Now = now ?? new DateTime(2024, 3, 7, 9, 30, 0));
        game.Driver.Frames(1);
        return game;
    }

    [Theory]
    [InlineData("tr-TR", 0, "tr")]
    [InlineData("en-US", 1, "en")]
    [InlineData("de-DE", 1, "en")]
    [InlineData("zh-Hans", 2, "zh")]
    [InlineData("zh-Hant", 2, "zh")]
    [InlineData("zh-TW", 2, "zh")]
    [InlineData("ja", 3, "ja")]
    [InlineData("ko-KR", 4, "ko")]
    [InlineData("ru", 5, "ru")]
    public void First_run_picks_the_language_from_the_system_and_writes_its_whole_table(string tag, int number, string code)
    {
        // The store is empty, so the number can only come from the system language. A tag with no
        // table of its own, such as de-DE, ends as 1, English, and the Chinese tags all end as 2.
        var store = new MemoryPreferenceStore();
        Run(store, tag);
        Assert.Equal(number, store.GetInt(Keys.Dil));
        var table = LanguageTable.Load(code);
        foreach (var key in TextKeys.All)
        {
            Assert.True(store.HasKey(key), key);
        }

        Assert.Equal(table.Texts.First(t => t.Key == TextKeys.Gün).Value, store.GetString(TextKeys.Gün));
        var fields = store.GetString(TextKeys.Dialogs).Split('|');
        // The 88 dialogue lines are each followed by "|", so splitting gives 88 lines and one
        // empty field at the end.
        Assert.Equal(89, fields.Length);
        Assert.Equal(string.Empty, fields[^1]);
        Assert.Equal(table.Dialogs[0], fields[0]);
        Assert.Equal(1, store.GetInt(Keys.Müzik));
        Assert.Equal(1, store.GetInt(Keys.Ses));
    }

    [Theory]
    [InlineData("tr-TR", true)]
    [InlineData("de-DE", true)]
    [InlineData("en-US", false)]
    [InlineData("ja-JP", false)]
    public void Decimal_comma_probe_writes_f_only_where_0_comma_1_is_a_tenth(string culture, bool expected)
    {
        // Only the culture varies and the language stays en-US, so the mark depends on how numbers
        // are parsed and not on the language of the texts.
        var store = new MemoryPreferenceStore();
        Run(store, culture: culture);
        Assert.Equal(expected, store.HasKey(Keys.F));
    }

    [Fact]
    public void Sound_switched_off_survives_a_restart_because_music_key_exists()
    {
        var store = new MemoryPreferenceStore();
        // Both keys exist with 0, and the defaults of 1 seen on a first run must not be written
        // over them.
        store.SetInt(Keys.Müzik, 0);
        store.SetInt(Keys.Ses, 0);
        Run(store);
        Assert.Equal(0, store.GetInt(Keys.Ses));
        Assert.Equal(0, store.GetInt(Keys.Müzik));
    }

    [Fact]
    public void Switching_japanese_to_english_and_back_leaves_no_text_of_the_other_language()
    {
        var store = new MemoryPreferenceStore();
        // The stored number decides here: the system language stays en-US in all three runs, yet 3
        // has to bring the Japanese table.
        store.SetInt(Keys.Dil, 3);
        Run(store);
        store.SetInt(Keys.Dil, 1);
        Run(store);
        var en = LanguageTable.Load("en");
        // Each key of the new table is compared, so a text left over from the previous language
        // fails the test.
        foreach (var (key, text) in en.Texts)
        {
            Assert.Equal(text, store.GetString(key));
        }

        store.SetInt(Keys.Dil, 3);
        Run(store);
        foreach (var (key, text) in LanguageTable.Load("ja").Texts)
        {
            Assert.Equal(text, store.GetString(key));
        }

        Assert.StartsWith(LanguageTable.Load("ja").Dialogs[0], store.GetString(TextKeys.Dialogs), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_foreign_language_number_is_treated_as_a_first_run(int stored)
    {
        var store = new MemoryPreferenceStore();
        // Neither 9 nor -1 is one of the numbers 0 to 5, so the system language ko decides again
        // and 4 replaces the stored value.
        store.SetInt(Keys.Dil, stored);
        var game = Run(store, "ko");
        Assert.Equal(4, store.GetInt(Keys.Dil));
        game.Driver.Seconds(2.1f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
    }

    [Fact]
    public void The_game_scene_follows_two_seconds_after_the_table()
    {
        var game = Run(new MemoryPreferenceStore());
        // The two checks bracket the delay: the scene is unchanged just before two seconds and has
        // changed just after.
        game.Driver.Seconds(1.95f);
        Assert.Equal(SceneNames.Start, game.Scene.Name);
        game.Driver.Seconds(0.1f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
    }

    [Fact]
    public void Two_reminders_on_the_first_start_of_a_day_none_on_the_second()
    {
        var store = new MemoryPreferenceStore();
        var now = new DateTime(2024, 3, 7, 9, 30, 0);
        var first = Run(store, now: now);
        Assert.Equal("2024-3-7", store.GetString(Keys.Zaman));
        Assert.Equal(2, first.Notifications.Scheduled.Count);
        Assert.Equal(2, first.Notifications.Channels.Count);
        Assert.All(first.Notifications.Channels, c => Assert.Equal(("channel_id", "Default Channel", "Generic notifications", 3), c));
        string[] texts = [store.GetString("n0"), store.GetString("n1"), store.GetString("n2")];
        foreach (var (title, text, channel, fire) in first.Notifications.Scheduled)
        {
            Assert.Equal(("BurgerShop", "channel_id"), (title, channel));
            Assert.Contains(text, texts);
            Assert.InRange((fire - now).TotalMinutes, 240, 719);
        }

        var second = Run(store, now: now.AddHours(5));
        Assert.Empty(second.Notifications.Scheduled);
    }

    [Theory]
    [InlineData("tr-TR", "Burger Dükkânı")]
    [InlineData("zh-Hans", "汉堡店")]
    [InlineData("ja", "バーガーショップ")]
    [InlineData("ko-KR", "버거 가게")]
    [InlineData("ru", "Бургерная")]
    public void The_reminders_title_is_in_the_player_s_language(string tag, string title)
    {
        var game = Run(new MemoryPreferenceStore(), tag);
        Assert.Equal(new[] { title, title }, game.Notifications.Scheduled.Select(r => r.Title));
    }

    [Fact]
    public void Reminders_turned_off_are_not_scheduled_and_the_day_still_counts_as_done()
    {
        var store = new MemoryPreferenceStore();
        var game = TestGame.Start(SceneNames.Start, store, "en-US", 3, "en-US", configure: app => app.Now = new DateTime(2024, 3, 7, 9, 30, 0), notifications: new RecordingNotifications { Enabled = false });
        game.Driver.Frames(1);
        Assert.Empty(game.Notifications.Scheduled);
        Assert.Equal("2024-3-7", store.GetString(Keys.Zaman));
        game.Driver.Seconds(2.1f);
        Assert.Equal(SceneNames.Game, game.Scene.Name);
    }

    [Theory]
    [InlineData(2024, 3, 7, 2024, 3, 8, "2024-3-8")]
    [InlineData(2024, 12, 31, 2025, 1, 1, "2025-1-1")]
    public void The_next_calendar_day_schedules_two_more(int y1, int m1, int d1, int y2, int m2, int d2, string text)
    {
        var store = new MemoryPreferenceStore();
        // In both rows the starts are only 65 minutes apart, from 23:00 to 0:05, so it is the
        // change of date that counts and not the time passed.
        Run(store, now: new DateTime(y1, m1, d1, 23, 0, 0));
        var next = Run(store, now: new DateTime(y2, m2, d2, 0, 5, 0));
        Assert.Equal(2, next.Notifications.Scheduled.Count);
        Assert.Equal(text, store.GetString(Keys.Zaman));
    }

    [Fact]
    public void Refused_permission_is_requested_and_the_reminders_are_scheduled_anyway()
    {
        var store = new MemoryPreferenceStore();
        // Run would already have played the first frame, so the game is started directly to refuse
        // the permission before the scene asks for it.
        var game = TestGame.Start(SceneNames.Start, store);
        game.Notifications.Granted = false;
        game.Driver.Frames(1);
        Assert.Equal(2, game.Notifications.PermissionRequests.Count);
        Assert.Equal(2, game.Notifications.Scheduled.Count);
    }

    [Fact]
    public void Seeded_runs_draw_the_same_reminders()
    {
        var a = Run(new MemoryPreferenceStore(), seed: 11);
        var b = Run(new MemoryPreferenceStore(), seed: 11);
        // The comparison covers title, text, channel and time, so both the drawn texts and the
        // drawn times must follow from the seed.
        Assert.Equal(a.Notifications.Scheduled, b.Notifications.Scheduled);
    }
}
