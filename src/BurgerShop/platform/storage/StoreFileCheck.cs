namespace BurgerShop.Platform.Storage;

/// <summary>
/// Looks at an existing database file before SQLite touches it, and words the refusals, so that the
/// player learns what is wrong with the file and the file itself is never changed.
/// </summary>
internal static class StoreFileCheck
{
    private static readonly byte[] Header = "SQLite format 3\0"u8.ToArray();

    public static void Run(string path)
    {
        // The attribute is checked as well as the open below: root may write any file, but a file the
        // player marked read-only must still not be written.
        if ((File.GetAttributes(path) & FileAttributes.ReadOnly) != 0)
        {
            throw Refuse(PreferenceStoreProblem.ReadOnly, path, "the file is marked read-only");
        }

        var start = new byte[Header.Length];
        int length;
        try
        {
            using var read = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            length = read.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw Refuse(PreferenceStoreProblem.Unreadable, path, e.Message, e);
        }

        // An empty file is what SQLite itself leaves before the first write; anything else must carry the header.
        if (length > 0 && !start.AsSpan(0, length).SequenceEqual(Header))
        {
            throw Refuse(PreferenceStoreProblem.NotADatabase, path, "it does not start with an SQLite header");
        }

        try
        {
            using var write = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw Refuse(PreferenceStoreProblem.ReadOnly, path, e.Message, e);
        }
    }

    public static PreferenceStoreException Refuse(PreferenceStoreProblem problem, string path, string reason, Exception? inner = null)
    {
        const string Untouched = "BurgerShop has not changed the file.";
        const string OtherFolder = "or start the game with --data-dir pointing to another folder";
        string message = problem switch
        {
            PreferenceStoreProblem.ReadOnly =>
                $"The saved data {path} cannot be written ({reason}), so progress could not be saved. "
                + $"Make the file and its folder writable, {OtherFolder}. {Untouched}",
            PreferenceStoreProblem.Unreadable =>
                $"BurgerShop cannot read its saved data {path} ({reason}). Check the file's permissions, {OtherFolder}. {Untouched}",
            PreferenceStoreProblem.NotADatabase =>
                $"{path} is not a BurgerShop save file ({reason}). Move it away or restore it from a backup, {OtherFolder}. {Untouched}",
            PreferenceStoreProblem.Corrupted =>
                $"The saved data {path} is damaged ({reason}). Restore it from a backup, or move it away to start a new game. {Untouched}",
            PreferenceStoreProblem.DiskFull =>
                $"The disk holding {System.IO.Path.GetDirectoryName(path)} is full ({reason}); free some space and start again; nothing saved so far was lost.",
            PreferenceStoreProblem.Busy =>
                $"Another program keeps the saved data {path} locked ({reason}). Close it, then start the game again.",
            _ =>
                $"BurgerShop cannot use its saved data {path} ({reason}). Free some disk space or check the folder, {OtherFolder}.",
        };
        return new PreferenceStoreException(problem, path, message, inner);
    }
}
