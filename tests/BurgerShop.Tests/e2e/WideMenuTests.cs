/*
 * Checks the built-in player on stores set up in advance rather than played up to. One test writes
 * a wide menu into the store and requires good scores for a whole day; the other leaves cash in
 * the till and looks at what the player buys before it opens the shop. Both go through
 * PlayerLoop.Until, whose condition serves as a per-frame observer in the first and as a stopping
 * point in the second.
 */
using System.Globalization;
using BurgerShop.Orders;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.E2e;

/// <summary>The built-in player on bigger menus: every upgrade owned, and a till with money to spend.</summary>
public class WideMenuTests
{
    private static readonly string[] Everything =
    [
        Keys.Sandwich, Keys.Donut, Keys.Domates, Keys.Soğan, Keys.Turşu, Keys.Mantar, Keys.Salam, Keys.Peynir, Keys.Sucuk,
        Keys.TavukBacak, Keys.But, Keys.TamTavuk, Keys.Yumurta, Keys.Sosis, Keys.Pastırma, Keys.SoğanHalkası, Keys.Kebap,
        Keys.Kızartma2, Keys.Kızartma3, Keys.KahveMakinesi, Keys.DondurmaMakinesi, Keys.Hardal, Keys.SarımsaklıMayonez, Keys.Barbekü,
    ];

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void With_everything_owned_every_order_is_cooked_poured_and_stacked_right(int seed)
    {
        var store = ShopGame.Finished(day: 20, para: 200f, müsteri: 4);
        foreach (var key in Everything)
        {
            store.SetInt(key, 1);
        }

        var game = ShopGame.Open(store, seed: seed);
        var player = PlayerLoop.Player(game, days: 1);
        var orders = new List<string>();
        // The callback returns false each time, so play goes on until the player is done or 900
        // seconds of game time have passed.
        PlayerLoop.Until(game, player, () =>
        {
            // Notes each order as it is accepted, to tell which one went wrong.
            var shop = game.Scene.FindBehaviour<ShopPlay>();
            if (shop is { müsteriVar: true } && (orders.Count == 0 || orders[^1].Length > 0))
            {
                orders.Add(string.Join(",", shop.OrderAmounts().Select((n, i) => n > 0 ? OrderItems.All[i].Picture + "x" + n : null).Where(x => x is not null)));
            }
            else if (shop is { müsteriVar: false } && orders.Count > 0 && orders[^1].Length > 0)
            {
                orders.Add(string.Empty);
            }

            return false;
        }, 900f);

        // Until returns false here however the day went, so the outcome is read from the player.
        Assert.True(player.Done && player.GaveUp is null, "the day was not finished");
        // The newest review stands first, so reversing gives the order of serving; the split drops
        // the empty piece after the last '|'.
        var scores = game.Store.GetString(Keys.Yorumlar).Split('|', StringSplitOptions.RemoveEmptyEntries).Reverse().ToList();
        Assert.Equal(4, scores.Count);
        var served = orders.Where(o => o.Length > 0).ToList();
        for (var i = 0; i < scores.Count; i++)
        {
            // A correct order is 4 and nothing raw, burnt, missing or foreign brings it down.
            Assert.True(float.Parse(scores[i][..scores[i].IndexOf(':')], CultureInfo.InvariantCulture) >= 4f, served[i] + " -> " + scores[i]);
        }
    }

    [Fact]
    public void With_money_in_the_till_it_buys_upgrades_on_the_market_page_before_opening_and_keeps_a_reserve()
    {
        var game = ShopGame.Open(ShopGame.Finished(day: 3, para: 60f, müsteri: 1), seed: 2);
        var player = PlayerLoop.Player(game, days: 1);
        // Stops at the opening, before a sale or the rent can change the till.
        Assert.True(PlayerLoop.Until(game, player, () => game.Shop().playingnow, 30f), "the shop never opened");

        var store = game.Store;
        // The wifi sign is the first choice; it and the no-smoking sign cost 10 each and need 20 in the till.
        Assert.True(store.HasKey(Keys.Wifi) && store.HasKey(Keys.NoSmoke));
        // The bought sign is stored as 0, so ownership shows in the key being there, not in its
        // value.
        Assert.Equal(0, store.GetInt(Keys.Wifi));
        // The two signs take 60 down to 40; further purchases may follow, but 15 must remain.
        Assert.True(game.Shop().para >= 15f, "the player spent the till down to " + game.Shop().para);
        Assert.False(game.Driver.Find("Market Page").ActiveSelf);
        PlayerLoop.ToTheEnd(game, player, 200f);
        Assert.Equal(4, store.GetInt(Keys.Day));
    }
}
