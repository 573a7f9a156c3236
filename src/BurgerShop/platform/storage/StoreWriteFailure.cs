namespace BurgerShop.Platform.Storage;

/// <summary>Words a failed write: which case it is by SQLite's result code, and the folder the player has to look at.</summary>
internal static class StoreWriteFailure
{
    // SQLITE_FULL, and the disk full errors of the journal's and the shared memory's files.
    private const int Full = 13;
    private const int IoError = 10;
    private const int IoErrorShmSize = IoError | (19 << 8);

    public static PreferenceStoreException Of(string path, int code, string cause)
    {
        string folder = System.IO.Path.GetDirectoryName(path) ?? path;
        var inner = new IOException(cause);
        return (code & 0xFF) == Full || code == IoErrorShmSize || (DiskSpace.MayBeFull(code) && DiskSpace.IsFull(folder))
            ? new PreferenceStoreException(PreferenceStoreProblem.DiskFull, path,
                $"The disk holding {folder} is full; free some space and start again; nothing saved so far was lost.", inner)
            : new PreferenceStoreException(PreferenceStoreProblem.WriteFailed, path,
                $"BurgerShop could not write its saved data {path} ({cause}); check the disk and start again; nothing saved so far was lost.", inner);
    }

    public static PreferenceStoreException Vanished(string path) =>
        new(PreferenceStoreProblem.Vanished, path,
            $"The saved data {path} was deleted or moved while the game was running, so nothing more can be saved; put it back and start again.",
            new IOException($"{path} is gone"));
}
