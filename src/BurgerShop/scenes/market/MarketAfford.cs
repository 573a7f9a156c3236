using BurgerShop.Base;
using BurgerShop.Market;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;
using BurgerShop.Startup;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// Tells, on each market card, what the purchase asks: where the cash it needs is more than its price, that
/// sum; while the cash is short of it, a grey button and the missing sum; and where buying would leave the
/// shop within a day's rent of the cash limit, a warning. It only looks: a click on a grey button is still
/// the market's to refuse, with its own warning.
/// </summary>
public sealed class MarketAfford : Behaviour
{
    public static readonly Rgba Short = Rgba.Hex("#A89F96");

    public ShopPlay? shopPlay;
    public Button[] Buy = [];
    public Label[] Needs = [];

    private Rgba buyColor;
    private bool[] offered = [];
    private bool buyColorKnown;
    private float shownCash = float.NaN;
    private int shownLanguage = -1;

    public override void Update()
    {
        var shop = shopPlay!;
        if (offered.Length != Buy.Length)
        {
            offered = new bool[Buy.Length];
        }

        var language = Scene.Services.Store.GetInt(Keys.Dil);
        var sold = false;
        for (var k = 0; k < Buy.Length && k < offered.Length; k++)
        {
            sold |= offered[k] != Buy[k].Object.ActiveSelf;
        }

        if (shop.para == shownCash && language == shownLanguage && !sold)
        {
            return;
        }

        shownCash = shop.para;
        shownLanguage = language;
        var page = MarketCatalog.Page;
        for (var k = 0; k < page.Count && k < Buy.Length && k < Needs.Length; k++)
        {
            var entry = page[k];
            var image = Buy[k].Object.Get<Image>()!;
            if (!buyColorKnown)
            {
                buyColor = image.Color;
                buyColorKnown = true;
            }

            // A card already bought shows its star and asks nothing more.
            var onSale = offered[k] = Buy[k].Object.ActiveSelf;
            var afford = shop.para >= entry.CashNeeded;
            var risky = afford && CashLimit.Risky(shop, entry.Price);
            image.Color = afford ? buyColor : Short;
            var text = risky ? CashLimit.ShortWarning(shop, entry.Price, language)
                : afford ? entry.CashNeeded > entry.Price ? string.Format(OwnTexts.Get("cashNeededClear", language), shop.CashText(entry.CashNeeded)) : string.Empty
                : ShortText(shop, entry.CashNeeded, language);
            Needs[k].Text = text;
            Needs[k].Color = afford && !risky ? UiKit.Ink : Rgba.Hex("#C0392B");
            Needs[k].Object.Parent!.SetShown(onSale && text.Length > 0);
        }
    }

    /// <summary>"X$ short": what the cash lacks of <paramref name="needed"/>, to the cent.</summary>
    internal static string ShortText(ShopPlay shop, float needed, int language) =>
        string.Format(OwnTexts.Get("short", language), shop.CashText(MathF.Round((needed - shop.para) * 100f) / 100f));
}
