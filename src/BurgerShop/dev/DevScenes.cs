using BurgerShop.Platform;

namespace BurgerShop.Dev;

/// <summary>
/// The scenes only the hidden <c>--dev-scene</c> option starts: previews of the art and the engine's own
/// showcase. They load beside the game's scenes, and what they write must be in the font atlas too.
/// </summary>
public static class DevScenes
{
    public static SceneRegistry AddTo(SceneRegistry registry) => registry
        .Add(DevRoomScene.Name, DevRoomScene.Build)
        .Add(DevKitchenScene.Name, DevKitchenScene.Build)
        .Add(ProofScenes.ShowcaseName, ProofScenes.BuildShowcase);

    /// <summary>The texts the developer scenes show that no game text holds, of no one language.</summary>
    public static IEnumerable<(string Text, string? Language)> Texts()
    {
        foreach (var line in ProofScenes.ScriptLines)
        {
            yield return (line, null);
        }
    }
}
