using BurgerShop.Base;
using BurgerShop.Platform;

namespace BurgerShop.Dev;

/// <summary>Marks the store on arrival and moves on to the showcase two seconds later.</summary>
public sealed class ProofStart : Behaviour
{
    public const string RunsKey = "proof_runs";

    public override void Start()
    {
        var store = Scene.Services.Store;
        store.SetInt(RunsKey, store.GetInt(RunsKey) + 1);
        Invoke(Go, 2f);
    }

    private void Go() => Scene.LoadScene(SceneNames.Game);
}
