/*
 * Starts the game as a separate process on a virtual display and judges it from outside, by exit
 * code, error text, screenshot pixels, window properties and the settings file it leaves. Most
 * tests go through RunGame, which blocks until the game has ended; the window class test starts
 * the process itself because it must look while the game runs. Prepare points a child process at
 * the display. xUnit makes a new instance for each test, so each has its own folder, while the
 * class fixture shares one display among them.
 */
using BurgerShop.Platform.Desktop;
using BurgerShop.Platform.Storage;
using BurgerShop.Tests.Support;
using Xunit.Abstractions;
using RL = Raylib_cs.Raylib;

namespace BurgerShop.Tests.App;

/// <summary>The window start: most of it is got ready while the window opens, hidden until the game is.</summary>
public sealed class WindowStartTests(VirtualDisplay display, ITestOutputHelper output) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("burgershop-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void The_first_frame_shows_the_title_in_drawn_letters_over_the_turning_burger()
    {
        var shot = Path.Combine(dir, "shots", "title.png");
        var (code, error) = RunGame("--data-dir", Path.Combine(dir, "save"), "--exit-after", "0", "--screenshot", shot);

        // Asserted as a condition so that a failure prints the game's error text instead of two
        // numbers.
        Assert.True(code == 0, error);
        var image = RL.LoadImageFromMemory(".png", File.ReadAllBytes(shot));
        try
        {
            // The size comes first because the pixel positions below hold only for a 1280 by 720
            // picture.
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var sky = RL.GetImageColor(image, 4, 4);
            Assert.Equal((251, 227, 192), (sky.R, sky.G, sky.B));
            var burger = RL.GetImageColor(image, 640, 340);
            Assert.NotEqual((sky.R, sky.G, sky.B), (burger.R, burger.G, burger.B));

            // The letters cover part of the box their ink spans; glyphs drawn as filled boxes (an atlas
            // sampled without its alpha) would cover nearly all of it.
            int left = int.MaxValue, right = -1, top = int.MaxValue, bottom = -1, ink = 0;
            // Only the band where the title stands is scanned. The starting bounds let the first
            // ink pixel set all four; with no ink at all they stay as they are and the range check
            // below fails.
            for (var y = 60; y < 190; y++)
            {
                for (var x = 190; x < 1090; x++)
                {
                    var c = RL.GetImageColor(image, x, y);
                    // The three channel differences are summed, so a faint edge is not ink: (240,
                    // 217, 180) against the sky gives 11 + 10 + 12 = 33 and is passed over, while
                    // (74, 52, 38) gives 506 and counts.
                    if (Math.Abs(c.R - sky.R) + Math.Abs(c.G - sky.G) + Math.Abs(c.B - sky.B) > 60)
                    {
                        ink++;
                        (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                    }
                }
            }

            // Both ends of the box are inside it, hence the + 1: ink from 200 to 299 by 70 to 119
            // is 100 x 50 = 5000 pixels, and 1500 inked ones give 0.3. Without the cast the
            // integer division would give 0.
            var covered = ink / (double)((right - left + 1) * (bottom - top + 1));
            output.WriteLine($"title ink {left}-{right} x {top}-{bottom}, {covered:P0} covered");
            Assert.InRange(covered, 0.2, 0.5);
        }
        finally
        {
            // The image is native memory the garbage collector does not free, so it is released
            // even when an assertion throws.
            RL.UnloadImage(image);
        }
    }

    [Fact]
    public void A_second_start_on_the_same_save_says_so_in_a_window_and_asks_the_running_game_to_the_front()
    {
        var save = Path.Combine(dir, "save");
        Directory.CreateDirectory(save);
        // This process plays the running game: it holds the save open and listens for the raise
        // signal. Both must be in place before the second start and stay until the assertions are
        // done.
        using var first = new SqlitePreferenceStore(DataFolder.DatabasePath(save));
        using var running = new RaiseSignal(save);
        var shot = Path.Combine(dir, "second.png");

        var (code, error) = RunGame("--data-dir", save, "--lang", "en", "--exit-after", "0", "--screenshot", shot);

        Assert.Equal(1, code);
        Assert.Contains("already running", error, StringComparison.Ordinal);
        // The signal may be seen only after the second process has exited, so it is polled for up
        // to five seconds.
        Assert.True(running.Take() || SpinWait.SpinUntil(running.Take, TimeSpan.FromSeconds(5)), "the running game was not asked to come to the front");
        AssertDialog(shot);
    }

    [Theory]
    [InlineData("a data folder that is a file", "cannot create its data folder")]
    [InlineData("a save that is no database", "is not a BurgerShop save file")]
    public void A_refused_start_says_why_in_a_window_and_exits_with_one(string what, string said)
    {
        var save = Path.Combine(dir, "save");
        // The row's wording picks the setup, and every text without "is a file" gets the broken
        // database. A new kind of refusal needs its own branch here.
        if (what.Contains("is a file", StringComparison.Ordinal))
        {
            File.WriteAllText(save, "x");
        }
        else
        {
            Directory.CreateDirectory(save);
            File.WriteAllText(DataFolder.DatabasePath(save), "a shopping list");
        }

        var shot = Path.Combine(dir, "refused.png");
        var (code, error) = RunGame("--data-dir", save, "--exit-after", "0", "--screenshot", shot);

        Assert.Equal(1, code);
        Assert.Contains(said, error, StringComparison.Ordinal);
        AssertDialog(shot);
    }

    /// <summary>The dialog's dark panel over the cream, as for a failed write.</summary>
    private static void AssertDialog(string shot)
    {
        var image = RL.LoadImageFromMemory(".png", File.ReadAllBytes(shot));
        try
        {
            // The first point lies inside the panel and the second well outside it. Both colours
            // are compared exactly, so a change to the dialog's colours or layout has to be
            // followed here.
            var panel = RL.GetImageColor(image, 200, 360);
            var around = RL.GetImageColor(image, 40, 40);
            Assert.Equal((74, 52, 38), (panel.R, panel.G, panel.B));
            Assert.Equal((255, 246, 230), (around.R, around.G, around.B));
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    [Fact]
    public void The_window_s_class_is_the_application_id_and_its_title_the_game_s_name()
    {
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // The game's own assembly is run by dotnet. It has eight seconds to be found by the search
        // below and then ends by itself.
        foreach (var a in new[] { typeof(Program).Assembly.Location, "--data-dir", Path.Combine(dir, "save"), "--exit-after", "8" })
        {
            psi.ArgumentList.Add(a);
        }

        Prepare(psi);
        using var game = System.Diagnostics.Process.Start(psi)!;
        // Both redirected pipes are drained in the background, since a full one would block the
        // game.
        _ = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        var windows = string.Empty;
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (windows.Length == 0 && !game.HasExited && DateTime.UtcNow < deadline)
        {
            // The pattern is a regular expression; anchors and escaped dots make it match this
            // exact class only. An empty answer means no window yet, and the loop tries again
            // until the game ends or a minute has passed.
            windows = Xdotool("search", "--class", "^org\\.burgershop\\.BurgerShop$").Trim();
            Thread.Sleep(200);
        }

        Assert.True(windows.Length > 0, "no window of that class; " + (game.HasExited ? "the game ended" : "the game still runs"));
        // The search prints one window id to a line, and the first is taken.
        Assert.Equal("BurgerShop", Xdotool("getwindowname", windows.Split('\n')[0]).Trim());
        Assert.True(game.WaitForExit(60_000));
    }

    [Fact]
    public void An_unknown_scene_is_bad_usage_and_draws_nothing()
    {
        var shot = Path.Combine(dir, "never.png");

        var (code, error) = RunGame("--data-dir", Path.Combine(dir, "save"), "--dev-scene", "nowhere", "--exit-after", "0", "--screenshot", shot);

        Assert.Equal(CommandLine.BadUsage, code);
        Assert.Contains("there is no scene \"nowhere\"", error, StringComparison.Ordinal);
        Assert.False(File.Exists(shot));
    }

    [Fact]
    public void A_save_that_fails_during_play_is_explained_in_a_dialog_before_the_window_closes()
    {
        var save = Path.Combine(dir, "save");
        var journal = Path.Combine(dir, "writes.log");
        var shot = Path.Combine(dir, "failure.png");
        var db = DataFolder.DatabasePath(save);

        // Once the built-in player has saved a few times, the save is deleted under the running game.
        var delete = new Thread(() =>
        {
            // The deadline ends the thread even if the journal never reaches 40 acknowledged
            // writes.
            var deadline = DateTime.UtcNow.AddMinutes(3);
            // The file's existence is tested first because Acks opens the journal and would throw
            // before the game has created it.
            while (DateTime.UtcNow < deadline && !(File.Exists(journal) && Acks(journal) >= 40))
            {
                Thread.Sleep(50);
            }

            // On Linux a deleted file stays usable through handles already open, so the game has
            // to notice the loss for itself.
            File.Delete(db);
        });
        delete.Start();
        var (code, error) = RunGame("--data-dir", save, "--autoplay", "--days", "3", "--lang", "en", "--dev-store-journal", journal, "--screenshot", shot);
        // Joined before the assertions so that the thread cannot touch the folder once Dispose
        // deletes it.
        delete.Join();

        Assert.True(code == 1, error);
        Assert.Contains($"burgershop: The save file {db} was deleted or moved while the game was running, so nothing more can be saved. Put it back and start the game again.", error, StringComparison.Ordinal);
        // "   at " begins a line of a .NET stack trace; the player is to see the explanation
        // without one.
        Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);

        // The last frame, when the built-in player pressed the dialog's button: the dark panel over the cream.
        AssertDialog(shot);
    }

    [Fact]
    public void A_disk_full_at_the_start_shows_the_window_only_for_the_dialog_in_english()
    {
        // The launcher script below mounts a 1 MiB tmpfs here, makes the data folder while there
        // is still room, and lets dd write zeros until it fails for lack of space. Then shift
        // drops the mount point from the arguments, and exec turns the shell into the game.
        var mountPoint = Path.Combine(dir, "disk");
        Directory.CreateDirectory(mountPoint);
        var data = Path.Combine(mountPoint, "data");
        // Kept outside the mount, where there is room to write it and this process can read it;
        // the tmpfs is visible only inside the game's mount namespace.
        var shot = Path.Combine(dir, "full.png");

        // A small tmpfs filled to its last block, in a mount namespace of the game's own (as the read-only folder test does).
        var (code, error) = GameProcess.Run(["--data-dir", data, "--exit-after", "1", "--screenshot", shot], psi =>
        {
            psi.Environment["DISPLAY"] = display.Display;
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }, launcher: ["unshare", "--mount", "--map-root-user", "sh", "-c", "mount -t tmpfs -o size=1m tmpfs \"$1\" || exit 97; mkdir \"$1/data\"; dd if=/dev/zero of=\"$1/fill\" bs=4k 2>/dev/null; shift; exec \"$@\"", "sh", mountPoint]);

        // 97 is the script's own exit code for a failed mount, checked first so that it is not
        // mistaken for a fault of the game.
        Assert.True(code != 97, "this machine cannot mount a tmpfs for the test: " + error);
        Assert.True(code == 1, error);
        Assert.Contains($"burgershop: The disk holding {data} is full. Free some space and start the game again; nothing saved so far was lost.", error, StringComparison.Ordinal);
        var image = RL.LoadImageFromMemory(".png", File.ReadAllBytes(shot));
        try
        {
            var panel = RL.GetImageColor(image, 200, 360);
            Assert.Equal((74, 52, 38), (panel.R, panel.G, panel.B));
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static int Acks(string journal)
    {
        // Opened with shared writing because the game is still appending to the journal.
        using var reader = new StreamReader(new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // A half-written last line counts only once its tab is there: "ack\t1\nack\t2\nac" gives
        // 2.
        return reader.ReadToEnd().Split('\n').Count(l => l.StartsWith("ack\t", StringComparison.Ordinal));
    }

    /// <summary>The stored choice makes the window at the next start; automatic leaves a software rasteriser (Xvfb's llvmpipe) unsmoothed.</summary>
    [Theory]
    [InlineData(null, "auto, 0 samples")]
    [InlineData("auto\n", "auto, 0 samples")]
    [InlineData("on\n", "on, 4 samples")]
    [InlineData("off\nhardware\n", "off, 0 samples")]
    public void The_stored_anti_aliasing_makes_the_window(string? stored, string expected)
    {
        var save = Path.Combine(dir, "save");
        // With --data-dir the settings are in its config folder.
        var config = Path.Combine(save, "config");
        Directory.CreateDirectory(config);
        if (stored is not null)
        {
            // Written before the start, because the choice is read when the window is made. The
            // null row leaves no file, as at a first start.
            File.WriteAllText(Path.Combine(config, AntiAliasingFile.FileName), stored);
        }

        var (code, output, error) = GameProcess.RunForOutput(["--data-dir", save, "--profile", "0.1"], Prepare);

        Assert.True(code == 0, error);
        // Checked first because the automatic rows expect 0 samples only on a software renderer.
        Assert.Contains("llvmpipe", output, StringComparison.Ordinal);
        Assert.Contains("anti-aliasing " + expected, output, StringComparison.Ordinal);
        // The renderer found is kept for the next start, the choice as it was.
        var kept = File.ReadAllLines(Path.Combine(config, AntiAliasingFile.FileName));
        // The word before the comma is the choice: "on, 4 samples" gives "on". In the last row
        // "off" must stay while the stored "hardware" is replaced by "software".
        Assert.Equal(expected[..expected.IndexOf(',', StringComparison.Ordinal)], kept[0]);
        Assert.Equal("software", kept[1]);
    }

    private (int Code, string Error) RunGame(params string[] args) => GameProcess.Run(args, Prepare);

    private string Xdotool(params string[] args)
    {
        var psi = new System.Diagnostics.ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }

        Prepare(psi);
        using var tool = System.Diagnostics.Process.Start(psi)!;
        // Read to the end before waiting, since a tool blocked on a full pipe would never exit.
        // The exit code is not looked at; a search without a match simply returns empty text.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private void Prepare(System.Diagnostics.ProcessStartInfo psi)
    {
        psi.Environment["DISPLAY"] = display.Display;
        // A child inherits this process's environment, so on a Wayland desktop the window could
        // otherwise open there instead of on the virtual display.
        psi.Environment.Remove("WAYLAND_DISPLAY");
    }
}
