namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Where the programs the game starts (the browser opener, fontconfig's fc-match, systemd-run, notify-send)
/// are. Only absolute folders of the search path count: a bare name handed to the process start would be looked
/// for in the working folder first, so a file of that name in the folder the game is started from would run.
/// </summary>
public static class HelperProgram
{
    /// <summary>The program <paramref name="name"/> in this process's PATH, or null.</summary>
    public static string? Find(string name) => Find(name, Environment.GetEnvironmentVariable("PATH"));

    /// <summary>The first executable regular file of that name in an absolute folder of <paramref name="searchPath"/>, or null.</summary>
    public static string? Find(string name, string? searchPath)
    {
        foreach (var folder in (searchPath ?? string.Empty).Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // An empty entry, "." or any relative one means the working folder, whatever it is at the time.
            if (!Path.IsPathFullyQualified(folder))
            {
                continue;
            }

            var candidate = Path.Combine(folder, name);
            if (IsExecutableFile(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static bool IsExecutableFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || (info.Attributes & FileAttributes.Directory) != 0)
            {
                return false;
            }

            return OperatingSystem.IsWindows()
                || (info.UnixFileMode & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
