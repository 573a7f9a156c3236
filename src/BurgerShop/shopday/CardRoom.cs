using System.Numerics;
using BurgerShop.Base;
using BurgerShop.Kitchen;
using BurgerShop.Platform;
using BurgerShop.Platform.UI;

namespace BurgerShop.ShopDay;

/// <summary>
/// Where on the screen's two sides the order card may stand without hiding what the player works with: each
/// side's column is felt out with rays from the camera, and every height where a bin, a surface, a placed
/// item, a customer, the trash can or a tap shows is taken, as is the item in the hand and a cooking ring.
/// What is left are the free runs down each side, in canvas units. The rays are cast only when asked
/// (<see cref="Feel"/>: a station reached, a ring come or gone); the hand's item and the rings are laid over
/// them on their own (<see cref="Take"/>). The buffers are kept, so asking makes no garbage.
/// </summary>
public sealed class CardRoom
{
    /// <summary>The height of one row of the profile, and the step between rays across the column, in canvas units.</summary>
    public const float Cell = 8f;
    private const float Across = 16f;

    private readonly RayBatch batch = new();
    private bool[] left = [], right = [], seenLeft = [], seenRight = [];
    private int cells;
    private float width, margin;

    // What the rays found at each view, kept while the screen and the view's state (its key) stay as they were:
    // the kitchen stands still, so coming back to a station costs no rays.
    private readonly Dictionary<int, (Vector2 Screen, int Key, bool[] Left, bool[] Right)> views = new();

    /// <summary>
    /// Feels out both columns with rays, each <paramref name="columnWidth"/> wide at <paramref name="edge"/> from
    /// its side of the canvas; or takes what the rays found when this <paramref name="view"/> was last felt out
    /// on this screen with this <paramref name="key"/>.
    /// </summary>
    public void Feel(Scene scene, UIFrame root, float columnWidth, float edge, int view, int key)
    {
        var canvas = root.Box;
        var k = root.Scale;
        var screen = new Vector2(canvas.Width * k, canvas.Height * k);
        (width, margin) = (columnWidth, edge);
        cells = (int)MathF.Ceiling(canvas.Height / Cell);
        if (views.TryGetValue(view, out var kept) && kept.Screen == screen && kept.Key == key && kept.Left.Length == cells)
        {
            (seenLeft, seenRight) = (kept.Left, kept.Right);
            Grow();
            return;
        }

        if (!views.TryGetValue(view, out kept) || kept.Left.Length != cells)
        {
            kept = (screen, key, new bool[cells], new bool[cells]);
        }

        (seenLeft, seenRight) = (kept.Left, kept.Right);
        views[view] = (screen, key, seenLeft, seenRight);
        Grow();
        Array.Clear(seenLeft, 0, cells);
        Array.Clear(seenRight, 0, cells);
        var cam = scene.MainCamera;
        if (cam.Alive())
        {
            batch.Gather(scene, cam!.Object.Position, PlayerHand.Reach);
            Feel(cam, screen, k, edge, columnWidth, seenLeft);
            Feel(cam, screen, k, canvas.Width - edge - columnWidth, columnWidth, seenRight);
        }
    }

    private void Grow()
    {
        if (left.Length < cells)
        {
            (left, right) = (new bool[cells], new bool[cells]);
        }
    }

    /// <summary>The columns as the rays found them, with the hand's item and the rings (screen boxes) laid over them.</summary>
    public void Take(UIFrame root, UIBox? hand, IReadOnlyList<UIBox> rings)
    {
        Array.Copy(seenLeft, left, cells);
        Array.Copy(seenRight, right, cells);
        if (hand is { } h)
        {
            Take(h, root.Scale, root.Box.Width);
        }

        for (var i = 0; i < rings.Count; i++)
        {
            Take(rings[i], root.Scale, root.Box.Width);
        }
    }

    /// <summary>The longest free run down one side between <paramref name="top"/> and <paramref name="bottom"/> (canvas units), as its start and length.</summary>
    public (float Start, float Length) Longest(bool onRight, float top, float bottom, float atLeast)
    {
        var taken = onRight ? right : left;
        var best = (Start: top, Length: 0f);
        var from = (int)MathF.Ceiling(top / Cell);
        var to = Math.Min(cells, (int)MathF.Floor(bottom / Cell));
        var runStart = -1;
        for (var c = from; c <= to; c++)
        {
            var free = c < to && !taken[c];
            if (free && runStart < 0)
            {
                runStart = c;
            }
            else if (!free && runStart >= 0)
            {
                var start = runStart == from ? top : runStart * Cell;
                var length = (c == to ? bottom : c * Cell) - start;
                // The first run long enough wins, so the card stays as high as it can; else the longest.
                if (length >= atLeast)
                {
                    return (start, length);
                }

                if (length > best.Length)
                {
                    best = (start, length);
                }

                runStart = -1;
            }
        }

        return best;
    }

    private void Feel(Camera cam, Vector2 screen, float k, float x0, float width, bool[] taken)
    {
        for (var c = 0; c < cells; c++)
        {
            var y = ((c + 0.5f) * Cell * k);
            for (var x = x0; x <= x0 + width + 0.01f; x += Across)
            {
                var ray = cam.ScreenPointToRay(new Vector2(x * k, y), screen);
                if (batch.Raycast(ray, PlayerHand.Reach, out var hit) && Touchable(hit.Object))
                {
                    // A row's ray marks its neighbours too: what it met may reach half a row either way.
                    taken[c] = true;
                    if (c > 0)
                    {
                        taken[c - 1] = true;
                    }

                    if (c + 1 < cells)
                    {
                        taken[c + 1] = true;
                    }

                    break;
                }
            }
        }
    }

    /// <summary>Takes the rows a screen box spans on each column it reaches into.</summary>
    private void Take(UIBox box, float k, float canvasWidth)
    {
        var x0 = box.X / k;
        var x1 = (box.X + box.Width) / k;
        var from = Math.Max(0, (int)MathF.Floor(box.Y / k / Cell));
        var to = Math.Min(cells - 1, (int)MathF.Floor((box.Y + box.Height) / k / Cell));
        var onLeft = x0 < margin + width && x1 > margin;
        var onRight = x0 < canvasWidth - margin && x1 > canvasWidth - margin - width;
        for (var c = from; c <= to; c++)
        {
            left[c] |= onLeft;
            right[c] |= onRight;
        }
    }

    /// <summary>A thing whose touch has a rule; the floor and the work table fill the view and are reached anywhere.</summary>
    public static bool Touchable(SceneObject o)
    {
        var tag = o.Tag;
        if (string.Equals(tag, KitchenTags.Floor, StringComparison.Ordinal) || string.Equals(tag, KitchenTags.Table, StringComparison.Ordinal))
        {
            return false;
        }

        return o.Layer is >= Layers.Source and <= Layers.Customer
            || string.Equals(tag, KitchenTags.Trash, StringComparison.Ordinal)
            || string.Equals(tag, KitchenTags.Tap, StringComparison.Ordinal);
    }
}
