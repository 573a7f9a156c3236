using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// The warning line grows for half a second and goes; this keeps its last text on a plate in the same place
/// long enough to read (2.5 s, more for a long text). A new warning takes the plate over at once: there is
/// only ever one, never a stack.
/// </summary>
public sealed class WarningHold : Behaviour
{
    public const float MinSeconds = 2.5f;
    public const float SecondsPerLetter = 0.05f;
    public const float PlateWidth = 980f;

    public Label? Warning;
    public SceneObject? Plate;
    public Label? Text;

    private bool wasShown;
    private int version = -1;
    private float lastSize;
    private double until;

    /// <summary>How long a warning of this text stays readable.</summary>
    public static float SecondsFor(string text) => MathF.Max(MinSeconds, 1f + (text.Length * SecondsPerLetter));

    public override void Update()
    {
        if (Warning is null || !Plate.Alive() || Text is null)
        {
            return;
        }

        var now = Scene.Clock.Time;
        var shown = Warning.Object.ActiveSelf;
        var restarted = shown && (!wasShown || Warning.Version != version || Warning.FontSize < lastSize);
        wasShown = shown;
        version = Warning.Version;
        lastSize = Warning.FontSize;
        if (restarted)
        {
            Text.Text = Warning.Text;
            until = now + SecondsFor(Warning.Text);
        }

        // The plate narrows with the line on a narrow interface.
        if (Warning.Object.Get<UIRect>() is { } line && Plate!.Get<UIRect>() is { } rect && rect.Size.X != MathF.Min(PlateWidth, line.Size.X))
        {
            rect.Size = new System.Numerics.Vector2(MathF.Min(PlateWidth, line.Size.X), rect.Size.Y);
        }

        // While the line itself grows, the plate carries no letters of its own under it.
        var plate = now < until;
        Plate!.SetShown(plate);
        Text.Object.SetShown(plate && !shown);
    }
}
