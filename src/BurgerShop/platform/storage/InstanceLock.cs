using System.Globalization;
using System.Text;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// Keeps a second BurgerShop process away from a data folder while this one uses it. The lock file is
/// opened without sharing for as long as this object lives; on Linux and macOS that is an advisory lock
/// that the kernel drops when the process dies, so a crash never leaves the folder locked. On those systems
/// the folder itself is locked as well (<see cref="FolderLock"/>), so deleting the lock file under a running
/// game lets no second one in.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "burgershop.lock";

    /// <summary>
    /// The line the lock file gets below the process id once the folder holds a save: a lock file alone is
    /// what a first start killed in its first milliseconds leaves, beside a database of no bytes.
    /// </summary>
    public const string SaveMark = "save";

    // Far more than an id and the mark; a larger lock file is not one of ours and is not read whole.
    private const int LongestRead = 256;

    private FileStream? stream;
    private FolderLock? folderLock;

    private InstanceLock(string folder, string path, FileStream stream, FolderLock? folderLock)
    {
        Folder = folder;
        Path = path;
        this.stream = stream;
        this.folderLock = folderLock;
    }

    /// <summary>The data folder that is held.</summary>
    public string Folder { get; }

    /// <summary>The lock file inside it.</summary>
    public string Path { get; }

    /// <summary>Takes the lock of <paramref name="dataFolder"/>; throws <see cref="PreferenceStoreException"/> if it is held.</summary>
    public static InstanceLock Acquire(string dataFolder)
    {
        string folder = System.IO.Path.GetFullPath(dataFolder);
        string path = System.IO.Path.Combine(folder, FileName);

        // The folder first: a second game whose lock file was deleted under the first stops here, having made nothing.
        FolderLock? folderLock;
        try
        {
            folderLock = FolderLock.Take(folder);
        }
        catch (InvalidOperationException e)
        {
            throw AlreadyRunning(folder, e);
        }

        try
        {
            return new InstanceLock(folder, path, OpenLockFile(folder, path), folderLock);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    private static PreferenceStoreException AlreadyRunning(string folder, Exception inner) =>
        new(PreferenceStoreProblem.AlreadyRunning, folder,
            $"BurgerShop is already running with data folder {folder}. Close the other game first, or start this one with --data-dir pointing to another folder.", inner);

    private static FileStream OpenLockFile(string folder, string path)
    {
        FileStream stream;
        try
        {
            // Unbuffered: a buffered stream would write the id again when closed, and throw from there.
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new PreferenceStoreException(PreferenceStoreProblem.FolderUnavailable, folder,
                $"BurgerShop cannot write its lock file {path}. Allow writing to the data folder {folder}, or start the game with --data-dir pointing to a folder you can write.", e);
        }
        catch (DirectoryNotFoundException e)
        {
            throw new PreferenceStoreException(PreferenceStoreProblem.FolderUnavailable, folder,
                $"The data folder {folder} does not exist. Create it, or start the game with --data-dir pointing to another folder.", e);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw AlreadyRunning(folder, e);
        }
        catch (IOException e)
        {
            throw new PreferenceStoreException(PreferenceStoreProblem.FolderUnavailable, folder,
                $"BurgerShop cannot open its lock file {path} ({e.Message}). Check the data folder {folder}, or start the game with --data-dir pointing to another folder.", e);
        }

        // The process id only helps a person who looks at the file. But a folder that cannot take these few
        // bytes cannot take the save either, and that is said as what it is.
        try
        {
            Rewrite(stream, IdLine);
        }
        catch (IOException e)
        {
            stream.Dispose();
            throw DiskSpace.IsFullError(e)
                ? new PreferenceStoreException(PreferenceStoreProblem.DiskFull, folder,
                    $"The disk holding {folder} is full; free some space and start again; nothing saved so far was lost.", e)
                : new PreferenceStoreException(PreferenceStoreProblem.FolderUnavailable, folder,
                    $"BurgerShop cannot write its lock file {path} ({e.Message}). Check the data folder {folder}, or start the game with --data-dir pointing to another folder.", e);
        }

        return stream;
    }

    // Windows reports a sharing or lock violation; Linux and macOS report EWOULDBLOCK from the advisory lock.
    internal static bool IsHeldElsewhere(IOException e) =>
        (e.HResult & 0xFFFF) is 32 or 33 || (!OperatingSystem.IsWindows() && e.HResult is 11 or 35);

    /// <summary>Whether the lock file in <paramref name="folder"/> says that the folder held a save.</summary>
    public static bool RecordsSave(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            using var read = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[LongestRead];
            int length = read.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            foreach (var line in Encoding.ASCII.GetString(bytes, 0, length).Split('\n'))
            {
                if (string.Equals(line, SaveMark, StringComparison.Ordinal))
                {
                    return true;
                }
            }

            return false;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Held or unreadable: the lock itself will say what is wrong; here, it counts as a folder in use.
            return true;
        }
    }

    /// <summary>Notes in the lock file that the folder now holds a save. Best effort: a folder that takes no more bytes fails at the save's next write anyway.</summary>
    public void MarkSave()
    {
        try
        {
            if (stream is not null)
            {
                Rewrite(stream, IdLine + SaveMark + "\n");
            }
        }
        catch (IOException)
        {
        }
    }

    private static string IdLine => Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n";

    private static void Rewrite(FileStream stream, string text)
    {
        stream.SetLength(0);
        stream.Position = 0;
        stream.Write(Encoding.ASCII.GetBytes(text));
    }

    public void Dispose()
    {
        // The file stays behind on purpose: deleting it could race with a second process that just opened it.
        stream?.Dispose();
        stream = null;
        folderLock?.Dispose();
        folderLock = null;
    }
}
