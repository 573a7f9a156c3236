namespace BurgerShop.Platform;

/// <summary>
/// Calls an operation of a behaviour once after a delay in game seconds. An operation is named by the
/// method itself (a method group), so pending queries and cancels compare the same method of the same behaviour.
/// </summary>
public sealed class DelayedCalls
{
    private readonly GameClock clock;
    private readonly List<Entry> entries = new();

    internal DelayedCalls(GameClock clock) => this.clock = clock;

    public int Count => entries.Count;

    internal void Schedule(Behaviour owner, Action operation, float delaySeconds) =>
        entries.Add(new Entry(owner, operation, clock.Time + Math.Max(0f, delaySeconds)));

    internal bool IsPending(Behaviour owner, Action operation)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner == owner && entries[i].Operation.Equals(operation))
            {
                return true;
            }
        }

        return false;
    }

    internal void Cancel(Behaviour owner, Action operation) =>
        entries.RemoveAll(e => e.Owner == owner && e.Operation.Equals(operation));

    internal void CancelAll(Behaviour owner)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Owner == owner)
            {
                entries.RemoveAt(i);
            }
        }
    }

    /// <summary>Runs every call that is due, earliest first, including calls that a call schedules for now.</summary>
    internal void RunDue()
    {
        while (true)
        {
            var best = -1;
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Due <= clock.Time + 1e-9 && (best < 0 || entries[i].Due < entries[best].Due))
                {
                    best = i;
                }
            }

            if (best < 0)
            {
                return;
            }

            var e = entries[best];
            entries.RemoveAt(best);
            if (e.Owner.Alive())
            {
                e.Operation();
            }
        }
    }

    internal void Clear() => entries.Clear();

    private readonly record struct Entry(Behaviour Owner, Action Operation, double Due);
}
