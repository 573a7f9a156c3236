/*
 * Plays the shop into its main states at many window sizes and interface scales, and checks in
 * each that the named pieces keep apart and inside the screen and that the smallest text stays
 * legible. Windows supplies width, height and scale to all three tests, which apply them to an
 * already opened game. The checks read what is on screen at that moment, so each state is reached
 * by clicks and a short wait before it is measured.
 */
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.UI;

public class LayoutTests
{
    /// <summary>Legible on the smallest window the game allows.</summary>
    private const float MinTextPixels = 12f;

    /// <summary>Every window size at the usual interface size, and the smallest and the largest window at each other size.</summary>
    public static TheoryData<int, int, int> Windows()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (w, h) in Layout.Windows)
        {
            data.Add(w, h, 100);
        }

        // 100 is left out because the loop above already adds it for each window.
        foreach (var scale in new[] { 75, 125, 150 })
        {
            data.Add(960, 540, scale);
            data.Add(1920, 1080, scale);
        }

        // A window taller than it is wide, at the largest scale, where width is the scarce side.
        data.Add(1080, 1350, 150);
        return data;
    }

    private static void AssertLegible(TestGame game)
    {
        // Only the smallest text is compared, and its name goes into the failure message; each new
        // panel needs its own call because other texts show then.
        var (pixels, name) = Layout.SmallestText(game);
        Assert.True(pixels >= MinTextPixels, $"{name} is drawn at {pixels:0.0} px at {game.Driver.ScreenSize}");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_closed_shop_buttons_and_the_more_customers_pulse_stay_apart(int width, int height, int scale)
    {
        var game = ShopGame.Open(ShopGame.Finished(3, 30f, 3));
        game.App.UiScale = scale;
        game.Resize(width, height);
        var more = game.Driver.Find("Daha Cok Müsteri").Get<BurgerShop.Platform.UI.Label>()!;
        // The pulse at its largest.
        game.Driver.RunUntil(() => more.FontSize >= 34f, 2f);
        Layout.AssertApartAndInside(game, "Stats", "Icons", "startText", "SıfırlaText", "Daha Cok Müsteri", "Quit", "Main Menu", "dil");
        Layout.AssertApartAndInside(game, "MarketAna", "startText", "SıfırlaText", "Quit", "Main Menu", "dil");
        Layout.AssertApartAndInside(game, "Para Pill", "Gün Pill", "Müsteri Pill");
        AssertLegible(game);

        game.Driver.Click("Settings");
        game.Driver.Frames(2);
        // With a single name there is nothing to keep apart from, so this asks only that the panel
        // lies inside.
        Layout.AssertApartAndInside(game, "Settings Panel");
        AssertLegible(game);
        // Closed before the market opens, so that page is measured without the settings panel.
        game.Driver.Click("Settings Close");
        game.Driver.Frames(2);
        game.Driver.Click("MarketAna");
        game.Driver.Seconds(0.5f);
        Layout.AssertApartAndInside(game, "Market Page");
        AssertLegible(game);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_open_shop_with_an_order_keeps_every_bar_and_the_card_apart(int width, int height, int scale)
    {
        // Support.Kitchen is spelled out because plain Kitchen would find the BurgerShop.Kitchen
        // namespace first.
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 30f, 3));
        game.App.UiScale = scale;
        game.Resize(width, height);
        var shop = game.Shop();
        game.Use(shop.Kostümler.First(f => f.ActiveInHierarchy));
        game.Driver.Seconds(0.3f);
        // Measured before the click on SıfırlaEvetText, while the touched customer's question
        // still shows.
        AssertLegible(game);
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        Layout.AssertApartAndInside(game, "Stats", "üstmenü", "üstmenü Sağ", "Icons", "Order Card", "Main Menu");
        AssertLegible(game);

        // The countdown stands in the card's header, right of its title and left of the fold arrow.
        var header = game.Box("Order Card Header");
        var countdown = game.Box("zaman");
        var title = game.Box("Order Card Title");
        // The header's top and bottom edges allow half a pixel of rounding: a header from 100 to
        // 130 accepts a countdown from 99.5 to 130.5. The title's edge allows none.
        Assert.True(countdown.X >= title.X + title.Width && countdown.X + countdown.Width < game.Box("Order Card Fold").X + 1f && countdown.Y >= header.Y - 0.5f && countdown.Y + countdown.Height <= header.Y + header.Height + 0.5f, $"the countdown {countdown} is not in the header {header}");

        game.Driver.Click("dur");
        game.Driver.Frames(2);
        Layout.AssertApartAndInside(game, "Paused Text", "Pause Resume", "Pause Help", "Main Menu", "Icons");
        AssertLegible(game);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_end_of_day_button_and_the_new_customer_sign_stay_clear(int width, int height, int scale)
    {
        // Zero customers with a maximum of 3; the maximum is passed because it would otherwise
        // fall back to the customer count. The end-of-day pieces are then expected without serving
        // anyone.
        var game = Support.Kitchen.OpenKitchen(ShopGame.Finished(3, 30f, 0, 3));
        game.App.UiScale = scale;
        game.Resize(width, height);
        Layout.AssertApartAndInside(game, "Stats", "üstmenü", "Icons", "bitir", "Main Menu", "yenimüs");
        game.Driver.Click("Reviews");
        game.Driver.Seconds(0.5f);
        Layout.AssertApartAndInside(game, "details2");
        Layout.AssertApartAndInside(game, "yorumlarheader", "Average Star", "ortalama", "Reviews Close");
        AssertLegible(game);
    }
}
