/*
 * Checks how SaveBounds.Keep shortens stored texts, first directly with key, stored and kept
 * values, then as the filter given to SqlitePreferenceStore at open. The second test writes an
 * oversized list without the filter, reopens with it, and follows the shortened list through a
 * rewrite and another reopen.
 */
using BurgerShop.Platform.Storage;

namespace BurgerShop.Tests.Storage;

/// <summary>Stored texts longer than the game ever writes are read cut, at the end of an entry where the text is a list.</summary>
public sealed class SaveBoundsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The length leaves out the closing bar, so an entry takes length + 1 characters and
    /// Entries(20, 40) is 820 long.
    /// </summary>
    private static string Entries(int count, int length) =>
        string.Concat(Enumerable.Range(0, count).Select(i => "4:" + new string((char)('a' + (i % 26)), length - 2) + "|"));

    /// <summary>
    /// Lists lose whole entries: of 25 reviews the first 20 stay, and an oversized entry also drops
    /// those after it. A review of 300 characters passes, one of 303 doesn't. Of 400 dialog entries
    /// of 100 characters, 327 stay, 32,700 in total. Plain texts stop at 4096 characters, but the
    /// url stops at 4095, because the burger is a surrogate pair that the cut would split.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // key, stored, kept
        { "yorumlar", Entries(20, 40), Entries(20, 40) },
        { "yorumlar", Entries(25, 40), Entries(20, 40) },
        { "yorumlar", Entries(3, 40) + "5:" + new string('z', 10_000_000) + "|" + Entries(2, 40), Entries(3, 40) },
        { "yorumlar", "5:" + new string('z', 301) + "|", string.Empty },
        { "yorumlar", Entries(2, 300), Entries(2, 300) },
        { "c_dialogs", string.Concat(Enumerable.Repeat(new string('d', 99) + "|", 400)), string.Concat(Enumerable.Repeat(new string('d', 99) + "|", 327)) },
        { "c_market", new string('m', 5000), new string('m', 4096) },
        { "url", new string('u', 4095) + "🍔", new string('u', 4095) },
        { "c_market", "Market", "Market" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_text_is_kept_up_to_its_bound(string key, string stored, string kept) =>
        Assert.Equal(kept, SaveBounds.Keep(key, stored));

    [Fact]
    public void A_save_with_a_ten_megabyte_review_list_opens_with_the_list_cut_and_names_the_key_once()
    {
        using (var store = new SqlitePreferenceStore(folder.Database))
        {
            store.SetString("yorumlar", Entries(2, 40) + "5:" + new string('z', 10_000_000) + "|");
            store.SetString("c_market", "Market");
        }

        using var reopened = new SqlitePreferenceStore(folder.Database, SaveBounds.Keep);
        Assert.Equal(Entries(2, 40), reopened.GetString("yorumlar"));
        Assert.Equal("Market", reopened.GetString("c_market"));
        Assert.Equal(["yorumlar"], reopened.CutTexts);

        // The next review rewrites the list at its kept length, not the stored one.
        reopened.SetString("yorumlar", "5:new|" + reopened.GetString("yorumlar"));
        // The folder admits one open store, so this one must close before the next opens; the
        // using then disposes it a second time.
        reopened.Dispose();
        using var again = new SqlitePreferenceStore(folder.Database, SaveBounds.Keep);
        Assert.Empty(again.CutTexts);
        // One new review plus the two kept ones.
        Assert.Equal(3, again.GetString("yorumlar").Count(c => c == '|'));
    }
}
