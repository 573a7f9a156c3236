/*
 * Reads the bytes IconFiles produces against the ICO and PNG layouts, without decoding any
 * picture. The ICO's own fields are little-endian and the PNG fields inside it big-endian, so the
 * two readers must not be swapped.
 */
using System.Buffers.Binary;
using BurgerShop.Install;

namespace BurgerShop.Tests.Install;

public class IconFilesTests
{
    [Fact]
    public void The_windows_icon_holds_every_size_as_a_png_where_its_directory_says()
    {
        var ico = IconFiles.Ico();

        Assert.Equal((0, 1, 7), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4))));
        var sizes = new List<int>();
        // Images start after the 6-byte header and seven 16-byte entries, at byte 118. From there
        // end tracks where the next image must begin, so a gap or an overlap fails.
        var end = 6 + (7 * 16);
        for (var i = 0; i < 7; i++)
        {
            var entry = ico.AsSpan(6 + (i * 16), 16);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            var png = ico.AsSpan(offset, length);
            Assert.True(png[..8].SequenceEqual(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }), $"entry {i} is no PNG");
            // A PNG's width follows the 8-byte signature and the 4-byte length and 4-byte type of
            // its first chunk.
            var width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
            // The directory's one-byte width says 0 for 256.
            Assert.Equal(width == 256 ? 0 : width, entry[0]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            Assert.Equal(end, offset);
            end += length;
            sizes.Add(width);
        }

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
        Assert.Equal(ico.Length, end);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void A_png_icon_is_that_size_with_an_alpha_channel(int size)
    {
        var png = IconFiles.Png(size);

        Assert.Equal((size, size), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        // Bit depth 8 and colour type 6, which is RGB with alpha.
        Assert.Equal((8, 6), (png[24], png[25]));
    }
}
