using BurgerShop.Platform;

namespace BurgerShop.Tests.Support;

/// <summary>Finds kitchen objects the way a player sees them: by what they are (tag) and what they are for (layer).</summary>
public static class Kitchen
{
    public static IEnumerable<SceneObject> All(Scene scene)
    {
        var stack = new Stack<SceneObject>(scene.Roots.Reverse());
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.ChildCount - 1; i >= 0; i--)
            {
                stack.Push(o.GetChild(i));
            }
        }
    }

    public static SceneObject Tagged(this TestGame game, string tag, int layer) =>
        All(game.Scene).FirstOrDefault(o => o.Layer == layer && string.Equals(o.Tag, tag, StringComparison.Ordinal) && o.ActiveInHierarchy)
        ?? throw new InvalidOperationException($"nothing tagged \"{tag}\" on layer {layer}");

    public static SceneObject Source(this TestGame game, string tag) => game.Tagged(tag, 6);

    /// <summary>The placed items with this tag, oldest first.</summary>
    public static List<SceneObject> Placed(this TestGame game, string tag) =>
        All(game.Scene).Where(o => o.Layer == 8 && !o.IsRemoved && string.Equals(o.Tag, tag, StringComparison.Ordinal)).OrderBy(o => o.Id).ToList();

    /// <summary>Goes to a station with its number key, as a player would.</summary>
    public static void Station(this TestGame game, int station)
    {
        game.Driver.PressKey(Key.D0 + station);
        game.Driver.Seconds(0.05f);
    }

    /// <summary>Touches an object where the camera sees it and waits out the touch lock.</summary>
    public static void Use(this TestGame game, SceneObject o)
    {
        // The hand reaches 3 units; touch the object where it is within reach.
        Assert.True(game.Driver.Touch(o, 3f), $"{o.Name} cannot be reached from here");
        game.Driver.Seconds(0.45f);
    }

    /// <summary>An open shop on a finished-tutorial store, ready for the kitchen.</summary>
    public static TestGame OpenKitchen(MemoryPreferenceStore? store = null, string culture = "en-US", float cash = 20f)
    {
        var game = ShopGame.Open(store ?? ShopGame.Finished(2, cash, 3), culture);
        game.OpenShop();
        return game;
    }
}
