using System.Security;
using BurgerShop.Base;
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Storage;

namespace BurgerShop;

/// <summary>
/// An error can come before the command line is understood and the folders are made. From the first line of
/// the start it is written to the state folder the start is about to use (read off --data-dir or the
/// system's places, nothing made), so the next start offers that report as it offers any other; where even
/// that cannot be told (no home folder), to "burgershop" in the temporary folder.
/// </summary>
public static class EarlyCrashLog
{
    public static void Watch(IReadOnlyList<string> args) => CrashLog.WriteUnhandled(StateFolder(args), GameVersion.Text);

    /// <summary>The state folder for <paramref name="args"/>; nothing is created and nothing is thrown.</summary>
    public static string StateFolder(IReadOnlyList<string> args)
    {
        try
        {
            return DataFolder.LocateState(DataDirArgument(args));
        }
        catch (Exception e) when (e is PreferenceStoreException or ArgumentException or IOException or NotSupportedException or SecurityException)
        {
            return Path.Combine(Path.GetTempPath(), "burgershop");
        }
    }

    // The forms the parser takes: "--data-dir DIR", "--data-dir=DIR" and "--data-dir:DIR".
    private static string? DataDirArgument(IReadOnlyList<string> args)
    {
        const string name = "--data-dir";
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            if (string.Equals(a, name, StringComparison.Ordinal))
            {
                return i + 1 < args.Count ? args[i + 1] : null;
            }

            if (a.Length > name.Length && a.StartsWith(name, StringComparison.Ordinal) && a[name.Length] is '=' or ':')
            {
                return a[(name.Length + 1)..];
            }
        }

        return null;
    }
}
