using BurgerShop.Orders;

namespace BurgerShop.Tests.Orders;

public class TipTests
{
    // A tip needs the order served more than 15 s before its deadline, and pays one unit per 45 s left.
    [Theory]
    [InlineData(104.99f, 120f, true)]
    [InlineData(105f, 120f, false)]
    [InlineData(0f, 10f, false)]
    [InlineData(0f, 15.01f, true)]
    public void A_tip_needs_more_than_fifteen_seconds_to_spare(float now, float due, bool earned)
    {
        Assert.Equal(earned, Tip.Earned(now, due));
    }

    [Fact]
    public void The_tip_is_a_unit_per_forty_five_seconds_left_taken_as_a_negative_cash_change()
    {
        Assert.Equal(-2f, Tip.CashChange(30f, 120f));
        // 16 s left is 16/45 of a unit.
        Assert.Equal(-0.355556f, Tip.CashChange(104f, 120f), 5);
        Assert.Equal(0f, Tip.CashChange(120f, 120f));
    }
}
