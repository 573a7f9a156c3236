using BurgerShop.Platform;
using BurgerShop.Startup;

namespace BurgerShop.Orders;

/// <summary>The reviews of a stored list as the player reads them, each said with the list's older reviews in view.</summary>
public static class ShownReviews
{
    /// <summary>The shown text of every field of <paramref name="list"/>, by its place (an empty field shows empty).</summary>
    public static List<string> All(IPreferenceStore store, string list)
    {
        var reviews = Stored(list);
        var shown = new List<string>(reviews.Count);
        for (var i = 0; i < reviews.Count; i++)
        {
            shown.Add(reviews[i].Length == 0 ? string.Empty : Wording.ShownReview(store, reviews[i], reviews.GetRange(i + 1, reviews.Count - i - 1)));
        }

        return shown;
    }

    /// <summary>The shown text of field <paramref name="index"/> of <paramref name="list"/>; empty past its end.</summary>
    public static string At(IPreferenceStore store, string list, int index)
    {
        var reviews = Stored(list);
        return index < 0 || index >= reviews.Count || reviews[index].Length == 0
            ? string.Empty
            : Wording.ShownReview(store, reviews[index], reviews.GetRange(index + 1, reviews.Count - index - 1));
    }

    /// <summary>
    /// <paramref name="review"/> as the list shows it: at its newest place in <paramref name="list"/>, or, once it
    /// has left the list, with no older review in view.
    /// </summary>
    public static string Of(IPreferenceStore store, string list, string review)
    {
        if (review.Length == 0)
        {
            return review;
        }

        var reviews = Stored(list);
        var at = reviews.FindIndex(r => string.Equals(r, review, StringComparison.Ordinal));
        return at < 0 ? Wording.ShownReview(store, review, []) : Wording.ShownReview(store, review, reviews.GetRange(at + 1, reviews.Count - at - 1));
    }

    private static List<string> Stored(string list)
    {
        var reviews = new List<string>();
        var start = 0;
        while (true)
        {
            var entry = ReviewList.NextEntry(list, ref start, out var exists);
            if (!exists)
            {
                return reviews;
            }

            reviews.Add(entry.Length == 0 ? string.Empty : ReviewList.Review(entry).ToString());
        }
    }
}
