using System.Numerics;
using Raylib_cs;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// The opaque draws of a frame, gathered and then handed over sorted by surface state, so the shader's
/// surface values change as seldom as possible, and within a state nearest first, so that a software
/// rasteriser's depth test throws away hidden pixels before it shades them. Draws as near as each other
/// keep the order they were gathered in, so nothing flickers from frame to frame. The arrays grow to the
/// busiest frame and are kept.
/// </summary>
internal sealed class DrawList
{
    private long[] keys = new long[512];
    private Entry[] items = new Entry[512];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Gathers a draw; <paramref name="distance"/> is how far from the eye it is, in metres.</summary>
    public void Add(in Mesh mesh, in Matrix4x4 transform, Rgba color, bool unlit, float highlight, float distance)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }

        // Unlit, then the glow (in 1/1024 steps), then the distance (in millimetres, up to a kilometre),
        // then the order of gathering.
        var glow = (long)Math.Clamp(highlight * 1024f, 0f, 1023f);
        var near = (long)Math.Clamp(distance * 1000f, 0f, 1_048_575f);
        keys[Count] = ((unlit ? 1L : 0L) << 62) | (glow << 52) | (near << 32) | (uint)Count;
        items[Count] = new Entry(mesh, transform, color, unlit, highlight);
        Count++;
    }

    public void Sort() => keys.AsSpan(0, Count).Sort(items.AsSpan(0, Count));

    public ref readonly Entry this[int index] => ref items[index];

    /// <summary>One gathered draw: the mesh, where it goes (the transpose GL wants) and its surface.</summary>
    internal readonly record struct Entry(Mesh Mesh, Matrix4x4 Transform, Rgba Color, bool Unlit, float Highlight);
}
