using System.Numerics;
using BurgerShop.Platform;

namespace BurgerShop.AutoPlay;

/// <summary>
/// Carries out one gesture over a few frames through the input path: the pointer goes to the point, the
/// button goes down for a frame and up again, then the gesture settles. It writes the pointer every frame,
/// so in the window the real mouse does not get in the way. Like a finger on a touch screen it is only
/// over the kitchen while it taps: between taps nothing hovers, so the hover hint casts no ray for it.
/// </summary>
internal sealed class Fingers
{
    private readonly GameHost host;
    private readonly Sight sight;
    private Gesture? current;
    private int frame;
    private float settleLeft;
    private Vector2 pointer = new(-100f, -100f);
    private bool down;
    private bool onGlass;

    private readonly FocusFingers? focus;
    private bool focusDone;

    public Fingers(GameHost host, Sight sight, PlayDevice device = PlayDevice.Mouse)
    {
        this.host = host;
        this.sight = sight;
        focus = device == PlayDevice.Mouse ? null : new FocusFingers(host, device);
        Pad = device == PlayDevice.Pad;
    }

    /// <summary>A gamepad is plugged in for the whole game.</summary>
    private bool Pad { get; }

    public bool Busy => current is not null;

    public Gesture? Last { get; private set; }

    /// <summary>True while the hand's touch lock is set; a touch or a click waits for it to open before the next gesture.</summary>
    public Func<bool>? Locked { get; set; }

    public void Begin(Gesture gesture)
    {
        current = gesture;
        Last = gesture;
        frame = 0;
        settleLeft = gesture.Settle;
        focusDone = false;
        focus?.Reset();
    }

    /// <summary>Forgets the gesture under way (the scene changed under it) and lifts the button.</summary>
    public void Drop()
    {
        current = null;
        down = false;
        onGlass = false;
    }

    /// <summary>Writes the next frame's pointer, button and keys.</summary>
    public void Frame(float dt)
    {
        var next = host.Input.Next;
        next.PadConnected = Pad;
        if (focus is not null)
        {
            // No mouse at all: the pointer never moves, the keys or the pad do everything.
            if (current is not null && (current.Kind == GestureKind.Wait || focusDone || (focusDone = focus.Step(current, next))))
            {
                Settle(current, dt);
            }

            return;
        }

        if (current is not null)
        {
            Step(current, dt, next);
        }

        next.MouseInside = onGlass;
        next.MousePosition = pointer;
        next.MouseDown = down;
    }

    private void Step(Gesture g, float dt, InputFrame next)
    {
        switch (g.Kind)
        {
            case GestureKind.Touch or GestureKind.Click or GestureKind.ClickAt:
                Tap(g, dt);
                break;
            case GestureKind.Key:
                if (frame++ == 0)
                {
                    next.AddPressed(g.Key);
                }
                else
                {
                    Settle(g, dt);
                }

                break;
            default:
                Settle(g, dt);
                break;
        }
    }

    private void Tap(Gesture g, float dt)
    {
        switch (frame++)
        {
            case 0:
                var p = Resolve(g);
                if (p is null)
                {
                    // Nothing to press from here: the planner looks again after a moment.
                    settleLeft = MathF.Max(settleLeft, 0.1f);
                    frame = 3;
                    return;
                }

                pointer = p.Value;
                down = false;
                onGlass = true;
                return;
            case 1:
                down = true;
                return;
            case 2:
                down = false;
                return;
            default:
                onGlass = false;
                Settle(g, dt);
                return;
        }
    }

    private Vector2? Resolve(Gesture g) => g.Kind switch
    {
        GestureKind.Touch => g.Target is null ? g.Point : sight.PointOf(g.Target),
        GestureKind.Click => g.Target is null ? null : sight.CentreOf(g.Target),
        _ => g.Point,
    };

    private void Settle(Gesture g, float dt)
    {
        if (settleLeft > 0f)
        {
            settleLeft -= dt;
            return;
        }

        // The hand takes no touch for 0.4 s after one; and the customer dialogue's buttons honour the same lock.
        if (g.Kind is GestureKind.Touch or GestureKind.Click && Locked?.Invoke() == true)
        {
            return;
        }

        current = null;
    }
}
