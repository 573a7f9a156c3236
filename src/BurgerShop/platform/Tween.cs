namespace BurgerShop.Platform;

/// <summary>
/// One running tween: a float moved from a start to an end value over a duration on game time.
/// Returned by <see cref="Tweener.Value"/>; settings chain.
/// </summary>
public sealed class Tween
{
    internal Tween(SceneObject? owner, float from, float to, float duration, Action<float> onUpdate)
    {
        Owner = owner;
        From = from;
        To = to;
        Duration = duration;
        OnUpdateAction = onUpdate;
    }

    public SceneObject? Owner { get; }

    public float From { get; }

    public float To { get; }

    public float Duration { get; }

    public Ease Ease { get; private set; } = Ease.Linear;

    /// <summary>Plays forth and back forever.</summary>
    public bool PingPong { get; private set; }

    public bool IsDone { get; internal set; }

    internal float Elapsed { get; set; }

    internal Action<float> OnUpdateAction { get; }

    internal Action? OnCompleteAction { get; private set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween LoopPingPong()
    {
        PingPong = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        OnCompleteAction = action;
        return this;
    }

    public void Cancel() => IsDone = true;

    /// <summary>The value at the current elapsed time.</summary>
    internal float Evaluate()
    {
        float t;
        if (Duration <= 0f)
        {
            t = 1f;
        }
        else if (PingPong)
        {
            var cycle = Elapsed / Duration;
            var whole = MathF.Floor(cycle);
            var frac = cycle - whole;
            t = ((int)whole & 1) == 0 ? frac : 1f - frac;
        }
        else
        {
            t = Math.Clamp(Elapsed / Duration, 0f, 1f);
        }

        return From + ((To - From) * Easing.Apply(Ease, t));
    }
}
