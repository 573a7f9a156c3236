/*
 * Turns the tallies gathered by Judge into a final score and closing review phrases. Verdict takes
 * the burger's score from BurgerScore, then adjusts it for the sides. Both compare served with
 * ordered amounts over their own slot range and append to the review that Judge has been filling,
 * so all items must be judged first and a second call would repeat phrases.
 */
using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>The score: the burger part first, then the sides; each adds its phrase to the review.</summary>
public sealed partial class TrayJudge
{
    /// <summary>The score from 0 to 5 and the whole review; call once, after the last item.</summary>
    public (float Score, string Review) Verdict()
    {
        var score = BurgerScore();
        // Costs half a point however many sides are burnt; Count already wrote the phrase at the
        // first one.
        if (yanmıs > 0)
        {
            score -= 0.5f;
        }

        if (cig > 0)
        {
            score -= 0.5f;
        }

        var missing = CountBelow(OrderItems.BurgerCount, OrderItems.Count);
        var cooked = yanmıs == 0 && cig == 0;
        if (missing > 0)
        {
            // Counts short kinds, not pieces: two sodas short is one kind, 0.5; four or more kinds
            // cost 2.
            score -= missing switch { 1 => 0.5f, 2 => 1f, 3 => 1.5f, _ => 2f };
            review.Append(text(TextKeys.YorumEksik));
        }
        else if (olmamalı > 0)
        {
            score -= 1f;
            review.Append(text(TextKeys.YorumOlmamalı));
        }
        else if (AnyAbove(OrderItems.BurgerCount, OrderItems.Count))
        {
            score += 0.8f;
            AppendIf(cooked, TextKeys.YorumBol);
        }
        else
        {
            AppendIf(cooked, TextKeys.YorumGüzel);
        }

        // The sum can leave the range: 4.8 for the burger plus 0.8 for extra sides gives 5.6, cut
        // to 5.
        return (Math.Clamp(score, 0f, 5f), review.ToString());
    }

    private float BurgerScore()
    {
        // Returning here keeps the burger's missing items from being deducted as well.
        if (burgers == 0)
        {
            review.Append(text(TextKeys.YorumBurgerYok));
            return 2f;
        }

        var score = 4f;
        if (servedBread != bread)
        {
            review.Append(text(TextKeys.YorumEkmekYanlıs));
            score = 3.5f;
        }

        if (yanmısburger > 0)
        {
            score -= 0.5f;
        }

        if (burgercig > 0)
        {
            score -= 0.5f;
        }

        if (CountBelow(0, OrderItems.BurgerCount) > 0)
        {
            review.Append(text(TextKeys.YorumEksikMalzeme));
            score -= 1f;
        }
        else if (burgerolmamalı > 0)
        {
            review.Append(text(TextKeys.YorumOlmamalıBurger));
            score -= 1f;
        }
        else
        {
            var full = AnyAbove(0, OrderItems.BurgerCount);
            if (full)
            {
                score += 0.8f;
            }

            // Raw or burnt layers withhold the praise but not the bonus for extras.
            AppendIf(yanmısburger == 0 && burgercig == 0, full ? TextKeys.YorumBolMalzeme : TextKeys.YorumGüzelBurger);
        }

        return score;
    }

    private void AppendIf(bool condition, string key)
    {
        if (condition)
        {
            review.Append(text(key));
        }
    }

    private int CountBelow(int from, int to)
    {
        var n = 0;
        for (var i = from; i < to; i++)
        {
            n += served[i] < ordered[i] ? 1 : 0;
        }

        return n;
    }

    private bool AnyAbove(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (served[i] > ordered[i])
            {
                return true;
            }
        }

        return false;
    }
}
