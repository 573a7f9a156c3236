/*
 * Tests the PNG writer from two sides. One test writes generated pictures and decodes them with
 * raylib, an independent reader, comparing pixel by pixel. Another walks the raw bytes chunk by
 * chunk, checks each CRC against a separate bitwise implementation and unpacks the joined image
 * data. Picture supplies the same pixels for the same arguments, so a failure can be repeated.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using BurgerShop.Platform.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Tests.Platform;

public class PngFileTests
{
    /// <summary>
    /// Each picture appears twice, once per writer: false goes through WriteRgb, true through
    /// WriteRgba.
    /// </summary>
    public static TheoryData<string, int, int, bool> PicturesEachWay()
    {
        var data = new TheoryData<string, int, int, bool>();
        // Noise barely compresses, so the data runs over several 64 KiB chunks.
        foreach (var (kind, width, height) in new[] { ("one pixel", 1, 1), ("flat with a gradient", 37, 23), ("noise", 300, 200) })
        {
            data.Add(kind, width, height, false);
            data.Add(kind, width, height, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(PicturesEachWay))]
    public void A_written_picture_reads_back_with_the_same_colours_and_opaque_unless_its_alpha_is_kept(string kind, int width, int height, bool keepAlpha)
    {
        var rgba = Picture(kind, width, height);
        var file = new MemoryStream();

        if (keepAlpha)
        {
            PngFile.WriteRgba(file, rgba, width, height);
        }
        else
        {
            PngFile.WriteRgb(file, rgba, width, height);
        }

        // The decoded image lives in native memory that the garbage collector does not free, hence
        // the finally block, which also runs when an assertion throws.
        var image = RL.LoadImageFromMemory(".png", file.ToArray());
        try
        {
            Assert.Equal((width, height), (image.Width, image.Height));
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var at = ((y * width) + x) * 4;
                    var c = RL.GetImageColor(image, x, y);
                    // WriteRgb is given the same four-byte pixels but drops the alpha, so the
                    // reader must report 255 whatever the source held.
                    Assert.Equal((rgba[at], rgba[at + 1], rgba[at + 2], keepAlpha ? rgba[at + 3] : (byte)255), (c.R, c.G, c.B, c.A));
                }
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    [Fact]
    public void Every_chunk_is_closed_by_its_crc_and_the_image_data_is_one_zlib_stream_of_filtered_rows()
    {
        const int width = 300, height = 200;
        var file = new MemoryStream();
        PngFile.WriteRgb(file, Picture("noise", width, height), width, height);
        var bytes = file.ToArray();

        var types = new List<string>();
        var data = new MemoryStream();
        // Starts after the 8-byte PNG signature. A chunk is a 4-byte length, a 4-byte type, the
        // data and a 4-byte CRC, so the next one begins 12 + length further on. The length counts
        // the data alone.
        for (var at = 8; at < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 8 + length));
            // The CRC covers type and data but not the length field, hence 4 + length bytes from
            // at + 4.
            Assert.Equal(Crc32(bytes.AsSpan(at + 4, 4 + length)), crc);
            types.Add(type);
            if (type == "IDAT")
            {
                data.Write(bytes, at + 8, length);
            }

            at += 12 + length;
        }

        Assert.Equal("IHDR", types[0]);
        Assert.Equal("IEND", types[^1]);
        Assert.True(types.Count(t => t == "IDAT") > 1);
        // Writing left the position at the end; without the rewind the decompressor would find
        // nothing to read.
        data.Position = 0;
        var rows = new MemoryStream();
        new ZLibStream(data, CompressionMode.Decompress).CopyTo(rows);
        // Each row is one filter byte followed by three bytes per pixel: 200 * (300 * 3 + 1) =
        // 180200.
        Assert.Equal(height * ((width * 3) + 1), rows.Length);
    }

    /// <summary>
    /// Update takes and returns the running value, so the caller supplies the starting ones and
    /// does the final inversion. This also lets a CRC be built up over several calls.
    /// </summary>
    [Fact]
    public void Crc_matches_the_value_every_png_ends_with()
    {
        // The IEND chunk has no data, so its CRC is the same in every PNG file.
        Assert.Equal(0xAE426082u, ~PngCrc.Update(0xFFFFFFFFu, "IEND"u8));
    }

    /// <summary>
    /// Returns four bytes per pixel, row by row from the top. The fixed seed keeps the noise
    /// repeatable. In the gradient, red at x = 3 is 291, cut to 35 by the cast. The one-pixel
    /// picture has height / 2 = 0, so it takes the gradient branch and gets alpha 0, which makes
    /// the difference between the two writers visible.
    /// </summary>
    private static byte[] Picture(string kind, int width, int height)
    {
        var random = new Random(5);
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = ((y * width) + x) * 4;
                if (kind == "noise")
                {
                    random.NextBytes(rgba.AsSpan(at, 4));
                }
                else
                {
                    // A flat band over a gradient that wraps, as the "sub" filter's byte arithmetic must.
                    rgba[at] = y < height / 2 ? (byte)200 : (byte)(x * 97);
                    rgba[at + 1] = (byte)(y * 11);
                    rgba[at + 2] = (byte)(255 - x);
                    rgba[at + 3] = (byte)(x + y);
                }
            }
        }

        return rgba;
    }

    private static uint Crc32(ReadOnlySpan<byte> data)
    {
        // Bit by bit, independent of the writer's table.
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                // Works on the lowest bit first, which is why the polynomial is in its
                // bit-reversed form and the shift goes right.
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}
