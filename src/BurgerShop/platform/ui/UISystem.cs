using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// Routes the pointer through the screen interface: hover, press and release over buttons and drop-downs.
/// A press that begins over a touchable element is owned by the UI until release, so the kitchen never sees it.
/// Elements later in the tree are drawn later and are hit first.
/// </summary>
public sealed class UISystem
{
    private Button? pressedButton;
    private Dropdown? pressedDropdown;
    private int pressedOption = -1;

    /// <summary>The element the pointer is over, or null.</summary>
    public SceneObject? Hovered { get; private set; }

    public void Process(Scene scene, Input input)
    {
        var canvas = scene.Canvas;
        if (!canvas.Alive())
        {
            input.PressOwnedByUI = false;
            input.PointerOverUI = false;
            return;
        }

        var root = canvas!.RootFrame(input.ScreenSize);
        var pointer = input.MousePosition;
        var openDropdown = FindOpenDropdown(canvas.Object, root, out var openFrame);
        var overOption = openDropdown is not null ? OptionAt(openDropdown, openFrame, pointer, input.ScreenSize.Y) : -1;
        if (openDropdown is not null)
        {
            openDropdown.HoveredOption = overOption;
        }

        SceneObject? hit = null;
        if (overOption < 0)
        {
            HitTest(canvas.Object, root, pointer, ref hit, topLevel: true);
        }

        SetHover(hit);
        input.PointerOverUI = hit is not null || overOption >= 0;
        Scroll(canvas.Object, root, input, hit);

        if (input.MousePressedThisFrame)
        {
            if (openDropdown is not null && overOption >= 0)
            {
                input.PressOwnedByUI = true;
                pressedDropdown = openDropdown;
                pressedOption = overOption;
            }
            else if (hit is not null)
            {
                input.PressOwnedByUI = true;
                pressedButton = FindButton(hit);
                pressedDropdown = hit.Get<Dropdown>();
                pressedOption = -1;
                if (pressedButton is not null)
                {
                    pressedButton.Pressed = true;
                }
            }
            else
            {
                input.PressOwnedByUI = false;
            }

            // A press anywhere but on the open list closes it, as players expect.
            if (openDropdown is not null && overOption < 0 && pressedDropdown != openDropdown)
            {
                openDropdown.IsOpen = false;
                input.PressOwnedByUI = true;
            }
        }
        else if (input.MouseReleasedThisFrame)
        {
            if (pressedButton is not null)
            {
                pressedButton.Pressed = false;
                if (pressedButton.Interactable && hit is not null && FindButton(hit) == pressedButton && pressedButton.Object.ActiveInHierarchy)
                {
                    pressedButton.Click();
                }
            }

            if (pressedDropdown is not null && pressedDropdown.Alive() && pressedDropdown.Interactable)
            {
                if (pressedOption >= 0 && overOption == pressedOption)
                {
                    pressedDropdown.IsOpen = false;
                    pressedDropdown.Value = pressedOption;
                }
                else if (pressedOption < 0 && hit == pressedDropdown.Object)
                {
                    pressedDropdown.IsOpen = !pressedDropdown.IsOpen;
                }
            }

            pressedButton = null;
            pressedDropdown = null;
            pressedOption = -1;
        }

        if (!input.MouseDown && !input.MouseReleasedThisFrame)
        {
            input.PressOwnedByUI = false;
        }
    }

    private ScrollView? dragging;

    /// <summary>The wheel scrolls the view under the pointer; a press on it and a drag move it like a finger.</summary>
    private void Scroll(SceneObject canvasObject, UIFrame root, Input input, SceneObject? hit)
    {
        if (dragging is not null)
        {
            if (!input.MouseDown || !dragging.Alive())
            {
                dragging = null;
            }
            else
            {
                var frame = FrameOf(canvasObject.Get<Canvas>()!, dragging.Object, input.ScreenSize);
                if (frame is UIFrame f)
                {
                    dragging.ScrollTo(dragging.DragStartOffset - ((input.MousePosition.Y - dragging.DragStartPointer) / f.Scale), f.Box.Height);
                }
            }
        }

        if (hit is null)
        {
            return;
        }

        for (var p = hit; p is not null && p != canvasObject; p = p.Parent)
        {
            var view = p.Get<ScrollView>();
            if (view is null)
            {
                continue;
            }

            var frame = FrameOf(canvasObject.Get<Canvas>()!, p, input.ScreenSize);
            if (frame is not UIFrame f)
            {
                return;
            }

            if (input.Wheel != 0f)
            {
                view.ScrollBy(-input.Wheel * view.WheelStep, f.Box.Height);
            }

            // A press on the list's bar drags the bar, not the list.
            if (input.MousePressedThisFrame && FindButton(hit) is null && !ScrollBar.IsTrack(hit))
            {
                dragging = view;
                view.DragStartPointer = input.MousePosition.Y;
                view.DragStartOffset = view.Offset;
            }

            return;
        }
    }

    /// <summary>Clears a press left over from a scene that was unloaded.</summary>
    public void Reset()
    {
        pressedButton = null;
        pressedDropdown = null;
        pressedOption = -1;
        Hovered = null;
        dragging = null;
    }

    private void SetHover(SceneObject? hit)
    {
        if (Hovered.Alive())
        {
            var old = FindButton(Hovered!);
            if (old is not null)
            {
                old.Hovered = false;
            }
        }

        Hovered = hit;
        if (hit is not null)
        {
            var b = FindButton(hit);
            if (b is not null)
            {
                b.Hovered = true;
            }
        }
    }

    private static Button? FindButton(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            var b = p.Get<Button>();
            if (b is not null)
            {
                return b;
            }

            if (p.Has<Canvas>())
            {
                break;
            }
        }

        return null;
    }

    private static bool IsTarget(SceneObject o)
    {
        var img = o.Get<Image>();
        if (img is not null && img.RaycastTarget)
        {
            return true;
        }

        var label = o.Get<Label>();
        if (label is not null && label.RaycastTarget)
        {
            return true;
        }

        return o.Has<Dropdown>();
    }

    /// <summary>The topmost element that takes presses at a screen point, or null: what a press there would hit, an open drop-down's list aside.</summary>
    public static SceneObject? ElementAt(Scene scene, Vector2 p, Vector2 screenSize)
    {
        var canvas = scene.Canvas;
        SceneObject? hit = null;
        if (canvas.Alive())
        {
            HitTest(canvas!.Object, canvas.RootFrame(screenSize), p, ref hit, topLevel: true);
        }

        return hit;
    }

    private static void HitTest(SceneObject o, UIFrame frame, Vector2 p, ref SceneObject? hit, bool topLevel)
    {
        // A scroll view shows its content only inside itself, and takes presses only there.
        if (o.Has<ScrollView>() && !frame.ScreenBox.Contains(p))
        {
            return;
        }

        // Children are on top of their parent, and later siblings on top of earlier ones.
        for (var i = o.ChildCount - 1; i >= 0 && hit is null; i--)
        {
            var c = o.GetChild(i);
            if (!c.ActiveSelf || c.IsRemoved)
            {
                continue;
            }

            var rect = c.Get<UIRect>();
            if (rect is null)
            {
                continue;
            }

            HitTest(c, frame.Child(rect, c.LocalScale.X), p, ref hit, topLevel: false);
        }

        if (hit is null && !topLevel && IsTarget(o) && frame.ScreenBox.Contains(p))
        {
            hit = o;
        }
    }

    /// <summary>The button an element belongs to (itself or the nearest parent with one), or null.</summary>
    public static Button? ButtonOf(SceneObject element) => FindButton(element);

    /// <summary>The screen rectangle of a UI element, or null when it is not under the canvas.</summary>
    public static UIBox? ScreenBox(Scene scene, SceneObject element, Vector2 screenSize)
    {
        var canvas = scene.Canvas;
        if (!canvas.Alive() || !element.Alive())
        {
            return null;
        }

        return FrameOf(canvas!, element, screenSize)?.ScreenBox;
    }

    public static UIFrame? FrameOf(Canvas canvas, SceneObject element, Vector2 screenSize)
    {
        if (element == canvas.Object)
        {
            return canvas.RootFrame(screenSize);
        }

        var parent = element.Parent;
        var rect = element.Get<UIRect>();
        if (parent is null || rect is null)
        {
            return null;
        }

        var pf = FrameOf(canvas, parent, screenSize);
        return pf?.Child(rect, element.LocalScale.X);
    }

    private static Dropdown? FindOpenDropdown(SceneObject o, UIFrame frame, out UIFrame found)
    {
        found = default;
        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            var rect = c.Get<UIRect>();
            if (!c.ActiveSelf || c.IsRemoved || rect is null)
            {
                continue;
            }

            var cf = frame.Child(rect, c.LocalScale.X);
            var d = c.Get<Dropdown>();
            if (d is not null && d.IsOpen)
            {
                found = cf;
                return d;
            }

            var deeper = FindOpenDropdown(c, cf, out found);
            if (deeper is not null)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>
    /// The screen box of entry <paramref name="index"/> of an open drop-down's list: below the box, or above
    /// it when the list would run off the bottom of the screen.
    /// </summary>
    public static UIBox OptionBox(UIFrame dropdownFrame, int index, int count, float screenHeight)
    {
        var b = dropdownFrame.ScreenBox;
        // An entry of the list is as tall as the closed drop-down.
        var h = b.Height;
        var below = b.Y + b.Height + (count * h) <= screenHeight;
        return below ? new UIBox(b.X, b.Y + b.Height + (index * h), b.Width, h) : new UIBox(b.X, b.Y - ((count - index) * h), b.Width, h);
    }

    private static int OptionAt(Dropdown d, UIFrame frame, Vector2 p, float screenHeight)
    {
        for (var i = 0; i < d.Options.Count; i++)
        {
            if (OptionBox(frame, i, d.Options.Count, screenHeight).Contains(p))
            {
                return i;
            }
        }

        return -1;
    }
}
