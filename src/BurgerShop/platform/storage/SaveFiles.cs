using System.Globalization;

namespace BurgerShop.Platform.Storage;

/// <summary>
/// The files that make up a save beside the database (its journal, its shared memory, the lock) and what
/// earlier runs leave behind, looked at before SQLite opens anything.
/// </summary>
internal static class SaveFiles
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>Refuses the save at once when the database, its journal, its shared memory or the lock file is not a regular file.</summary>
    public static void RefuseOddFiles(string databasePath)
    {
        string folder = Path.GetDirectoryName(databasePath) ?? databasePath;
        foreach (var path in new[] { databasePath, databasePath + Companions[0], databasePath + Companions[1], Path.Combine(folder, InstanceLock.FileName) })
        {
            if (FileKind.NotRegular(path) is { } what)
            {
                throw StoreFileCheck.Refuse(PreferenceStoreProblem.NotADatabase, path, $"it is {what}, not a regular file");
            }
        }
    }

    /// <summary>
    /// Whether earlier runs kept a save in the folder: the lock file says so once a save was opened, and the
    /// window's settings are written after a game was played (in the settings folder, or beside the save
    /// where older versions kept them). A lock file alone is no sign of one.
    /// </summary>
    public static bool UsedBefore(string folder, string? configFolder) =>
        InstanceLock.RecordsSave(folder)
        || File.Exists(Path.Combine(folder, Desktop.WindowSettings.FileName))
        || (configFolder is not null && File.Exists(Path.Combine(configFolder, Desktop.WindowSettings.FileName)));

    /// <summary>
    /// A database of no bytes where a save was expected is no new game to start silently: it is moved aside
    /// (its journal too, when that is as empty), and the name it got returned. Null when it is not that case.
    /// </summary>
    public static string? KeepEmptyAside(string databasePath, bool expected, DateTime now)
    {
        var wal = databasePath + Companions[0];
        if (!expected || !File.Exists(databasePath) || new FileInfo(databasePath).Length != 0
            || (File.Exists(wal) && new FileInfo(wal).Length != 0))
        {
            // A journal with something in it may hold the whole save: SQLite reads it back.
            return null;
        }

        var aside = databasePath + ".empty-" + now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            File.Move(databasePath, aside, overwrite: false);
            File.Delete(wal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var problem = e is IOException io && DiskSpace.IsFullError(io) ? PreferenceStoreProblem.DiskFull : PreferenceStoreProblem.ReadOnly;
            throw StoreFileCheck.Refuse(problem, databasePath, $"the empty file could not be moved aside: {e.Message}", e);
        }

        return aside;
    }

    /// <summary>
    /// A journal damaged in the middle (<see cref="WalCheck"/>) is found before SQLite opens the save, whose
    /// recovery would stop at the damage and then checkpoint the rest away. The save as found, database and
    /// journal, is copied to NAME.damaged-TIME and NAME.damaged-TIME-wal (a pair SQLite opens together), so
    /// that what comes after the damage can still be got back by hand; the game goes on from before it.
    /// Returns the copy's name and what is wrong, or null when the journal is sound.
    /// </summary>
    public static (string KeptAs, string Damage)? KeepDamagedJournalAside(string databasePath, DateTime now)
    {
        string? damage;
        try
        {
            damage = WalCheck.Damage(databasePath + Companions[0]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StoreFileCheck.Refuse(PreferenceStoreProblem.Unreadable, databasePath + Companions[0], e.Message, e);
        }

        if (damage is null)
        {
            return null;
        }

        var aside = databasePath + ".damaged-" + now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        try
        {
            if (File.Exists(databasePath))
            {
                File.Copy(databasePath, aside, overwrite: false);
            }

            File.Copy(databasePath + Companions[0], aside + Companions[0], overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var problem = e is IOException io && DiskSpace.IsFullError(io) ? PreferenceStoreProblem.DiskFull : PreferenceStoreProblem.ReadOnly;
            throw StoreFileCheck.Refuse(problem, databasePath, $"its journal is damaged ({damage}) and a copy of it could not be kept: {e.Message}", e);
        }

        return (aside, damage);
    }
}
