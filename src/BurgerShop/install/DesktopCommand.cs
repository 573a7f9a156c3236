using System.Runtime.InteropServices;

namespace BurgerShop.Install;

/// <summary>The --install-desktop-entry and --remove-desktop-entry options, and the files the release script packs.</summary>
public static class DesktopCommand
{
    public const int Failure = 1;

    /// <summary>
    /// Runs the option among these that the command line asks for: release files into <paramref name="releaseFiles"/>,
    /// or the entry put in or taken out; null when it asks for none.
    /// </summary>
    public static int? For(string? releaseFiles, bool install, bool remove, TextWriter output, TextWriter error)
    {
        if (releaseFiles is string folder)
        {
            return WriteReleaseFiles(folder, error);
        }

        if (install)
        {
            return Install(output, error);
        }

        return remove ? Remove(output, error) : null;
    }

    /// <summary>Puts the game into the user's application menu, starting this very executable.</summary>
    public static int Install(TextWriter output, TextWriter error)
    {
        if (!HasDesktopEntries(error))
        {
            return Failure;
        }

        try
        {
            var dataHome = DesktopEntry.DataHome(Environment.GetEnvironmentVariable);
            var written = DesktopEntry.Install(dataHome, ThisGame());
            output.WriteLine($"BurgerShop is in the application menu: {DesktopEntry.EntryPath(dataHome)}, {written.Count - 2} icons under {Path.Combine(dataHome, "icons", "hicolor")} and {DesktopEntry.MetaInfoPath(dataHome)} for software centres.");
            output.WriteLine("It starts the game from where it is now; after moving the game, run this again. --remove-desktop-entry takes it out.");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or Platform.Storage.PreferenceStoreException)
        {
            error.WriteLine($"burgershop: cannot write the desktop entry: {e.Message}");
            return Failure;
        }
    }

    /// <summary>Takes out what <see cref="Install"/> put in; having nothing to take out is no error.</summary>
    public static int Remove(TextWriter output, TextWriter error)
    {
        if (!HasDesktopEntries(error))
        {
            return Failure;
        }

        try
        {
            var removed = DesktopEntry.Remove(DesktopEntry.DataHome(Environment.GetEnvironmentVariable));
            output.WriteLine(removed.Count == 0 ? "BurgerShop was not in the application menu." : $"BurgerShop is out of the application menu ({removed.Count} files removed).");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Platform.Storage.PreferenceStoreException)
        {
            error.WriteLine($"burgershop: cannot remove the desktop entry: {e.Message}");
            return Failure;
        }
    }

    /// <summary>For the release script: the entry (starting the game from the PATH), the metainfo, the icons (PNGs, the SVG, the Windows .ico), into <paramref name="folder"/>.</summary>
    public static int WriteReleaseFiles(string folder, TextWriter error)
    {
        try
        {
            Directory.CreateDirectory(folder);
            DesktopEntry.WriteIcons(Path.Combine(folder, "icons"));
            File.WriteAllText(Path.Combine(folder, DesktopEntry.FileName), DesktopEntry.Text(DesktopEntry.Exec(["BurgerShop"])));
            File.WriteAllText(Path.Combine(folder, MetaInfo.FileName), MetaInfo.Text());
            File.WriteAllBytes(Path.Combine(folder, DesktopEntry.Id + ".png"), IconFiles.Png(512));
            File.WriteAllText(Path.Combine(folder, DesktopEntry.Id + ".svg"), IconSvg.Text());
            File.WriteAllBytes(Path.Combine(folder, DesktopEntry.Id + ".ico"), IconFiles.Ico());
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"burgershop: cannot write the release files: {e.Message}");
            return Failure;
        }
    }

    /// <summary>The command that starts this game again: the executable itself, or the .NET host with the game's assembly for a developer's build.</summary>
    private static IReadOnlyList<string> ThisGame()
    {
        var process = Environment.ProcessPath ?? throw new IOException("the game cannot tell where its executable is");
        if (!string.Equals(Path.GetFileNameWithoutExtension(process), "dotnet", StringComparison.Ordinal))
        {
            return [process];
        }

        return [process, Path.Combine(AppContext.BaseDirectory, typeof(DesktopCommand).Assembly.GetName().Name + ".dll")];
    }

    private static bool HasDesktopEntries(TextWriter error)
    {
        if (RuntimeInformation.IsOSPlatform(OSPlatform.Linux) || RuntimeInformation.IsOSPlatform(OSPlatform.FreeBSD))
        {
            return true;
        }

        error.WriteLine("burgershop: desktop entries are a Linux desktop's; on this system start the game from its folder or make a shortcut to it.");
        return false;
    }
}
