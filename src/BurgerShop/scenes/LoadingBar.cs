using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.Startup;

namespace BurgerShop.Scenes;

/// <summary>
/// Fills the title screen's bar over the wait before the game, once the texts are in place; the tagline is
/// written then too, in the language just chosen.
/// </summary>
public sealed class LoadingBar : Behaviour
{
    private bool filling;

    public Dil? Dil { get; set; }

    public Image? Fill { get; set; }

    public Label? Tagline { get; set; }

    public const string TaglineKey = "title_tagline";

    public override void Start() => Fill!.FillAmount = 0f;

    public override void Update()
    {
        if (filling || Dil is null || !Dil.TableApplied)
        {
            return;
        }

        filling = true;
        if (Tagline is not null)
        {
            Tagline.Text = OwnTexts.Get(TaglineKey, Scene.Services.Store.GetInt(Base.Keys.Dil));
        }

        var fill = Fill!;
        Scene.Tweens.Value(Object, 0.05f, 1f, Dil.SecondsToGame, v => fill.FillAmount = v).SetEase(Ease.OutCubic);
    }
}
