/*
 * Tests which characters a font's cmap table is read as covering, and the glyph number each one
 * gets. Two theories ask a real test font; the other tests feed CmapReader.Read with small tables.
 * Format4 and Format12 each make one subtable, Cmap puts a header and directory in front of them,
 * and U16 and U32 write the big-endian numbers that font files use. The expected values follow
 * from the numbers in the builders, so the two must be changed together.
 */
using BurgerShop.Platform.Raylib.Fonts;

namespace BurgerShop.Tests.Fonts;

public sealed class CmapReaderTests
{
    [Theory]
    [InlineData('ğ')]
    [InlineData('Ğ')]
    [InlineData('ş')]
    [InlineData('ı')]
    [InlineData('İ')]
    [InlineData('ç')]
    [InlineData('ö')]
    [InlineData('ü')]
    [InlineData('Я')]
    [InlineData('ж')]
    [InlineData('ё')]
    [InlineData('«')]
    [InlineData('…')]
    public void DejaVu_covers_turkish_and_cyrillic(char c) => Assert.True(TestFonts.Latin.Covers(c));

    [Theory]
    [InlineData('가')]
    [InlineData('あ')]
    [InlineData('中')]
    public void DejaVu_lacks_cjk(char c) => Assert.False(TestFonts.Latin.Covers(c));

    [Fact]
    public void Format_4_follows_deltas_and_glyph_arrays_and_drops_glyph_zero()
    {
        var cmap = Cmap((3, 1, Format4()));

        var map = CmapReader.Read(cmap);

        Assert.Equal(5, map['A']);
        Assert.False(map.ContainsKey('B'), "a 0 in the glyph array means no glyph");
        Assert.Equal(7, map['C']);
        // With a range offset of 0 the glyph is the code plus the delta: 0x61 + 100 = 197.
        Assert.Equal(0x61 + 100, map['a']);
        Assert.Equal(0x62 + 100, map['b']);
        // 0x100 + 0xFF00 = 0x10000, which is 0 in 16 bits.
        Assert.False(map.ContainsKey(0x100), "a delta that wraps to glyph 0 means no glyph");
        Assert.False(map.ContainsKey(0xFFFF));
        Assert.Equal(4, map.Count);
    }

    [Fact]
    public void Format_12_reads_groups_beyond_the_basic_plane()
    {
        // The second group maps the space to glyph 0, so it must not turn up among the keys; the
        // first counts up from 40, giving 42 for its third code.
        var map = CmapReader.Read(Cmap((3, 10, Format12((0x1F354, 0x1F356, 40), (0x20, 0x20, 0)))));

        Assert.Equal([0x1F354, 0x1F355, 0x1F356], map.Keys.Order());
        Assert.Equal(42, map[0x1F356]);
    }

    [Fact]
    public void Uses_the_last_unicode_subtable_as_raylib_does_and_skips_unreadable_ones()
    {
        // The Format12 subtable is the last usable one: (1, 0) is not a Unicode platform, and (0,
        // 5), though Unicode and last, holds format 14, which is no plain character map. 'A' must
        // therefore be 9, not the 5 of Format4.
        var cmap = Cmap(
            (3, 1, Format4()),
            (3, 10, Format12((0x41, 0x41, 9), (0x1F354, 0x1F354, 10))),
            (1, 0, [0, 0, 0, 6, 0, 0]),
            (0, 5, [0, 14, 0, 0, 0, 10, 0, 0, 0, 0]));

        var map = CmapReader.Read(cmap);

        Assert.Equal(9, map['A']);
        Assert.Equal(10, map[0x1F354]);
        Assert.False(map.ContainsKey('a'), "only one subtable is read");
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 0, 0, 3 })]
    [InlineData(new byte[] { 0, 0, 0, 1, 0, 3, 0, 1, 0, 0, 0, 200 })]
    public void Truncated_tables_give_no_coverage_rather_than_throwing(byte[] cmap) =>
        Assert.Empty(CmapReader.Read(cmap));

    private static byte[] Format4()
    {
        // Segments: A-C through the glyph array [5, 0, 7]; a-b by delta 100; U+0100 by a delta that
        // wraps to 0; the closing 0xFFFF segment.
        ushort[] ends = [0x43, 0x62, 0x100, 0xFFFF];
        ushort[] starts = [0x41, 0x61, 0x100, 0xFFFF];
        ushort[] deltas = [0, 100, 0xFF00, 1];
        // A range offset counts bytes from its own position: 8 skips the four 2-byte offsets and
        // lands on the first entry of the glyph array.
        ushort[] rangeOffsets = [8, 0, 0, 0];
        ushort[] glyphArray = [5, 0, 7];
        var words = new List<ushort> { 4, 0, 0, 8, 8, 2, 0 };
        words.AddRange(ends);
        words.Add(0);
        words.AddRange(starts);
        words.AddRange(deltas);
        words.AddRange(rangeOffsets);
        words.AddRange(glyphArray);
        // The length is in bytes and known only once all words are in: 27 words make 54.
        words[1] = (ushort)(words.Count * 2);
        return [.. words.SelectMany(w => new[] { (byte)(w >> 8), (byte)w })];
    }

    private static byte[] Format12(params (uint Start, uint End, uint Glyph)[] groups)
    {
        var b = new List<byte>();
        b.AddRange(U16(12));
        b.AddRange(U16(0));
        b.AddRange(U32((uint)(16 + (12 * groups.Length))));
        b.AddRange(U32(0));
        b.AddRange(U32((uint)groups.Length));
        foreach (var (start, end, glyph) in groups)
        {
            b.AddRange(U32(start));
            b.AddRange(U32(end));
            b.AddRange(U32(glyph));
        }

        return [.. b];
    }

    private static byte[] Cmap(params (ushort Platform, ushort Encoding, byte[] Subtable)[] tables)
    {
        var b = new List<byte>();
        b.AddRange(U16(0));
        b.AddRange(U16((ushort)tables.Length));
        // Offsets count from the start of the table: 4 bytes of header and 8 per record, so with
        // four subtables the first begins at 36.
        var offset = 4 + (8 * tables.Length);
        foreach (var (platform, encoding, sub) in tables)
        {
            b.AddRange(U16(platform));
            b.AddRange(U16(encoding));
            b.AddRange(U32((uint)offset));
            offset += sub.Length;
        }

        // The subtables must follow in the same order as their records, or the offsets would point
        // at the wrong ones.
        foreach (var t in tables)
        {
            b.AddRange(t.Subtable);
        }

        return [.. b];
    }

    private static byte[] U16(ushort v) => [(byte)(v >> 8), (byte)v];

    private static byte[] U32(uint v) => [(byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v];
}
