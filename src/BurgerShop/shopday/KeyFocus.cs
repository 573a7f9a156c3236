using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// Play without a mouse: a focus on one of the things the player can touch (<see cref="FocusTargets"/>),
/// moved by the arrow keys or the gamepad's d-pad and stick to the nearest thing in the direction pressed
/// (held, it repeats), and a touch key (Space, or A) that presses the pointer there for as long as it is
/// held, so every rule sees an ordinary touch or click. The pointer itself stands on the focus, so the
/// hover outline and the name label show it; a button gets a ring. In the tutorial the focus goes to
/// what the step's arrow points at. Moving the mouse hands back to it.
/// </summary>
public sealed class KeyFocus : Behaviour
{
    public const float RepeatDelay = 0.4f;
    public const float RepeatEvery = 0.15f;
    private const float StickDeadZone = 0.5f;
    private const int RefreshFrames = 30;

    private readonly List<FocusTarget> targets = new();
    private readonly FocusCache cache = new(Stations.Count);
    private FocusTarget current;
    private bool hasCurrent;
    private Vector2 heldDirection;
    private float repeatLeft;
    private int refreshIn;
    private bool touching;
    private bool woken;
    private bool wasOpen;
    private bool toCustomer;
    private bool panelWas;
    private bool toPanel;

    private int stepSeen = -1;
    private SceneObject? aimSeen;
    private SceneObject? followed;
    private bool followedArrow;
    private int arrowStep = -1;
    private string arrowName = string.Empty;
    private int stationSeen = -1;

    public DesktopShortcuts? Shortcuts;
    public ShopPlay? shopPlay;

    /// <summary>What the tutorial's arrow points at now, when it points into the kitchen.</summary>
    public Func<SceneObject?>? TutorialAim;

    /// <summary>The ring drawn around a focused button: an outline on the canvas, over everything.</summary>
    public UIRect? Ring;

    /// <summary>The dot drawn on the point a world target is pressed at.</summary>
    public UIRect? Marker;

    /// <summary>Which device moved the focus last; <see cref="FocusDevice.Mouse"/> while the mouse has the pointer.</summary>
    public FocusDevice Device { get; private set; }

    /// <summary>What the focus stands on, when the keys or the pad have the pointer.</summary>
    public FocusTarget? Current => Device != FocusDevice.Mouse && hasCurrent ? current : null;

    /// <summary>The look-up's kept kitchen targets.</summary>
    public FocusCache Cache => cache;

    /// <summary>Everything the focus can reach now, as last looked up.</summary>
    public IReadOnlyList<FocusTarget> Targets => targets;

    public override void Update()
    {
        var input = Scene.Input;
        if (!woken)
        {
            // A new scene (the next day, the market's page): the keys or the pad that steered the last one go on.
            woken = true;
            if (input.Steered && input.SteeredBy is (int)FocusDevice.Keys or (int)FocusDevice.Pad)
            {
                Take((FocusDevice)input.SteeredBy);
            }
        }

        if (Device == FocusDevice.Pad && !input.PadConnected)
        {
            // Pulled out mid-play: whatever it held is let go, and the keys carry on from the same focus.
            Device = FocusDevice.Keys;
            touching = false;
        }

        if (Device != FocusDevice.Mouse && !input.Steered)
        {
            // The mouse moved: it has the pointer again.
            Device = FocusDevice.Mouse;
            touching = false;
        }

        if (Shortcuts?.Capture is not null)
        {
            ShowRing();
            return;
        }

        var keys = Scene.Services.KeyMap;
        var keyDirection = Direction(Held(keys, input, KeyActions.Left), Held(keys, input, KeyActions.Right), Held(keys, input, KeyActions.Up), Held(keys, input, KeyActions.Down));
        var padDirection = Direction(input.IsPadDown(PadButton.Left) || input.PadStick.X < -StickDeadZone, input.IsPadDown(PadButton.Right) || input.PadStick.X > StickDeadZone,
            input.IsPadDown(PadButton.Up) || input.PadStick.Y < -StickDeadZone, input.IsPadDown(PadButton.Down) || input.PadStick.Y > StickDeadZone);
        var keyTouch = Held(keys, input, KeyActions.Touch);
        var padTouch = input.IsPadDown(PadButton.A);
        var direction = keyDirection != Vector2.Zero ? keyDirection : padDirection;

        // A key that went down this frame is a new press, even straight after another one.
        var fresh = keys.WasPressed(input, KeyActions.Left) || keys.WasPressed(input, KeyActions.Right) || keys.WasPressed(input, KeyActions.Up) || keys.WasPressed(input, KeyActions.Down) ||
            input.WasPadPressed(PadButton.Left) || input.WasPadPressed(PadButton.Right) || input.WasPadPressed(PadButton.Up) || input.WasPadPressed(PadButton.Down);
        if (keyDirection != Vector2.Zero || keyTouch)
        {
            Take(FocusDevice.Keys);
        }
        else if (padDirection != Vector2.Zero || padTouch)
        {
            Take(FocusDevice.Pad);
        }

        if (Device == FocusDevice.Mouse)
        {
            heldDirection = Vector2.Zero;
            ShowRing();
            return;
        }

        // The shop just opened: its button is gone, and the customer at the counter is what comes next.
        var open = shopPlay?.playingnow ?? false;
        if (open && !wasOpen)
        {
            toCustomer = true;
            refreshIn = Math.Min(refreshIn, 20);
        }

        wasOpen = open;

        // A question or panel just opened over everything: its first button (yes, buy, serve) takes the focus.
        var panel = Shortcuts?.PanelOpen ?? false;
        if (panel && !panelWas)
        {
            toPanel = true;
            refreshIn = Math.Min(refreshIn, 2);
        }

        panelWas = panel;
        toPanel &= panel;

        // A new station: look again once the camera has swung round.
        if (shopPlay is { } shop && shop.CurrentStation != stationSeen)
        {
            stationSeen = shop.CurrentStation;
            refreshIn = Math.Min(refreshIn, 20);
        }

        if (--refreshIn <= 0 || direction != Vector2.Zero)
        {
            Refresh(input.ScreenSize);
        }

        Step(direction, fresh);
        FollowTutorial();
        var down = Device == FocusDevice.Pad ? padTouch : keyTouch;
        // A button moves with its panel (a popup grows in): the pointer follows it every frame.
        if (hasCurrent && current.Option < 0 && current.Object.Has<UIRect>() && UISystem.ScreenBox(Scene, current.Object, input.ScreenSize) is { } box)
        {
            current = current with { Point = box.Center };
        }

        if (hasCurrent)
        {
            // A press starts only on the focus; once down it stays down as long as the key is held, as a held mouse button does.
            var wasTouching = touching;
            touching = down && (touching || !input.MouseDown);

            // What was touched may have changed the station's things: look again soon after.
            if (wasTouching && !touching)
            {
                refreshIn = Math.Min(refreshIn, 6);
            }

            input.Steer(current.Point, touching);
            input.SteeredBy = (int)Device;
        }

        ShowRing();
    }

    /// <summary>
    /// When the tutorial moves on, the focus goes to what its arrow points at (the first thing the step takes
    /// a touch of), so the keyboard player finds it as the mouse player sees it.
    /// </summary>
    private void FollowTutorial()
    {
        var hand = shopPlay?.playerHand;
        if (hand is null || hand.eğitim || TutorialSteps.At(hand.adım) is not { } step)
        {
            return;
        }

        // Of the things the step accepts (all three fryers take fries), the one the arrow points at; a new one
        // within the step (the fries done, the cup filled) takes the focus again.
        var aim = TutorialAim?.Invoke();
        // Followed already, unless the button followed lost its arrow to the step's other one (the market closed).
        if (hand.adım == stepSeen && aim == aimSeen && (!followedArrow || (followed.Alive() && followed!.ActiveInHierarchy && ShowsArrow(followed))))
        {
            return;
        }

        if (hand.adım != arrowStep)
        {
            arrowStep = hand.adım;
            arrowName = "Arrow " + hand.adım.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // A screen arrow is its button's child, and a step may show two (close the market, then open the shop).
        var wanted = step.Rule == TutorialRule.Station && step.Station >= 0 && step.Station < shopPlay!.üstmenübuttonlar.Count ? shopPlay.üstmenübuttonlar[step.Station].Object : aim;
        var found = -1;
        var fallback = -1;
        for (var i = 0; i < targets.Count; i++)
        {
            var o = targets[i].Object;
            if ((o == wanted && targets[i].Spot == 0) || (wanted is null && o.Has<UIRect>() && targets[i].Option < 0 && ShowsArrow(o)))
            {
                found = i;
                break;
            }

            if (fallback < 0 && wanted is null && !o.Has<UIRect>() && step.Accepts(o.Layer, o.Tag, o.Name))
            {
                fallback = i;
            }
        }

        found = found >= 0 ? found : fallback;
        if (found >= 0)
        {
            stepSeen = hand.adım;
            aimSeen = aim;
            followed = targets[found].Object;
            followedArrow = wanted is null && followed.Has<UIRect>();
            Focus(targets[found]);
        }
    }

    private bool ShowsArrow(SceneObject button)
    {
        for (var i = 0; i < button.ChildCount; i++)
        {
            var c = button.GetChild(i);
            if (c.ActiveSelf && string.Equals(c.Name, arrowName, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Down now, or pressed this frame (a tap shorter than a frame still counts).</summary>
    private static bool Held(KeyMap keys, Input input, string action) => keys.IsDown(input, action) || keys.WasPressed(input, action);

    private void Take(FocusDevice device)
    {
        if (Device == FocusDevice.Mouse)
        {
            // The first key only shows where the focus is; it does not move it yet.
            refreshIn = 0;
            heldDirection = new Vector2(float.NaN);
            Refresh(Scene.Input.ScreenSize);
        }

        Device = device;
    }

    private static Vector2 Direction(bool left, bool right, bool up, bool down) =>
        new((right ? 1 : 0) - (left ? 1 : 0), (down ? 1 : 0) - (up ? 1 : 0));

    /// <summary>Moves at once when a direction is pressed, then again and again while it is held.</summary>
    private void Step(Vector2 direction, bool fresh)
    {
        if (float.IsNaN(heldDirection.X))
        {
            heldDirection = direction;
            repeatLeft = RepeatDelay;
            return;
        }

        if (direction == Vector2.Zero)
        {
            heldDirection = Vector2.Zero;
            return;
        }

        if (direction != heldDirection || fresh)
        {
            heldDirection = direction;
            repeatLeft = RepeatDelay;
            Move(direction);
            return;
        }

        repeatLeft -= Scene.Clock.DeltaTime;
        if (repeatLeft <= 0f)
        {
            repeatLeft = RepeatEvery;
            Move(direction);
        }
    }

    /// <summary>Looks the targets up again and finds the focus among them, or the nearest one to where it was.</summary>
    private void Refresh(Vector2 screen)
    {
        refreshIn = RefreshFrames;
        cache.Collect(Scene, screen, shopPlay?.CurrentStation ?? -1, targets);
        var from = hasCurrent ? current.Point : screen * 0.5f;
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < targets.Count; i++)
        {
            if (hasCurrent && targets[i].Same(current))
            {
                best = i;
                break;
            }

            var d = Vector2.DistanceSquared(targets[i].Point, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }

        if (toPanel)
        {
            // Until its buttons have grown in enough to be pressed.
            refreshIn = 2;
            for (var i = 0; i < targets.Count; i++)
            {
                if (targets[i].Object.Has<UIRect>() && targets[i].Option < 0 && targets[i].OnScreen)
                {
                    toPanel = false;
                    refreshIn = RefreshFrames;
                    best = i;
                    break;
                }
            }
        }
        else if (toCustomer)
        {
            for (var i = 0; i < targets.Count; i++)
            {
                if (targets[i].Object.Layer == Layers.Customer)
                {
                    toCustomer = false;
                    best = i;
                    break;
                }
            }
        }

        hasCurrent = best >= 0;
        if (hasCurrent)
        {
            Focus(targets[best]);
        }
    }

    /// <summary>
    /// The nearest target in the direction: its distance plus its distance across the direction; first
    /// within 45 degrees either side, and when there is none there, within 70.
    /// </summary>
    private void Move(Vector2 direction)
    {
        if (!hasCurrent)
        {
            return;
        }

        toCustomer = false;
        toPanel = false;
        var dir = Vector2.Normalize(direction);
        var best = Nearest(dir, 1f);
        if (best < 0)
        {
            best = Nearest(dir, 2.75f);
        }

        if (best >= 0)
        {
            Focus(targets[best]);
        }
    }

    private int Nearest(Vector2 dir, float slant)
    {
        var best = -1;
        var bestScore = float.PositiveInfinity;
        for (var i = 0; i < targets.Count; i++)
        {
            var d = targets[i].Point - current.Point;
            var along = Vector2.Dot(d, dir);
            var across = MathF.Abs((d.X * dir.Y) - (d.Y * dir.X));
            if (along < 4f || across > along * slant || targets[i].Same(current))
            {
                continue;
            }

            // Near and slanting beats far and straight: the tap just above the cup, not the station button beyond it.
            var score = d.Length() + across;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        return best;
    }

    private void Focus(FocusTarget target)
    {
        current = target;
        if (target.Scroll is { } scroll && !target.OnScreen)
        {
            ScrollInto(scroll, target);
        }
    }

    /// <summary>Scrolls a list so the focused row shows, then takes its new place.</summary>
    private void ScrollInto(ScrollView scroll, FocusTarget target)
    {
        var screen = Scene.Input.ScreenSize;
        if (Scene.Canvas is not { } canvas || UISystem.FrameOf(canvas, scroll.Object, screen) is not { } view || UISystem.ScreenBox(Scene, target.Object, screen) is not { } box)
        {
            return;
        }

        var below = box.Y + box.Height - (view.ScreenBox.Y + view.ScreenBox.Height);
        var above = view.ScreenBox.Y - box.Y;
        var by = below > 0 ? below + 8f : above > 0 ? -(above + 8f) : 0f;
        scroll.ScrollBy(by / view.Scale, view.Box.Height);
        if (UISystem.ScreenBox(Scene, target.Object, screen) is { } moved)
        {
            current = target with { Point = moved.Center, OnScreen = true };
        }
    }

    private void ShowRing()
    {
        var ring = Ring;
        if (ring is null || Scene.Canvas is not { } canvas)
        {
            return;
        }

        var on = Device != FocusDevice.Mouse && hasCurrent && current.Object.ActiveInHierarchy;
        var show = on && current.Object.Has<UIRect>() && current.Option < 0;
        var root = canvas.RootFrame(Scene.Input.ScreenSize);
        if (Marker is { } marker)
        {
            var dot = on && !current.Object.Has<UIRect>();
            marker.Object.SetShown(dot);
            if (dot)
            {
                marker.Position = new Vector2((current.Point.X - root.ScreenBox.X) / root.Scale, (current.Point.Y - root.ScreenBox.Y) / root.Scale);
            }
        }

        ring.Object.SetShown(show);
        if (!show || UISystem.ScreenBox(Scene, current.Object, Scene.Input.ScreenSize) is not { } box)
        {
            return;
        }

        ring.Position = new Vector2((box.X - root.ScreenBox.X) / root.Scale, (box.Y - root.ScreenBox.Y) / root.Scale) - new Vector2(5f);
        ring.Size = new Vector2(box.Width / root.Scale, box.Height / root.Scale) + new Vector2(10f);
    }
}
