using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The hand visuals by the names the item rows use, through <see cref="HandVisualFields"/>.</summary>
public sealed partial class PlayerHand
{
    /// <summary>The single visual of a field, or element <paramref name="element"/> of a cookable's array (null past its end); throws for a name the hand has no field for.</summary>
    public SceneObject? Visual(string field, int element = 0)
    {
        var f = HandVisualFields.Of(field);
        if (f.Stages is { } stages)
        {
            var array = stages(this);
            return element >= 0 && element < array.Length ? array[element] : null;
        }

        return f.Single!(this);
    }

    /// <summary>The stage array of a cookable's visual field, or null for a single visual's.</summary>
    public SceneObject[]? Stages(string field) => HandVisualFields.Of(field).Stages is { } stages ? stages(this) : null;

    /// <summary>Every hand visual, the templates of the fourth elements included.</summary>
    private IEnumerable<SceneObject?> AllVisuals()
    {
        foreach (var f in HandVisualFields.Singles)
        {
            yield return f.Single!(this);
        }

        foreach (var f in HandVisualFields.Stages)
        {
            foreach (var o in f.Stages!(this))
            {
                yield return o;
            }
        }
    }
}
