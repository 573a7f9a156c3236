using BurgerShop.Platform;
using BurgerShop.Platform.Storage;
using BurgerShop.Scenes;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.E2e;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;
using CsCheck;

namespace BurgerShop.Tests.Reliability;

/// <summary>
/// Random bad saves: any key may hold a value of another type, an extreme number, a broken text or nothing,
/// and the review list and the dialogue templates are built from malformed pieces. On each, the built-in
/// player starts the game and plays a day; nothing may throw. Each save is read back from a database file the
/// way a start reads it, over-long texts cut to what the game keeps.
/// </summary>
public class BadStoreProperties
{
    private static readonly string[] StoreKeys =
        typeof(Keys).GetFields().Select(f => (string)f.GetValue(null)!).Concat(TextKeys.All).ToArray();

    private static readonly Gen<string> Texts = Gen.OneOf<string>(
        Gen.OneOf<string>(string.Empty, "|", ":", "-1", "NaN", "1e40", "0,5", "🍔", "İı", "<ekmek>", new string('ğ', 20_000), new string('ş', 200_000)),
        Gen.String[0, 40]);

    private static readonly Gen<BadValue> Values = Gen.OneOf<BadValue>(
        Texts.Select(t => new BadValue(BadKind.Text, t, 0, 0f)),
        Gen.OneOf<int>(Gen.OneOf<int>(int.MinValue, int.MaxValue, -3, -1, 0, 9, 1_000_000), Gen.Int).Select(i => new BadValue(BadKind.Int, string.Empty, i, 0f)),
        Gen.OneOf<float>(Gen.OneOf<float>(float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -float.MaxValue, -1e9f, float.Epsilon), Gen.Float)
            .Select(f => new BadValue(BadKind.Float, string.Empty, 0, f)),
        Gen.Const(new BadValue(BadKind.Deleted, string.Empty, 0, 0f)));

    /// <summary>Review lists from the pieces that break naive parsing: no colon, two colons, no score, far too many.</summary>
    private static readonly Gen<string> Reviews =
        Gen.OneOf<string>(
                Gen.OneOf<string>("abc", ":", "5:a:b", "x:bad", "4:fine ", "5:", ":5", "-2:low ", "9:high ", "4,5:comma ", string.Empty, "5:" + new string('z', 50_000)),
                Gen.Int[-3, 9].Select(Texts, (s, t) => s + ":" + t))
            .Array[0, 30]
            .Select(Gen.Bool, (entries, closed) => string.Join("|", entries) + (closed ? "|" : string.Empty));

    /// <summary>Template lists with no bar, one template, or entries that lack their placeholders.</summary>
    private static readonly Gen<string> Dialogs = Gen.OneOf<string>(
        Gen.OneOf<string>("hello <ekmek> <siparis> <ek>", "a <ekmek> <siparis> <ek>|", "|", "||||", string.Empty),
        Texts.Array[1, 100].Select(t => string.Join("|", t) + "|"));

    private static readonly Gen<BadSave> Saves =
        Gen.Select(
            Gen.Int[-5, 40],
            Gen.Int[0, StoreKeys.Length - 1].Select(Values).Array[0, 12],
            Reviews.Null(0.3),
            Dialogs.Null(0.6),
            (day, spoils, reviews, dialogs) => new BadSave(day, spoils.Select(s => (StoreKeys[s.Item1], s.Item2)).ToArray(), reviews, dialogs));

    private static MemoryPreferenceStore ThroughTheFile(MemoryPreferenceStore save)
    {
        using var folder = new TempFolder();
        using (var file = new SqlitePreferenceStore(folder.Database))
        {
            Copy(save, file);
        }

        using var read = new SqlitePreferenceStore(folder.Database, SaveBounds.Keep);
        var back = new MemoryPreferenceStore();
        Copy(read, back);
        return back;
    }

    private static void Copy(IPreferenceStore from, IPreferenceStore to)
    {
        var texts = new List<KeyValuePair<string, string>>();
        foreach (var e in from.Entries())
        {
            switch (e.Type)
            {
                case PreferenceType.Int: to.SetInt(e.Key, e.IntValue); break;
                case PreferenceType.Float: to.SetFloat(e.Key, e.FloatValue); break;
                default: texts.Add(new(e.Key, e.TextValue)); break;
            }
        }

        to.SetStrings(texts);
    }

    [Fact]
    public void On_any_bad_save_the_player_starts_the_game_and_plays_a_day_without_an_exception()
    {
        Saves.Sample(save =>
        {
            var written = ShopGame.Finished(Math.Max(save.Day, 1), 25f, 2);
            save.Apply(written);
            var store = ThroughTheFile(written);

            var game = TestGame.Start(SceneNames.Start, store, seed: save.Day);
            var player = PlayerLoop.Player(game, days: 1);
            PlayerLoop.Until(game, player, () => false, 400f);
            Assert.NotNull(game.Host.Scene);
        }, iter: 12, threads: 1);
    }
}
