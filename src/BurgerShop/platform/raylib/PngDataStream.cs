/*
 * Gathers written bytes in one fixed buffer and sends it to the output as an IDAT chunk whenever
 * it fills. Write does the filling and Flush the sending. Disposal sends the remainder, so it has
 * to come before any chunk that follows the image data.
 */
namespace BurgerShop.Platform.Raylib;

/// <summary>Cuts the compressed image data into IDAT chunks of at most 64 KiB as it comes.</summary>
internal sealed class PngDataStream(Stream output) : Stream
{
    private const int ChunkSize = 1 << 16;
    private readonly byte[] buffer = new byte[ChunkSize];
    private int filled;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] data, int offset, int count) => Write(data.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> data)
    {
        // With 65,000 bytes buffered, a write of 1,000 puts in 536 to fill the chunk, flushes,
        // then buffers the other 464.
        while (!data.IsEmpty)
        {
            var n = Math.Min(data.Length, ChunkSize - filled);
            data[..n].CopyTo(buffer.AsSpan(filled));
            filled += n;
            data = data[n..];
            if (filled == ChunkSize)
            {
                Flush();
            }
        }
    }

    /// <summary>Writes what is buffered as one chunk; an empty buffer writes nothing.</summary>
    public override void Flush()
    {
        if (filled > 0)
        {
            PngFile.WriteChunk(output, "IDAT"u8, buffer.AsSpan(0, filled));
            filled = 0;
        }
    }

    protected override void Dispose(bool disposing)
    {
        // The output is left open for further chunks; a second disposal finds the buffer empty and
        // writes nothing.
        if (disposing)
        {
            Flush();
        }

        base.Dispose(disposing);
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
