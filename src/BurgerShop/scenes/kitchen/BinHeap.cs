using System.Numerics;
using BurgerShop.Kitchen;

namespace BurgerShop.Scenes.Kitchen;

/// <summary>
/// What a bin shows: a few copies of the look its item has in the hand, laid out to fit the pan: flat
/// things overlap in a loose pile three deep, long things lie side by side, round things sit in a grid.
/// </summary>
public static class BinHeap
{
    /// <summary>The heap for the source of <paramref name="tag"/> in a pan of <paramref name="inner"/> size; origin at the pan floor's centre.</summary>
    public static ItemModel For(string tag, Vector2 inner)
    {
        var item = ItemCatalog.Find(tag) ?? throw new ArgumentOutOfRangeException(nameof(tag), tag, "not a catalogue item");
        var look = item.IsCookable ? ItemLooks.Model(item.Visual, Doneness.Raw) : ItemLooks.Single(item.Visual).Shape;
        return Heap(look, inner, tag.Length);
    }

    public static ItemModel Heap(ItemModel look, Vector2 inner, int seed)
    {
        var (min, max) = look.Bounds();
        var size = max - min;
        var centre = new Vector3((min.X + max.X) * 0.5f, min.Y, (min.Z + max.Z) * 0.5f);
        var elongated = size.X > 1.5f * size.Z;
        var foot = elongated ? new Vector2(size.X, size.Z) : new Vector2(MathF.Max(size.X, size.Z));
        var scale = MathF.Min(1f, MathF.Min(inner.X * 0.94f / foot.X, inner.Y * 0.94f / foot.Y));
        foot *= scale;
        var flat = size.Y * scale < 0.02f;
        var spacing = flat ? 0.7f : 1.02f;
        var cols = Math.Clamp((int)(inner.X / (foot.X * spacing)), 1, 3);
        var rows = Math.Clamp((int)(inner.Y / (foot.Y * spacing)), 1, 3);
        while (cols * rows > 4)
        {
            if (cols >= rows)
            {
                cols--;
            }
            else
            {
                rows--;
            }
        }

        var layers = flat ? 3 : 1;
        var span = new Vector2(MathF.Max(0f, inner.X - foot.X), MathF.Max(0f, inner.Y - foot.Y)) * 0.5f;
        var heap = new ItemModel();
        var n = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            for (var r = 0; r < rows; r++)
            {
                for (var c = 0; c < cols; c++, n++)
                {
                    var u = cols == 1 ? 0f : ((c / (cols - 1f)) * 2f) - 1f;
                    var v = rows == 1 ? 0f : ((r / (rows - 1f)) * 2f) - 1f;
                    var jitter = new Vector2(Scatter.Signed(n, seed), Scatter.Signed(n, seed + 1)) * 0.25f;
                    var at = new Vector2(Math.Clamp(u + (layer > 0 ? jitter.X : 0f), -1f, 1f) * span.X, Math.Clamp(v + (layer > 0 ? jitter.Y : 0f), -1f, 1f) * span.Y);
                    var yaw = elongated ? Scatter.Signed(n, seed + 2) * 0.12f : Scatter.Unit(n, seed + 2) * MathF.Tau;
                    var lift = layer * size.Y * scale * 0.85f;
                    var place = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(at.X, lift, at.Y);
                    heap.Include(look, place);
                }
            }
        }

        return heap;
    }
}
