using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// The report of an error the game did not expect, "crash.log" in the state folder: when, which version on
/// which system, and the error with its stack. The next start offers to show it once and then keeps it as
/// "crash.log.old", so an old report is never offered twice and never lost to the next one unseen.
/// </summary>
public static class CrashLog
{
    public const string FileName = "crash.log";
    public const string ShownName = "crash.log.old";

    /// <summary>The most of a report the offer reads back, whatever size the file has grown to.</summary>
    public const int MaxShownBytes = 16 * 1024;

    private static string? watched;

    /// <summary>
    /// From now on an error no code caught, on any thread, is written to the report in
    /// <paramref name="stateFolder"/> before the process ends as it would have (the error still on stderr).
    /// </summary>
    public static void WriteUnhandled(string stateFolder, string version)
    {
        if (Interlocked.Exchange(ref watched, stateFolder) is null)
        {
            AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            {
                if (e.ExceptionObject is Exception error && Volatile.Read(ref watched) is { } folder)
                {
                    Write(folder, error, version, DateTime.Now);
                }
            };
        }
    }

    /// <summary>Writes the report of <paramref name="error"/> and forces it to the disk; false when it could not be written.</summary>
    public static bool Write(string stateFolder, Exception error, string version, DateTime now)
    {
        try
        {
            Directory.CreateDirectory(stateFolder);
            var text = new StringBuilder()
                .Append("BurgerShop ").Append(version).Append(" stopped on an unexpected error at ")
                .Append(now.ToString("yyyy'-'MM'-'dd' 'HH':'mm':'ss", CultureInfo.InvariantCulture)).Append('\n')
                .Append(RuntimeInformation.OSDescription).Append(", ").Append(RuntimeInformation.ProcessArchitecture.ToString()).Append(", ")
                .Append(RuntimeInformation.FrameworkDescription).Append("\n\n")
                .Append(error.ToString().Replace("\r\n", "\n", StringComparison.Ordinal)).Append('\n');
            AtomicFile.Write(Path.Combine(stateFolder, FileName), new UTF8Encoding(false).GetBytes(text.ToString()));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The path of a report not offered yet, or null.</summary>
    public static string? Pending(string stateFolder)
    {
        // Only a report the game could have written: a pipe or a device there is no report to offer.
        var path = Path.Combine(stateFolder, FileName);
        return File.Exists(path) && SmallFile.NotRegular(path) is null ? path : null;
    }

    /// <summary>The start of the report (at most <see cref="MaxShownBytes"/>); empty when it cannot be read.</summary>
    public static string Read(string path)
    {
        var start = SmallFile.ReadStart(path, MaxShownBytes, out _);
        return start is null ? string.Empty : Encoding.UTF8.GetString(start);
    }

    /// <summary>Keeps the report as the old one once it has been offered; false when it could not be moved.</summary>
    public static bool MarkOffered(string path)
    {
        try
        {
            File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, ShownName), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
