using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace BurgerShop.Platform.Raylib.Fonts;

/// <summary>
/// Picks the installed faces for the game's scripts: one general face for Latin (Turkish letters
/// included) and Cyrillic first, then one face per CJK language group. On Linux fontconfig knows what
/// is installed; on Windows and macOS the usual system files are tried.
/// </summary>
public static class SystemFonts
{
    /// <summary>fontconfig patterns, general face first: CJK faces lack ğ ş ı İ, so they must come after it.</summary>
    internal static readonly (string Pattern, string? Language)[] Queries =
    [
        ("sans-serif", null),
        ("sans-serif:lang=zh-cn", "zh-cn"),
        ("sans-serif:lang=ja", "ja"),
        ("sans-serif:lang=ko", "ko"),
    ];

    private static readonly TimeSpan FcMatchTimeout = TimeSpan.FromSeconds(3);

    public static IReadOnlyList<FontSource> Find()
    {
        if (OperatingSystem.IsWindows())
        {
            return KnownFiles(WindowsCandidates(), File.Exists);
        }

        if (OperatingSystem.IsMacOS())
        {
            return KnownFiles(MacCandidates, File.Exists);
        }

        // Each answer is a process of its own, a good part of a start-up one after another: ask them all at once.
        var answers = Array.ConvertAll(Queries, q => Task.Run(() => RunFcMatch(q.Pattern)));
        var found = new List<FontSource>();
        for (var i = 0; i < Queries.Length; i++)
        {
            var source = ParseFcMatch(answers[i].GetAwaiter().GetResult(), Queries[i].Language);
            if (source is null)
            {
                // No fontconfig (or it hung): fall back to where distributions put these fonts.
                return KnownFiles(LinuxCandidates, File.Exists);
            }

            found.Add(source);
        }

        return found;
    }

    /// <summary>Reads fc-match's "file|index" answer; null when there is none.</summary>
    internal static FontSource? ParseFcMatch(string? output, string? language)
    {
        var line = output?.Trim();
        if (string.IsNullOrEmpty(line))
        {
            return null;
        }

        var bar = line.LastIndexOf('|');
        var path = bar >= 0 ? line[..bar] : line;
        var index = 0;
        if (bar >= 0 && !int.TryParse(line[(bar + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out index))
        {
            index = 0;
        }

        return path.Length == 0 ? null : new FontSource(path, index, language);
    }

    /// <summary>For each language group, the first candidate file that exists.</summary>
    internal static IReadOnlyList<FontSource> KnownFiles(IEnumerable<FontSource> candidates, Func<string, bool> exists)
    {
        var chosen = new List<FontSource>();
        foreach (var c in candidates)
        {
            if (!chosen.Exists(s => s.Language == c.Language) && exists(c.Path))
            {
                chosen.Add(c);
            }
        }

        return chosen;
    }

    private static string? RunFcMatch(string pattern)
    {
        var info = new ProcessStartInfo(Desktop.HelperProgram.Find("fc-match") ?? string.Empty)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add("%{file}|%{index}");
        info.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(FcMatchTimeout))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }

            return process.ExitCode == 0 && output.Wait(FcMatchTimeout) ? output.Result : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static readonly FontSource[] LinuxCandidates =
    [
        new("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"),
        new("/usr/share/fonts/dejavu/DejaVuSans.ttf"),
        new("/usr/share/fonts/TTF/DejaVuSans.ttf"),
        new("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf"),
        .. Cjk("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"),
        .. Cjk("/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc"),
        .. Cjk("/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc"),
    ];

    private static readonly FontSource[] MacCandidates =
    [
        new("/System/Library/Fonts/Supplemental/Arial.ttf"),
        new("/Library/Fonts/Arial.ttf"),
        new("/System/Library/Fonts/Helvetica.ttc"),
        new("/System/Library/Fonts/PingFang.ttc", 0, "zh-cn"),
        new("/System/Library/Fonts/STHeiti Light.ttc", 0, "zh-cn"),
        new("/System/Library/Fonts/Hiragino Sans GB.ttc", 0, "zh-cn"),
        new("/System/Library/Fonts/ヒラギノ角ゴシック W3.ttc", 0, "ja"),
        new("/System/Library/Fonts/Hiragino Sans W3.ttc", 0, "ja"),
        new("/System/Library/Fonts/AppleSDGothicNeo.ttc", 0, "ko"),
        new("/System/Library/Fonts/Supplemental/AppleGothic.ttf", 0, "ko"),
        new("/Library/Fonts/Arial Unicode.ttf", 0, "zh-cn"),
        new("/System/Library/Fonts/Supplemental/Arial Unicode.ttf", 0, "zh-cn"),
    ];

    // Noto CJK collections hold the Japanese, Korean and Simplified Chinese faces at 0, 1 and 2.
    private static FontSource[] Cjk(string path) => [new(path, 2, "zh-cn"), new(path, 0, "ja"), new(path, 1, "ko")];

    private static FontSource[] WindowsCandidates()
    {
        var dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
        return
        [
            new(Path.Combine(dir, "segoeui.ttf")),
            new(Path.Combine(dir, "arial.ttf")),
            new(Path.Combine(dir, "msyh.ttc"), 0, "zh-cn"),
            new(Path.Combine(dir, "simsun.ttc"), 0, "zh-cn"),
            new(Path.Combine(dir, "YuGothM.ttc"), 0, "ja"),
            new(Path.Combine(dir, "meiryo.ttc"), 0, "ja"),
            new(Path.Combine(dir, "msgothic.ttc"), 0, "ja"),
            new(Path.Combine(dir, "malgun.ttf"), 0, "ko"),
            new(Path.Combine(dir, "gulim.ttc"), 0, "ko"),
        ];
    }
}
