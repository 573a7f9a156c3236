namespace BurgerShop.Platform.Storage;

/// <summary>
/// The save opened for reading only, for the listing: no file of the data folder is written, made, moved or
/// locked on disk, so it works on read-only media and leaves a save with a journal byte for byte as it was.
/// SQLite would write even to read a save with a journal (it moves the journal in, and makes an index file
/// beside it), so the database and its journal are copied to a private temporary folder and read there,
/// the way the game reads them. While it is open no game can start on the folder.
/// </summary>
public sealed class ReadOnlySave : IDisposable
{
    private readonly FolderLock? folderLock;
    private readonly string copyFolder;
    private readonly SqlitePreferenceStore store;

    private ReadOnlySave(FolderLock? folderLock, string copyFolder, SqlitePreferenceStore store)
    {
        this.folderLock = folderLock;
        this.copyFolder = copyFolder;
        this.store = store;
    }

    /// <summary>The save's entries, as the game would read them.</summary>
    public IPreferenceStore Store => store;

    /// <summary>What is wrong with the journal when it is damaged in the middle (the listing then shows what comes before the damage); null when it is sound.</summary>
    public string? JournalDamage { get; private init; }

    /// <summary>
    /// The save in <paramref name="folder"/>; null when there is none to read (no folder, no database, or a
    /// database and journal of no bytes). Throws <see cref="PreferenceStoreException"/> when a game holds the
    /// folder or the files cannot be read or trusted.
    /// </summary>
    public static ReadOnlySave? Open(string folder)
    {
        string full = Path.GetFullPath(folder);
        string database = DataFolder.DatabasePath(full);
        string wal = database + "-wal";
        if (!Directory.Exists(full))
        {
            return null;
        }

        SaveFiles.RefuseOddFiles(database);
        if (!File.Exists(database) || (new FileInfo(database).Length == 0 && (!File.Exists(wal) || new FileInfo(wal).Length == 0)))
        {
            return null;
        }

        FolderLock? folderLock;
        try
        {
            folderLock = FolderLock.Take(full);
            RefuseWhileHeld(full);
        }
        catch (InvalidOperationException e)
        {
            throw Running(full, e);
        }

        string copy = Path.Combine(Path.GetTempPath(), "burgershop-listing-" + Guid.NewGuid().ToString("N"));
        try
        {
            string? damage = WalCheck.Damage(wal);
            Directory.CreateDirectory(copy);
            string copied = DataFolder.DatabasePath(copy);
            CopyReadable(database, copied);
            if (File.Exists(wal))
            {
                CopyReadable(wal, copied + "-wal");
            }

            return new ReadOnlySave(folderLock, copy, new SqlitePreferenceStore(copied)) { JournalDamage = damage };
        }
        catch (PreferenceStoreException e)
        {
            Forget(copy, folderLock);

            // Said of the player's files, not of the copies.
            throw new PreferenceStoreException(e.Problem, e.Path.Replace(copy, full, StringComparison.Ordinal), e.Message.Replace(copy, full, StringComparison.Ordinal), e.InnerException);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Forget(copy, folderLock);
            throw StoreFileCheck.Refuse(PreferenceStoreProblem.Unreadable, database, e.Message.Replace(copy, full, StringComparison.Ordinal), e);
        }
        catch
        {
            Forget(copy, folderLock);
            throw;
        }
    }

    public void Dispose()
    {
        store.Dispose();
        Forget(copyFolder, folderLock);
    }

    /// <summary>An older game holds only the lock file, without sharing; asked by opening it for reading, which changes nothing.</summary>
    private static void RefuseWhileHeld(string folder)
    {
        var lockFile = Path.Combine(folder, InstanceLock.FileName);
        try
        {
            using var held = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (FileNotFoundException)
        {
        }
        catch (IOException e) when (InstanceLock.IsHeldElsewhere(e))
        {
            throw new InvalidOperationException($"{lockFile} is held", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A lock file that cannot be read stops no listing.
        }
    }

    private static PreferenceStoreException Running(string folder, Exception inner) =>
        new(PreferenceStoreProblem.AlreadyRunning, folder,
            $"BurgerShop is running with data folder {folder}; close it to list its saved data.", inner);

    // A file marked read-only is read all the same; only the copy's mark is taken off.
    private static void CopyReadable(string from, string to)
    {
        File.Copy(from, to);
        File.SetAttributes(to, FileAttributes.Normal);
    }

    private static void Forget(string copy, FolderLock? folderLock)
    {
        try
        {
            if (Directory.Exists(copy))
            {
                Directory.Delete(copy, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover in the temporary folder harms nothing.
        }

        folderLock?.Dispose();
    }
}
