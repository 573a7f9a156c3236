using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop;

/// <summary>
/// One line over the first scenes of a game that began because the old save was an empty file, so the
/// player who expected their shop learns why it is gone and where the empty file was put.
/// </summary>
public sealed class EmptySaveNotice : Behaviour
{
    /// <summary>How long the line stays, in game seconds from the start, across the scenes loaded meanwhile.</summary>
    public const float Seconds = 10f;

    public const string Name = "Empty Save Notice";

    private double until;

    /// <summary>Puts the line on every scene <paramref name="host"/> loads until its time is up.</summary>
    public static void Follow(GameHost host, Func<string> text)
    {
        var until = host.Clock.Time + Seconds;
        host.SceneChanged += scene =>
        {
            if (scene.Canvas?.Object is { } canvas && scene.Clock.Time < until)
            {
                var panel = UiKit.Panel(canvas, Name, UiKit.At(0.5f, 0f, 0, 140, 1100, 44), UiKit.Shade, 12f);
                UiKit.Text(panel, Name + " Text", UIRect.Fill(6f), text(), 22, Rgba.White);
                panel.Add(new EmptySaveNotice { until = until });
            }
        };
    }

    public override void Update()
    {
        if (Scene.Clock.Time >= until)
        {
            Object.SetActive(false);
        }
    }
}
