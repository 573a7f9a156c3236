using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Where on the screen the player has to press: the point at which the main camera sees an object within
/// the hand's reach and no screen element lies over it, or the centre of a screen element.
/// </summary>
internal sealed partial class Sight
{
    private readonly GameHost host;
    private readonly GameDriver driver;

    // Nothing moves between the planner's look and the finger's press within one frame: the answer for the
    // object last looked at is kept for the rest of that frame. The object is known by scene load and id, as
    // holding on to it would keep a whole unloaded scene alive.
    private long lookedFrame = -1;
    private int lookedLoad = -1;
    private int lookedId = -1;
    private Vector2? lookedPoint;

    public Sight(GameHost host)
    {
        this.host = host;
        driver = new GameDriver(host);
    }

    private Vector2 Screen => host.Input.ScreenSize;

    /// <summary>A point that touches <paramref name="target"/>, or null when it is out of sight or out of reach.</summary>
    public Vector2? PointOf(SceneObject target)
    {
        var (frame, load) = (host.Clock.Frame, host.SceneLoads);
        if (frame != lookedFrame || load != lookedLoad || target.Id != lookedId || target.Scene != host.Scene)
        {
            lookedPoint = Search(target);
            (lookedFrame, lookedLoad, lookedId) = (frame, load, target.Id);
        }

        return lookedPoint;
    }

    private Vector2? Search(SceneObject target)
    {
        var scene = host.Scene;
        if (scene is null || !target.Alive() || !target.ActiveInHierarchy)
        {
            return null;
        }

        // The driver's own search is thorough: when it finds nothing, nothing can be touched from here.
        var first = driver.ScreenPointOf(target, PlayerHand.Reach);
        if (first is not Vector2 p)
        {
            return null;
        }

        return OverInterface(scene, p) ? Reaching(scene, target).Select(c => (Vector2?)c.Screen).FirstOrDefault() : p;
    }

    /// <summary>The centre of a shown screen element.</summary>
    public Vector2? CentreOf(SceneObject element)
    {
        var scene = host.Scene;
        if (scene is null || !element.Alive() || !element.ActiveInHierarchy)
        {
            return null;
        }

        return UISystem.ScreenBox(scene, element, Screen)?.Center;
    }

    /// <summary>A point of a full-screen backdrop that the panel in front of it leaves free.</summary>
    public Vector2? Beside(SceneObject backdrop, SceneObject panel)
    {
        var scene = host.Scene;
        if (scene is null || !backdrop.Alive() || !backdrop.ActiveInHierarchy)
        {
            return null;
        }

        var screen = Screen;
        var box = UISystem.ScreenBox(scene, panel, screen);
        if (box is not UIBox b)
        {
            return new Vector2(screen.X * 0.5f, screen.Y - 4f);
        }

        // The widest free strip: left or right of the panel, else above or below it.
        var left = b.X;
        var right = screen.X - (b.X + b.Width);
        if (MathF.Max(left, right) >= 12f)
        {
            return left >= right ? new Vector2(left * 0.5f, screen.Y * 0.5f) : new Vector2(screen.X - (right * 0.5f), screen.Y * 0.5f);
        }

        var top = b.Y;
        var bottom = screen.Y - (b.Y + b.Height);
        return top >= bottom ? new Vector2(screen.X * 0.5f, top * 0.5f) : new Vector2(screen.X * 0.5f, screen.Y - (bottom * 0.5f));
    }

    /// <summary>True when a screen element that takes presses lies at <paramref name="p"/>: the press would be the interface's.</summary>
    public bool OverInterface(Scene scene, Vector2 p) => UISystem.ElementAt(scene, p, Screen) is not null;
}
