using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Reflows the heads-up display for a canvas narrower than its one-row layout needs (a large interface size
/// on a small window): the station buttons drop to a second row, split in two halves, stations 0 to 4 under
/// the day's numbers and 5 to 9 under the icons, so the middle of the view (the customer's face at the
/// counter) stays clear, with what hangs below them dropped too; the new-game and market buttons go up a row
/// above the start button; the warning narrows.
/// </summary>
public sealed class HudLayout : Behaviour
{
    /// <summary>The narrowest canvas, in reference units, on which the station row fits between the numbers and the icons.</summary>
    public const float TopRowWidth = 1276f;

    /// <summary>The narrowest canvas on which the new-game and market buttons fit beside the start button.</summary>
    public const float BottomRowWidth = 1264f;

    /// <summary>How far the second top row pushes down what hangs below the top bar.</summary>
    public const float Drop = 64f;

    /// <summary>The countdown's size in the order card's header, and where in the header it starts (left of the fold arrow).</summary>
    public const float DockScale = 0.55f;
    public const float DockedCountdownLeft = OrderCard.Width - 36f - (CountdownWidth * DockScale);
    private const float CountdownWidth = 170f, CountdownHeight = 64f;

    private float laidWidth = -1f;
    private int docked = -1;

    /// <summary>A station button's step along the bar, and the bar's padding at each end.</summary>
    private const float ButtonStep = 50f, BarPad = 6f, Margin = 14f;

    /// <summary>The widths of the day's numbers and of the icons, which each half of a split bar stands centred under.</summary>
    private const float StatsWidth = 360f, IconsWidth = 306f;

    public UIRect? Menu, Countdown, NewCustomer, NewGame, Market, Hint, Warning, TimerHint;
    public OrderCard? Card;

    /// <summary>The station buttons, left to right, and the plate the second half stands on when the bar splits.</summary>
    public List<UIRect> Buttons { get; } = new();

    public UIRect? RightPlate;

    private Vector2 menu, countdown, newCustomer, newGame, market, hint, timerHint, menuSize;
    private readonly List<Vector2> buttons = new();
    private float warningWidth;

    public override void Start()
    {
        (menu, countdown, newCustomer, newGame, market, hint) = (Menu!.Position, Countdown!.Position, NewCustomer!.Position, NewGame!.Position, Market!.Position, Hint!.Position);
        // Drawn over the order card, in whose header it stands while an order runs.
        if (Card?.Card is { } card)
        {
            Countdown.Object.SetSiblingIndex(card.SiblingIndex);
        }

        // A display, not a button: a click on it reaches what lies under it (the card's header, when it stands there).
        foreach (var image in new[] { Countdown.Object.Get<Image>(), Countdown.Object.FindChild("Clock")?.Get<Image>() })
        {
            if (image is not null)
            {
                image.RaycastTarget = false;
            }
        }

        menuSize = Menu.Size;
        timerHint = TimerHint?.Position ?? Vector2.Zero;
        warningWidth = Warning!.Size.X;
        foreach (var b in Buttons)
        {
            buttons.Add(b.Position);
        }
    }

    /// <summary>
    /// While the order's card is open the countdown stands in its header, where the card's own time would be:
    /// the card is placed clear of what the station works with, and a second panel at the screen's edge was not.
    /// It takes no click there, so a click on it folds the card.
    /// </summary>
    private void DockCountdown(float width)
    {
        var card = Card?.Card;
        var dock = card.Alive() && card!.ActiveInHierarchy;
        var rect = Countdown!;
        if (dock)
        {
            var at = card!.Get<UIRect>()!.Position;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
            rect.Position = at + new Vector2(DockedCountdownLeft, (OrderCard.HeaderHeight - (CountdownHeight * DockScale)) / 2f);
            rect.Object.LocalScale = new Vector3(DockScale);
        }
        else if (docked != 0)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f));
            rect.Position = countdown + new Vector2(0, width < TopRowWidth ? Drop : 0f);
            rect.Object.LocalScale = Vector3.One;
        }

        if (docked != (dock ? 1 : 0))
        {
            docked = dock ? 1 : 0;
            Card!.Time?.Object.SetShown(!dock);
        }
    }

    /// <summary>The plate of the bar's second half: under the bar's own buttons, hidden until the bar splits.</summary>
    public static UIRect SplitPlate(SceneObject bar, Rgba colour)
    {
        var plate = UiKit.Panel(bar, "üstmenü Sağ", UiKit.At(0f, 0f, 0, 0, 100, 56), colour, 26f);
        plate.SetSiblingIndex(0);
        plate.SetActive(false);
        return plate.Get<UIRect>()!;
    }

    /// <summary>Lays the station bar as one centred row, or split into two halves at the canvas's sides.</summary>
    private void LayBar(float width, bool split)
    {
        var half = (Buttons.Count + 1) / 2;
        var halfWidth = (half * ButtonStep) + (2 * BarPad);
        Menu!.Size = split ? new Vector2(halfWidth, menuSize.Y) : menuSize;
        // The left half centred under the day's numbers, the right one under the icons (clear of the soda
        // fountain's taps, which the cold station sees in the top left corner).
        var leftCentre = Margin + (StatsWidth / 2f);
        Menu.Position = split ? new Vector2(leftCentre - (width / 2f), menu.Y + Drop) : menu;
        var rightStart = width - Margin - (IconsWidth / 2f) - (halfWidth / 2f) - (leftCentre - (halfWidth / 2f));
        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Position = split && i >= half ? buttons[i] + new Vector2(rightStart - (half * ButtonStep), 0f) : buttons[i];
        }

        if (RightPlate is not null)
        {
            RightPlate.Position = new Vector2(rightStart, 0f);
            RightPlate.Size = new Vector2(((Buttons.Count - half) * ButtonStep) + (2 * BarPad), menuSize.Y);
            RightPlate.Object.SetShown(split);
        }
    }

    public override void Update()
    {
        var canvas = Scene.Canvas;
        if (!canvas.Alive())
        {
            return;
        }

        var width = canvas!.RootFrame(Scene.Input.ScreenSize).Box.Width;
        DockCountdown(width);
        if (width == laidWidth)
        {
            return;
        }

        laidWidth = width;
        var drop = width < TopRowWidth ? Drop : 0f;
        LayBar(width, drop > 0f);
        if (TimerHint is not null)
        {
            TimerHint.Position = timerHint + new Vector2(0, drop);
        }

        if (docked == 0)
        {
            Countdown!.Position = countdown + new Vector2(0, drop);
        }

        NewCustomer!.Position = newCustomer + new Vector2(0, drop);
        if (Card is not null)
        {
            Card.Drop = drop;
        }

        var stacked = width < BottomRowWidth;
        // Up one button row (84 and a gap), side by side over the start button.
        NewGame!.Position = stacked ? new Vector2(-(NewGame.Size.X / 2f) - 6, newGame.Y - 92) : newGame;
        Market!.Position = stacked ? new Vector2((Market.Size.X / 2f) + 6, market.Y - 92) : market;
        Hint!.Position = stacked ? hint + new Vector2(0, -110) : hint;
        Warning!.Size = new Vector2(MathF.Min(warningWidth, width - 40f), Warning.Size.Y);
    }
}
