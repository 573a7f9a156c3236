using BurgerShop.Platform;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// A tutorial step that asks for two things in a row (close the market, then open the shop) points at both:
/// the twin arrow shows exactly while the step's own arrow does.
/// </summary>
public sealed class ArrowTwins : Behaviour
{
    public List<(SceneObject Main, SceneObject Twin)> Pairs { get; } = new();

    /// <summary>Twins that show with their step's arrow only while a condition holds (a panel open over the first).</summary>
    public List<(SceneObject Main, SceneObject Twin, Func<bool> When)> While { get; } = new();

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

        for (var i = 0; i < While.Count; i++)
        {
            var (main, twin, when) = While[i];
            var show = main.Alive() && main.ActiveSelf && when();
            if (twin.Alive() && twin.ActiveSelf != show)
            {
                twin.SetActive(show);
            }
        }
    }
}
