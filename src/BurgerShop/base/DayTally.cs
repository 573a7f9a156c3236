namespace BurgerShop.Base;

/// <summary>
/// What a day really did, counted where it happens: the orders and their scores, every cash change by what it
/// was for, what went into the bin or burnt. Money is counted as the cash really moved, after its rounding,
/// so the parts add up to the day's result.
/// </summary>
public sealed class DayTally
{
    public int Served { get; set; }
    public int Missed { get; set; }
    public float ScoreSum { get; set; }
    public float Income { get; set; }
    public float Tips { get; set; }
    public float Ingredients { get; set; }
    public float Market { get; set; }
    public float Rent { get; set; }
    public float OtherCash { get; set; }
    public int Thrown { get; set; }
    public int Burnt { get; set; }
    public float CashStart { get; set; }
    public float BestScore { get; set; } = -1f;
    public string BestReview { get; set; } = string.Empty;
    public float WorstScore { get; set; } = -1f;
    public string WorstReview { get; set; } = string.Empty;

    /// <summary>Orders that ended, served or not.</summary>
    public int Orders => Served + Missed;

    /// <summary>Counts a cash change by what it was for; <paramref name="gained"/> is the cash after less before.</summary>
    public void Cash(CashReason reason, float gained)
    {
        // The cash moves in whole cents; the float difference of two amounts carries noise below that.
        gained = MathF.Round(gained * 100f) / 100f;
        switch (reason)
        {
            case CashReason.Ingredient: Ingredients -= gained; break;
            case CashReason.Market: Market -= gained; break;
            case CashReason.Tip: Tips += gained; break;
            case CashReason.Order: Income += gained; break;
            case CashReason.Rent: Rent -= gained; break;
            default: OtherCash += gained; break;
        }
    }

    /// <summary>Counts an ended order; the first of equal scores stays the best and the worst.</summary>
    public void Order(float score, string review, bool timedOut)
    {
        if (timedOut)
        {
            Missed++;
        }
        else
        {
            Served++;
        }

        ScoreSum += score;
        if (BestScore < 0f || score > BestScore)
        {
            (BestScore, BestReview) = (score, review);
        }

        if (WorstScore < 0f || score < WorstScore)
        {
            (WorstScore, WorstReview) = (score, review);
        }
    }
}
