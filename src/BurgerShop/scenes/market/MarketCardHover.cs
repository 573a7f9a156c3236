using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// The market page says what it sells: while the pointer rests on a card, the band shows in place of the
/// page's title what that entry does; when an entry is bought, the band says for a few seconds where it now
/// stands. Descriptions are made once per language and card, so resting on a card makes no garbage.
/// </summary>
public sealed class MarketCardHover : Behaviour
{
    public ShopPlay? Shop;
    public Label? Title, Limit;
    public Label? Description;
    public SceneObject[] Cards = [];
    public Button[] Buy = [];

    /// <summary>The cards' titles, to name what was bought.</summary>
    public Label[] Titles = [];

    private string?[] texts = [];
    private bool[] onSale = [];
    private int shownCard = -2, language = -1;
    private double pinnedUntil = double.NegativeInfinity;

    /// <summary>How long the band says where a bought thing stands.</summary>
    public const float PlaceSeconds = 4f;

    public override void Update()
    {
        if (Shop is null || Title is null || Description is null || Cards.Length == 0)
        {
            return;
        }

        var lang = Scene.Services.Store.GetInt(Keys.Dil);
        if (lang != language || texts.Length != Cards.Length)
        {
            (language, texts, shownCard) = (lang, new string?[Cards.Length], -2);
        }

        Bought();
        if (Scene.Clock.Time < pinnedUntil)
        {
            return;
        }

        var card = -1;
        var input = Scene.Input;
        for (var k = 0; k < Cards.Length; k++)
        {
            if (Cards[k].ActiveInHierarchy && UISystem.ScreenBox(Scene, Cards[k], input.ScreenSize) is { } box && box.Contains(input.MousePosition))
            {
                card = k;
                break;
            }
        }

        if (card == shownCard)
        {
            return;
        }

        shownCard = card;
        if (card >= 0)
        {
            Description.Text = texts[card] ??= MarketEffects.Describe(card, language, Startup.Wording.Numbers(Scene.Services.Store, Scene.Services.Numbers));
        }

        Show(card >= 0);
    }

    /// <summary>A buy button gone since the last frame is a purchase: say where the thing now stands.</summary>
    private void Bought()
    {
        if (onSale.Length != Buy.Length)
        {
            onSale = new bool[Buy.Length];
            for (var k = 0; k < Buy.Length; k++)
            {
                onSale[k] = Buy[k].Object.ActiveSelf;
            }

            return;
        }

        for (var k = 0; k < Buy.Length; k++)
        {
            var now = Buy[k].Object.ActiveSelf;
            if (onSale[k] && !now && Object.ActiveInHierarchy)
            {
                var title = k < Titles.Length ? Titles[k].Text : string.Empty;
                Description!.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", title, MarketEffects.Place(k, language));
                Show(true);
                pinnedUntil = Scene.Clock.Time + PlaceSeconds;
                shownCard = -2;
            }

            onSale[k] = now;
        }
    }


    private void Show(bool description)
    {
        Description!.Object.SetActive(description);
        Title!.Object.SetActive(!description);
        Limit?.Object.SetActive(!description);
    }
}
