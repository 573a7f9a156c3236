namespace BurgerShop.Platform;

/// <summary>
/// The scene's tweening facility. Tweens run on game time after the per-frame calls; a tween whose owner
/// was removed stops without calling back.
/// </summary>
public sealed class Tweener
{
    private readonly List<Tween> active = new();
    private readonly List<Tween> added = new();

    public int Count => active.Count + added.Count;

    /// <summary>
    /// Tweens a value from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/> seconds,
    /// calling <paramref name="onUpdate"/> with each new value. <paramref name="owner"/> is the object it belongs to.
    /// </summary>
    public Tween Value(SceneObject? owner, float from, float to, float duration, Action<float> onUpdate)
    {
        var t = new Tween(owner, from, to, duration, onUpdate);
        added.Add(t);
        return t;
    }

    /// <summary>Cancels every tween attached to <paramref name="owner"/>.</summary>
    public void Cancel(SceneObject owner)
    {
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i].Owner == owner)
            {
                active[i].IsDone = true;
            }
        }

        for (var i = 0; i < added.Count; i++)
        {
            if (added[i].Owner == owner)
            {
                added[i].IsDone = true;
            }
        }
    }

    public bool IsTweening(SceneObject owner)
    {
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i].Owner == owner && !active[i].IsDone)
            {
                return true;
            }
        }

        for (var i = 0; i < added.Count; i++)
        {
            if (added[i].Owner == owner && !added[i].IsDone)
            {
                return true;
            }
        }

        return false;
    }

    internal void Step(float dt)
    {
        if (added.Count > 0)
        {
            active.AddRange(added);
            added.Clear();
        }

        for (var i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (t.IsDone)
            {
                continue;
            }

            if (t.Owner is not null && t.Owner.IsRemoved)
            {
                t.IsDone = true;
                continue;
            }

            t.Elapsed += dt;
            var finished = !t.PingPong && t.Elapsed >= t.Duration;
            t.OnUpdateAction(t.Evaluate());
            if (finished && !t.IsDone)
            {
                t.IsDone = true;
                t.OnCompleteAction?.Invoke();
            }
        }

        var write = 0;
        for (var i = 0; i < active.Count; i++)
        {
            if (!active[i].IsDone)
            {
                active[write++] = active[i];
            }
        }

        if (write < active.Count)
        {
            active.RemoveRange(write, active.Count - write);
        }
    }

    internal void Clear()
    {
        active.Clear();
        added.Clear();
    }
}
