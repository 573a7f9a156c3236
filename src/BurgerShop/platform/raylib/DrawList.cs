using System.Numerics;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The opaque draws of a frame, gathered and then handed over sorted by surface state, so the shader's
/// surface values change as seldom as possible. Within a state the draws keep the order they were
/// gathered in: a surface laid flush on another (the soil in a pot, the lines on the road) shows because
/// it is drawn after it, and nearest-first would turn that round. The arrays grow to the busiest frame
/// and are kept.
/// </summary>
internal sealed class DrawList
{
    private long[] keys = new long[512];
    private Entry[] items = new Entry[512];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in Mesh mesh, in Matrix4x4 transform, Rgba color, bool unlit, float highlight)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }

        // Unlit, then the glow (in 1/1024 steps), then the order of gathering.
        var glow = (long)Math.Clamp(highlight * 1024f, 0f, 1023f);
        keys[Count] = ((unlit ? 1L : 0L) << 62) | (glow << 52) | (uint)Count;
        items[Count] = new Entry(mesh, transform, color, unlit, highlight);
        Count++;
    }

    public void Sort() => keys.AsSpan(0, Count).Sort(items.AsSpan(0, Count));

    public ref readonly Entry this[int index] => ref items[index];

    /// <summary>One gathered draw: the mesh, where it goes (the transpose GL wants) and its surface.</summary>
    internal readonly record struct Entry(Mesh Mesh, Matrix4x4 Transform, Rgba Color, bool Unlit, float Highlight);
}
