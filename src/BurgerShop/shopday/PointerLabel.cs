using System.Numerics;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// The one label beside the pointer: a refusal of the hand for a moment after the touch that caused it,
/// else the held item's label while something is held, else the name of what is under the pointer. It sits
/// below and right of the pointer, flips to the other side near an edge so it never covers what the pointer
/// is on and never leaves the window, and clears on a station change until the pointer moves again.
/// </summary>
public sealed class PointerLabel : Behaviour
{
    public const float RefusalSeconds = 1.6f;
    public const float Height = 36f;
    public const float FontSize = 20f;

    /// <summary>Gap between the pointer and the label, in reference units.</summary>
    public static readonly Vector2 Gap = new(16f, 14f);

    /// <summary>How far the pointer moves after a station change before a label shows again, in pixels.</summary>
    public const float WakeDistance = 6f;

    private const float Edge = 4f;
    private const float MinWidth = 60f;
    private const float MaxWidth = 460f;

    private static readonly Rgba Plain = new(40, 28, 22, 225);
    private static readonly Rgba Refusal = new(190, 52, 36, 240);

    private int seenStation = -1;
    private int seenWarnings;
    private bool asleep;
    private Vector2 asleepAt;
    private string refusal = string.Empty;
    private double refusalUntil = double.NegativeInfinity;

    public ShopPlay? shopPlay;
    public PlayerHand? hand;
    public HoverHint? hover;

    /// <summary>The label's panel (a screen element anchored top-left) and its text.</summary>
    public SceneObject? Panel;

    public Label? Text;

    /// <summary>What the label says now; empty while it is hidden.</summary>
    public string Shown => Panel.Alive() && Panel!.ActiveSelf && Text is not null ? Text.Text : string.Empty;

    public override void Start() => seenWarnings = shopPlay!.WarningCount;

    public override void Update()
    {
        var shop = shopPlay!;
        var input = Scene.Input;
        if (shop.CurrentStation != seenStation)
        {
            seenStation = shop.CurrentStation;
            asleep = true;
            asleepAt = input.MousePosition;
            refusalUntil = double.NegativeInfinity;
        }

        if (asleep && Vector2.Distance(input.MousePosition, asleepAt) > WakeDistance)
        {
            asleep = false;
        }

        // A warning raised while the pointer is in the kitchen came from a touch there: say it where the player looks.
        if (shop.WarningCount != seenWarnings)
        {
            seenWarnings = shop.WarningCount;
            if (shop.playingnow && !input.PointerOverUI)
            {
                refusal = shop.LastWarning;
                refusalUntil = Clock.Time + RefusalSeconds;
            }
        }

        var text = string.Empty;
        var colour = Plain;
        if (Clock.Time < refusalUntil && refusal.Length > 0)
        {
            text = refusal;
            colour = Refusal;
        }
        else if (!asleep && shop.playingnow && !shop.stop && input.MouseInside && !input.PointerOverUI)
        {
            var h = hand!;
            text = h.ElimdekiTextObje.Alive() && h.ElimdekiTextObje!.ActiveSelf && h.elimdekiText is not null ? h.elimdekiText.Text : hover?.HoveredName ?? string.Empty;
        }

        Place(text, colour, input);
    }

    private void Place(string text, Rgba colour, Input input)
    {
        if (!Panel.Alive() || Text is null)
        {
            return;
        }

        var show = text.Length > 0 && Scene.Canvas.Alive();
        if (Panel!.ActiveSelf != show)
        {
            Panel.SetActive(show);
        }

        if (!show)
        {
            return;
        }

        Text.Text = text;
        var image = Panel.Get<Image>();
        if (image is not null)
        {
            image.Color = colour;
        }

        var root = Scene.Canvas!.RootFrame(input.ScreenSize);
        var rect = Panel.Get<UIRect>()!;
        var size = new Vector2(Math.Clamp(TextWidth(text, FontSize) + 24f, MinWidth, MaxWidth), Height);
        rect.Size = size;
        rect.Position = Beside(input.MousePosition / root.Scale, size, new Vector2(root.Box.Width, root.Box.Height));
    }

    /// <summary>
    /// The top-left corner of a label of <paramref name="size"/> for a pointer at <paramref name="pointer"/>, in
    /// reference units: above right of it, flipped left or down where it would leave the canvas, and kept inside.
    /// </summary>
    public static Vector2 Beside(Vector2 pointer, Vector2 size, Vector2 canvas)
    {
        var x = pointer.X + Gap.X;
        if (x + size.X > canvas.X - Edge)
        {
            x = pointer.X - Gap.X - size.X;
        }

        var y = pointer.Y - Gap.Y - size.Y;
        if (y < Edge)
        {
            y = pointer.Y + Gap.Y;
        }

        return new Vector2(Math.Clamp(x, Edge, MathF.Max(Edge, canvas.X - Edge - size.X)), Math.Clamp(y, Edge, MathF.Max(Edge, canvas.Y - Edge - size.Y)));
    }

    /// <summary>A close guess of a text's width: ideographs and hangul are about square, other letters about half as wide.</summary>
    public static float TextWidth(string text, float fontSize)
    {
        var w = 0f;
        foreach (var c in text)
        {
            w += c >= '\u1100' ? 1f : 0.56f;
        }

        return w * fontSize;
    }
}
