using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// An advisory lock on the data folder itself, held through an open handle of the folder for as long as the
/// game runs. The lock file alone is not enough: deleted while a game runs, it is made anew by the next game,
/// which then locks a file nobody else holds. The folder cannot be swapped like that without taking the save
/// with it. Linux and macOS only; on Windows an open lock file cannot be deleted in the first place.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;
    private const int RetriesWhileHeld = 10;

    private int handle;

    private FolderLock(int handle) => this.handle = handle;

    /// <summary>
    /// The lock of <paramref name="folder"/>; null where the system cannot lock a folder (then the lock file
    /// stands alone). Throws <see cref="InvalidOperationException"/> when another process holds it.
    /// </summary>
    public static FolderLock? Take(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        // Not inherited by the helper programs the game starts: a browser left open would hold the folder.
        int closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        int fd;
        try
        {
            fd = Open(folder, ReadOnly | closeOnExec);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (fd < 0)
        {
            return null;
        }

        // A program started by this process in the last moments holds a copy of every handle until it has
        // loaded, a lock just let go of with them; a game that holds the folder holds it longer than this.
        for (int attempt = 0; ; attempt++)
        {
            if (Flock(fd, Exclusive | NonBlocking) == 0)
            {
                return new FolderLock(fd);
            }

            // EWOULDBLOCK is 11 on Linux and 35 on macOS; anything else means the file system keeps no such locks.
            int error = Marshal.GetLastPInvokeError();
            if (error is not (11 or 35) || attempt == RetriesWhileHeld)
            {
                Close(fd);
                return error is 11 or 35 ? throw new InvalidOperationException($"{folder} is locked by another process") : null;
            }

            Thread.Sleep(20);
        }
    }

    public void Dispose()
    {
        // 0 is a handle like any other when the process runs with its input closed.
        if (handle >= 0)
        {
            Close(handle);
            handle = -1;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int fd, int operation);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
