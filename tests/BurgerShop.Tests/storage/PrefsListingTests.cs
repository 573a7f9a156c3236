/*
 * Checks the text listing of a store: one line per entry holding key, type and value separated by
 * tabs, sorted by key, with numbers independent of the current culture. Format is tested on a
 * filled store, Escape on single strings, and Write on an empty store, which must produce no
 * header or blank line.
 */
using System.Globalization;
using BurgerShop.Platform;
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

public sealed class PrefsListingTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void ListsEveryEntrySortedWithInvariantNumbersAndEscapes(string culture)
    {
        var store = new MemoryPreferenceStore();
        store.SetFloat("para", 19.71f);
        store.SetFloat("sens", 0.5f);
        store.SetFloat("eksi", -0f);
        store.SetFloat("büyük", 1e30f);
        store.SetFloat("nan", float.NaN);
        store.SetInt("day", 3);
        store.SetInt("müsteri", -1234567);
        store.SetString("yorumlar", "5\tİyi\nçok\\güzel\r");
        store.SetString("url", string.Empty);
        store.SetString("Zaman", "2024-5-1");

        var previous = CultureInfo.CurrentCulture;
        // Turkish and German write a decimal comma, so a culture-dependent listing would give
        // 19,71. The finally block restores the culture even if Format throws, so later code on
        // this thread is unaffected.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        string listing;
        try
        {
            listing = PrefsListing.Format(store);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        // Ordinal order puts the capital in "Zaman" before the small letters. The empty url keeps
        // its tab, so the line still has three fields.
        Assert.Equal(
            "Zaman\ttext\t2024-5-1\n"
            + "büyük\tfloat\t1E+30\n"
            + "day\tint\t3\n"
            + "eksi\tfloat\t-0\n"
            + "müsteri\tint\t-1234567\n"
            + "nan\tfloat\tNaN\n"
            + "para\tfloat\t19.71\n"
            + "sens\tfloat\t0.5\n"
            + "url\ttext\t\n"
            + "yorumlar\ttext\t5\\tİyi\\nçok\\\\güzel\\r\n",
            listing);
    }

    /// <summary>
    /// Backslashes are doubled so that a real line break, written as \n, stays distinct from a
    /// backslash followed by n, written as \\n.
    /// </summary>
    [Theory]
    [InlineData("plain İı", "plain İı")]
    [InlineData("a\\nb", "a\\\\nb")]
    [InlineData("a\nb", "a\\nb")]
    [InlineData("\t\r\n\\", "\\t\\r\\n\\\\")]
    public void EscapesKeepEachEntryOnOneLine(string text, string escaped)
    {
        Assert.Equal(escaped, PrefsListing.Escape(text));
    }

    [Fact]
    public void AnEmptyStoreListsNothing()
    {
        var writer = new StringWriter();
        PrefsListing.Write(new MemoryPreferenceStore(), writer);

        Assert.Equal(string.Empty, writer.ToString());
    }
}
