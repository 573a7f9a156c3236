/*
 * Plays a day on saves with bad values in them and passes when nothing throws. One test takes
 * named cases from Cases, each changing a key or two; the other spoils about a third of the keys
 * at random over six rounds. Both begin with a finished save, spoil it, and hand it to PlayADay,
 * which starts the game only then, so the bad values are there from the first read.
 */
using BurgerShop.Platform;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Reliability;

public class BadStoreTests
{
    /// <summary>Starts on the store, opens the shop, serves or lets an order run out, and tries to end the day.</summary>
    private static void PlayADay(MemoryPreferenceStore store)
    {
        var game = TestGame.Start(SceneNames.Start, store);
        // The one firm demand on the game besides not throwing: whatever the store holds, the
        // start scene has to lead to the game scene.
        Assert.True(game.Driver.RunUntil(() => game.Scene.Name == SceneNames.Game, 5f));
        game.Driver.Frames(3);
        game.Driver.Click("startText");
        game.Driver.Seconds(1.2f);
        var shop = game.Scene.FindBehaviour<ShopPlay>();
        // A spoiled save may have led elsewhere by now; that counts as survived, so the method
        // returns without failing.
        if (shop is null || game.Scene.Name != SceneNames.Game)
        {
            return;
        }

        // The filter is evaluated as the loop advances, so a figure's active state is read when
        // its turn comes, after the earlier ones were touched.
        foreach (var figure in shop.Kostümler.Where(f => f.ActiveInHierarchy))
        {
            game.Driver.Touch(figure, 3f);
            game.Driver.Seconds(0.5f);
            game.Driver.Click("SıfırlaEvetText");
            game.Driver.Seconds(0.5f);
        }

        game.Driver.Seconds(shop.süre + 3f);
        // The scene is checked first, so the button is looked up only where it belongs; a day that
        // has not reached its end simply skips the click.
        if (game.Scene.Name == SceneNames.Game && game.Driver.Find("bitir").ActiveInHierarchy)
        {
            game.Driver.Click("bitir");
            game.Driver.Seconds(2f);
        }

        game.Driver.Seconds(2f);
    }

    public static TheoryData<string, Action<MemoryPreferenceStore>> Cases() => new()
    {
        { "reviews without a colon", s => s.SetString(Keys.Yorumlar, "abc|") },
        { "a review of only a colon", s => s.SetString(Keys.Yorumlar, ":|") },
        { "a review with two colons", s => s.SetString(Keys.Yorumlar, "5:a:b|") },
        { "scores that are no number", s => s.SetString(Keys.Yorumlar, "x:bad|y:worse|") },
        { "25 reviews", s => s.SetString(Keys.Yorumlar, string.Concat(Enumerable.Repeat("4:fine |", 25))) },
        { "only bars", s => s.SetString(Keys.Yorumlar, "|||") },
        { "dialogs with no bar", s => { s.SetInt(Keys.Dil, 1); s.SetString(TextKeys.Dialogs, "hello <ekmek> <siparis> <ek>"); } },
        { "language 9", s => s.SetInt(Keys.Dil, 9) },
        { "wifi -3", s => s.SetInt(Keys.Wifi, -3) },
        { "NaN cash", s => s.SetFloat(Keys.Para, float.NaN) },
        { "infinite cash", s => s.SetFloat(Keys.Para, float.PositiveInfinity) },
        { "huge cash", s => s.SetFloat(Keys.Para, float.MaxValue) },
        { "negative day", s => s.SetInt(Keys.Day, -40) },
        { "huge day", s => s.SetInt(Keys.Day, int.MaxValue) },
        { "huge customer count", s => s.SetInt(Keys.Müsteri, int.MaxValue) },
        { "negative customers", s => { s.SetInt(Keys.Müsteri, -5); s.SetInt(Keys.MaxMüsteri, -5); } },
        { "day stored as text", s => s.SetString(Keys.Day, "seven") },
        { "cash stored as int", s => s.SetInt(Keys.Para, 99) },
        { "a very long review", s => s.SetString(Keys.Yorumlar, "3:" + new string('ğ', 200_000) + "|") },
        { "empty url and sens NaN", s => { s.SetString(Keys.Url, string.Empty); s.SetFloat(Keys.Sens, float.NaN); } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_value_in_the_store_never_stops_a_day(string what, Action<MemoryPreferenceStore> spoil)
    {
        // A sound save underneath means that only the spoiled keys can be the cause of a failure.
        var store = ShopGame.Finished(3, 30f, 2);
        spoil(store);
        PlayADay(store);
        // The label only names the case in test output; this line uses it because xUnit's
        // analyzers warn about unused theory parameters.
        Assert.False(string.IsNullOrEmpty(what));
    }

    [Fact]
    public void Every_key_with_a_value_of_the_wrong_type_never_stops_a_day()
    {
        // Reflection picks up a newly added public field of Keys without a change here, but each
        // one must be a string or the cast throws.
        var keys = typeof(Keys).GetFields().Select(f => (string)f.GetValue(null)!).Concat(TextKeys.All).Append(TextKeys.Dialogs).ToArray();
        // The fixed seed repeats the same draws on each run; adding or reordering keys shifts
        // which of them get spoiled.
        var random = new Random(2024);
        for (var round = 0; round < 6; round++)
        {
            var store = ShopGame.Finished(2 + round, 25f, 2);
            foreach (var key in keys)
            {
                // Next(3) is 0, 1 or 2 and only 0 goes on, so a key has one chance in three.
                // Keys.Eğitim is left as the finished save has it.
                if (key is Keys.Eğitim || random.Next(3) != 0)
                {
                    continue;
                }

                switch (random.Next(4))
                {
                    case 0: store.SetString(key, random.Next(2) == 0 ? string.Empty : "🍔|:" + key); break;
                    case 1: store.SetInt(key, random.Next(2) == 0 ? int.MinValue : random.Next(-9, 99)); break;
                    case 2: store.SetFloat(key, random.Next(2) == 0 ? float.NaN : float.NegativeInfinity); break;
                    default: store.DeleteKey(key); break;
                }
            }

            PlayADay(store);
        }
    }
}
