using System.Buffers.Binary;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// Reads an SQLite write-ahead journal the way SQLite's recovery does, to tell a journal cut short (a crash
/// while a frame was written: SQLite keeps everything before it, and that is right) from a damaged one: a
/// frame whose checksum breaks with whole, committed frames after it. SQLite's recovery stops at the first
/// broken frame just the same, and those later commits would be gone without a word.
/// </summary>
internal static class WalCheck
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint MagicLittle = 0x377f0682;
    private const uint MagicBig = 0x377f0683;

    /// <summary>What is wrong with the journal at <paramref name="walPath"/>; null when it is missing, empty, whole or only cut short.</summary>
    public static string? Damage(string walPath)
    {
        if (!File.Exists(walPath))
        {
            return null;
        }

        using var file = new FileStream(walPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1 << 16);
        var header = new byte[HeaderSize];
        if (file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize)
        {
            return null;
        }

        uint magic = BinaryPrimitives.ReadUInt32BigEndian(header);
        int pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8));
        if ((magic != MagicLittle && magic != MagicBig) || pageSize < 512 || pageSize > 65536 || (pageSize & (pageSize - 1)) != 0)
        {
            // Not a journal SQLite would read at all; SQLite ignores it, and so it holds nothing of the save.
            return null;
        }

        bool bigEndian = magic == MagicBig;
        uint salt1 = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(16));
        uint salt2 = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(20));
        var stored = (BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24)), BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28)));
        var computed = Checksum(header.AsSpan(0, 24), (0u, 0u), bigEndian);

        // The header counts as frame 0: with its checksum broken SQLite ignores the whole journal.
        int broken = computed == stored ? -1 : 0;
        var frame = new byte[FrameHeaderSize + pageSize];
        var chain = stored;

        // A flipped bit in a frame's own checksum breaks that frame, and the next one as well when it is
        // chained on the checksum as written; chained on the one the frame should have had, it still holds.
        var should = computed;
        for (int n = 1; file.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length; n++)
        {
            bool ours = BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(8)) == salt1 && BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(12)) == salt2;
            var frameStored = (BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(16)), BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(20)));
            var frameComputed = Checksum(frame.AsSpan(FrameHeaderSize), Checksum(frame.AsSpan(0, 8), chain, bigEndian), bigEndian);
            var frameShould = Checksum(frame.AsSpan(FrameHeaderSize), Checksum(frame.AsSpan(0, 8), should, bigEndian), bigEndian);
            bool commits = BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0;
            bool whole = frameComputed == frameStored || (broken == n - 1 && frameShould == frameStored);
            if (broken < 0 && !(ours && whole))
            {
                broken = n;
            }
            else if (broken >= 0 && ours && commits && whole)
            {
                // Whole and committed, chained on the frame before it as written: the journal went on past the break.
                return broken == 0
                    ? $"its header fails its checksum, and committed frames after it (frame {n} and maybe more) would be dropped"
                    : $"frame {broken} fails its checksum, and committed frames after it (frame {n} and maybe more) would be dropped";
            }

            chain = frameStored;
            should = frameComputed;
        }

        return null;
    }

    /// <summary>SQLite's journal checksum: the 32-bit words in pairs, in the byte order the journal's magic names.</summary>
    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, (uint, uint) start, bool bigEndian)
    {
        var (s0, s1) = start;
        for (int i = 0; i + 8 <= data.Length; i += 8)
        {
            uint x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            uint x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s0 += x0 + s1;
            s1 += x1 + s0;
        }

        return (s0, s1);
    }
}
