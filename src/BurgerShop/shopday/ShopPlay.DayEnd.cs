using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Orders;
using BurgerShop.Platform;

namespace BurgerShop.ShopDay;

/// <summary>Closing the day: tomorrow's customers, the day counter, the rent.</summary>
public sealed partial class ShopPlay
{
    /// <summary>The end-the-day button.</summary>
    public void nextDay() => Store.Atomically(EndDay);

    /// <summary>Every key of the day end, written as one.</summary>
    private void EndDay()
    {
        var hand = playerHand!;
        if (!hand.eğitim)
        {
            if (hand.adım == TutorialSteps.EndDay)
            {
                hand.nextEğitim();
                Store.SetInt(Keys.Eği, 1);
            }
            else if (hand.adım == TutorialSteps.ReadReview)
            {
                hand.adım = TutorialSteps.EndDay;
                hand.nextEğitim();
                Store.SetInt(Keys.Eği, 1);
            }

            (para, day, müsteri) = (35f, 2, 2);
            Store.SetInt(Keys.Day, 2);
            Store.SetInt(Keys.Müsteri, 2);
            Store.SetInt(Keys.MaxMüsteri, 2);
            Store.SetFloat(Keys.Para, 35f);
            go = true;
            return;
        }

        var (sum, count) = ReviewScores(yorumlar, Scene.Services.Numbers);
        var f = ShopMath.ReviewFactor(sum, count);
        var w = ShopMath.WeekFactor(day);
        var k = ProgressBounds.Customers(ShopMath.CustomerCount(f, w, UnlockBonus(shopDesign!)));
        day = ProgressBounds.Next(day);
        müsteri = k;
        Store.SetInt(Keys.Müsteri, k);
        Store.SetInt(Keys.Day, day);
        Store.SetInt(Keys.MaxMüsteri, k);
        var cashBefore = para;
        paraDüş(kira, CashReason.Rent);
        FinishTally(day - 1, cashBefore, k, f, w, UnlockBonus(shopDesign!));
        go = true;
    }

    /// <summary>The sum and number of the scores in a review list; an empty list has none.</summary>
    public static (float Sum, int Count) ReviewScores(string list, NumberText numbers) => ReviewList.Scores(list, numbers.Culture);

    /// <summary>The order in which the rules add the page's customer bonuses (a float sum: the order is part of the rule).</summary>
    private static readonly string[] FirstSumOrder =
    [
        Keys.Wifi, Keys.KahveMakinesi, Keys.Aquality, Keys.DondurmaMakinesi, Keys.Hardal, Keys.SarımsaklıMayonez, Keys.Barbekü,
        Keys.SakızMakinesi, Keys.Ateri, Keys.ShowMenuTV, Keys.Lgbt, Keys.NoSmoke, Keys.QrMenu, Keys.Tablo, Keys.Maskot,
    ];

    /// <summary>The unlock bonus: three running sums in a fixed order, combined as (first + second) + third.</summary>
    public static float UnlockBonus(ShopDesign d)
    {
        // The first sum: the market page's entries, those the rules name in the rules' order, then any other in page order.
        var first = 0f;
        foreach (var key in FirstSumOrder)
        {
            first += PageBonus(d, MarketCatalog.Page[MarketCatalog.IndexOf(key)]);
        }

        foreach (var entry in MarketCatalog.Page)
        {
            first += Array.IndexOf(FirstSumOrder, entry.Key) < 0 ? PageBonus(d, entry) : 0f;
        }

        // The second sum is the first cabinet's items, the third the second cabinet's.
        var second = 0f;
        var third = 0f;
        foreach (var item in ItemRegistry.Sources)
        {
            if (item.UnlockKey is not null)
            {
                ref var sum = ref item.Cabinet == 1 ? ref second : ref third;
                sum += d.Owns(item.UnlockKey) ? item.CustomerBonus : 0f;
            }
        }

        return (first + second) + third;
    }

    /// <summary>What one page entry adds to the bonus: its level's share for the wifi, else its own, when owned.</summary>
    private static float PageBonus(ShopDesign d, MarketEntry entry)
    {
        if (!entry.Owned(d))
        {
            return 0f;
        }

        if (entry.LevelBonus is { } levels)
        {
            return d.modem >= 0 && d.modem < levels.Count ? levels[d.modem] : 0f;
        }

        return entry.CustomerBonus;
    }
}
