using System.Globalization;
using System.Numerics;
using BurgerShop.Platform.UI;

namespace BurgerShop.Platform;

/// <summary>
/// A developer's script of player actions for the window, to reach a screen worth a screenshot:
/// "click:NAME" clicks a UI element, "touch:NAME" taps an object where the camera sees it,
/// "key:3" presses a key, "choose:NAME:2" opens a drop-down and picks, "open:NAME" clicks a drop-down open,
/// "wait:1.5" waits, separated by ";". Everything goes through the player's input path.
/// </summary>
public sealed class DevScript : IInputSource
{
    private readonly Queue<string> steps;
    private readonly GameHost host;
    private float waitLeft;
    private int releaseIn = -1;
    private Vector2 pointer = new(-100, -100);
    private bool down;

    public DevScript(GameHost host, string script)
    {
        this.host = host;
        steps = new Queue<string>(script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    public bool Done => steps.Count == 0 && releaseIn < 0 && waitLeft <= 0f;

    /// <summary>Feeds the next frame's input; call before the host steps.</summary>
    public void BeforeFrame(float dt)
    {
        var next = host.Input.Next;
        next.MousePosition = pointer;
        next.MouseDown = down;
        if (releaseIn >= 0)
        {
            if (releaseIn-- == 0)
            {
                down = false;
                next.MouseDown = false;
            }

            return;
        }

        if (waitLeft > 0f)
        {
            waitLeft -= dt;
            return;
        }

        if (steps.Count == 0 || host.Scene is null)
        {
            return;
        }

        var step = steps.Dequeue();
        var parts = step.Split(':');
        var scene = host.Scene;
        switch (parts[0])
        {
            case "wait":
                waitLeft = float.Parse(parts[1], CultureInfo.InvariantCulture);
                break;
            case "key":
                next.AddPressed(parts[1] switch { "esc" => Key.Escape, _ => Key.D0 + int.Parse(parts[1], CultureInfo.InvariantCulture) });
                break;
            case "click" or "open":
                PressAt(Centre(scene, parts[1]));
                break;
            case "choose":
                var o = scene.Find(parts[1]);
                var frame = o is null ? null : UISystem.FrameOf(scene.Canvas!, o, host.Input.ScreenSize);
                var options = o?.Get<Dropdown>()?.Options.Count ?? 0;
                if (frame is UIFrame f)
                {
                    PressAt(UISystem.OptionBox(f, int.Parse(parts[2], CultureInfo.InvariantCulture), options, host.Input.ScreenSize.Y).Center);
                }

                break;
            case "touch":
                var target = FindShown(scene, parts[1]);
                // Within the hand's reach when it has a collider; a marker without one is tapped where it shows.
                var p = target is null ? null : new GameDriver(host).ScreenPointOf(target, target.Has<BoxCollider>() ? 3f : float.PositiveInfinity);
                if (p is Vector2 point)
                {
                    PressAt(point);
                }

                break;
        }
    }

    /// <summary>The newest shown object with this name, so a placed copy wins over its hidden template.</summary>
    private static SceneObject? FindShown(Scene scene, string name)
    {
        SceneObject? best = null;
        var stack = new Stack<SceneObject>(scene.Roots);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (!o.ActiveSelf)
            {
                continue;
            }

            // Touchable things have colliders; decoration that shares the name does not.
            if (string.Equals(o.Name, name, StringComparison.Ordinal) && (best is null || Rank(o) > Rank(best) || (Rank(o) == Rank(best) && o.Id > best.Id)))
            {
                best = o;
            }

            for (var i = 0; i < o.ChildCount; i++)
            {
                stack.Push(o.GetChild(i));
            }
        }

        return best;
    }

    private static int Rank(SceneObject o) => o.Has<BoxCollider>() ? 1 : 0;

    private Vector2? Centre(Scene scene, string name)
    {
        var o = scene.Find(name);
        return o is null ? null : UISystem.ScreenBox(scene, o, host.Input.ScreenSize)?.Center;
    }

    private void PressAt(Vector2? point)
    {
        if (point is not Vector2 p)
        {
            return;
        }

        pointer = p;
        down = true;
        host.Input.Next.MousePosition = p;
        host.Input.Next.MouseDown = true;
        releaseIn = 1;
    }
}
