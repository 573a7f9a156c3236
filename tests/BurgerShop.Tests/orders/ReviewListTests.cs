/*
 * Checks the string format that holds the reviews: entries of score, colon and text, each closed
 * by a bar, newest first and at most twenty. The list functions take and return plain strings, so
 * no game is opened here.
 */
using BurgerShop.Orders;

namespace BurgerShop.Tests.Orders;

public class ReviewListTests
{
    /// <summary>
    /// Only a list that starts with a bar is cleaned. A field holding a space is not empty, so
    /// "|4:a. | |" keeps it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("4:a. |", "4:a. |")]
    [InlineData("|4:a. ||3:b. |", "4:a. |3:b. |")]
    [InlineData("|4:a. | |", "4:a. | |")]
    public void A_list_starting_with_a_bar_loses_its_empty_fields(string stored, string normalized)
    {
        Assert.Equal(normalized, ReviewList.Normalize(stored));
    }

    [Fact]
    public void A_list_starting_with_a_bar_keeps_what_its_first_twenty_fields_hold()
    {
        // The leading bar makes an empty first field, which uses one of the twenty places; entries
        // 1 to 19 remain.
        var stored = "|" + string.Concat(Enumerable.Range(1, 25).Select(i => i + ":r|"));
        Assert.Equal(string.Concat(Enumerable.Range(1, 19).Select(i => i + ":r|")), ReviewList.Normalize(stored));
    }

    /// <summary>
    /// Unlike Normalize, Prepend also drops fields of spaces only.
    /// </summary>
    [Theory]
    [InlineData("5:new. |", "", "5:new. |")]
    [InlineData("5:new. |", "4:a. |  |3:b. |", "5:new. |4:a. |3:b. |")]
    [InlineData("4,5:yeni. |", "3:eski. |", "4,5:yeni. |3:eski. |")]
    public void A_new_entry_goes_in_front_and_blank_entries_drop(string entry, string list, string expected)
    {
        Assert.Equal(expected, ReviewList.Prepend(entry, list));
    }

    [Fact]
    public void The_list_never_holds_more_than_twenty()
    {
        var list = string.Empty;
        for (var i = 0; i < 30; i++)
        {
            list = ReviewList.Prepend(ReviewList.Entry(i.ToString(System.Globalization.CultureInfo.InvariantCulture), "r"), list);
        }

        var entries = list.Split('|', StringSplitOptions.RemoveEmptyEntries);
        // Thirty entries go in, numbered 0 to 29, and the oldest ten fall off the end.
        Assert.Equal(20, entries.Length);
        Assert.Equal("29:r", entries[0]);
        Assert.Equal("10:r", entries[^1]);
    }

    /// <summary>
    /// Without a colon the whole entry is the score and the review is empty.
    /// </summary>
    [Theory]
    [InlineData("4.5:Good. ", "4.5", "Good. ")]
    [InlineData("3:Cold: and late. ", "3", "Cold")]
    [InlineData("5", "5", "")]
    [InlineData(":no score. ", "", "no score. ")]
    public void An_entry_reads_as_its_score_then_its_review_up_to_the_next_colon(string entry, string score, string review)
    {
        Assert.Equal(score, ReviewList.ScoreText(entry).ToString());
        Assert.Equal(review, ReviewList.Review(entry).ToString());
    }

    /// <summary>
    /// In the first case 4.5 + 3 + 0 makes 7.5: the empty field is not counted, but "x" is, as
    /// zero. Under de-DE "4.5" must read as 4.5, although the point is that culture's grouping
    /// mark.
    /// </summary>
    [Theory]
    [InlineData("en-US", "4.5:a|3:b||x:c|", 7.5f, 3)]
    [InlineData("tr-TR", "4,5:a|3:b|", 7.5f, 2)]
    [InlineData("en-US", "", 0f, 0)]

    // A save played under one number format and then another: the single mark of a score is its decimal one.
    [InlineData("tr-TR", "3.5:a|4:b|", 7.5f, 2)]
    [InlineData("en-US", "3,5:a|4:b|", 7.5f, 2)]
    [InlineData("de-DE", "4.5:a|0,5:b|", 5f, 2)]
    [InlineData("ar-SA", "4\u066B5:a|", 4.5f, 1)]
    public void Scores_add_up_in_the_players_number_format_and_an_unreadable_one_counts_zero(string culture, string list, float sum, int count)
    {
        var (s, n) = ReviewList.Scores(list, System.Globalization.CultureInfo.GetCultureInfo(culture));
        Assert.Equal(sum, s);
        Assert.Equal(count, n);
    }
}
