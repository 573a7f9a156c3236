using System.Buffers.Binary;
using BurgerShop.Platform.Raylib;

namespace BurgerShop.Install;

/// <summary>The game's icon as files: a PNG per size, and one Windows .ico holding them all.</summary>
public static class IconFiles
{
    /// <summary>The icon at <paramref name="size"/> as a PNG with its transparency.</summary>
    public static byte[] Png(int size)
    {
        var picture = GameIcon.Draw(size);
        using var file = new MemoryStream();
        PngFile.WriteRgba(file, picture.Rgba, picture.Size, picture.Size);
        return file.ToArray();
    }

    /// <summary>
    /// An .ico of every size up to 256, each entry a whole PNG: Windows reads PNG entries since Vista,
    /// and they are far smaller than bitmaps at 256.
    /// </summary>
    public static byte[] Ico()
    {
        var pngs = GameIcon.Sizes.Where(s => s <= 256).Select(s => (Size: s, Data: Png(s))).ToList();
        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)pngs.Count);
        file.Write(header);
        var offset = 6 + (16 * pngs.Count);
        Span<byte> entry = stackalloc byte[16];
        foreach (var (size, data) in pngs)
        {
            entry.Clear();
            // 0 stands for 256 in the one-byte width and height.
            entry[0] = (byte)(size & 0xFF);
            entry[1] = (byte)(size & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], data.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += data.Length;
        }

        foreach (var (_, data) in pngs)
        {
            file.Write(data);
        }

        return file.ToArray();
    }
}
