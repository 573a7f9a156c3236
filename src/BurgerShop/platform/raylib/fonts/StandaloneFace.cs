using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>A font file's bytes pinned at a fixed address, for raylib to read until disposed.</summary>
internal sealed unsafe class StandaloneFace : IDisposable
{
    private GCHandle pin;

    private StandaloneFace(GCHandle pin, int length)
    {
        this.pin = pin;
        Pointer = (byte*)pin.AddrOfPinnedObject();
        Length = length;
    }

    public byte* Pointer { get; private set; }

    public int Length { get; }

    public static StandaloneFace Pinned(byte[] bytes) => new(GCHandle.Alloc(bytes, GCHandleType.Pinned), bytes.Length);

    public void Dispose()
    {
        Pointer = null;
        if (pin.IsAllocated)
        {
            pin.Free();
        }
    }
}
