using BurgerShop.Platform.UI;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.Market;

/// <summary>Each market card shows what its own entry buys, whatever place the entry has on the page.</summary>
public class MarketCardPictureTests
{
    /// <summary>The page in the order of its buttons, each with the model its picture is made from.</summary>
    private static readonly (int Card, string Model)[] Cards =
    [
        (0, "Market Picture Model HardalObje"), (1, "Market Picture Model SarımsaklıMayonezObje"), (2, "Market Picture Model barbeküObje"),
        (3, "Market Picture Model wifi"), (4, "Market Picture Model nosmoke"), (5, "Market Picture Model lgbt"),
        (6, "Market Picture Model qrmenu"), (7, "Market Picture Model KahveMakinesiObje"), (8, "Market Picture Model DondurmaMakinesiObje"),
        (9, "Market Picture Model showmenutv"), (10, "Market Picture Model maskot"), (11, "Market Picture Model sakızmakinesi"),
        (12, "Market Picture Model ateri"), (13, "Market Picture Model aquality"), (14, "Market Picture Model tablo"),
    ];

    [Fact]
    public void Every_card_shows_the_model_of_its_own_entry()
    {
        var game = MarketGame.WithCash(0f);
        game.OpenMarket();
        foreach (var (k, model) in Cards)
        {
            var picture = game.Driver.Find("Market Picture " + k.ToString(System.Globalization.CultureInfo.InvariantCulture)).Get<Image>()!.Picture;
            Assert.Equal(model, picture?.Name);
        }
    }
}
