using BurgerShop.Platform;

namespace BurgerShop.Kitchen;

/// <summary>The hand visuals by the names the item rows use: the rules' fields through <see cref="HandVisualFields"/>, any other row's by its name.</summary>
public sealed partial class PlayerHand
{
    /// <summary>The single visuals of rows the rules give no field, by their names.</summary>
    public readonly Dictionary<string, SceneObject> OtherVisuals = new(StringComparer.Ordinal);

    /// <summary>The stage visuals of cookable rows the rules give no field, by their names.</summary>
    public readonly Dictionary<string, SceneObject[]> OtherStages = new(StringComparer.Ordinal);

    /// <summary>The single visual of a field, or element <paramref name="element"/> of a cookable's array (null past its end); throws for a name the hand has no visual of.</summary>
    public SceneObject? Visual(string field, int element = 0)
    {
        if (Stages(field) is { } array)
        {
            return element >= 0 && element < array.Length ? array[element] : null;
        }

        if (HandVisualFields.Find(field) is { Single: { } single })
        {
            return single(this);
        }

        return OtherVisuals.TryGetValue(field, out var other) ? other : throw Unknown(field);
    }

    /// <summary>The stage array of a cookable's visual field, or null for a single visual's; throws for a name the hand has no visual of.</summary>
    public SceneObject[]? Stages(string field)
    {
        if (HandVisualFields.Find(field) is { } f)
        {
            return f.Stages is { } stages ? stages(this) : null;
        }

        if (OtherStages.TryGetValue(field, out var other))
        {
            return other;
        }

        return OtherVisuals.ContainsKey(field) ? null : throw Unknown(field);
    }

    private static KeyNotFoundException Unknown(string field) => new("the hand has no visual named " + field);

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

        foreach (var o in OtherVisuals.Values)
        {
            yield return o;
        }

        foreach (var array in OtherStages.Values)
        {
            foreach (var o in array)
            {
                yield return o;
            }
        }
    }
}
