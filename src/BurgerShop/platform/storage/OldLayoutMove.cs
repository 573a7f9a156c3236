namespace BurgerShop.Platform.Storage;

/// <summary>
/// Moves the files older versions kept beside the save into the folders they belong in now, once: the
/// window and smoothing settings to the config folder, the glyph atlas to the cache, the reminders' list
/// to the state folder. The save itself never moves. Each file is copied to a temporary name, forced to
/// the disk, renamed into place and only then deleted from the old place, so a kill at any moment leaves
/// a whole copy in one place or the other, and the next start finishes the move.
/// </summary>
public static class OldLayoutMove
{
    /// <summary>The files of the old layout, as those versions named them, with the folder each goes to.</summary>
    public static readonly IReadOnlyList<(string File, Func<GamePlaces, string> To)> Files =
    [
        ("window.txt", p => p.Config),
        ("antialiasing.txt", p => p.Config),
        ("glyphs.cache", p => p.Cache),
        ("reminders.tsv", p => p.State),
    ];

    private const string Partial = ".moving";

    /// <summary>Moves what is left of the old layout in <see cref="GamePlaces.Data"/>; a file that cannot move stays and is named in <paramref name="log"/>.</summary>
    /// <param name="step">Called after each step that changes the disk; tests end the move there as a kill would.</param>
    public static void Run(GamePlaces places, TextWriter log, Action? step = null)
    {
        foreach (var (name, to) in Files)
        {
            var folder = to(places);
            var from = Path.Combine(places.Data, name);
            if (string.Equals(Path.GetFullPath(folder), Path.GetFullPath(places.Data), StringComparison.Ordinal) || !File.Exists(from) || FileKind.NotRegular(from) is not null)
            {
                continue;
            }

            try
            {
                Move(from, Path.Combine(folder, name), step ?? (() => { }));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.WriteLine($"burgershop: could not move {from} to {folder} ({e.Message}); it stays where it is and the game uses the new place's defaults");
            }
        }
    }

    private static void Move(string from, string to, Action step)
    {
        if (File.Exists(to))
        {
            // A move cut short after the rename left both; the new place then holds a whole copy. A file that
            // differs was written by this version since, and the old one is kept rather than thrown away.
            if (SameBytes(from, to))
            {
                File.Delete(from);
                step();
            }

            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        var temporary = to + Partial;
        using (var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var target = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            source.CopyTo(target);
            target.Flush(flushToDisk: true);
        }

        step();
        File.Move(temporary, to, overwrite: false);
        step();
        File.Delete(from);
        step();
    }

    private static bool SameBytes(string a, string b)
    {
        var left = new FileInfo(a);
        var right = new FileInfo(b);
        return left.Length == right.Length && File.ReadAllBytes(a).AsSpan().SequenceEqual(File.ReadAllBytes(b));
    }
}
