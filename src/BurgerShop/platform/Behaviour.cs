namespace BurgerShop.Platform;

/// <summary>
/// Game logic attached to a scene object. The engine calls <see cref="Start"/> once, when the scene loads
/// or when the object first becomes active, then <see cref="FixedStep"/> every fixed step and
/// <see cref="Update"/> every frame while the object is shown and the behaviour enabled.
/// </summary>
public abstract class Behaviour : Component
{
    public bool Enabled { get; set; } = true;

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    public bool ActiveAndEnabled => Enabled && Attached && Object.ActiveInHierarchy;

    protected GameClock Clock => Scene.Clock;

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void FixedStep()
    {
    }

    /// <summary>Called when the object is removed or the scene unloads.</summary>
    public virtual void OnRemoved()
    {
    }

    /// <summary>Calls <paramref name="operation"/> of this behaviour once after <paramref name="delaySeconds"/> of game time.</summary>
    public void Invoke(Action operation, float delaySeconds) => Scene.Delayed.Schedule(this, operation, delaySeconds);

    public bool IsInvoking(Action operation) => Scene.Delayed.IsPending(this, operation);

    public void CancelInvoke(Action operation) => Scene.Delayed.Cancel(this, operation);

    public void CancelInvoke() => Scene.Delayed.CancelAll(this);
}
