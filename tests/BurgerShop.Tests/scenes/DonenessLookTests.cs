using BurgerShop.Platform;
using BurgerShop.Scenes.Kitchen;

namespace BurgerShop.Tests.Scenes;

/// <summary>Raw, done and burnt must be told apart at a glance: burnt reads as charred dark, done as golden brown.</summary>
public class DonenessLookTests
{
    public static TheoryData<string, Rgba, Rgba, Rgba> Cookables() => new()
    {
        { "patty", KitchenColors.PattyRaw, KitchenColors.PattyCooked, KitchenColors.Charred },
        { "chicken", KitchenColors.ChickenRaw, KitchenColors.ChickenCooked, KitchenColors.Charred },
        { "sausage", KitchenColors.SausageRaw, KitchenColors.SausageCooked, KitchenColors.Charred },
        { "bacon", KitchenColors.BaconRaw, KitchenColors.BaconCooked, KitchenColors.Charred },
        { "kebab", KitchenColors.KebabRaw, KitchenColors.KebabCooked, KitchenColors.Charred },
        { "fries", KitchenColors.FriesRaw, KitchenColors.FriesCooked, KitchenColors.FriesBurnt },
        { "onion rings", KitchenColors.BatterRaw, KitchenColors.BatterCooked, KitchenColors.FriesBurnt },
    };

    [Theory]
    [MemberData(nameof(Cookables))]
    public void Done_is_clearly_lighter_than_burnt_and_warmer_than_raw(string what, Rgba raw, Rgba done, Rgba burnt)
    {
        // Relative luminance, as a glance sees brightness; burnt stays under a fifth.
        static float Luma(Rgba c) => ((0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B)) / 255f;
        Assert.True(Luma(burnt) < 0.2f, $"{what}: burnt is not dark");
        Assert.True(Luma(done) - Luma(burnt) > 0.15f, $"{what}: done and burnt look alike");

        // Golden brown: red well over blue, unlike the pink or pale raw.
        Assert.True(done.R - done.B > 80, $"{what}: done is not a warm brown");
        Assert.True(MathF.Abs(raw.R - done.R) + MathF.Abs(raw.G - done.G) + MathF.Abs(raw.B - done.B) > 90, $"{what}: raw and done look alike");
    }
}
