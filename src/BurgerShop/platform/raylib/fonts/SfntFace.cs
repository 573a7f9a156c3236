using System.Buffers.Binary;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// A plain TrueType/OpenType file (.ttf/.otf), read in place: the table directory is found but nothing
/// is copied. The game reads only what raylib does not tell: which characters a face has and its metrics.
/// </summary>
public sealed class SfntFace
{
    private const uint TrueTypeTag = 0x00010000;
    private const uint OpenTypeTag = 0x4F54544F; // "OTTO"
    private const uint AppleTrueTypeTag = 0x74727565; // "true"

    private SfntFace(ReadOnlyMemory<byte> data, int tableCount)
    {
        Data = data;
        TableCount = tableCount;
    }

    /// <summary>The whole file.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    public int TableCount { get; }

    /// <summary>Opens the face; throws <see cref="InvalidDataException"/> when the bytes are no single-face font.</summary>
    public static SfntFace Open(ReadOnlyMemory<byte> memory)
    {
        var data = memory.Span;
        if (data.Length < 12 || !IsSfntVersion(ReadUInt32(data, 0)))
        {
            throw new InvalidDataException("no TrueType/OpenType header");
        }

        int tables = ReadUInt16(data, 4);
        if (12 + (16L * tables) > data.Length)
        {
            throw new InvalidDataException("table directory runs past the end of the file");
        }

        return new SfntFace(memory, tables);
    }

    /// <summary>Directory entry <paramref name="i"/>: tag, checksum, and where the table lies in <see cref="Data"/>.</summary>
    public (uint Tag, uint CheckSum, int Offset, int Length) Entry(int i)
    {
        var data = Data.Span;
        var at = 12 + (16 * i);
        var offset = ReadUInt32(data, at + 8);
        var length = ReadUInt32(data, at + 12);
        if (offset + (ulong)length > (ulong)data.Length)
        {
            throw new InvalidDataException($"table {TagName(ReadUInt32(data, at))} runs past the end of the file");
        }

        return (ReadUInt32(data, at), ReadUInt32(data, at + 4), (int)offset, (int)length);
    }

    /// <summary>The bytes of one table, or an empty span when the face has none by that tag.</summary>
    public ReadOnlySpan<byte> Table(string tag)
    {
        var wanted = Tag(tag);
        for (var i = 0; i < TableCount; i++)
        {
            var e = Entry(i);
            if (e.Tag == wanted)
            {
                return Data.Span.Slice(e.Offset, e.Length);
            }
        }

        return [];
    }

    /// <summary>Font units per em, from 'head'.</summary>
    public int UnitsPerEm
    {
        get
        {
            var head = Table("head");
            return head.Length >= 20 ? BinaryPrimitives.ReadUInt16BigEndian(head[18..]) : 1000;
        }
    }

    /// <summary>Ascender minus descender from 'hhea', in font units: the height stb_truetype scales to the pixel size.</summary>
    public int LineHeightUnits
    {
        get
        {
            var hhea = Table("hhea");
            if (hhea.Length < 8)
            {
                return UnitsPerEm;
            }

            var h = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]) - BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
            return h > 0 ? h : UnitsPerEm;
        }
    }

    /// <summary>Ascender from 'hhea', in font units.</summary>
    public int AscenderUnits
    {
        get
        {
            var hhea = Table("hhea");
            return hhea.Length >= 6 ? BinaryPrimitives.ReadInt16BigEndian(hhea[4..]) : UnitsPerEm;
        }
    }

    /// <summary>Advance width of a glyph from 'hmtx', in font units (0 when the tables are missing).</summary>
    public int AdvanceUnits(int glyph)
    {
        var hhea = Table("hhea");
        var hmtx = Table("hmtx");
        if (hhea.Length < 36)
        {
            return 0;
        }

        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var at = 4 * Math.Min(glyph, metrics - 1);
        return metrics > 0 && at + 2 <= hmtx.Length ? BinaryPrimitives.ReadUInt16BigEndian(hmtx[at..]) : 0;
    }

    public static uint Tag(string tag) =>
        tag.Length == 4 ? (uint)((tag[0] << 24) | (tag[1] << 16) | (tag[2] << 8) | tag[3]) : throw new ArgumentException("a table tag has four characters", nameof(tag));

    public static string TagName(uint tag) =>
        new([(char)(tag >> 24), (char)((tag >> 16) & 0xFF), (char)((tag >> 8) & 0xFF), (char)(tag & 0xFF)]);

    internal static uint ReadUInt32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));

    internal static ushort ReadUInt16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));

    private static bool IsSfntVersion(uint v) => v is TrueTypeTag or OpenTypeTag or AppleTrueTypeTag;
}
