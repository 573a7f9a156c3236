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

    /// <summary>The unlock bonus: three running sums in a fixed order, combined as (first + second) + third.</summary>
    public static float UnlockBonus(ShopDesign d)
    {
        var first = 0f;
        if (d.wifitable)
        {
            first += d.modem switch { 0 => 0.1f, 1 => 0.2f, 2 => 0.3f, _ => 0f };
        }

        first += d.KahveMakinesi ? 0.4f : 0f;
        first += d.Aquality ? 0.7f : 0f;
        first += d.DondurmaMakinesi ? 0.6f : 0f;
        first += d.Hardal ? 0.1f : 0f;
        first += d.SarımsaklıMayonez ? 0.1f : 0f;
        first += d.barbekü ? 0.1f : 0f;
        first += d.SakızMakinesi ? 0.4f : 0f;
        first += d.Ateri ? 0.7f : 0f;
        first += d.ShowMenuTV ? 0.3f : 0f;
        first += d.lgbt ? 0.15f : 0f;
        first += d.noSmoke ? 0.1f : 0f;
        first += d.qrMenu ? 0.2f : 0f;
        first += d.tablo ? 0.4f : 0f;
        first += d.maskot ? 0.8f : 0f;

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
}
