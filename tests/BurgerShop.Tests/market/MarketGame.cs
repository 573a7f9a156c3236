using System.Globalization;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>The market's screens, reached through the player's input path.</summary>
public static class MarketGame
{
    public const string NotEnoughMoney = "You don't have enough money";
    public const string InTutorial = "You're in the tutorial. Follow the yellow arrows";

    /// <summary>A text of the game's own in English, its placeholders filled.</summary>
    public static string OwnText(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, BurgerShop.Startup.OwnTexts.Get(key, "en"), values);

    public static ShopDesign Design(this TestGame game) => game.Driver.Behaviour<ShopDesign>();

    /// <summary>A finished-tutorial game on day 3 with <paramref name="cash"/>, at the counter with the shop closed.</summary>
    public static TestGame WithCash(float cash, Action<MemoryPreferenceStore>? owned = null, string culture = "en-US", string language = "en-US")
    {
        var store = ShopGame.Finished(3, cash, 2);
        owned?.Invoke(store);
        return ShopGame.Open(store, culture, language);
    }

    /// <summary>Clicks the market button and lets the page grow in.</summary>
    public static void OpenMarket(this TestGame game)
    {
        game.Driver.Click("MarketAna");
        game.Driver.Seconds(0.3f);
    }

    public static string Entry(int k) => "satınal " + k.ToString(CultureInfo.InvariantCulture);

    public static void ClickEntry(this TestGame game, int k) => game.Driver.Click(Entry(k));

    public static bool PageOpen(this TestGame game) => game.Design().details!.ActiveSelf;

    public static bool PopupOpen(this TestGame game) => game.Design().details2!.ActiveSelf;

    /// <summary>The warning line, or empty when it is not showing.</summary>
    public static string Warning(this TestGame game) =>
        game.Driver.Find("Uyarı").ActiveSelf ? game.Driver.LabelText("Uyarı") : string.Empty;

    /// <summary>Waits out the panel tweens and the touch lock.</summary>
    public static void Settle(this TestGame game) => game.Driver.Seconds(0.5f);

    /// <summary>A store on the second tutorial day: the market lesson is next.</summary>
    public static MemoryPreferenceStore SecondTutorialDay()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(Keys.Eği, 1);
        return store;
    }
}
