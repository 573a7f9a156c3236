using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// The number on the reviews button's badge: the reviews written since the panel was last opened. Opening
/// the panel clears the shop's new-review flag, which clears the count; the badge itself shows with the flag.
/// </summary>
public sealed class ReviewBadge : Behaviour
{
    private static readonly string[] Numbers = ["", "1", "2", "3", "4", "5", "6", "7", "8", "9", "9+"];

    private string? seen;

    public ShopPlay? shopPlay;
    public Label? Count;

    /// <summary>Reviews written since the panel was last opened.</summary>
    public int New { get; private set; }

    public override void Start() => seen = shopPlay!.yorumlar;

    public override void Update()
    {
        var shop = shopPlay!;
        if (!shop.yeniyorum)
        {
            New = 0;
        }
        else if (!ReferenceEquals(seen, shop.yorumlar))
        {
            New++;
        }

        seen = shop.yorumlar;
        if (Count is not null)
        {
            Count.Text = Numbers[Math.Min(New, Numbers.Length - 1)];
        }
    }
}
