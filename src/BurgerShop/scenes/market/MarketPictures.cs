using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// Gives the cards of things the kitchen builds (its sauces and machines) their pictures when the page
/// first opens, by which time the scene has wired those objects to the market.
/// </summary>
public sealed class MarketPictures : Behaviour
{
    public List<(Image Image, Func<SceneObject?> Model)> Pending { get; } = new();

    public override void Start() => Fill();

    public void Fill()
    {
        foreach (var (image, model) in Pending)
        {
            var o = model();
            if (image.Picture is null && o.Alive())
            {
                image.Picture = o;
            }
        }
    }
}
