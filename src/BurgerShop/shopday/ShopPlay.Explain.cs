using BurgerShop.Base;
using BurgerShop.Orders;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>Scores explained: each review's breakdown is noted beside the list, and a row of the reviews panel can show it.</summary>
public sealed partial class ShopPlay
{
    private string? yorumDökümü;
    private int explainedRow = -1;
    private string? explainedReviews;

    private string ScoreNotesText => yorumDökümü ??= Store.GetString(Keys.YorumDökümü);

    private void NoteScore(string reviewEntry, IReadOnlyList<ScorePart> parts)
    {
        yorumDökümü = ScoreNotes.Prepend(ScoreNotes.Note(reviewEntry, parts), ScoreNotesText);
        Store.SetString(Keys.YorumDökümü, yorumDökümü);
    }

    /// <summary>A tap on a review's score: its row shows how the score came about, a second tap the review again.</summary>
    public void ExplainReview(int row)
    {
        if (row < 0 || row >= Yorum.Count)
        {
            return;
        }

        // Rows rebuilt from a new list show their reviews again.
        if (!ReferenceEquals(explainedReviews, yorumlar))
        {
            explainedRow = -1;
        }

        if (explainedRow >= 0 && explainedRow < Yorum.Count)
        {
            Yorum[explainedRow].Text = ShownReviews.At(Store, yorumlar, explainedRow);
        }

        if (explainedRow == row)
        {
            explainedRow = -1;
            return;
        }

        var entry = EntryAt(row);
        if (entry.Length == 0)
        {
            explainedRow = -1;
            return;
        }

        var language = Store.GetInt(Keys.Dil);
        var parts = ScoreNotes.For(ScoreNotesText, row, entry);
        Yorum[row].Text = parts.Count == 0
            ? OwnTexts.Get("scoreNotKept", language)
            : ScoreBreakdown.Text(parts, Wording.Numbers(Store, Scene.Services.Numbers), language, OwnTexts.Get("scoreSeparator", language));
        explainedRow = row;
        explainedReviews = yorumlar;
    }

    private string EntryAt(int index)
    {
        var start = 0;
        var entry = string.Empty;
        for (var i = 0; i <= index; i++)
        {
            entry = ReviewList.NextEntry(yorumlar, ref start, out var exists).ToString();
            if (!exists)
            {
                return string.Empty;
            }
        }

        return entry;
    }
}
