using BurgerShop.Base;

namespace BurgerShop.Orders;

/// <summary>The score: the burger part first, then the sides; each adds its phrase to the review.</summary>
public sealed partial class TrayJudge
{
    /// <summary>What served beyond the order adds, once for the burger and once for the sides.</summary>
    public const float ExtraBonus = 0.8f;

    /// <summary>The most an order can score.</summary>
    public const float MaxScore = 5f;

    /// <summary>A wrapped burger to start from; no wrapped burger at all.</summary>
    public const float BurgerBase = 4f, NoBurgerScore = 2f;

    /// <summary>Taken off for the wrong bread; for raw or burnt food, once for the burger and once for the sides.</summary>
    public const float WrongBreadCost = 0.5f, SpoiledCost = 0.5f;

    /// <summary>Taken off for a burger ingredient missing or not belonging; for a tray item nobody ordered.</summary>
    public const float LayerCost = 1f, ForeignCost = 1f;

    /// <summary>Taken off for each missing side, counting at most this many.</summary>
    public const float MissingSideCost = 0.5f;
    public const int MissingSidesCounted = 4;

    /// <summary>The score from 0 to 5 and the whole review; call once, after the last item.</summary>
    public (float Score, string Review) Verdict()
    {
        var score = BurgerScore();
        if (yanmıs > 0)
        {
            Move(ref score, ScoreKeys.BurntSide, -SpoiledCost, yanmıs);
        }

        if (cig > 0)
        {
            Move(ref score, ScoreKeys.RawSide, -SpoiledCost, cig);
        }

        var missing = CountBelow(OrderItems.BurgerCount, OrderItems.Count);
        var cooked = yanmıs == 0 && cig == 0;
        if (missing > 0)
        {
            Move(ref score, ScoreKeys.MissingSides, -(Math.Min(missing, MissingSidesCounted) * MissingSideCost), missing);
            review.Append(text(TextKeys.YorumEksik));
        }
        else if (olmamalı > 0)
        {
            Move(ref score, ScoreKeys.Foreign, -ForeignCost, olmamalı);
            review.Append(text(TextKeys.YorumOlmamalı));
        }
        else if (AnyAbove(OrderItems.BurgerCount, OrderItems.Count))
        {
            Move(ref score, ScoreKeys.ExtraSides, ExtraBonus);
            AppendIf(cooked, TextKeys.YorumBol);
        }
        else
        {
            AppendIf(cooked, TextKeys.YorumGüzel);
        }

        // Dirt costs nothing by the rules, but the customer wrote it down, so the player hears it did not count.
        if (kirli + kirliburger > 0)
        {
            parts.Add(new ScorePart(ScoreKeys.Dirty, 0f, kirli + kirliburger));
        }

        var clamped = Math.Clamp(score, 0f, MaxScore);
        if (clamped != score)
        {
            parts.Add(new ScorePart(ScoreKeys.Capped, clamped - score));
        }

        return (clamped, review.ToString());
    }

    /// <summary>What moved the score, in the order the rules moved it: the base first, the sum is the score.</summary>
    public IReadOnlyList<ScorePart> Parts => parts;

    private void Move(ref float score, string key, float amount, int count = 0)
    {
        score += amount;
        parts.Add(new ScorePart(key, amount, count));
    }

    private float BurgerScore()
    {
        if (burgers == 0)
        {
            review.Append(text(TextKeys.YorumBurgerYok));
            parts.Add(new ScorePart(ScoreKeys.NoBurger, NoBurgerScore));
            return NoBurgerScore;
        }

        var score = BurgerBase;
        parts.Add(new ScorePart(ScoreKeys.Burger, BurgerBase, burgers));
        if (servedBread != bread)
        {
            review.Append(text(TextKeys.YorumEkmekYanlıs));
            Move(ref score, ScoreKeys.WrongBread, -WrongBreadCost);
        }

        if (yanmısburger > 0)
        {
            Move(ref score, ScoreKeys.BurntLayer, -SpoiledCost, yanmısburger);
        }

        if (burgercig > 0)
        {
            Move(ref score, ScoreKeys.RawLayer, -SpoiledCost, burgercig);
        }

        var shortItems = CountBelow(0, OrderItems.BurgerCount);
        if (shortItems > 0)
        {
            review.Append(text(TextKeys.YorumEksikMalzeme));
            Move(ref score, ScoreKeys.MissingLayer, -LayerCost, shortItems);
        }
        else if (burgerolmamalı > 0)
        {
            review.Append(text(TextKeys.YorumOlmamalıBurger));
            Move(ref score, ScoreKeys.ForeignLayer, -LayerCost, burgerolmamalı);
        }
        else
        {
            var full = AnyAbove(0, OrderItems.BurgerCount);
            if (full)
            {
                Move(ref score, ScoreKeys.ExtraLayer, ExtraBonus);
            }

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
