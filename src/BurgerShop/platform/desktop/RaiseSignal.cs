using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// How a second start on the same save asks the running game to come to the front: it writes the small file
/// "burgershop.raise" beside the lock, which the running game watches. Nothing is read from the file; its
/// appearing is the whole message, so whatever another program writes there can do no more than that.
/// </summary>
public sealed class RaiseSignal : IDisposable
{
    public const string FileName = "burgershop.raise";

    private readonly FileSystemWatcher? watcher;
    private int asked;

    /// <summary>Listens in <paramref name="dataFolder"/>; where the system cannot watch it, no request ever arrives.</summary>
    public RaiseSignal(string dataFolder)
    {
        try
        {
            watcher = new FileSystemWatcher(dataFolder, FileName) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            watcher.Created += (_, _) => Ask();
            watcher.Changed += (_, _) => Ask();
            watcher.Renamed += (_, _) => Ask();
            watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            watcher?.Dispose();
            watcher = null;
        }
    }

    /// <summary>True once for every request that arrived since the last call.</summary>
    public bool Take() => Interlocked.Exchange(ref asked, 0) != 0;

    /// <summary>Asks the game that runs on <paramref name="dataFolder"/> to come to the front; false when the request could not be written.</summary>
    public static bool Send(string dataFolder)
    {
        try
        {
            var path = Path.Combine(dataFolder, FileName);
            var temporary = path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
            File.WriteAllText(temporary, Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        watcher?.Dispose();
    }

    private void Ask() => Interlocked.Exchange(ref asked, 1);
}
