using System.Numerics;
using BurgerShop.Platform;
using BurgerShop.ShopDay;

namespace BurgerShop.Tests.Support;

/// <summary>Walks the keyboard focus with the arrow keys, as a player looking at the screen would: always towards the goal.</summary>
public static class FocusWalk
{
    public static KeyFocus Focus(this TestGame game) => game.Driver.Behaviour<KeyFocus>();

    /// <summary>Wakes the focus with one arrow press (which shows it without moving it).</summary>
    public static void WakeFocus(this TestGame game)
    {
        game.Driver.PressKey(Key.Down);
        Assert.NotNull(game.Focus().Current);
    }

    /// <summary>
    /// Presses the arrow keys (two at once for a slant) towards the goal until the focus stands on it; a player
    /// who finds themselves back where they were turns the press a little. False when the focus never gets there.
    /// </summary>
    public static bool WalkTo(this TestGame game, Func<FocusTarget, bool> goal, int maxPresses = 60)
    {
        var seen = new Dictionary<(SceneObject, int, int), int>();
        for (var i = 0; i < maxPresses; i++)
        {
            var focus = game.Focus();
            var at = focus.Current;
            if (at is { } now && goal(now))
            {
                return true;
            }

            var target = focus.Targets.Where(goal).Cast<FocusTarget?>().FirstOrDefault();
            if (target is null && i == 0)
            {
                // Just opened: the focus looks again within a fifth of a second.
                game.Driver.Seconds(0.25f);
                continue;
            }

            if (target is null || at is null)
            {
                return false;
            }

            var key = (at.Value.Object, at.Value.Spot, at.Value.Option);
            var visits = seen[key] = seen.GetValueOrDefault(key) + 1;
            var d = target.Value.Point - at.Value.Point;
            var turn = visits <= 1 ? 0 : (visits % 2 == 0 ? 1 : -1) * (visits / 2);
            var angle = (MathF.Round(MathF.Atan2(d.Y, d.X) / (MathF.PI / 4f)) + turn) * (MathF.PI / 4f);
            var (x, y) = (MathF.Round(MathF.Cos(angle)), MathF.Round(MathF.Sin(angle)));
            if (x != 0)
            {
                game.Host.Input.Next.AddPressed(x > 0 ? Key.Right : Key.Left);
            }

            if (y != 0)
            {
                game.Host.Input.Next.AddPressed(y > 0 ? Key.Down : Key.Up);
            }

            game.Driver.Frames(1);
        }

        return false;
    }

    public static bool WalkTo(this TestGame game, SceneObject o, int maxPresses = 40) => game.WalkTo(t => t.Object == o && t.Option < 0, maxPresses);

    /// <summary>Taps the touch key for a frame and lets the press and release go through.</summary>
    public static void TouchKey(this TestGame game)
    {
        game.Driver.PressKey(Key.Space);
        game.Driver.Frames(2);
    }

    public static bool Has(this KeyFocus focus, string name) => focus.Targets.Any(t => string.Equals(t.Object.Name, name, StringComparison.Ordinal));

    public static Vector2 PointOf(this KeyFocus focus, string name) => focus.Targets.First(t => string.Equals(t.Object.Name, name, StringComparison.Ordinal)).Point;
}
