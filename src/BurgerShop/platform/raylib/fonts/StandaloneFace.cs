using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>One face as a whole font file in memory that stays put, for raylib to read until disposed.</summary>
internal sealed unsafe class StandaloneFace : IDisposable
{
    private MemoryMappedViewAccessor? view;
    private GCHandle pin;

    internal StandaloneFace(byte* pointer, int length, MemoryMappedViewAccessor? view)
    {
        Pointer = pointer;
        Length = length;
        this.view = view;
    }

    public byte* Pointer { get; private set; }

    public int Length { get; }

    /// <summary>Pins the bytes of a face that lives in an array.</summary>
    public static StandaloneFace Pinned(byte[] bytes)
    {
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        return new StandaloneFace((byte*)pin.AddrOfPinnedObject(), bytes.Length, null) { pin = pin };
    }

    public void Dispose()
    {
        Pointer = null;
        if (pin.IsAllocated)
        {
            pin.Free();
        }

        if (view is not null)
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
            view.Dispose();
            view = null;
        }
    }
}
