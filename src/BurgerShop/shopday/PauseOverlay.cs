using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.ShopDay;

/// <summary>
/// Shows that the game is paused: a dimmed scene with "paused" in the player's language and a big resume
/// button, and the station and end-of-day buttons greyed out for as long as the pause lasts.
/// </summary>
public sealed class PauseOverlay : Behaviour
{
    public const string PausedKey = "paused";

    private readonly List<bool> interactableBefore = new();
    private bool shown;

    public ShopPlay? shopPlay;
    public SceneObject? Overlay;
    public Label? Text;
    public Button? Resume;

    /// <summary>The buttons that take no click while paused, besides the stations.</summary>
    public List<Button> Held { get; } = new();

    public override void Start()
    {
        Text!.Text = OwnTexts.Get(PausedKey, Scene.Services.Store.GetInt(Keys.Dil));
        Resume!.AddListener(shopPlay!.Resume);
    }

    public override void Update()
    {
        var shop = shopPlay!;
        var paused = shop.playingnow && shop.devam.Alive() && shop.devam!.ActiveSelf;
        if (paused == shown)
        {
            return;
        }

        shown = paused;
        Overlay.SetShown(paused);
        var buttons = shop.üstmenübuttonlar;
        if (paused)
        {
            interactableBefore.Clear();
            foreach (var b in buttons)
            {
                interactableBefore.Add(b.Interactable);
                b.Interactable = false;
            }

            foreach (var b in Held)
            {
                interactableBefore.Add(b.Interactable);
                b.Interactable = false;
            }

            return;
        }

        var i = 0;
        foreach (var b in buttons)
        {
            b.Interactable = i < interactableBefore.Count ? interactableBefore[i] : true;
            i++;
        }

        foreach (var b in Held)
        {
            b.Interactable = i < interactableBefore.Count ? interactableBefore[i] : true;
            i++;
        }
    }
}
