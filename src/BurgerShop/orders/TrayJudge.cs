using System.Text;
using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>
/// Judges one delivered tray against an order: fed the tray's items one by one, it adds up the pay and
/// writes the review; <see cref="Verdict"/> then gives the score. One judge per order.
/// </summary>
public sealed partial class TrayJudge
{
    public const string PackageTag = Kitchen.PlayerHand.Package;

    private readonly Func<string, string> text;
    private readonly int bread;
    private readonly int[] ordered;
    private readonly int[] served = new int[OrderItems.Count];
    private readonly StringBuilder review = new();
    private readonly List<ScorePart> parts = new();
    private int kirli, kirliburger, burgers, servedBread, burgercig, yanmısburger, burgerolmamalı, cig, yanmıs, olmamalı;

    /// <param name="text">Reads the current language's text of a key.</param>
    /// <param name="bread">The bread kind ordered.</param>
    /// <param name="ordered">The amounts ordered, by <see cref="OrderItems"/> index.</param>
    public TrayJudge(Func<string, string> text, int bread, int[] ordered)
    {
        this.text = text;
        this.bread = bread;
        this.ordered = ordered;
    }

    /// <summary>What the customer pays for this tray.</summary>
    public float Pay { get; private set; }

    /// <summary>How many of an item were served, packaged or lying on the tray.</summary>
    public int Served(int item) => served[item];

    /// <summary>Judges one tray item by its name, its cleanliness and, for a package, its burger's layers.</summary>
    public void Judge(string tag, bool clean, string contents)
    {
        var package = string.Equals(tag, PackageTag, StringComparison.Ordinal);
        if (!package && !clean)
        {
            if (kirli == 0)
            {
                review.Append(text(TextKeys.YorumKirli));
            }

            kirli++;
        }

        if (package)
        {
            Package(clean, contents);
        }
        else if (TrayTags.Sides.TryGetValue(tag, out var side))
        {
            Count(side.Item, side.Price, side.Stage, ref cig, ref yanmıs);
        }
        else
        {
            olmamalı++;
        }
    }

    private void Package(bool clean, string contents)
    {
        burgers++;
        if (!clean)
        {
            if (kirliburger == 0)
            {
                review.Append(text(TextKeys.YorumKirliBurger));
            }

            kirliburger++;
        }

        foreach (var layer in contents.Split('|'))
        {
            if (layer.Length == 0)
            {
                continue;
            }

            if (TrayTags.Breads.TryGetValue(layer, out var b))
            {
                servedBread = b.Kind;
                Pay += b.Price;
            }
            else if (TrayTags.Layers.TryGetValue(layer, out var l))
            {
                Count(l.Item, l.Price, l.Stage, ref burgercig, ref yanmısburger);
            }
            else
            {
                burgerolmamalı++;
            }
        }
    }

    /// <summary>Every one served counts; a done one is paid up to the amount ordered, a raw or burnt one never.</summary>
    private void Count(int item, float price, int stage, ref int raw, ref int burnt)
    {
        if (stage == TrayTags.Done && served[item] < ordered[item])
        {
            Pay += price;
        }

        served[item]++;
        if (stage == TrayTags.Raw)
        {
            if (raw == 0)
            {
                review.Append(ItemPhrase(TextKeys.YorumCig, item));
            }

            raw++;
        }
        else if (stage == TrayTags.Burnt)
        {
            if (burnt == 0)
            {
                review.Append(ItemPhrase(TextKeys.YorumYanmıs, item));
            }

            burnt++;
        }
    }

    private string ItemPhrase(string phraseKey, int item) =>
        text(phraseKey).Replace("<oge>", text(OrderItems.All[item].TextKey), StringComparison.Ordinal);
}
