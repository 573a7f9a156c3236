using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Kitchen;

/// <summary>
/// The kitchen hand: what the player holds, the touch dispatch, the 0.4 s touch lock and the tutorial state.
/// </summary>
public sealed partial class PlayerHand : Behaviour
{
    public const float TouchLockSeconds = 0.4f;

    private readonly Action unlockAction;

    public PlayerHand() => unlockAction = tekrartıklanabilir;

    /// <summary>The tutorial is finished.</summary>
    public bool eğitim;

    /// <summary>The current tutorial step.</summary>
    public int adım;

    /// <summary>The touch lock: set for 0.4 s after a handled touch; screen buttons honour it too.</summary>
    public bool clickKeeper;

    /// <summary>The tutorial's arrows, one per step.</summary>
    public List<SceneObject> adımIsaret = new();

    public ShopPlay? shopPlay;

    /// <summary>Reads the tutorial state from the store; the scene start calls it before it reads the progress.</summary>
    public void Basla()
    {
        var store = Scene.Services.Store;
        eğitim = store.HasKey(Keys.Eğitim);
        adım = store.HasKey(Keys.Eği) ? 56 : 0;
        if (!eğitim)
        {
            // The tutorial's purchases must be repeatable each time a tutorial day is replayed.
            store.DeleteKey(Keys.Domates);
            store.DeleteKey(Keys.Hardal);
        }
    }

    /// <summary>Arms the touch lock; it opens again after 0.4 s.</summary>
    public void tetik()
    {
        clickKeeper = true;
        CancelInvoke(unlockAction);
        Invoke(unlockAction, TouchLockSeconds);
    }

    public void tekrartıklanabilir() => clickKeeper = false;

    /// <summary>Moves the tutorial on by one step.</summary>
    public void nextEğitim()
    {
        adım++;
    }
}
