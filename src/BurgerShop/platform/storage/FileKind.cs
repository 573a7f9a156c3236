using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// What sits at a path, asked without opening it: opening a named pipe blocks until someone writes to it,
/// and a device or a socket is no place for a save. .NET only tells folders from files, so on Linux and
/// macOS the runtime's own stat is asked for the file type.
/// </summary>
internal static partial class FileKind
{
    // The runtime's portable file type bits (its FileStatus.Mode), the same on every Unix it runs on.
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>Null when <paramref name="path"/> is missing or a regular file (a link to one included); else what it is instead.</summary>
    public static string? NotRegular(string path)
    {
        if (Directory.Exists(path))
        {
            return "a folder";
        }

        if (OperatingSystem.IsWindows() || !File.Exists(path) || ModeOf(path) is not int mode)
        {
            return null;
        }

        return (mode & TypeMask) switch
        {
            Regular => null,
            0x1000 => "a named pipe",
            0xC000 => "a socket",
            0x2000 or 0x6000 => "a device",
            _ => "not a regular file",
        };
    }

    private static int? ModeOf(string path)
    {
        try
        {
            return Stat(path, out var status) == 0 ? status.Mode : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the runtime's stat nothing here tells a pipe from a file; the folder check above still holds.
            return null;
        }
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, out FileStatus status);

    // Only the leading fields are read; the size leaves room for the rest of the runtime's structure.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
