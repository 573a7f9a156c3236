namespace BurgerShop.Platform.Storage;

/// <summary>Why the saved data could not be opened; lets the caller pick what to tell the player.</summary>
public enum PreferenceStoreProblem
{
    /// <summary>Another BurgerShop process holds the data folder.</summary>
    AlreadyRunning,

    /// <summary>The data folder cannot be found, created or written.</summary>
    FolderUnavailable,

    /// <summary>The database file exists but cannot be read.</summary>
    Unreadable,

    /// <summary>The database file (or its folder) does not allow writing, so progress could not be saved.</summary>
    ReadOnly,

    /// <summary>The file is not an SQLite database, or not one of ours.</summary>
    NotADatabase,

    /// <summary>The file is an SQLite database but fails its integrity check.</summary>
    Corrupted,

    /// <summary>Another program keeps the database locked.</summary>
    Busy,

    /// <summary>A write found the disk full; everything acknowledged before it is on disk.</summary>
    DiskFull,

    /// <summary>A write failed for another reason (an I/O error); everything acknowledged before it is on disk.</summary>
    WriteFailed,

    /// <summary>The database file was deleted or moved while the game had it open.</summary>
    Vanished,
}
