using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Saves the frame drawn so far as a PNG: read on the GL thread, written on a worker, so encoding overlaps
/// the swap and the window closing. Written by us rather than TakeScreenshot, which would drop the folder
/// of the path; failing to write only costs a line in the log.
/// </summary>
internal static class Screenshot
{
    /// <summary>Reads the frame now (needs the window) and returns the write, for the caller to wait on.</summary>
    public static Task Take(string path, TextWriter log)
    {
        var image = RL.LoadImageFromScreen();
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        }

        return Task.Run(() => Write(image, path, log));
    }

    // The image is raylib's memory and freeing it is plain free(), which any thread may do.
    private static unsafe void Write(Image image, string path, TextWriter log)
    {
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }

            using var file = new FileStream(full, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
            PngFile.WriteRgb(file, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.WriteLine($"screenshot: cannot write {path}: {e.Message}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
