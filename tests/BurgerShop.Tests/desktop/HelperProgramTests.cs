/*
 * Check how a helper program is looked up on a search path and how a web address is handed to the
 * system's opener. The tests build small executable scripts in a temporary folder and pass that
 * folder as the search path, so the real PATH plays no part. The opener script writes down how it
 * was called, and the test reads that back.
 */
using System.Diagnostics;
using BurgerShop.Platform.Desktop;
using BurgerShop.Tests.Storage;

namespace BurgerShop.Tests.Desktop;

/// <summary>The programs the game starts are the PATH's, found by their full path; the working folder never counts.</summary>
public sealed class HelperProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    // Relative entries (and the empty one) name the working folder; only the absolute one counts.
    [InlineData(".:bin::{bin}", true)]
    [InlineData(".:bin:", false)]
    [InlineData("", false)]
    public void Only_absolute_folders_of_the_path_are_searched(string path, bool found)
    {
        var bin = Bin("tool");
        Directory.CreateDirectory(folder.File("plain"));
        // This folder is absolute, so it is searched; the file in it must be passed over because
        // it has no execute permission.
        File.WriteAllText(folder.File("plain/tool"), "not executable");

        var searchPath = path.Replace("{bin}", bin, StringComparison.Ordinal) + ":" + folder.File("plain");

        Assert.Equal(found ? Path.Combine(bin, "tool") : null, HelperProgram.Find("tool", searchPath));
    }

    [Fact]
    public void A_folder_of_the_programs_name_is_not_a_program()
    {
        Directory.CreateDirectory(folder.File("bin/tool"));
        Assert.Null(HelperProgram.Find("tool", folder.File("bin")));
    }

    [Fact]
    public void The_browser_opener_is_started_by_its_full_path_with_the_address_as_one_argument()
    {
        var marker = folder.File("opened");
        var bin = Bin("xdg-open", "open");
        foreach (var name in new[] { "xdg-open", "open" })
        {
            // The script records its own path and its first argument; an address split at the
            // space would show up cut short. Overwriting the file keeps the execute permission set
            // by Bin.
            File.WriteAllText(Path.Combine(bin, name), $"#!/bin/sh\nprintf '%s|%s' \"$0\" \"$1\" > '{marker}'\n");
        }

        Assert.True(UrlOpener.TryOpen("https://example.org/a b?c=1", "relative:" + bin, out var why), why);

        // The opener runs as a process of its own, so its marker file is polled for up to 20 s.
        var deadline = Stopwatch.StartNew();
        while (!File.Exists(marker) && deadline.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(20);
        }

        // The shell creates the marker before printf fills it, so a file that exists may still be
        // empty.
        Thread.Sleep(100);
        var opener = Path.Combine(bin, OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        Assert.Equal(opener + "|https://example.org/a%20b?c=1", File.ReadAllText(marker));
    }

    [Fact]
    public void Without_an_opener_on_the_path_nothing_is_started_and_the_reason_is_told()
    {
        Assert.False(UrlOpener.TryOpen("https://example.org/", ".:" + folder.Path, out var why));
        Assert.Contains("PATH", why, StringComparison.Ordinal);
    }

    /// <summary>
    /// Creates the named tools as executable scripts in one folder and returns its full path.
    /// Windows has no Unix file modes, so that step is left out there.
    /// </summary>
    private string Bin(params string[] tools)
    {
        var bin = folder.File("bin");
        Directory.CreateDirectory(bin);
        foreach (var tool in tools)
        {
            var file = Path.Combine(bin, tool);
            File.WriteAllText(file, "#!/bin/sh\n");
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }

        return bin;
    }
}
