using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Carries out a gesture without the mouse, as a keyboard or gamepad player does: the focus is walked to
/// the gesture's target one direction press at a time, then the touch key (or A) goes down for a frame;
/// a tap beside a panel is the pause key (or B), a station key on the pad is shoulder presses until there.
/// Nothing is pressed for the player: only keys and pad buttons go into the input.
/// </summary>
internal sealed class FocusFingers
{
    /// <summary>Direction presses after which a target that the focus never reached is looked for again later.</summary>
    private const int MaxSteps = 80;

    private readonly GameHost host;
    private readonly PlayDevice device;
    private readonly Dictionary<(SceneObject, int), int> seen = new();
    private int steps;
    private int phase;
    private PadButton padHeld;
    private bool holding;

    public FocusFingers(GameHost host, PlayDevice device)
    {
        this.host = host;
        this.device = device;
    }

    public void Reset()
    {
        seen.Clear();
        steps = 0;
        phase = 0;
    }

    /// <summary>Writes this frame's keys or buttons for the gesture; true once it is carried out (or cannot be).</summary>
    public bool Step(Gesture g, InputFrame next)
    {
        if (holding)
        {
            // Every press lasts one frame and is let go in the next, as a finger on a key does.
            Let(next);
            return phase == 2;
        }

        if (phase == 2)
        {
            return true;
        }

        var scene = host.Scene!;
        var focus = scene.FindBehaviour<KeyFocus>();
        switch (g.Kind)
        {
            case GestureKind.Key:
                return StationOrKey(scene, g.Key, next);
            case GestureKind.ClickAt:
                Press(next, Key.Escape, PadButton.B);
                phase = 2;
                return false;
        }

        if (focus is null)
        {
            return true;
        }

        if (focus.Current is null && steps++ < 3)
        {
            // The first direction press only wakes the focus up (and looks up what it can reach).
            PressDirection(next, new Vector2(0, 1));
            return false;
        }

        var goal = Goal(scene, focus, g);
        if (goal is null || steps > MaxSteps)
        {
            // Not reachable from here now: the planner looks again after a moment.
            return true;
        }

        if (focus.Current is { } at && at.Same(goal.Value))
        {
            Press(next, KeyTouch(), PadButton.A);
            phase = 2;
            return false;
        }

        steps++;
        var here = focus.Current!.Value;
        var visits = seen[(here.Object, here.Spot)] = seen.GetValueOrDefault((here.Object, here.Spot)) + 1;

        // Back where it was before: turn the press a little, one way and then the other.
        var turn = visits <= 1 ? 0 : (visits % 2 == 0 ? 1 : -1) * (visits / 2);
        PressDirection(next, Octant(goal.Value.Point - here.Point, turn));
        return false;
    }

    private static Vector2 Octant(Vector2 d, int turn)
    {
        var octant = (int)MathF.Round(MathF.Atan2(d.Y, d.X) / (MathF.PI / 4f)) + turn;
        var a = octant * MathF.PI / 4f;
        return new Vector2(MathF.Round(MathF.Cos(a)), MathF.Round(MathF.Sin(a)));
    }

    private Key KeyTouch() => host.Services.KeyMap.KeyOf(KeyActions.Touch);

    /// <summary>The focus target the gesture means: the object itself, or for a point on a surface the surface's spot nearest to it.</summary>
    private FocusTarget? Goal(Scene scene, KeyFocus focus, Gesture g)
    {
        var targets = focus.Targets;
        var target = g.Target;
        if (target is null && g.Kind == GestureKind.Touch && Physics.RaycastFromScreen(scene, g.Point, host.Input.ScreenSize, Kitchen.PlayerHand.Reach, out var hit))
        {
            target = hit.Object;
        }

        if (target is null)
        {
            return null;
        }

        FocusTarget? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var t in targets)
        {
            if (t.Object != target || t.Option >= 0)
            {
                continue;
            }

            var d = g.Target is null ? Vector2.DistanceSquared(t.Point, g.Point) : t.Spot;
            if (d < bestDistance)
            {
                bestDistance = d;
                best = t;
            }
        }

        return best;
    }

    private bool StationOrKey(Scene scene, Key key, InputFrame next)
    {
        if (device == PlayDevice.Keys || key < Key.D0 || key > Key.D9)
        {
            Press(next, key, key == Key.Escape ? PadButton.Start : PadButton.Back);
            phase = 2;
            return false;
        }

        var shop = scene.FindBehaviour<ShopPlay>();
        var station = key - Key.D0;
        if (shop is null || shop.CurrentStation == station || steps++ > 20)
        {
            return true;
        }

        // The shorter way round the row of ten.
        var ahead = ((station - shop.CurrentStation) + Stations.Count) % Stations.Count;
        Press(next, Key.None, ahead <= Stations.Count / 2 ? PadButton.RightShoulder : PadButton.LeftShoulder);
        return false;
    }

    private void PressDirection(InputFrame next, Vector2 dir)
    {
        var map = host.Services.KeyMap;
        if (device == PlayDevice.Keys)
        {
            if (dir.X != 0)
            {
                Hold(next, map.KeyOf(dir.X > 0 ? KeyActions.Right : KeyActions.Left));
            }

            if (dir.Y != 0)
            {
                Hold(next, map.KeyOf(dir.Y > 0 ? KeyActions.Down : KeyActions.Up));
            }

            holding = true;
            return;
        }

        // The stick, tilted in the direction, stands for the d-pad's diagonals.
        next.PadStick = dir;
        holding = true;
    }

    private void Press(InputFrame next, Key key, PadButton button)
    {
        if (device == PlayDevice.Keys)
        {
            Hold(next, key);
        }
        else
        {
            padHeld = button;
            next.SetPadHeld(button, true);
        }

        holding = true;
    }

    private void Hold(InputFrame next, Key key)
    {
        if (key == Key.None)
        {
            return;
        }

        next.AddPressed(key);
        next.SetHeld(key, true);
    }

    private void Let(InputFrame next)
    {
        for (var k = Key.None; k <= Key.RightControl; k++)
        {
            next.SetHeld(k, false);
        }

        next.SetPadHeld(padHeld, false);
        next.PadStick = Vector2.Zero;
        holding = false;
    }
}
