using BurgerShop.Platform;

namespace BurgerShop.Scenes.Market;

/// <summary>
/// A dark plate under the warning line while a market panel is open: the line's light letters get lost
/// on the busy cards otherwise.
/// </summary>
public sealed class MarketWarningPlate : Behaviour
{
    public SceneObject? Warning;
    public SceneObject? Plate;
    public List<SceneObject> Panels { get; } = new();

    public override void Update()
    {
        if (!Warning.Alive() || !Plate.Alive())
        {
            return;
        }

        var shown = Warning!.ActiveSelf && AnyPanelOpen();
        if (Plate!.ActiveSelf != shown)
        {
            Plate.SetActive(shown);
        }
    }

    private bool AnyPanelOpen()
    {
        foreach (var p in Panels)
        {
            if (p.Alive() && p.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }
}
