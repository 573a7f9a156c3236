using System.Globalization;
using System.Text;

namespace BurgerShop.Orders;

/// <summary>
/// The breakdowns of the scores in the review list, kept beside it in the same order, newest first, at most
/// as many: each note is the review entry's fingerprint, "~", the encoded breakdown, "|". A note is read only
/// where its fingerprint matches the review at the same place, so a list from before breakdowns were kept,
/// or one changed behind the game's back, shows none rather than a wrong one.
/// </summary>
public static class ScoreNotes
{
    /// <summary>The note of one review entry (as <see cref="ReviewList.Entry"/> writes it).</summary>
    public static string Note(string reviewEntry, IReadOnlyList<ScorePart> parts) =>
        Fingerprint(reviewEntry.AsSpan().TrimEnd('|')) + "~" + ScorePart.Encode(parts) + "|";

    /// <summary>Puts a note in front and keeps as many as the review list keeps.</summary>
    public static string Prepend(string note, string notes)
    {
        var b = new StringBuilder(note);
        var start = 0;
        for (var i = 1; i < ReviewList.Capacity; i++)
        {
            var entry = ReviewList.NextEntry(notes, ref start, out var exists);
            if (!exists)
            {
                break;
            }

            b.Append(entry).Append('|');
        }

        return b.ToString();
    }

    /// <summary>The breakdown noted for review entry <paramref name="index"/>, or none.</summary>
    public static List<ScorePart> For(string notes, int index, ReadOnlySpan<char> reviewEntry)
    {
        var start = 0;
        var note = string.Empty;
        for (var i = 0; i <= index; i++)
        {
            note = ReviewList.NextEntry(notes, ref start, out var exists).ToString();
            if (!exists)
            {
                return new List<ScorePart>();
            }
        }

        var tilde = note.IndexOf('~', StringComparison.Ordinal);
        if (tilde < 0 || !string.Equals(note[..tilde], Fingerprint(reviewEntry), StringComparison.Ordinal))
        {
            return new List<ScorePart>();
        }

        return ScorePart.Decode(note[(tilde + 1)..]);
    }

    /// <summary>A 32-bit FNV-1a hash of the entry's characters, in hex.</summary>
    private static string Fingerprint(ReadOnlySpan<char> entry)
    {
        var h = 2166136261u;
        foreach (var c in entry)
        {
            h = (h ^ c) * 16777619u;
        }

        return h.ToString("x8", CultureInfo.InvariantCulture);
    }
}
