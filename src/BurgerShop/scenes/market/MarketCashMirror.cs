using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Market;

/// <summary>Keeps a label on the market page showing what the cash label of the heads-up display shows.</summary>
public sealed class MarketCashMirror : Behaviour
{
    public Label? Source;
    public Label? Target;

    public override void Update()
    {
        if (Source is not null && Target is not null)
        {
            // The same string instance: no copy, no garbage.
            Target.Text = Source.Text;
        }
    }
}
