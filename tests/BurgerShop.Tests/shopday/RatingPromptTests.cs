/*
 * Covers the rating prompt that comes up on day 5, whose buttons depend on the address stored
 * under Keys.Url. A usable web address gives a Go and a Close button; otherwise one button
 * remains, and it only closes. Both tests read the fake application's list of opened addresses to
 * see whether anything was launched.
 */
using BurgerShop.ShopDay;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

public class RatingPromptTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("example.com/rate")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/rate")]
    [InlineData("file:///etc/passwd")]
    public void Without_a_web_address_the_prompt_has_only_its_close_button(string? url)
    {
        var store = ShopGame.Finished(5);
        // The null row leaves the key out of the store altogether, which is a different case from
        // an empty text.
        if (url is not null)
        {
            store.SetString(Keys.Url, url);
        }

        var game = ShopGame.Open(store);
        Assert.True(game.Driver.Find("details").ActiveSelf);
        // The second button is hidden, so the first one, which otherwise reads Go, takes over the
        // closing.
        Assert.False(game.Driver.Find("SıfırlaHayırText").ActiveSelf);
        Assert.Equal("Close", game.Driver.LabelText("SıfırlaEvetText Text"));
        // Nowhere to rate the game, so the prompt thanks the player rather than asking.
        Assert.Equal(BurgerShop.Startup.OwnTexts.Get("thanksTitle", "en"), game.Driver.LabelText("SıfırlaBaslık"));
        Assert.Equal(BurgerShop.Startup.OwnTexts.Get("thanksBody", "en"), game.Driver.LabelText("SıfırlaDetayText"));
        game.Driver.Click("SıfırlaEvetText");
        game.Driver.Seconds(0.5f);
        Assert.Empty(game.App.OpenedUrls);
        Assert.False(game.Driver.Find("details").ActiveSelf);
        Assert.False(game.Shop().stop);
        Assert.True(store.HasKey(Keys.Star));
    }

    [Fact]
    public void With_a_web_address_go_opens_it_and_close_does_not()
    {
        var store = ShopGame.Finished(5);
        store.SetString(Keys.Url, "https://example.com/rate");
        var game = ShopGame.Open(store);
        Assert.Equal("Go", game.Driver.LabelText("SıfırlaEvetText Text"));
        Assert.Equal(game.Store.GetString(TextKeys.Rewiew), game.Driver.LabelText("SıfırlaBaslık"));
        Assert.Equal("Close", game.Driver.LabelText("SıfırlaHayırText Text"));
        // Only the Close path is clicked here; ShopStartTests clicks Go and checks the opened
        // address.
        game.Driver.Click("SıfırlaHayırText");
        game.Driver.Seconds(0.5f);
        Assert.Empty(game.App.OpenedUrls);
        Assert.False(game.Shop().stop);
    }
}
