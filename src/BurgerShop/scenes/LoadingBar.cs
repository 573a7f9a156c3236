using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.Scenes;

/// <summary>Fills the title screen's bar over the wait before the game, once the texts are in place.</summary>
public sealed class LoadingBar : Behaviour
{
    private bool filling;

    public Dil? Dil { get; set; }

    public Image? Fill { get; set; }

    public override void Start() => Fill!.FillAmount = 0f;

    public override void Update()
    {
        if (filling || Dil is null || !Dil.TableApplied)
        {
            return;
        }

        filling = true;
        var fill = Fill!;
        Scene.Tweens.Value(Object, 0.05f, 1f, Dil.SecondsToGame, v => fill.FillAmount = v).SetEase(Ease.OutCubic);
    }
}
