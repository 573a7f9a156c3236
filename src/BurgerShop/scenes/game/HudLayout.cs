using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;
using BurgerShop.ShopDay;

namespace BurgerShop.Scenes.Game;

/// <summary>
/// Reflows the heads-up display for a canvas narrower than its one-row layout needs (a large interface size
/// on a small window): the station buttons drop to a second row under the day's numbers, with what hangs
/// below them; the new-game and market buttons go up a row above the start button; the warning narrows.
/// </summary>
public sealed class HudLayout : Behaviour
{
    /// <summary>The narrowest canvas, in reference units, on which the station row fits between the numbers and the icons.</summary>
    public const float TopRowWidth = 1276f;

    /// <summary>The narrowest canvas on which the new-game and market buttons fit beside the start button.</summary>
    public const float BottomRowWidth = 1264f;

    /// <summary>How far the second top row pushes down what hangs below the top bar.</summary>
    public const float Drop = 64f;

    private float laidWidth = -1f;

    public UIRect? Menu, Countdown, NewCustomer, NewGame, Market, Hint, Warning;
    public OrderCard? Card;

    private Vector2 menu, countdown, newCustomer, newGame, market, hint;
    private float warningWidth;

    public override void Start()
    {
        (menu, countdown, newCustomer, newGame, market, hint) = (Menu!.Position, Countdown!.Position, NewCustomer!.Position, NewGame!.Position, Market!.Position, Hint!.Position);
        warningWidth = Warning!.Size.X;
    }

    public override void Update()
    {
        var canvas = Scene.Canvas;
        if (!canvas.Alive())
        {
            return;
        }

        var width = canvas!.RootFrame(Scene.Input.ScreenSize).Box.Width;
        if (width == laidWidth)
        {
            return;
        }

        laidWidth = width;
        var drop = width < TopRowWidth ? Drop : 0f;
        Menu!.Position = menu + new Vector2(0, drop);
        Countdown!.Position = countdown + new Vector2(0, drop);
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
