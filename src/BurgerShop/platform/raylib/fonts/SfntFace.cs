using System.Buffers.Binary;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// One face of a TrueType/OpenType file (a plain .ttf/.otf, or one member of a .ttc collection),
/// read in place: the table directory is found but nothing is copied.
/// </summary>
public sealed class SfntFace
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const uint TrueTypeTag = 0x00010000;
    private const uint OpenTypeTag = 0x4F54544F; // "OTTO"
    private const uint AppleTrueTypeTag = 0x74727565; // "true"

    private SfntFace(ReadOnlyMemory<byte> data, int directoryOffset, int tableCount)
    {
        Data = data;
        DirectoryOffset = directoryOffset;
        TableCount = tableCount;
    }

    /// <summary>The whole file, shared with the other faces of a collection: an array, or a mapped file.</summary>
    public ReadOnlyMemory<byte> Data { get; }

    /// <summary>Where this face's offset table starts inside <see cref="Data"/>.</summary>
    public int DirectoryOffset { get; }

    public int TableCount { get; }

    /// <summary>True when the file is a collection, so the face must be extracted before stb_truetype can read it.</summary>
    public bool IsInCollection => DirectoryOffset != 0;

    /// <summary>How many faces the file holds: the collection's count, or 1 for a plain font.</summary>
    public static int CountFaces(ReadOnlySpan<byte> data)
    {
        if (data.Length >= 12 && ReadUInt32(data, 0) == CollectionTag)
        {
            return (int)ReadUInt32(data, 8);
        }

        return data.Length >= 12 && IsSfntVersion(ReadUInt32(data, 0)) ? 1 : 0;
    }

    /// <summary>Opens face <paramref name="index"/>; throws <see cref="InvalidDataException"/> when the bytes are no font.</summary>
    public static SfntFace Open(byte[] data, int index = 0) => Open(data.AsMemory(), index);

    /// <inheritdoc cref="Open(byte[], int)"/>
    public static SfntFace Open(ReadOnlyMemory<byte> memory, int index = 0)
    {
        var data = memory.Span;
        if (data.Length < 12)
        {
            throw new InvalidDataException("too short for a font file");
        }

        var offset = 0;
        if (ReadUInt32(data, 0) == CollectionTag)
        {
            var count = (int)ReadUInt32(data, 8);
            if (index < 0 || index >= count || 12 + (4L * count) > data.Length)
            {
                throw new InvalidDataException($"face {index} not in a collection of {count}");
            }

            var at = ReadUInt32(data, 12 + (4 * index));
            offset = at <= (uint)data.Length ? (int)at : data.Length;
        }
        else if (index != 0)
        {
            throw new InvalidDataException($"face {index} asked of a single-face font");
        }

        if (offset < 0 || offset + 12 > data.Length || !IsSfntVersion(ReadUInt32(data, offset)))
        {
            throw new InvalidDataException("no TrueType/OpenType header");
        }

        int tables = ReadUInt16(data, offset + 4);
        if (offset + 12 + (16L * tables) > data.Length)
        {
            throw new InvalidDataException("table directory runs past the end of the file");
        }

        return new SfntFace(memory, offset, tables);
    }

    /// <summary>The sfnt version word of this face (0x00010000 or "OTTO").</summary>
    public uint SfntVersion => ReadUInt32(Data.Span, DirectoryOffset);

    /// <summary>Directory entry <paramref name="i"/>: tag, checksum, and where the table lies in <see cref="Data"/>.</summary>
    public (uint Tag, uint CheckSum, int Offset, int Length) Entry(int i)
    {
        var data = Data.Span;
        var at = DirectoryOffset + 12 + (16 * i);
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
