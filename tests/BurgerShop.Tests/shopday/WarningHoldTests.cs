using BurgerShop.Scenes.Game;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.ShopDay;

/// <summary>A warning stays readable after its growing line has gone, and a new one takes its place.</summary>
public class WarningHoldTests
{
    [Theory]
    [InlineData("Full", 2.5f)]
    // 45 letters: 1 s and 0.05 s a letter.
    [InlineData("You are in the tutorial. Follow yellow arrows", 3.25f)]
    public void A_warning_stays_long_enough_to_read_longer_for_a_long_text(string text, float seconds)
    {
        Assert.Equal(seconds, WarningHold.SecondsFor(text), 2);
        var game = ShopGame.Open(ShopGame.Finished(2));
        game.Shop().uyar(text);
        game.Driver.Seconds(1f);
        Assert.False(game.Driver.Find("Uyarı").ActiveSelf);
        Assert.True(game.Driver.Find("Uyarı Hold Text").ActiveInHierarchy);
        Assert.Equal(text, game.Driver.LabelText("Uyarı Hold Text"));
        game.Driver.Seconds(seconds - 1.2f);
        Assert.True(game.Driver.Find("Uyarı Hold").ActiveSelf);
        game.Driver.Seconds(0.4f);
        Assert.False(game.Driver.Find("Uyarı Hold").ActiveSelf);
    }

    [Fact]
    public void A_new_warning_replaces_the_one_still_shown()
    {
        var game = ShopGame.Open(ShopGame.Finished(2));
        game.Shop().uyar("one");
        game.Driver.Seconds(1f);
        game.Shop().uyar("two");
        game.Driver.Frames(1);

        // The growing line shows the new text; the plate under it shows no letters of the old one.
        Assert.Equal("two", game.Driver.LabelText("Uyarı"));
        Assert.False(game.Driver.Find("Uyarı Hold Text").ActiveSelf);
        game.Driver.Seconds(1f);
        Assert.Equal("two", game.Driver.LabelText("Uyarı Hold Text"));
        // Counted from the second warning: 2.5 s in all.
        game.Driver.Seconds(1.3f);
        Assert.True(game.Driver.Find("Uyarı Hold").ActiveSelf);
    }
}
