using System.Numerics;

namespace BurgerShop.Platform;

/// <summary>The nearest collider a ray met: the object, its collider, the point and the distance.</summary>
public readonly record struct RaycastHit(SceneObject Object, BoxCollider Collider, Vector3 Point, float Distance)
{
    public int Layer => Object.Layer;

    public string Tag => Object.Tag;

    public string Name => Object.Name;

    public T? Get<T>()
        where T : class => Object.Get<T>();
}
