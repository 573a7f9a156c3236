namespace BurgerShop.Platform;

/// <summary>The one way to ask whether a reference to a scene object or component still points at something.</summary>
public static class SceneObjectExtensions
{
    /// <summary>True when the object exists and has not been removed from its scene.</summary>
    public static bool Alive(this SceneObject? o) => o is not null && !o.IsRemoved;

    /// <summary>Shows or hides the object when it still exists; an empty reference is left alone.</summary>
    public static void SetShown(this SceneObject? o, bool shown)
    {
        if (o.Alive())
        {
            o!.SetActive(shown);
        }
    }

    /// <summary>True when the component exists and its object has not been removed.</summary>
    public static bool Alive(this Component? c) => c is not null && c.Object is not null && !c.Object.IsRemoved;
}
