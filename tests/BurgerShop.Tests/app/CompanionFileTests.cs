/*
 * Puts a pipe, an endless device link or a huge sparse file where the game expects one of its
 * small files, then starts the real game as a child process and checks its exit code, its stderr
 * and the file afterwards. At picks the place inside the temp folder, and the same folder is
 * passed to the game as --data-dir. xUnit builds a new instance for each case, so no case sees
 * another's files, while the virtual display is shared by the class.
 */
using BurgerShop.Platform.Desktop;
using BurgerShop.Tests.Desktop;
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Tests.App;

/// <summary>The game's small files beside the save, as a pipe, a link to /dev/zero or a 1 GB sparse file: never a hang, never a crash.</summary>
public sealed class CompanionFileTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Where the game keeps <paramref name="file"/> for a --data-dir: settings in config, the glyphs in cache, the rest in state.</summary>
    private string At(string file)
    {
        var place = file switch
        {
            "glyphs.cache" => "cache",
            ReminderBook.FileName or CrashLog.FileName => "state",
            _ => "config",
        };
        // The game has not run yet when a test places its file, so the folder must be made here.
        // CreateDirectory leaves an existing one alone, which lets a test call this again after
        // the run to find the file.
        Directory.CreateDirectory(folder.File(place));
        return Path.Combine(folder.File(place), file);
    }

    public static TheoryData<string, string, string> Settings()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var (file, defaults) in new[] { (WindowSettings.FileName, "1280 720 windowed 100\n"), (AntiAliasingFile.FileName, "auto\n\n") })
        {
            foreach (var kind in new[] { "fifo", "zero", "sparse" })
            {
                cases.Add(file, kind, defaults);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_bad_settings_file_is_named_once_and_written_anew_with_the_defaults(string file, string kind, string defaults)
    {
        var path = At(file);
        SmallFileTests.Make(kind, path);

        var (code, error) = GameProcess.Run(["--headless", "--exit-after", "1", "--data-dir", folder.Path], timeoutMs: 30_000);

        Assert.True(code == 0, error);
        // One line, no more, may both carry the prefix and name the path; other stderr lines do
        // not count.
        Assert.Single(error.Split('\n'), l => l.Contains(path, StringComparison.Ordinal) && l.StartsWith("burgershop: ", StringComparison.Ordinal));
        // Null means the path is no longer a link, so the defaults replaced it and were not
        // written through to /dev/zero. This comes before the read below, which would never end on
        // that device.
        Assert.Null(File.ResolveLinkTarget(path, returnFinalTarget: false));
        Assert.Equal(defaults, File.ReadAllText(path));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("zero")]
    [InlineData("sparse")]
    public void Listing_the_reminders_of_a_bad_book_lists_none_and_leaves_it_as_it_was(string kind)
    {
        var path = At(ReminderBook.FileName);
        SmallFileTests.Make(kind, path);
        // Link target and length are compared, not content, because reading a pipe or /dev/zero
        // would not return.
        var before = (File.ResolveLinkTarget(path, false)?.FullName, new FileInfo(path).Length);

        var (code, output, error) = GameProcess.RunForOutput(["--reminders", "--data-dir", folder.Path], timeoutMs: 30_000);

        Assert.True(code == 0, error);
        Assert.Equal(string.Empty, output);
        Assert.Equal(before, (File.ResolveLinkTarget(path, false)?.FullName, new FileInfo(path).Length));
    }

    [Fact]
    public void The_window_opens_past_pipes_in_place_of_its_files()
    {
        // All six are pipes in the same run, so a single blocking open on the way to the window is
        // enough to fail it.
        foreach (var file in new[] { WindowSettings.FileName, AntiAliasingFile.FileName, ReminderSwitch.FileName, "glyphs.cache", ReminderBook.FileName, CrashLog.FileName })
        {
            SmallFileTests.Make("fifo", At(file));
        }

        var (code, error) = RunWindow("--exit-after", "0.5");

        Assert.True(code == 0, error);
        Assert.Equal("1280 720 windowed 100\n", File.ReadAllText(At(WindowSettings.FileName)));
    }

    [Fact]
    public void A_stored_window_larger_than_the_monitor_opens_at_the_monitors_size()
    {
        File.WriteAllText(At(WindowSettings.FileName), "16384 16384 windowed 100\n");
        var shot = folder.File("big.png");

        var (code, error) = RunWindow("--exit-after", "0.5", "--screenshot", shot);

        Assert.True(code == 0, error);

        // The virtual display is 1280x720.
        var image = RL.LoadImageFromMemory(".png", File.ReadAllBytes(shot));
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
        }
        finally
        {
            RL.UnloadImage(image);
        }

        // The size really opened is stored, so 16384 does not come back at the next start.
        Assert.Equal("1280 720 windowed 100\n", File.ReadAllText(At(WindowSettings.FileName)));
    }

    private (int Code, string Error) RunWindow(params string[] args) =>
        GameProcess.Run([.. args, "--data-dir", folder.Path], psi =>
        {
            psi.Environment["DISPLAY"] = display.Display;
            // Without this a desktop session running Wayland could draw the window there and not
            // on the test's X display.
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }, timeoutMs: 60_000);
}
