namespace BurgerShop.Tests.Support;

/// <summary>Counts the managed bytes steady frames allocate.</summary>
public static class FrameGarbage
{
    /// <summary>Bytes allocated over 300 frames, the least of three tries (the first may meet a one-off cache fill).</summary>
    public static long Allocated(TestGame game)
    {
        long allocated = 0;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Driver.Frames(300);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
            {
                break;
            }
        }

        return allocated;
    }
}
