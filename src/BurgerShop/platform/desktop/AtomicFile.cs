namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Writes a small file whole or not at all: into a side file made afresh, forced to the disk, then moved over
/// the old one. The side file is created new (never opened as found), so a link placed at its name is replaced,
/// not written through; the move replaces a link at the final name rather than following it.
/// </summary>
public static class AtomicFile
{
    // Two writes of one file at once (the start's workers) would share the side file; they take turns.
    private static readonly object Gate = new();

    /// <summary>Writes <paramref name="data"/> to <paramref name="path"/>; throws IOException or UnauthorizedAccessException when it cannot.</summary>
    public static void Write(string path, ReadOnlySpan<byte> data, string sideSuffix = ".tmp")
    {
        var side = path + sideSuffix;
        lock (Gate)
        {
            // Whatever sits at the side name (a link, a pipe, a stale file) goes; a folder there makes the write fail.
            File.Delete(side);
            try
            {
                using (var file = new FileStream(side, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    file.Write(data);
                    file.Flush(flushToDisk: true);
                }

                File.Move(side, path, overwrite: true);
            }
            catch
            {
                TryDelete(side);
                throw;
            }
        }
    }

    private static void TryDelete(string side)
    {
        try
        {
            File.Delete(side);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next write, which removes it first.
        }
    }
}
