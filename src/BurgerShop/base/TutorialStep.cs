namespace BurgerShop.Base;

/// <summary>
/// One step of the tutorial: the station it is done at (for a station step, the one it leads to), what the arrow
/// points at, the rule that acts, what the hand must hold, and the touches (layer and tag) that count.
/// </summary>
public sealed record TutorialStep(int Number, int Station, TutorialTarget Target, TutorialRule Rule, TutorialHand Hand, (int Layer, string? Tag)[] Touches)
{
    /// <summary>A touch on any layer, for the soda tap, which stays off the kitchen's layers.</summary>
    public const int AnyLayer = -1;

    /// <summary>The station of a step done with a screen button, which shows at every station.</summary>
    public const int OnScreen = -1;

    /// <summary>The name the touched object must have too, where the tag alone is shared by several.</summary>
    public string? ObjectName { get; init; }

    /// <summary>A wrong touch reminds the player to click on the burger.</summary>
    public bool HintsOnBurger { get; init; }

    /// <summary>The tag of the step's first touch: the bin, surface or item its arrow points at.</summary>
    public string Tag => Touches.Length > 0 ? Touches[0].Tag ?? string.Empty : string.Empty;

    /// <summary>Whether a touch on this layer, tag and object name is one the step counts.</summary>
    public bool Accepts(int layer, string tag, string name)
    {
        if (ObjectName is not null && !string.Equals(name, ObjectName, StringComparison.Ordinal))
        {
            return false;
        }

        foreach (var (l, t) in Touches)
        {
            if ((l == AnyLayer || l == layer) && (t is null || string.Equals(t, tag, StringComparison.Ordinal)))
            {
                return true;
            }
        }

        return false;
    }
}
