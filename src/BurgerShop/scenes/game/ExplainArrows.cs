using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Tutorial arrows that leave no doubt what they point at. A station button's arrow stands under the bar,
/// over whatever the kitchen shows there (from the work table, the fryers), so the button it means also
/// gets a yellow ring. The reviews panel, open at the end-the-day step, covers that step's arrow, so an
/// arrow by the panel's close button shows the way out first.
/// </summary>
public static class ExplainArrows
{
    public static void Add(ArrowTwins twins, SceneObject?[] arrows, Hud hud, Func<int, SceneObject, bool, SceneObject> screen)
    {
        foreach (var step in TutorialSteps.All)
        {
            if (step.Target == TutorialTarget.StationButton && arrows[step.Number] is { } arrow)
            {
                twins.Pairs.Add((arrow, Ring(hud.StationButtons[step.Station].Object, step.Number)));
            }
        }

        var panel = hud.ReviewsPanel.Panel;
        if (arrows[TutorialSteps.EndDay] is { } endDay)
        {
            twins.While.Add((endDay, screen(TutorialSteps.EndDay, hud.ReviewsPanel.Close.Object, true), () => panel.ActiveSelf));
        }
    }

    private static SceneObject Ring(SceneObject button, int step)
    {
        var ring = UiKit.Element(button, "Arrow Ring " + step, UIRect.Fill(-5f));
        var image = ring.Add(new Image(Rgba.Clear, 14f) { RaycastTarget = false });
        image.OutlineColor = TutorialArrows.Yellow;
        image.OutlineWidth = 5f;
        ring.SetActive(false);
        return ring;
    }
}
