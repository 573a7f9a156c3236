/*
 * Plays orders to delivery or to time-out and reads the labels of the result popup, then checks
 * the cash display on its own. A delivery test accepts the customer, overwrites the drawn order
 * with the standard one, trays matching food and clicks the yes label. One frame is then run
 * before the labels are read. Expected sums start from the 20 in cash that the shop opens with.
 */
using BurgerShop.Orders;
using BurgerShop.ShopDay;
using BurgerShop.Startup;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Orders;

/// <summary>An order's end is shown to the player: stars, pay and tip apart, the review, a late order as late.</summary>
public class OrderResultTests
{
    /// <summary>
    /// These eight items must stay in step with the tray: beef and lettuce are in the wrapped
    /// burger, the other six in Sides. A mismatch would change the score of 4 and the pay that the
    /// tests expect.
    /// </summary>
    private static readonly (int, int)[] StandardOrder =
    [
        (OrderItems.Et, 1), (OrderItems.Marul, 1), (OrderItems.Patates, 1), (OrderItems.Asitli, 1),
        (OrderItems.Tuz, 1), (OrderItems.Pipet, 1), (OrderItems.Ketcap, 1), (OrderItems.Mayonez, 1),
    ];

    private static readonly string[] Sides = ["Patates 2", "Asitli Kapaklı", "Tuz", "Pipet", "Ketcap", "Mayonez"];

    /// <summary>The standard order, complete and wrapped, on the tray, and the customer touched to be served.</summary>
    private static void TrayTheStandardOrder(TestGame game)
    {
        // The contents are names each led by a bar, with the bun at both ends and the beef and
        // lettuce between.
        Counter.PutOnTray(game, "Paketlemisiz", contents: "|Hamburger Ekmeği|Et 2|Marul|Hamburger Ekmeği");
        foreach (var side in Sides)
        {
            Counter.PutOnTray(game, side);
        }

        // The touch comes after the tray is full; it brings up the question that callers answer by
        // clicking SıfırlaEvetText.
        Counter.TouchCustomer(game);
    }

    /// <summary>
    /// Scores go to the nearest half: 3.2 gives 3 and 3.3 gives 3.5. A score midway goes up, so
    /// 2.25 gives 2.5 and not 2. Results outside the range are held to 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(4.8f, 5f)]
    [InlineData(3.2f, 3f)]
    [InlineData(3.3f, 3.5f)]
    [InlineData(2.25f, 2.5f)]
    [InlineData(-1.5f, 0f)]
    [InlineData(6.3f, 5f)]
    public void A_score_shows_as_stars_in_halves_from_none_to_five(float score, float stars) =>
        Assert.Equal(stars, OrderResult.StarsOf(score));

    // The review just written reads in the popup as its row of the list will: after one good review already
    // in the list, the second way of each phrase.
    [Fact]
    public void A_delivered_order_shows_its_review_as_the_list_will()
    {
        var game = Counter.OpenShop(3, prepare: s => s.SetString(BurgerShop.Base.Keys.Yorumlar, "4:Delicious burger! The rest was spot on. |"));
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        TrayTheStandardOrder(game);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Frames(1);

        Assert.Equal("Best burger I've had in ages! Everything else was just right. ", game.Driver.LabelText("Order Result Review"));
        // The new entry is stored in the table's words, just like the older one; the varied
        // wording exists only in what is shown.
        Assert.Equal("4:Delicious burger! The rest was spot on. |4:Delicious burger! The rest was spot on. |", game.Store.GetString(BurgerShop.Base.Keys.Yorumlar));
    }

    [Fact]
    public void A_delivered_order_shows_its_stars_pay_tip_and_review_for_about_five_seconds()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        TrayTheStandardOrder(game);
        // The time left is read before the click, because the tip depends on it and the clock
        // moves with the frames run afterwards.
        var left = shop.MüsteriTimer - shop._timer;
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Frames(1);

        // The correct order scores 4 and pays 8.5; the tip is one unit per 45 seconds left, rounded up to the cent.
        var tipped = ShopMath.PayAndRound(20f, left / -45f);
        Assert.Equal("4", game.Driver.LabelText("Order Result Title"));
        Assert.Equal("+$8.50", game.Driver.LabelText("Order Result Pay"));
        // Subtracting floats can leave a tiny remainder, so the tip is rounded to cents again.
        // With 90 seconds left, 20 becomes 22 and the label reads "+$2 tip"; a tip that is not
        // whole shows two decimals, as in "+$2.50 tip".
        var tip = MathF.Round((tipped - 20f) * 100f) / 100f;
        Assert.Equal("+$" + tip.ToString(tip % 1f == 0f ? "0" : "0.00", System.Globalization.CultureInfo.InvariantCulture) + " tip", game.Driver.LabelText("Order Result Tip"));
        Assert.Equal(game.Store.GetString(TextKeys.YorumGüzelBurger) + game.Store.GetString(TextKeys.YorumGüzel), game.Driver.LabelText("Order Result Review"));
        // The starting 20 is already inside tipped, so only the pay is added.
        Assert.Equal(tipped + 8.5f, shop.para, 3);
        var stars = Enumerable.Range(0, 5).Select(i => game.Driver.Find("Order Result Star " + i).Get<BurgerShop.Platform.UI.Image>()!).ToList();
        // A star counts only when both its colour and its icon match, so the fifth must differ in
        // at least one of them.
        Assert.Equal(4, stars.Count(s => s.IconColor == OrderResult.Gold && s.Icon == "star"));
        Assert.True(game.Driver.Find("Order Result").ActiveInHierarchy);

        // It catches no click: the next customer can be touched while it shows.
        var panel = game.Driver.Find("Order Result");
        var box = game.Driver.ScreenBoxOf(panel)!.Value;
        // Points are sampled every 40 units along the middle of the panel. From the element hit,
        // the loop climbs through the parents, so a hit on a child of the panel fails too.
        for (var x = box.X + 4; x < box.X + box.Width; x += 40)
        {
            for (var p = BurgerShop.Platform.UI.UISystem.ElementAt(game.Scene, new System.Numerics.Vector2(x, box.Center.Y), game.Driver.ScreenSize); p is not null; p = p.Parent)
            {
                Assert.NotSame(panel, p);
            }
        }

        // Still showing after 4.5 seconds and gone after 5.5 puts the end at about five.
        game.Driver.Seconds(4.5f);
        Assert.True(game.Driver.Find("Order Result").ActiveInHierarchy);
        game.Driver.Seconds(1f);
        Assert.False(game.Driver.Find("Order Result").ActiveInHierarchy);
    }

    [Fact]
    public void The_verdict_gives_way_to_a_panel_opened_while_it_shows()
    {
        var game = Counter.OpenShop(3);
        Counter.Accept(game);
        Counter.Deliver(game);
        Assert.True(game.Driver.Find("Order Result").ActiveInHierarchy);

        game.Driver.Click("Reviews");
        game.Driver.Frames(2);
        Assert.True(game.Driver.Find("details2").ActiveSelf);
        // Only two frames have passed since the click, so the popup's own time cannot have run
        // out; the opened panel must have hidden it.
        Assert.False(game.Driver.Find("Order Result").ActiveInHierarchy, "the verdict is drawn over the reviews panel");
    }

    // The word for the tip stands where the language puts it: after the amount in English, before it in Chinese.
    [Theory]
    [InlineData(1, @"^\+\$[0-9.]+ tip$")]
    [InlineData(2, @"^小费 \+\$[0-9.]+$")]
    [InlineData(5, @"^чаевые \+[0-9,]+\u00A0\$$")]
    public void The_tip_reads_in_the_order_of_the_language(int language, string pattern)
    {
        // The language is put in the store before the shop opens, so its texts are loaded in that
        // language.
        var game = Counter.OpenShop(3, prepare: store => store.SetInt(Keys.Dil, language));
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        TrayTheStandardOrder(game);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Frames(1);

        // The amount is left open because it depends on the time left; the pattern fixes the
        // word's place, the decimal mark and the no-break space.
        Assert.Matches(pattern, game.Driver.LabelText("Order Result Tip"));
    }

    // Nothing paid reads as words, never as "+$0".
    [Theory]
    [InlineData(1, "Time's up!  0", "Not paid")]
    [InlineData(5, "Время вышло!  0", "Не оплачено")]
    public void An_order_out_of_time_says_time_is_up_with_its_score_and_no_pay(int language, string title, string pay)
    {
        var game = Counter.OpenShop(3, prepare: store => store.SetInt(Keys.Dil, language));
        var shop = game.Shop();
        Counter.Accept(game);
        Counter.SetOrder(shop, 0, StandardOrder);
        // Nothing is served, so the customer leaves when süre runs out; the two extra seconds are
        // slack.
        Assert.True(game.Driver.RunUntil(() => !shop.müsteriVar, shop.süre + 2f));

        Assert.Equal(title, game.Driver.LabelText("Order Result Title"));
        Assert.Equal(pay, game.Driver.LabelText("Order Result Pay"));
        Assert.Equal(string.Empty, game.Driver.LabelText("Order Result Tip"));
        Assert.Equal(20f, shop.para);
    }

    [Fact]
    public void Cash_changes_count_up_beside_the_cash_green_for_income_red_for_a_charge()
    {
        var game = Counter.OpenShop(3);
        var shop = game.Shop();
        // The normal colour is taken before any change, to check later that the flash returns to
        // it.
        var ink = game.Driver.Find("ParaText").Get<BurgerShop.Platform.UI.Label>()!.Color;
        // paraDüş takes a charge, so a negative amount is income: 20 - (-8.5) = 28.50.
        shop.paraDüş(-8.5f);
        game.Driver.Frames(1);
        Assert.Equal("$28.50", game.Driver.LabelText("ParaText"));
        Assert.Equal(BurgerShop.Scenes.Game.CashFlash.Income, game.Driver.Find("ParaText").Get<BurgerShop.Platform.UI.Label>()!.Color);
        // The total is right after one frame, but the change label is still counting, so this
        // early text must differ from the final one.
        var early = game.Driver.LabelText("Cash Change");
        game.Driver.Seconds(0.7f);
        Assert.Equal("+$8.50", game.Driver.LabelText("Cash Change"));
        Assert.NotEqual(early, game.Driver.LabelText("Cash Change"));

        game.Driver.Seconds(2f);
        Assert.False(game.Driver.Find("Cash Change").ActiveInHierarchy);
        Assert.Equal(ink, game.Driver.Find("ParaText").Get<BurgerShop.Platform.UI.Label>()!.Color);

        shop.paraDüş(1.25f);
        game.Driver.Seconds(0.7f);
        Assert.Equal("-$1.25", game.Driver.LabelText("Cash Change"));
        // Charge is compared at alpha 255, so the label must be fully opaque by now.
        Assert.Equal(BurgerShop.Scenes.Game.CashFlash.Charge.WithAlpha(255), game.Driver.Find("Cash Change").Get<BurgerShop.Platform.UI.Label>()!.Color);
    }
}
