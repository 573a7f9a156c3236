using System.Globalization;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Startup;

namespace BurgerShop.Kitchen;

/// <summary>
/// The hand's text for a held item: name, "Temiz" or "Kirli", title and price with "$", separated by "|".
/// </summary>
public static class ItemDescriptor
{
    public const string Clean = "Temiz";
    public const string Dirty = "Kirli";

    /// <summary>A fresh item from a source; a raw cookable's title says it is uncooked.</summary>
    public static string Fresh(ItemEntry item, IPreferenceStore store)
    {
        var title = item.IsCookable ? Wording.RawTitle(store, item.TitleKey) : store.GetString(item.TitleKey);
        return item.Prefix + title + item.Suffix;
    }

    /// <summary>An item taken off the world, from its record; the price in the player's number format.</summary>
    public static string FromRecord(BilgiTut r, NumberText numbers) =>
        r.görüntüId + "|" + (r.temiz ? Clean : Dirty) + "|" + r.baslik + "|" + numbers.Format(r.fiyat) + "$";

    public static string Field(string descriptor, int index)
    {
        var start = 0;
        for (var i = 0; i < index; i++)
        {
            var bar = descriptor.IndexOf('|', start);
            if (bar < 0)
            {
                return string.Empty;
            }

            start = bar + 1;
        }

        var end = descriptor.IndexOf('|', start);
        return end < 0 ? descriptor[start..] : descriptor[start..end];
    }

    public static string Name(string descriptor) => Field(descriptor, 0);

    public static string Title(string descriptor) => Field(descriptor, 2);

    public static string PriceText(string descriptor) => Field(descriptor, 3);

    /// <summary>
    /// A fresh item's price: the text up to "$". The game wrote that text itself, with a point, so it is read
    /// the same on every device; the player's number format (a decimal comma, or the Arabic "٫") would read
    /// it as another number or as none.
    /// </summary>
    public static float FreshPrice(string descriptor)
    {
        var text = PriceText(descriptor).AsSpan();
        var dollar = text.IndexOf('$');
        if (dollar >= 0)
        {
            text = text[..dollar];
        }

        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : 0f;
    }

    /// <summary>
    /// The price field as the player reads it, written as the language writes money. A fresh descriptor holds
    /// its price with a point, a picked-up one in the device's number format; either reads back here.
    /// </summary>
    public static string ShownPrice(string descriptor, IPreferenceStore store, NumberText numbers)
    {
        var text = PriceText(descriptor);
        var dollar = text.IndexOf('$');
        if (dollar >= 0)
        {
            text = text[..dollar];
        }

        var price = text.Contains('.', StringComparison.Ordinal)
            && float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var invariant)
            ? invariant
            : numbers.TryParse(text, out var local) ? local : float.NaN;
        return float.IsNaN(price) ? PriceText(descriptor) : Wording.Money(store, numbers, price);
    }

    /// <summary>"|" and the name of every member that still exists, in order.</summary>
    public static string ContentsText(List<SceneObject> members)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var m in members)
        {
            var r = m.Alive() ? m.Get<BilgiTut>() : null;
            if (r is not null)
            {
                sb.Append('|').Append(r.görüntüId);
            }
        }

        return sb.ToString();
    }

    /// <summary>Members whose tag contains "Ekme": the breads of a burger.</summary>
    public static int Breads(List<SceneObject> members)
    {
        var n = 0;
        foreach (var m in members)
        {
            if (m.Alive() && m.Tag.Contains("Ekme", StringComparison.Ordinal))
            {
                n++;
            }
        }

        return n;
    }
}
