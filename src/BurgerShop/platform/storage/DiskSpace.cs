namespace BurgerShop.Platform.Storage;

/// <summary>
/// Whether the disk under a folder has run out. SQLite reports a full disk as SQLITE_FULL only where it
/// sees it itself; making its journal or its shared memory on a full disk comes back as a plain I/O error,
/// and that error alone would send the player to the file's permissions.
/// </summary>
internal static class DiskSpace
{
    // Less than SQLite needs for its shared memory and a few pages of journal.
    private const long Least = 256 * 1024;

    public static bool IsFull(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < Least;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>ENOSPC and EDQUOT on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.</summary>
    public static bool IsFullError(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 39 or 112 : e.HResult is 28 or 122 or 69;

    /// <summary>An I/O error (SQLITE_IOERR and its extended codes) or a file SQLite could not open or make (SQLITE_CANTOPEN).</summary>
    public static bool MayBeFull(int code) => (code & 0xFF) is 10 or 14;
}
