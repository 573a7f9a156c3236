using BurgerShop.Platform;

namespace BurgerShop.Scenes.Shop;

/// <summary>What one customer figure looks like: skin, clothes, hair and the odd accessory.</summary>
public sealed record Costume(
    Rgba Skin,
    Rgba Top,
    Rgba Bottom,
    Rgba Shoes,
    Rgba HairColor,
    HairStyle Hair,
    float Height = 1f,
    bool Skirt = false,
    bool Glasses = false,
    Rgba? Cap = null,
    Rgba? Hat = null,
    Rgba? Scarf = null,
    Rgba? Tie = null,
    Rgba? Emblem = null,
    bool Moustache = false)
{
    /// <summary>The customers who come to the shop, each dressed apart from the others.</summary>
    public static readonly Costume[] All =
    [
        new(Rgba.Hex("#E8B894"), Rgba.Hex("#E9B23A"), Rgba.Hex("#3E5C8A"), Rgba.Hex("#F4F1EA"), Rgba.Hex("#3B2A20"), HairStyle.Short, Emblem: Rgba.Hex("#C8463D")),
        new(Rgba.Hex("#F3CBA8"), Rgba.Hex("#3FA7A0"), Rgba.Hex("#7C4A8C"), Rgba.Hex("#C8463D"), Rgba.Hex("#8A3B22"), HairStyle.Long, 0.95f, Skirt: true),
        new(Rgba.Hex("#8D5A3B"), Rgba.Hex("#D9534A"), Rgba.Hex("#3A3F4B"), Rgba.Hex("#2E2E33"), Rgba.Hex("#1E1A18"), HairStyle.Short, 1.03f, Cap: Rgba.Hex("#3C6FB0"), Emblem: Rgba.Hex("#F4F1EA")),
        new(Rgba.Hex("#C98E68"), Rgba.Hex("#B59AD6"), Rgba.Hex("#E8DCC2"), Rgba.Hex("#9B6A43"), Rgba.Hex("#E2C16B"), HairStyle.Bun, 0.97f, Scarf: Rgba.Hex("#6FC2A8")),
        new(Rgba.Hex("#F0C7A6"), Rgba.Hex("#8A6A4A"), Rgba.Hex("#CBB892"), Rgba.Hex("#4A3222"), Rgba.Hex("#EDEDED"), HairStyle.Short, Glasses: true, Hat: Rgba.Hex("#3F5E4A"), Tie: Rgba.Hex("#C8463D"), Moustache: true),
    ];
}
