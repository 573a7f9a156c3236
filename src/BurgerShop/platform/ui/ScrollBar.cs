using System.Numerics;

namespace BurgerShop.Platform.UI;

/// <summary>
/// The bar at a scrolled list's right edge: a thumb as long as the share of the list in sight, where the
/// list is scrolled to; hidden while everything fits. The thumb follows the list however it moves (the
/// wheel, a drag of the list, the keyboard's focus), and a press on the bar drags it, the list with it
/// (a press beside the thumb first brings the thumb's middle there). The bar is inside the list's viewport,
/// so the wheel over it scrolls the list as over the rows.
/// </summary>
public sealed class ScrollBar : Behaviour
{
    public const float Width = 10f;
    public const float MinThumb = 36f;

    public ScrollView? View;
    public UIRect? Track;
    public UIRect? Thumb;

    private bool dragging;

    /// <summary>True for the bar's own track: a press there is the bar's, not a drag of the list.</summary>
    public static bool IsTrack(SceneObject o) => o.Parent?.Get<ScrollBar>() is { } bar && bar.Track?.Object == o;
    private float grab;

    /// <summary>Puts a bar on the right edge of <paramref name="view"/>'s viewport, drawn over its content.</summary>
    public static ScrollBar Attach(ScrollView view, Rgba track, Rgba thumb)
    {
        var viewport = view.Object;
        var trackRect = new UIRect { AnchorMin = new Vector2(1f, 0f), AnchorMax = Vector2.One, Pivot = new Vector2(1f, 0.5f), Position = new Vector2(-2f, 0f), Size = new Vector2(Width, -8f) };
        var bar = viewport.Scene.Create(viewport.Name + " Bar", viewport);
        bar.Add(trackRect);
        bar.Add(new Image(track) { CornerRadius = Width / 2f });
        var thumbObject = viewport.Scene.Create(viewport.Name + " Thumb", bar);
        var thumbRect = thumbObject.Add(new UIRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1f, 0f), Pivot = new Vector2(0.5f, 0f), Size = new Vector2(0f, MinThumb) });
        thumbObject.Add(new Image(thumb) { CornerRadius = Width / 2f, RaycastTarget = false });
        bar.SetActive(false);

        // On the viewport, which stays active while the bar hides: it shows the bar again when the list grows.
        return viewport.Add(new ScrollBar { View = view, Track = trackRect, Thumb = thumbRect });
    }

    public override void Update()
    {
        var view = View!;
        var content = view.Content;
        var screen = Scene.Input.ScreenSize;
        if (content is null || Scene.Canvas is not { } canvas || UISystem.FrameOf(canvas, view.Object, screen) is not { } frame)
        {
            return;
        }

        var height = frame.Box.Height;
        var visible = content.Size.Y * content.Object.LocalScale.Y;
        var max = visible - height;
        Track!.Object.SetShown(max > 0.5f);
        if (max <= 0.5f)
        {
            dragging = false;
            return;
        }

        var trackHeight = height - 8f;
        var thumb = MathF.Max(MinThumb, trackHeight * height / visible);
        var travel = MathF.Max(1f, trackHeight - thumb);
        Drag(view, frame, height, max, thumb, travel);
        Thumb!.Size = new Vector2(0f, thumb);
        Thumb.Position = new Vector2(0f, travel * view.Offset / max);
    }

    private void Drag(ScrollView view, UIFrame frame, float height, float max, float thumb, float travel)
    {
        var input = Scene.Input;
        var box = UISystem.ScreenBox(Scene, Track!.Object, input.ScreenSize);
        if (box is not { } track)
        {
            return;
        }

        if (input.MousePressedThisFrame && track.Contains(input.MousePosition))
        {
            dragging = true;
            var top = track.Y + (frame.Scale * travel * view.Offset / max);
            var onThumb = input.MousePosition.Y >= top && input.MousePosition.Y <= top + (frame.Scale * thumb);
            grab = onThumb ? input.MousePosition.Y - top : frame.Scale * thumb * 0.5f;
        }

        if (!input.MouseDown)
        {
            dragging = false;
        }

        if (dragging)
        {
            var at = (input.MousePosition.Y - grab - track.Y) / frame.Scale;
            view.ScrollTo(max * Math.Clamp(at / travel, 0f, 1f), height);
        }
    }
}
