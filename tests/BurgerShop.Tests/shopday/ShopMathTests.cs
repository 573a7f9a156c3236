/*
 * Pins the shop's arithmetic with tables of inputs and results: week factor, rent, rounding of
 * money and reviews, countdown text and customers per day. These need no running game, since
 * ShopMath and ShopPlay.UnlockBonus are called directly. The customer count brings several of them
 * together: review factor, week factor and the bonus from a ShopDesign filled in by the helpers
 * below.
 */
using BurgerShop.Market;
using BurgerShop.ShopDay;

namespace BurgerShop.Tests.ShopDay;

public class ShopMathTests
{
    /// <summary>
    /// The factor rises on days 8 and 15 and stays at 3 from then on, as day 400 shows.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(400, 3)]
    public void Week_factor(int day, int expected) => Assert.Equal(expected, ShopMath.WeekFactor(day));

    /// <summary>
    /// The rows fit (1 + 0.2 per customer) times the week factor: 10 customers on day 8 give 3 x 2
    /// = 6, and on day 15 they give 3 x 3 = 9. With no customers the base of 1 is still due.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.2f)]
    [InlineData(2, 2, 1.4f)]
    [InlineData(10, 8, 6f)]
    [InlineData(10, 15, 9f)]
    [InlineData(0, 3, 1f)]
    public void Rent(int customers, int day, float expected) => Assert.Equal(expected, ShopMath.Rent(customers, day));

    /// <summary>
    /// The results depend on 32-bit arithmetic: 20 - 0.3 lands a hair above 19.7 and is rounded up
    /// to 19.71, while 20 - 0.2 stays 19.8. Doing the sum in double could change such a row. A
    /// negative amount is income, and the cash may fall below zero.
    /// </summary>
    [Theory]
    [InlineData(20f, 0.3f, 19.71f)]
    [InlineData(20f, 0.2f, 19.8f)]
    [InlineData(20f, 1.2f, 18.8f)]
    [InlineData(20f, 0.5f, 19.5f)]
    [InlineData(20f, -1.25f, 21.25f)]
    [InlineData(1f, 7.01f, -6.01f)]
    public void Money_change_rounds_up_to_the_hundredth_in_32_bit(float cash, float amount, float expected) =>
        Assert.Equal(expected, ShopMath.PayAndRound(cash, amount));

    /// <summary>
    /// 4.5 and 4 average exactly 4.25, and the tie goes to the even digit, giving 4.2 and not 4.3.
    /// The second row, 13 / 3 = 4.33, is no tie and rounds as usual.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4.5f, 4f }, 4.2f)]
    [InlineData(new[] { 4.5f, 4.5f, 4f }, 4.3f)]
    [InlineData(new[] { 3f }, 3f)]
    public void Review_average_rounds_half_to_even(float[] scores, float expected)
    {
        var sum = 0f;
        foreach (var s in scores)
        {
            sum += s;
        }

        // Compared as text of seven digits in the invariant culture, so the decimal separator does
        // not depend on the machine.
        Assert.Equal(expected.ToString("G7", System.Globalization.CultureInfo.InvariantCulture), ShopMath.ReviewAverage(sum, scores.Length).ToString("G7", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Seconds are rounded up before they are formatted: 59.5 becomes 60 and so reads 1:00, and 0.3
    /// reads 0:01. Zero appears when the due time is reached exactly.
    /// </summary>
    [Theory]
    [InlineData(125f, 0f, "2:05")]
    [InlineData(59.5f, 0f, "1:00")]
    [InlineData(0.3f, 0f, "0:01")]
    [InlineData(10f, 10f, "0:00")]
    [InlineData(181f, 0f, "3:01")]
    public void Countdown_text(float due, float now, string expected) =>
        Assert.Equal(expected, ShopMath.CountdownText(ShopMath.CountdownSeconds(due, now)));

    /// <summary>
    /// Starts each case from a fresh design, so nothing one row unlocks can leak into another.
    /// </summary>
    private static ShopDesign Owned(Action<ShopDesign> set)
    {
        var d = new ShopDesign();
        set(d);
        return d;
    }

    /// <summary>
    /// Sets nine unlocks together, so the count rows below can add one or two meats to a known
    /// base.
    /// </summary>
    private static void BreadsAndToppings(ShopDesign d) =>
        (d.domates, d.soğan, d.turşu, d.mantar, d.salam, d.peynir, d.sucuk, d.sandwich, d.donut) = (true, true, true, true, true, true, true, true, true);

    /// <summary>
    /// The modem is a level and not a flag; it is left at 0 here, and the 6.85 expected at the end
    /// rests on that.
    /// </summary>
    private static void Everything(ShopDesign d)
    {
        BreadsAndToppings(d);
        (d.tavukbacak, d.but, d.tamtavuk, d.yumurta, d.pastırma, d.sosis, d.soğanhalkası, d.kebap) = (true, true, true, true, true, true, true, true);
        (d.wifitable, d.modem, d.KahveMakinesi, d.Aquality, d.DondurmaMakinesi, d.Hardal, d.SarımsaklıMayonez, d.barbekü) = (true, 0, true, true, true, true, true, true);
        (d.SakızMakinesi, d.Ateri, d.ShowMenuTV, d.lgbt, d.noSmoke, d.qrMenu, d.tablo, d.maskot, d.Kızartma2, d.Kızartma3) = (true, true, true, true, true, true, true, true, true, true);
    }

    /// <summary>
    /// The columns are label, unlocks, sum of scores, number of reviews, day and expected
    /// customers. With everything owned and a week factor of 3, no reviews bring as many customers
    /// as all fives, 15, while five zeros bring 5. A second meat lifts the count from 3 to 4. A
    /// modem level of 9 must be accepted and gives the same 2 as owning nothing.
    /// </summary>
    public static TheoryData<string, Action<ShopDesign>, float, int, int, int> Counts() => new()
    {
        { "nothing, no reviews", _ => { }, 0f, 0, 1, 2 },
        { "tomato and mustard, one 4", d => { d.domates = true; d.Hardal = true; }, 4f, 1, 2, 2 },
        { "nine unlocks and one meat", d => { BreadsAndToppings(d); d.kebap = true; }, 0f, 0, 1, 3 },
        { "nine unlocks and two meats", d => { BreadsAndToppings(d); d.kebap = true; d.sosis = true; }, 0f, 0, 1, 4 },
        { "everything, no reviews", Everything, 0f, 0, 15, 15 },
        { "everything, all fives", Everything, 25f, 5, 20, 15 },
        { "everything, all zeros", Everything, 0f, 5, 15, 5 },
        { "wifi level 2", d => { d.wifitable = true; d.modem = 2; }, 0f, 0, 1, 2 },
        { "wifi level 9 adds nothing", d => { d.wifitable = true; d.modem = 9; }, 0f, 0, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Customer_count(string what, Action<ShopDesign> own, float sum, int count, int day, int expected)
    {
        var d = Owned(own);
        var k = ShopMath.CustomerCount(ShopMath.ReviewFactor(sum, count), ShopMath.WeekFactor(day), ShopPlay.UnlockBonus(d));
        // Assert.True is used so that the label can appear in the message; the delegate in the row
        // would not tell which case failed.
        Assert.True(expected == k, $"{what}: expected {expected}, got {k}");
    }

    [Fact]
    public void Everything_owned_gives_a_bonus_of_6_85()
    {
        var b = ShopPlay.UnlockBonus(Owned(Everything));
        Assert.Equal(6.85f, b, 5);
        // No tolerance here: added to a week factor of 3, the bonus must give exactly the 32-bit
        // 9.85, as a tiny drift could tip a rounded customer count.
        Assert.Equal(9.85f, 3 + b);
    }
}
