namespace BurgerShop.Platform;

/// <summary>Anything attached to a scene object: behaviours, records, colliders, looks, UI parts, sounds.</summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component is attached to. Set once by <see cref="SceneObject.Add{T}(T)"/>.</summary>
    public SceneObject Object
    {
        get => owner!;
        internal set => owner = value;
    }

    internal bool Attached => owner is not null;

    public Scene Scene => Object.Scene;

    /// <summary>
    /// A fresh component for a copy of this one's object (<see cref="Scene.Instantiate(SceneObject, System.Numerics.Vector3)"/>),
    /// built field by field so that it shares no list, buffer or handler with this one; null when it must not
    /// be copied. Nothing is copied by default: a component that can sit on a template says how, and any other
    /// one stops the copy with its name rather than being shared half-way.
    /// </summary>
    protected internal virtual Component? CloneForCopy() =>
        throw new InvalidOperationException($"{GetType().Name} on \"{Object.Name}\" cannot be copied: give it a CloneForCopy that builds its copy, or one that returns null");
}
