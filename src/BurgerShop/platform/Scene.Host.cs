namespace BurgerShop.Platform;

/// <summary>What a scene knows of the host that runs it.</summary>
public sealed partial class Scene
{
    private GameHost? host;

    /// <summary>The pointer and keys of this frame.</summary>
    public Input Input => host?.Input ?? detachedInput;

    private readonly Input detachedInput = new();

    internal void AttachHost(GameHost h) => host = h;

    /// <summary>Replaces this scene by the named one at the end of the current frame.</summary>
    public void LoadScene(string name) => host?.RequestScene(name);

    public string? PendingScene => host?.PendingScene;
}
