namespace BurgerShop.Platform;

/// <summary>The one place that maps a scene name to the code that builds it.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        builders.Add(name, build);
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    public Action<Scene> Get(string name) =>
        builders.TryGetValue(name, out var b) ? b : throw new ArgumentException($"no scene is called \"{name}\"", nameof(name));
}
