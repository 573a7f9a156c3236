using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>A box in the object's local space that ray casts can hit.</summary>
public sealed class BoxCollider : Component
{
    public BoxCollider()
        : this(Vector3.Zero, Vector3.One)
    {
    }

    public BoxCollider(Vector3 center, Vector3 size)
    {
        Center = center;
        Size = size;
    }

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>The centre of the box in world space.</summary>
    public Vector3 WorldCenter => Vector3.Transform(Center, Object.WorldMatrix);

    protected internal override Component? CloneForCopy() => new BoxCollider(Center, Size) { Enabled = Enabled };
}
