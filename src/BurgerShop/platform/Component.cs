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
    /// A copy for a copied object. Data components copy their fields; a component that must not be
    /// copied returns null.
    /// </summary>
    protected internal virtual Component? CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        return copy;
    }
}
