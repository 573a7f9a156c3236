/*
 * Turns a font's character map into a dictionary from codepoint to glyph index. The public Read
 * scans the table's encoding records for a Unicode subtable in a supported format, then hands it
 * to the reader for format 4 (16-bit segments) or format 12 (32-bit groups). Both readers fill the
 * same dictionary and leave out glyph 0, so a missing key means the face has no glyph for that
 * codepoint. Numbers in the table are big-endian.
 */
using System.Buffers.Binary;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Reads which Unicode codepoints a face maps to a real glyph, from its 'cmap' table (formats 4 and 12).
/// The subtable is chosen the way stb_truetype (raylib's rasteriser) chooses it, so "covered" here
/// means raylib will draw the glyph rather than a blank.
/// </summary>
public static class CmapReader
{
    /// <summary>Every covered codepoint with its glyph index (never 0, the missing-glyph box).</summary>
    public static IReadOnlyDictionary<int, int> Read(SfntFace face) => Read(face.Table("cmap"));

    /// <summary>
    /// A table too short for its header gives an empty dictionary, as does one without a usable
    /// subtable.
    /// </summary>
    public static IReadOnlyDictionary<int, int> Read(ReadOnlySpan<byte> cmap)
    {
        var result = new Dictionary<int, int>();
        if (cmap.Length < 4)
        {
            return result;
        }

        int records = U16(cmap, 2);
        var chosen = -1;
        for (var i = 0; i < records && 4 + (8 * i) + 8 <= cmap.Length; i++)
        {
            var rec = cmap.Slice(4 + (8 * i), 8);
            int platform = U16(rec, 0);
            int encoding = U16(rec, 2);
            var offset = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(rec[4..]), int.MaxValue);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the 16-bit
            // range and 10 all of Unicode.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (unicode && Readable(cmap, offset))
            {
                // stb_truetype keeps the last Unicode subtable it meets.
                chosen = offset;
            }        }

        if (chosen >= 0)
        {
            Read(cmap, chosen, result);
        }

        return result;
    }

    private static bool Readable(ReadOnlySpan<byte> cmap, int offset) =>
        offset >= 0 && offset + 2 <= cmap.Length && U16(cmap, offset) is 4 or 12;

    private static void Read(ReadOnlySpan<byte> cmap, int offset, Dictionary<int, int> into)
    {
        var sub = cmap[offset..];
        // Readable has let through formats 4 and 12 only, so the other branch is format 12.
        if (U16(sub, 0) == 4)
        {
            ReadFormat4(sub, into);
        }
        else
        {
            ReadFormat12(sub, into);
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> sub, Dictionary<int, int> into)
    {
        if (sub.Length < 14)
        {
            return;
        }

        // The table stores twice the segment count. Four parallel arrays follow, with two reserved
        // bytes after the first: for 2 segments they start at 14, 20, 24 and 28, and the subtable
        // needs 32 bytes.
        var segments = U16(sub, 6) / 2;
        var ends = 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var rangeOffsets = deltas + (2 * segments);
        if (rangeOffsets + (2 * segments) > sub.Length)
        {
            return;
        }

        for (var s = 0; s < segments; s++)
        {
            int end = U16(sub, ends + (2 * s));
            int start = U16(sub, starts + (2 * s));
            int delta = U16(sub, deltas + (2 * s));
            int rangeOffset = U16(sub, rangeOffsets + (2 * s));
            // 0xFFFF is left out because the closing segment uses it as an end marker.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The delta wraps at 16 bits, which lets it act as a negative: 65 + 65508
                    // gives glyph 37.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // idRangeOffset counts from its own position in the array.
                    var at = rangeOffsets + (2 * s) + rangeOffset + (2 * (c - start));
                    // Later characters of the segment lie further on still, so the rest of it is
                    // dropped and the next segment is tried.
                    if (at + 2 > sub.Length)
                    {
                        break;
                    }

                    glyph = U16(sub, at);
                    // A stored 0 means no glyph; adding the delta would turn it into a real one.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    // Where segments overlap, the first one keeps the codepoint.
                    into.TryAdd(c, glyph);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> sub, Dictionary<int, int> into)
    {
        if (sub.Length < 16)
        {
            return;
        }

        var groups = BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        // The index is a long so that a huge group count can't overflow the offset; groups past
        // the end of the data are not read.
        for (long g = 0; g < groups && 16 + (12 * g) + 12 <= sub.Length; g++)
        {
            var group = sub.Slice((int)(16 + (12 * g)), 12);
            var start = BinaryPrimitives.ReadUInt32BigEndian(group);
            // Capped at the last Unicode codepoint, which bounds the loop and keeps the counter
            // from wrapping.
            var end = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(group[4..]), 0x10FFFFu);
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            // The glyph index advances with the codepoint: a group from 0x4E00 at glyph 500 maps
            // 0x4E02 to 502.
            for (var c = start; c <= end; c++, glyph++)
            {
                if (glyph != 0)
                {
                    into.TryAdd((int)c, (int)glyph);
                }
            }
        }
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
}
