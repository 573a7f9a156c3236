using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// The glyph atlas of the last start, kept in a file so the next start need not read the faces'
/// character maps and rasterise some two thousand glyphs again. The file holds what the atlas was made
/// from (a hash of the texts, the sizes and the bundled faces' bytes) and is used only while all of that
/// still holds; a file that is damaged, cut short or not ours is ignored,
/// and the atlas is built and the file written anew. Written to a side file and moved over the old one,
/// so a start that dies mid-write leaves the old file or none, never half of one.
/// </summary>
public static class GlyphAtlasCache
{
    public const string FileName = "glyphs.cache";

    private static readonly byte[] Magic = "BSGLYPH3"u8.ToArray();
    private const int HashSize = 16;
    private const int MaxFileSize = 64 << 20;

    /// <summary>What the atlas of these texts at these sizes from these faces (a hash of their bytes) depends on: a hash of it all.</summary>
    public static byte[] Key(IEnumerable<(string Text, string? Language)> texts, int baseSize, int padding, ReadOnlySpan<byte> faces)
    {
        // A cache check, not a secret: a fast non-cryptographic hash, which keeps the TLS library unloaded.
        var hash = new XxHash128();
        hash.Append(faces);
        Span<byte> number = stackalloc byte[8];
        BitConverter.TryWriteBytes(number, baseSize);
        BitConverter.TryWriteBytes(number[4..], padding);
        hash.Append(number);
        foreach (var (text, language) in texts)
        {
            // Text and language each ended by a character no text holds, so no two lists hash alike by shifting.
            hash.Append(Encoding.UTF8.GetBytes(text));
            hash.Append("\0"u8);
            hash.Append(Encoding.UTF8.GetBytes(language ?? string.Empty));
            hash.Append("\u0001"u8);
        }

        return hash.GetHashAndReset();
    }

    /// <summary>The atlas stored under the key; null when there is none, or it is stale or damaged.</summary>
    public static FontAtlas? TryLoad(string path, ReadOnlySpan<byte> key)
    {
        var bytes = Desktop.SmallFile.Read(path, MaxFileSize, out _);
        if (bytes is null || bytes.Length < Magic.Length + (2 * HashSize))
        {
            return null;
        }

        if (!bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)
            || !XxHash128.Hash(bytes.AsSpan(0, bytes.Length - HashSize)).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - HashSize))
            || !bytes.AsSpan(Magic.Length, HashSize).SequenceEqual(key))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, Magic.Length + HashSize, bytes.Length - Magic.Length - (2 * HashSize)));
            return ReadAtlas(reader);
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Stores the atlas under the key; a folder that can't be written only costs the next start its speed.</summary>
    public static void Save(string path, ReadOnlySpan<byte> key, FontAtlas atlas, TextWriter log)
    {
        if (atlas.IsEmpty || atlas.Image.Format != PixelFormat.UncompressedGrayscale)
        {
            return;
        }

        try
        {
            var body = new MemoryStream();
            body.Write(Magic);
            body.Write(key);
            using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
            {
                WriteAtlas(writer, atlas);
            }

            body.Write(XxHash128.Hash(body.GetBuffer().AsSpan(0, (int)body.Length)));
            Desktop.AtomicFile.Write(path, body.GetBuffer().AsSpan(0, (int)body.Length), $".{Environment.ProcessId}.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"fonts: could not keep the glyphs for the next start ({e.Message})");
        }
    }

    private static unsafe void WriteAtlas(BinaryWriter writer, FontAtlas atlas)
    {
        writer.Write(atlas.BaseSize);
        writer.Write(atlas.Padding);
        writer.Write(atlas.Width);
        writer.Write(atlas.Height);
        writer.Write(atlas.Missing.Count);
        foreach (var m in atlas.Missing)
        {
            writer.Write(m);
        }

        writer.Write(atlas.GlyphCount);
        for (var i = 0; i < atlas.GlyphCount; i++)
        {
            var g = atlas.Glyph(i);
            var r = atlas.RectAt(i);
            writer.Write(g.Value);
            writer.Write(g.OffsetX);
            writer.Write(g.OffsetY);
            writer.Write(g.AdvanceX);
            writer.Write(r.X);
            writer.Write(r.Y);
            writer.Write(r.Width);
            writer.Write(r.Height);
        }

        var pixels = new ReadOnlySpan<byte>(atlas.Image.Data, atlas.Width * atlas.Height);
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(pixels);
        }

        writer.Write((int)packed.Length);
        writer.Write(packed.GetBuffer().AsSpan(0, (int)packed.Length));
    }

    private static unsafe FontAtlas? ReadAtlas(BinaryReader reader)
    {
        var baseSize = reader.ReadInt32();
        var padding = reader.ReadInt32();
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        if (baseSize is < 1 or > 1024 || padding is < 0 or > 64
            || width is < 1 or > FontAtlasBuilder.MaxAtlasSize || height is < 1 or > FontAtlasBuilder.MaxAtlasSize)
        {
            throw new InvalidDataException("atlas size");
        }

        var missing = new int[Count(reader, 1 << 20)];
        for (var i = 0; i < missing.Length; i++)
        {
            missing[i] = reader.ReadInt32();
        }

        var count = Count(reader, 1 << 20);
        var glyphs = (GlyphInfo*)RL.MemAlloc((uint)(Math.Max(1, count) * sizeof(GlyphInfo)));
        var recs = (Rectangle*)RL.MemAlloc((uint)(Math.Max(1, count) * sizeof(Rectangle)));
        byte* pixels = null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                glyphs[i] = new GlyphInfo { Value = reader.ReadInt32(), OffsetX = reader.ReadInt32(), OffsetY = reader.ReadInt32(), AdvanceX = reader.ReadInt32() };
                var r = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
                if (!(r.X >= 0 && r.Y >= 0 && r.Width >= 0 && r.Height >= 0 && r.X + r.Width <= width && r.Y + r.Height <= height)
                    || (i > 0 && glyphs[i].Value <= glyphs[i - 1].Value))
                {
                    throw new InvalidDataException("glyph table");
                }

                recs[i] = r;
            }

            var packed = reader.ReadBytes(Count(reader, MaxFileSize));
            var size = width * height;
            pixels = (byte*)RL.MemAlloc((uint)size);
            using (var inflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress))
            {
                inflate.ReadExactly(new Span<byte>(pixels, size));
                if (inflate.ReadByte() >= 0)
                {
                    throw new InvalidDataException("atlas pixels");
                }
            }

            if (reader.BaseStream.Position != reader.BaseStream.Length || count == 0)
            {
                throw new InvalidDataException("trailing bytes");
            }

            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            return new FontAtlas(image, recs, glyphs, count, baseSize, padding, missing);
        }
        catch
        {
            RL.MemFree(glyphs);
            RL.MemFree(recs);
            RL.MemFree(pixels);
            throw;
        }
    }

    private static int Count(BinaryReader reader, int most)
    {
        var n = reader.ReadInt32();
        return n < 0 || n > most ? throw new InvalidDataException("count") : n;
    }
}
