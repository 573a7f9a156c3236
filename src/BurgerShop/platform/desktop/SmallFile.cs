using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Reads the game's own small files beside the save (the window's size, the edge smoothing, the reminders, the
/// kept glyphs): only a regular file, only up to a size. A named pipe is opened without waiting for a writer and
/// then refused, so it cannot hang the start; a device, a folder or a file larger than the bound is refused
/// without reading it, so neither /dev/zero nor a huge sparse file fills the memory.
/// </summary>
public static partial class SmallFile
{
    // The runtime's portable file type bits (its FileStatus.Mode), the same on every Unix it runs on.
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>
    /// The whole file when it is a regular file of at most <paramref name="maxBytes"/>; null when there is no file,
    /// or when there is one that is not read, and then <paramref name="refusal"/> says why.
    /// </summary>
    public static byte[]? Read(string path, int maxBytes, out string? refusal) => Read(path, maxBytes, Part.Whole, out refusal);

    /// <summary>As <see cref="Read(string, int, out string?)"/>, but of a larger file its first <paramref name="maxBytes"/> are read.</summary>
    public static byte[]? ReadStart(string path, int maxBytes, out string? refusal) => Read(path, maxBytes, Part.Start, out refusal);

    /// <summary>As <see cref="Read(string, int, out string?)"/>, but of a larger file its last <paramref name="maxBytes"/> are read.</summary>
    public static byte[]? ReadTail(string path, int maxBytes, out string? refusal) => Read(path, maxBytes, Part.End, out refusal);

    private enum Part
    {
        Whole,
        Start,
        End,
    }

    /// <summary>Null when <paramref name="path"/> is missing or a regular file; else what it is instead (it is not opened).</summary>
    public static string? NotRegular(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                return "a folder";
            }

            if (!File.Exists(path) && !IsLink(path))
            {
                return null;
            }

            using var file = Open(path);
            return KindOf(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return File.Exists(path) ? null : "a link to nothing";
        }
    }

    private static byte[]? Read(string path, int maxBytes, Part part, out string? refusal)
    {
        refusal = null;
        try
        {
            if (Directory.Exists(path))
            {
                refusal = "it is a folder, not a regular file";
                return null;
            }

            if (!File.Exists(path))
            {
                return null;
            }

            using var handle = Open(path);
            if (KindOf(handle) is { } kind)
            {
                refusal = $"it is {kind}, not a regular file";
                return null;
            }

            var length = RandomAccess.GetLength(handle);
            if (length > maxBytes && part == Part.Whole)
            {
                refusal = $"it is larger ({length} bytes) than the game ever writes ({maxBytes})";
                return null;
            }

            // A file that grows while it is read is read as far as the bound, never further.
            var start = part == Part.End ? Math.Max(0, length - maxBytes) : 0;
            var buffer = new byte[Math.Min(length, maxBytes)];
            var read = 0;
            while (read < buffer.Length)
            {
                var n = RandomAccess.Read(handle, buffer.AsSpan(read), start + read);
                if (n == 0)
                {
                    break;
                }

                read += n;
            }

            return read == buffer.Length ? buffer : buffer[..read];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = e.Message;
            return null;
        }
    }

    /// <summary>Opens for reading without waiting: a named pipe with no writer would otherwise block the open itself.</summary>
    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }

        var flags = OperatingSystem.IsMacOS() ? MacReadOnlyNonBlocking : LinuxReadOnlyNonBlocking;
        var fd = OpenNative(path, flags, out var errno);
        if (fd < 0)
        {
            throw errno == 13 ? new UnauthorizedAccessException($"{path}: permission denied") : new IOException($"{path} cannot be opened (error {errno})");
        }

        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>Null for a regular file, else what the open file is.</summary>
    private static string? KindOf(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        if (FStat(file, out var status) != 0)
        {
            throw new IOException("the file's kind cannot be told");
        }

        return (status.Mode & TypeMask) switch
        {
            RegularType => null,
            0x1000 => "a named pipe",
            0xC000 => "a socket",
            0x2000 or 0x6000 => "a device",
            0x4000 => "a folder",
            _ => "not a regular file",
        };
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC as each system numbers them.
    private const int LinuxReadOnlyNonBlocking = 0x800 | 0x80000;
    private const int MacReadOnlyNonBlocking = 0x4 | 0x1000000;

    // The C library's open, found in the process itself: a library name for it differs between systems, and
    // the runtime's own open knows no O_NONBLOCK.
    private static readonly Lazy<IntPtr> OpenFunction = new(() => NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "open"));

    private static unsafe int OpenNative(string path, int flags, out int errno)
    {
        var name = System.Text.Encoding.UTF8.GetBytes(path + "\0");
        var open = (delegate* unmanaged<byte*, int, int>)OpenFunction.Value;
        int fd;
        fixed (byte* p = name)
        {
            fd = open(p, flags);
        }

        errno = fd < 0 ? Marshal.GetLastSystemError() : 0;
        return fd;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int FStat(SafeFileHandle fd, out FileStatus status);

    // Only the leading fields are read; the size leaves room for the rest of the runtime's structure.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
