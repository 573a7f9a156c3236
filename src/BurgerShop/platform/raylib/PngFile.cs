using System.Buffers.Binary;
using System.IO.Compression;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Writes screenshots as PNG. raylib's writer tries every row filter at its strongest compression and
/// takes longer than the whole first frame; a screenshot wants to be quick more than small. Rows are
/// filtered and compressed one at a time into a run of IDAT chunks, so little memory is held.
/// </summary>
internal static class PngFile
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Writes 8-bit RGBA pixels, rows top to bottom, as an opaque RGB image (the alpha is dropped).</summary>
    public static void WriteRgb(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, width * height * 4, nameof(rgba));
        WriteHeader(output, width, height, colourType: 2);
        var row = new byte[(width * 3) + 1];
        using (var chunks = new PngDataStream(output))
        using (var zlib = new ZLibStream(chunks, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                FilterRow(rgba.Slice(y * width * 4, width * 4), row);
                zlib.Write(row);
            }
        }

        WriteChunk(output, "IEND"u8, []);
    }

    /// <summary>
    /// Writes 8-bit RGBA pixels, rows top to bottom, keeping the alpha (the game's icons). Rows go
    /// unfiltered at the strongest compression: an icon is small and written once.
    /// </summary>
    public static void WriteRgba(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, width * height * 4, nameof(rgba));
        WriteHeader(output, width, height, colourType: 6);
        using (var chunks = new PngDataStream(output))
        using (var zlib = new ZLibStream(chunks, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            Span<byte> none = [0];
            for (var y = 0; y < height; y++)
            {
                zlib.Write(none);
                zlib.Write(rgba.Slice(y * width * 4, width * 4));
            }
        }

        WriteChunk(output, "IEND"u8, []);
    }

    private static void WriteHeader(Stream output, int width, int height, byte colourType)
    {
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = colourType; // 2 truecolour, 6 truecolour with alpha
        WriteChunk(output, "IHDR"u8, header);
    }

    /// <summary>
    /// Filter "sub": each byte minus the same channel of the pixel to its left, which turns the flat areas
    /// of a game picture into runs of zeros.
    /// </summary>
    internal static void FilterRow(ReadOnlySpan<byte> rgba, Span<byte> row)
    {
        row[0] = 1;
        byte pr = 0, pg = 0, pb = 0;
        for (int x = 0, o = 1; x < rgba.Length; x += 4, o += 3)
        {
            byte r = rgba[x], g = rgba[x + 1], b = rgba[x + 2];
            row[o] = (byte)(r - pr);
            row[o + 1] = (byte)(g - pg);
            row[o + 2] = (byte)(b - pb);
            (pr, pg, pb) = (r, g, b);
        }
    }

    internal static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, ~PngCrc.Update(PngCrc.Update(0xFFFFFFFFu, type), data));
        output.Write(word);
    }
}
