using BurgerShop.Base;

namespace BurgerShop.ShopDay;

/// <summary>The day's own count for its report and the history: only normal days are counted, never the tutorial's.</summary>
public sealed partial class ShopPlay
{
    private DayHistory? history;
    private int historyGame;

    /// <summary>What the day being played has done so far.</summary>
    public DayTally tally = new();

    /// <summary>The history of the shop's days, in the save beside the keys.</summary>
    public DayHistory History => history ??= new DayHistory(StoreDayTables.For(Store));

    /// <summary>The game whose days the history is counting now.</summary>
    public int HistoryGame => historyGame;

    private bool Counting => playerHand?.eğitim == true;

    /// <summary>Picks up the day's count where it was left (a scene left mid-day, a crash), or starts it from the cash now.</summary>
    private void StartTally()
    {
        if (!Counting)
        {
            return;
        }

        historyGame = History.CurrentGame(day);
        tally = History.Running(historyGame, day) ?? new DayTally { CashStart = para };
    }

    /// <summary>Counts a change of the cash by what it was for.</summary>
    private void CountCash(CashReason reason, float before)
    {
        if (!Counting || reason == CashReason.Rent)
        {
            return;
        }

        tally.Cash(reason, para - before);
        KeepTally();
    }

    /// <summary>Counts an ended order with its score and review.</summary>
    private void CountOrder(float score, string review, bool timedOut)
    {
        if (Counting)
        {
            tally.Order(score, review, timedOut);
            KeepTally();
        }
    }

    /// <summary>An item thrown into the bin.</summary>
    public void CountThrown()
    {
        if (Counting)
        {
            tally.Thrown++;
            KeepTally();
        }
    }

    /// <summary>An item burnt on the grill or in a fryer.</summary>
    public void CountBurnt()
    {
        if (Counting)
        {
            tally.Burnt++;
            KeepTally();
        }
    }

    private void KeepTally() => History.KeepRunning(historyGame, day, RentCustomers, tally);

    /// <summary>
    /// Writes the finished day to the history, after its rent: <paramref name="closedDay"/> is the day that
    /// ended, the factors those that made tomorrow's customers.
    /// </summary>
    private void FinishTally(int closedDay, float cashBefore, int next, float reviewFactor, int week, float bonus)
    {
        // A day whose count never began (the tutorial ended during it) is not one the history can tell.
        if (historyGame == 0)
        {
            return;
        }

        tally.Cash(CashReason.Rent, para - cashBefore);
        History.Finish(new DayRow
        {
            Game = historyGame, Day = closedDay, Customers = RentCustomers, Tally = tally, CashEnd = para,
            NextCustomers = next, ReviewFactor = reviewFactor, Week = week, Bonus = bonus,
        });
    }
}
