using BurgerShop.Platform;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// A tutorial step that asks for two things in a row (close the market, then open the shop) points at both:
/// the twin arrow shows exactly while the step's own arrow does.
/// </summary>
public sealed class ArrowTwins : Behaviour
{
    public List<(SceneObject Main, SceneObject Twin)> Pairs { get; } = new();

    public override void Update()
    {
        for (var i = 0; i < Pairs.Count; i++)
        {
            var (main, twin) = Pairs[i];
            if (main.Alive() && twin.Alive() && twin.ActiveSelf != main.ActiveSelf)
            {
                twin.SetActive(main.ActiveSelf);
            }
        }
    }
}
