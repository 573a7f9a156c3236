/*
 * Paints a scene in layers: world rings, then 3D labels, then the canvas tree, then the options of
 * an open drop-down. The canvas walk is depth first, so children land on top of their parent and
 * later siblings on top of earlier ones. An element's frame is derived from its parent's, which
 * carries position and scale down the recursion. DrawElement notes an open drop-down in
 * openDropdown and openFrame instead of painting its list, and Draw paints the list after the
 * walk, where no later element covers it and no scroll view clips it.
 */
using System.Numerics;
using BurgerShop.Platform.UI;
using Raylib_cs;
using Image = BurgerShop.Platform.UI.Image;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>Draws the screen interface and the 3D labels, in tree order, the open drop-down last.</summary>
internal sealed class UiRenderer
{
    private readonly TextDrawer text;
    private readonly PictureRenderer pictures;
    private Dropdown? openDropdown;
    /// <summary>
    /// Has meaning only while openDropdown is set; the walk writes the two together.
    /// </summary>
    private UIFrame openFrame;

    public UiRenderer(TextDrawer text, SceneRenderer scene3d)
    {
        this.text = text;
        pictures = new PictureRenderer(scene3d.Shader, scene3d.Meshes);
    }

    /// <summary>Lets go of everything of a scene that will not be drawn again: its pictures, its open drop-down.</summary>
    public void ForgetScene()
    {
        pictures.Forget();
        openDropdown = null;
    }

    public void Draw(Scene scene, Vector2 screen)
    {
        WorldImageRenderer.Draw(scene, screen);
        DrawLabels3D(scene, screen);
        var canvas = scene.Canvas;
        if (!canvas.Alive())
        {
            return;
        }

        // Cleared before the walk, so a drop-down that has closed or gone since the last frame is
        // not painted again. If several are open, the last one met in tree order wins.
        openDropdown = null;
        var root = canvas!.RootFrame(screen);
        for (var i = 0; i < canvas.Object.ChildCount; i++)
        {
            DrawElement(canvas.Object.GetChild(i), root);
        }

        if (openDropdown is not null)
        {
            DrawOptions(openDropdown, openFrame, screen.Y);
        }
    }

    /// <summary>
    /// Paints one element and its subtree in a fixed order: image, picture, drop-down, label,
    /// children. The early returns come before the children, so an inactive or removed element
    /// hides everything below it.
    /// </summary>
    private void DrawElement(SceneObject o, UIFrame parent)
    {
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return;
        }

        var rect = o.Get<UIRect>();
        // Without a UIRect there is no frame to hand down, so the subtree is skipped too.
        if (rect is null)
        {
            return;
        }

        // The X scale alone is passed on, so elements scale uniformly and Y is ignored.
        var frame = parent.Child(rect, o.LocalScale.X);
        var box = frame.ScreenBox;
        var image = o.Get<Image>();
        var button = o.Get<Button>();
        if (image is not null)
        {
            DrawImage(image, button, box, frame.Scale);
            if (image.Picture is not null)
            {
                pictures.Draw(image.Picture, box, image.IconColor);
            }
        }

        var dropdown = o.Get<Dropdown>();
        if (dropdown is not null)
        {
            DrawDropdown(dropdown, box, frame.Scale);
            if (dropdown.IsOpen)
            {
                openDropdown = dropdown;
                openFrame = frame;
            }
        }

        var label = o.Get<Label>();
        if (label is not null)
        {
            var c = label.Color;
            // The label of a disabled button fades to half its alpha, 255 becoming 127, to match
            // the greyed image.
            if (button is not null && !button.Interactable)
            {
                c = c.WithAlpha((byte)(c.A / 2));
            }

            text.Draw(label.Text, box, label.FontSize * frame.Scale, c, label.Align, label.VerticalAlign, label.Wrap, label.ShrinkToFit, label.Shadow);
        }

        // Clipping starts after the element's own image and label are painted, so it cuts the
        // children only. Every Begin here needs its End below, or the clip would leak into what is
        // drawn next.
        var clip = o.Has<ScrollView>();
        if (clip)
        {
            RL.BeginScissorMode((int)box.X, (int)box.Y, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height));
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            DrawElement(o.GetChild(i), frame);
        }

        if (clip)
        {
            RL.EndScissorMode();
        }
    }

    /// <summary>
    /// Applies the button's state to a colour, disabled before pressed before hovered, so a
    /// disabled button shows no reaction to the mouse. Disabled (200, 100, 60, 255) becomes grey
    /// 120 with alpha 153.
    /// </summary>
    private static Color Tinted(Rgba c, Button? button)
    {
        if (button is not null)
        {
            if (!button.Interactable)
            {
                var grey = (byte)((c.R + c.G + c.B) / 3);
                c = new Rgba(grey, grey, grey, (byte)(c.A * 0.6f));
            }
            else if (button.Pressed)
            {
                // The black to blend towards takes the colour's own alpha, so pressing darkens
                // without changing opacity; hovering does the same with white.
                c = c.Lerp(new Rgba(0, 0, 0, c.A), 0.18f);
            }
            else if (button.Hovered)
            {
                c = c.Lerp(new Rgba(255, 255, 255, c.A), 0.18f);
            }
        }

        return new Color(c.R, c.G, c.B, c.A);
    }

    private static void DrawImage(Image image, Button? button, UIBox box, float scale)
    {
        var r = new Rectangle(box.X, box.Y, box.Width, box.Height);
        var fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (image.Fill == FillMethod.Horizontal)
        {
            r.Width *= fill;
        }
        else if (image.Fill == FillMethod.Vertical)
        {
            // Screen Y grows downwards, so the top edge moves down to let the bar fill from the
            // bottom. Y 50 and height 100 at a fill of 0.25 give Y 125 and height 25.
            r.Y += r.Height * (1f - fill);
            r.Height *= fill;
        }

        var color = Tinted(image.Color, button);
        if (image.Fill == FillMethod.Radial)
        {
            var centre = new Vector2(box.X + (box.Width / 2f), box.Y + (box.Height / 2f));
            var outer = MathF.Min(box.Width, box.Height) / 2f;
            // Starts at twelve o'clock (-90 degrees) and runs clockwise; a fill of 0.25 ends at 0
            // degrees, on the right.
            RL.DrawRing(centre, outer * 0.62f, outer, -90f, -90f + (360f * fill), 36, color);
        }
        else if (image.Color.A > 0 && r.Width > 0 && r.Height > 0)
        {
            var radius = image.CornerRadius * scale;
            if (radius > 0.5f)
            {
                // raylib takes roundness as a share of half the shorter side: radius 10 on 80 by
                // 40 gives 0.5. The filled part is measured, not the box, so a nearly empty bar
                // clamps to 1. The size check above keeps the divisor from being zero.
                var roundness = Math.Clamp(2f * radius / MathF.Min(r.Width, r.Height), 0f, 1f);
                RL.DrawRectangleRounded(r, roundness, 8, color);
            }
            else
            {
                RL.DrawRectangleRec(r, color);
            }
        }

        if (image.OutlineWidth > 0f && image.OutlineColor.A > 0)
        {
            var oc = new Color(image.OutlineColor.R, image.OutlineColor.G, image.OutlineColor.B, image.OutlineColor.A);
            var radius = image.CornerRadius * scale;
            var roundness = radius > 0.5f ? Math.Clamp(2f * radius / MathF.Min(box.Width, box.Height), 0f, 1f) : 0f;
            // Traces the whole box rather than the filled part, so a partly filled bar still shows
            // its full length.
            RL.DrawRectangleRoundedLinesEx(new Rectangle(box.X, box.Y, box.Width, box.Height), roundness, 8, image.OutlineWidth * scale, oc);
        }

        if (image.Icon is not null)
        {
            var inset = MathF.Min(box.Width, box.Height) * 0.1f;
            IconPainter.Draw(image.Icon, new UIBox(box.X + inset, box.Y + inset, box.Width - (2 * inset), box.Height - (2 * inset)), image.IconColor);
        }
    }

    private void DrawDropdown(Dropdown d, UIBox box, float scale)
    {
        // All measures follow the box height. In a box 200 by 40 the text runs from 12 to 164,
        // where the 20 wide arrow begins, so the two don't overlap.
        var size = box.Height * 0.5f;
        var textBox = new UIBox(box.X + (box.Height * 0.3f), box.Y, box.Width - (box.Height * 1.2f), box.Height);
        text.Draw(d.CurrentText, textBox, size, new Rgba(60, 44, 34), TextAlign.Left, 0.5f, false, true, false);
        IconPainter.Draw("arrow-down", new UIBox(box.X + box.Width - (box.Height * 0.9f), box.Y + (box.Height * 0.25f), box.Height * 0.5f, box.Height * 0.5f), new Rgba(120, 90, 70));
    }

    private void DrawOptions(Dropdown d, UIFrame frame, float screenHeight)
    {
        for (var i = 0; i < d.Options.Count; i++)
        {
            var b = UISystem.OptionBox(frame, i, d.Options.Count, screenHeight);
            // Hover outranks the chosen value when one option is both.
            var bg = i == d.HoveredOption ? new Color(255, 214, 140, 255) : i == d.Value ? new Color(255, 238, 206, 255) : new Color(255, 250, 240, 255);
            RL.DrawRectangleRec(new Rectangle(b.X, b.Y, b.Width, b.Height), bg);
            RL.DrawRectangleLinesEx(new Rectangle(b.X, b.Y, b.Width, b.Height), 1f, new Color(200, 170, 140, 255));
            text.Draw(d.Options[i], new UIBox(b.X + (b.Height * 0.3f), b.Y, b.Width - (b.Height * 0.6f), b.Height), b.Height * 0.5f, new Rgba(60, 44, 34), TextAlign.Left, 0.5f, false, true, false);
        }
    }

    private void DrawLabels3D(Scene scene, Vector2 screen)
    {
        var cam = scene.MainCamera;
        if (!cam.Alive())
        {
            return;
        }

        // Labels grow with the interface; without a live canvas they are still drawn, at scale 1.
        var k = scene.Canvas.Alive() ? scene.Canvas!.RootFrame(screen).Scale : 1f;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            DrawLabels3DTree(roots[i], cam!, screen, k);
        }
    }

    private void DrawLabels3DTree(SceneObject o, Camera cam, Vector2 screen, float k)
    {
        if (!o.ActiveSelf || o.IsRemoved)
        {
            return;
        }

        var l = o.Get<Label3D>();
        // The projection is tested last, so it is not computed for labels that are hidden or
        // empty. A label that fails the test doesn't stop the walk to the children.
        if (l is not null && l.Drawn && l.Text.Length > 0 && cam.WorldToScreen(o.Position + l.Offset, screen, out var p))
        {
            var size = l.FontSize * k;
            if (!l.ConstantSize)
            {
                // Shrinks with distance: size 100 at distance 5 becomes 20. The floor of 0.3 caps
                // the growth near the camera and prevents a division by zero.
                size /= MathF.Max(0.3f, Vector3.Distance(cam.Position, o.Position));
            }

            var w = text.Measure(l.Text, size);
            var pad = size * 0.35f;
            if (l.Background.A > 0)
            {
                // The plate is centred on the projected point like the text. Text 100 wide at size
                // 20 has a pad of 7 and gets a plate 114 by 27.
                RL.DrawRectangleRounded(new Rectangle(p.X - (w / 2f) - pad, p.Y - (size / 2f) - (pad / 2f), w + (2 * pad), size + pad), 0.5f, 8, new Color(l.Background.R, l.Background.G, l.Background.B, l.Background.A));
            }

            text.DrawRun(l.Text, 0, l.Text.Length, new Vector2(p.X - (w / 2f), p.Y - (size / 2f)), size, l.Color);
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            DrawLabels3DTree(o.GetChild(i), cam, screen, k);
        }
    }
}
