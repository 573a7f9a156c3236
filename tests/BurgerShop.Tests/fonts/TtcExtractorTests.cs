/*
 * Checks that TtcExtractor turns one face of a font collection into a standalone font and rejects
 * bad input with InvalidDataException. Extracted bytes are reopened with SfntFace and compared
 * table by table with the face read in place from the collection, or passed to CmapReader to see
 * which characters they map. The collection tests need the Noto file and return early without it;
 * the others use DejaVu or small byte arrays made by the helpers at the end.
 */
using System.Buffers.Binary;
using BurgerShop.Platform.Raylib.Fonts;
using Xunit.Abstractions;

namespace BurgerShop.Tests.Fonts;

public sealed class TtcExtractorTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(TestFonts.Japanese)]
    [InlineData(TestFonts.Korean)]
    [InlineData(TestFonts.SimplifiedChinese)]
    public void Extracted_face_is_a_standalone_font_with_the_same_tables(int index)
    {
        if (TestFonts.CjkBytes is not { } ttc)
        {
            output.WriteLine(TestFonts.CjkMissing);
            return;
        }

        var source = SfntFace.Open(ttc, index);
        var bytes = TtcExtractor.ExtractFace(ttc, index);
        var face = SfntFace.Open(bytes);

        Assert.Equal(1, SfntFace.CountFaces(bytes));
        Assert.False(face.IsInCollection);
        Assert.Equal(source.SfntVersion, face.SfntVersion);
        Assert.Equal(source.TableCount, face.TableCount);
        // Starting from zero lets the first tag pass, and the strict comparison afterwards also
        // rejects duplicate tags.
        uint previous = 0;
        for (var i = 0; i < face.TableCount; i++)
        {
            var (tag, _, offset, length) = face.Entry(i);
            Assert.True(tag > previous, "the table directory must be sorted by tag");
            Assert.Equal(0, offset % 4);
            previous = tag;
            var name = SfntFace.TagName(tag);
            var original = source.Table(name);
            // Bytes 8 to 11 of the head table hold the checksum adjustment, which depends on the
            // whole file. The two comparisons cover everything before and after those four bytes.
            if (name == "head")
            {
                // Only the whole-file checksum adjustment may differ.
                Assert.True(original[..8].SequenceEqual(bytes.AsSpan(offset, 8)));
                Assert.True(original[12..].SequenceEqual(bytes.AsSpan(offset + 12, length - 12)));
            }
            else
            {
                Assert.True(original.SequenceEqual(bytes.AsSpan(offset, length)), $"table {name} differs");
            }
        }

        // The sfnt format sets the adjustment to this constant minus the sum of the file, so
        // adding up the finished file must give the constant itself.
        Assert.Equal(0xB1B0AFBAu, WholeFileChecksum(bytes));
    }

    [Theory]
    [InlineData(TestFonts.Japanese)]
    [InlineData(TestFonts.Korean)]
    [InlineData(TestFonts.SimplifiedChinese)]
    public void Extracted_face_covers_hangul_kana_and_hanzi(int index)
    {
        if (TestFonts.CjkBytes is not { } ttc)
        {
            output.WriteLine(TestFonts.CjkMissing);
            return;
        }

        var cmap = CmapReader.Read(SfntFace.Open(TtcExtractor.ExtractFace(ttc, index)));

        Assert.Contains('가', cmap.Keys);
        Assert.Contains('あ', cmap.Keys);
        Assert.Contains('中', cmap.Keys);
        // The CJK faces lack this Turkish letter, so they cannot stand in for the Latin face.
        Assert.DoesNotContain('ğ', cmap.Keys);
    }

    [Fact]
    public void Plain_font_comes_back_unchanged()
    {
        var bytes = File.ReadAllBytes(TestFonts.DejaVuPath);

        // The very same array is expected back, not an equal copy, so a caller that changes the
        // result changes its input too.
        Assert.Same(bytes, TtcExtractor.ExtractFace(bytes, 0));
        Assert.Equal(1, SfntFace.CountFaces(bytes));
    }

    /// <summary>
    /// A collection of two faces accepts indexes 0 and 1, so 2 and -1 are the nearest values
    /// outside. Cutting DejaVu to 40 bytes leaves the 12-byte header and one whole 16-byte
    /// directory record, with the second broken off.
    /// </summary>
    public static TheoryData<string, byte[], int> BadFiles => new()
    {
        { "too short", [0, 1, 0], 0 },
        { "not a font", "<html>no font here</html>"u8.ToArray(), 0 },
        { "second face of a single font", File.ReadAllBytes(TestFonts.DejaVuPath), 1 },
        { "face past the collection", Collection(faces: 2), 2 },
        { "negative face", Collection(faces: 2), -1 },
        { "directory past the end", Truncated(File.ReadAllBytes(TestFonts.DejaVuPath), 40), 0 },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_input_is_rejected_as_invalid_data(string what, byte[] file, int index)
    {
        // Recording the exception, instead of using Assert.Throws, lets the message name the case
        // and the type that came instead.
        var e = Record.Exception(() => TtcExtractor.ExtractFace(file, index));

        Assert.True(e is InvalidDataException, $"{what}: got {e?.GetType().Name ?? "no exception"}");
    }

    /// <summary>
    /// Adds the file up as big-endian 32-bit words, relying on the sum wrapping around. The length
    /// must be a multiple of four, or the last read throws.
    /// </summary>
    private static uint WholeFileChecksum(byte[] bytes)
    {
        uint sum = 0;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            sum += BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(i));
        }

        return sum;
    }

    // A collection header that claims faces but holds none.
    private static byte[] Collection(int faces)
    {
        // Twelve bytes of header and a four-byte offset per face: two faces make 20 bytes, and
        // both offsets are 20, the end of the data.
        var b = new byte[12 + (4 * faces)];
        "ttcf"u8.CopyTo(b);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(8), (uint)faces);
        for (var i = 0; i < faces; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(12 + (4 * i)), (uint)b.Length);
        }

        return b;
    }

    private static byte[] Truncated(byte[] file, int length) => file[..length];
}
