using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Copies one face out of a .ttc collection into a standalone font file. raylib's loader reads only
/// the face at offset 0 and gives back its default font for a collection, so the system CJK fonts
/// (shipped as collections) have to be unpacked first.
/// </summary>
public static class TtcExtractor
{
    private const uint HeadTag = 0x68656164; // "head"

    /// <summary>Face <paramref name="index"/> of <paramref name="file"/> as a standalone sfnt; a plain font comes back unchanged.</summary>
    public static byte[] ExtractFace(byte[] file, int index) => Extract(SfntFace.Open(file, index));

    public static byte[] Extract(SfntFace face)
    {
        if (!face.IsInCollection)
        {
            // A plain font is already standalone: hand back its own array when it has one.
            return MemoryMarshal.TryGetArray(face.Data, out var whole) && whole.Offset == 0 && whole.Count == whole.Array!.Length
                ? whole.Array
                : face.Data.ToArray();
        }

        var entries = new (uint Tag, uint CheckSum, int Offset, int Length)[face.TableCount];
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = face.Entry(i);
        }

        // Readers binary-search the directory, which must be sorted by tag.
        Array.Sort(entries, (a, b) => a.Tag.CompareTo(b.Tag));

        var headerSize = 12 + (16 * entries.Length);
        long size = headerSize;
        foreach (var e in entries)
        {
            size += Align4(e.Length);
        }

        var output = new byte[checked((int)size)];
        var span = output.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(span, face.SfntVersion);
        WriteSearchFields(span, entries.Length);

        var at = headerSize;
        var headAt = -1;
        for (var i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            var dir = span.Slice(12 + (16 * i), 16);
            BinaryPrimitives.WriteUInt32BigEndian(dir, e.Tag);
            BinaryPrimitives.WriteUInt32BigEndian(dir[4..], e.CheckSum);
            BinaryPrimitives.WriteUInt32BigEndian(dir[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(dir[12..], (uint)e.Length);
            face.Data.Span.Slice(e.Offset, e.Length).CopyTo(span[at..]);
            if (e.Tag == HeadTag && e.Length >= 12)
            {
                headAt = at;
            }

            at += Align4(e.Length);
        }

        if (headAt >= 0)
        {
            // The collection's adjustment was for the whole .ttc; redo it for this file.
            BinaryPrimitives.WriteUInt32BigEndian(span[(headAt + 8)..], 0);
            BinaryPrimitives.WriteUInt32BigEndian(span[(headAt + 8)..], 0xB1B0AFBA - CheckSum(span));
        }

        return output;
    }

    private static void WriteSearchFields(Span<byte> header, int tables)
    {
        var entrySelector = 0;
        while ((2 << entrySelector) <= tables)
        {
            entrySelector++;
        }

        var searchRange = (1 << entrySelector) * 16;
        BinaryPrimitives.WriteUInt16BigEndian(header[4..], (ushort)tables);
        BinaryPrimitives.WriteUInt16BigEndian(header[6..], (ushort)searchRange);
        BinaryPrimitives.WriteUInt16BigEndian(header[8..], (ushort)entrySelector);
        BinaryPrimitives.WriteUInt16BigEndian(header[10..], (ushort)((tables * 16) - searchRange));
    }

    private static uint CheckSum(ReadOnlySpan<byte> data)
    {
        uint sum = 0;
        for (var i = 0; i + 4 <= data.Length; i += 4)
        {
            sum += BinaryPrimitives.ReadUInt32BigEndian(data[i..]);
        }

        return sum;
    }

    private static int Align4(int n) => (n + 3) & ~3;
}
