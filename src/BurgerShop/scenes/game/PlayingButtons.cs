using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// While the shop is open, the closed shop's corner buttons make room for the kitchen, whose bins reach into
/// that corner: the history button goes (the day's pill in the top bar opens the same history), and the
/// main-menu button, which stays in reach all day, goes up under the top right icons, beside the pause and
/// help buttons: the screen's top edge shows only walls and lamps at every station, where the bottom corners
/// hold the bins, the trash can and the item in the hand. When the station bar drops to a second row it goes
/// up into the top row instead, between the day's numbers and the help button, as wide as that gap lets it
/// (there, below the top bar, the fryers, the grill and the bread bins reach up on a small window); only
/// where that gap is too narrow does it stand under the split bar. Closed, the shop shows both in their
/// corner again.
/// </summary>
public sealed class PlayingButtons : Behaviour
{
    /// <summary>Where the main-menu button stands while the shop is open: under the top right icons, flush with their right edge.</summary>
    public static readonly Vector2 OpenAt = new(-14f, 78f);

    /// <summary>
    /// The top row's gap when the station bar has dropped: from the day's numbers' right edge (14 + 360) to the
    /// help button's left edge, counted from the right (the icons' 14 + 306, and the help's 58 left of them).
    /// </summary>
    private const float StatsRight = 14f + 360f, HelpFromRight = 14f + 306f + 58f, GapPad = 8f;

    /// <summary>The button's size, and the narrowest it is made in the top row's gap.</summary>
    private const float Width = 190f, Height = 50f, Narrowest = 80f;

    public ShopPlay? Shop;
    public SceneObject? History;
    public UIRect? MainMenu;

    /// <summary>The button's caption: it wraps and shrinks when the button narrows.</summary>
    public Label? Caption;

    private UIRect home = new();
    private int laid = -1;
    private float laidWidth = -1f;

    public override void Start()
    {
        if (MainMenu is { } m)
        {
            home = new UIRect { AnchorMin = m.AnchorMin, AnchorMax = m.AnchorMax, Pivot = m.Pivot, Position = m.Position, Size = m.Size };
        }

        if (Caption is not null)
        {
            (Caption.Wrap, Caption.ShrinkToFit) = (true, true);
        }
    }

    public override void Update()
    {
        var open = Shop is { playingnow: true };
        var state = open ? 1 : 0;
        var width = Scene.Canvas is { } canvas ? canvas.RootFrame(Scene.Input.ScreenSize).Box.Width : 0f;
        if (laid == state && (!open || width == laidWidth))
        {
            return;
        }

        (laid, laidWidth) = (state, width);
        History.SetShown(!open);
        if (MainMenu is not { } rect)
        {
            return;
        }

        var corner = new Vector2(1f, 0f);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = open ? (corner, corner, corner) : (home.AnchorMin, home.AnchorMax, home.Pivot);
        if (!open)
        {
            (rect.Position, rect.Size) = (home.Position, home.Size);
            return;
        }

        var split = width < HudLayout.TopRowWidth;
        var gap = width - StatsRight - HelpFromRight;
        var narrow = MathF.Min(Width, gap - (2 * GapPad));
        if (split && narrow >= Narrowest)
        {
            rect.Size = new Vector2(narrow, Height);
            rect.Position = new Vector2(-HelpFromRight - ((gap - narrow) / 2f), 14f + ((56f - Height) / 2f));
        }
        else
        {
            rect.Size = new Vector2(Width, Height);
            rect.Position = OpenAt + new Vector2(0f, split ? HudLayout.Drop : 0f);
        }
    }
}
