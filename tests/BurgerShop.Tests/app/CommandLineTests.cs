/*
 * Checks how the game's command line is read, at two levels. Most tests call CommandLine.Run in
 * this process with a callback that records the options instead of starting a game, so they can
 * tell whether the game would have been reached. The others start the real program and look at its
 * exit code, its output and the folders it was given. Refused arguments are expected to give code
 * 2 and a message beginning "burgershop: ", while a missing display gives code 1.
 */
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

public class CommandLineTests
{
    /// <summary>
    /// Adds "ran" to the error text when the callback was reached, so one string answers both
    /// questions: accepted options give exactly "ran", and refused ones give a message without it.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        GameOptions? seen = null;
        // The callback returns 0, so a code of 2 can only come from CommandLine.Run itself.
        var code = CommandLine.Run(args, o =>
        {
            seen = o;
            return 0;
        }, output, error);
        return (code, output.ToString(), error.ToString() + (seen is null ? string.Empty : "ran"));
    }

    /// <summary>
    /// Each row is a whole argument list with one thing wrong in it, so that a refusal can be put
    /// down to that one value.
    /// </summary>
    public static TheoryData<string[]> BadValues()
    {
        var cases = new TheoryData<string[]> { new[] { "--no-such-option" }, new[] { "stray" } };
        // These fail as whole numbers for different reasons: 99999999999 is beyond a 32-bit
        // integer, " 3" has a leading space, "1,5" uses a comma, and "٣" is a Unicode digit
        // outside ASCII.
        foreach (var value in new[] { "abc", "", "1.5", "0x10", "99999999999", "1e3", " 3", "1,5", "٣", "NaN" })
        {
            cases.Add(["--headless", "--autoplay", "--days", value]);
            cases.Add(["--headless", "--seed", value]);
            // --exit-after and --profile take fractions, so 1.5 is a good value for them and is
            // left out. The other texts must be refused here too, even 1e3 and NaN, which a plain
            // float parse would accept.
            if (value != "1.5")
            {
                cases.Add(["--headless", "--exit-after", value]);
                cases.Add(["--headless", "--profile", value]);
            }
        }

        // The accepted range is 1 to 100000: 0 and 100001 lie just outside it, and 100000 itself
        // is accepted in a test further down.
        foreach (var value in new[] { "0", "-1", "100001" })
        {
            cases.Add(["--headless", "--autoplay", "--days", value]);
        }

        // Several of these are one step past a limit: 1000001 and 36001 follow values accepted
        // below, and 2147483648 is one more than the largest 32-bit integer.
        foreach (var (option, value) in new[] { ("--exit-after", "-1"), ("--exit-after", "1000001"), ("--exit-after", "Infinity"), ("--profile", "0"), ("--profile", "36001"), ("--seed", "2147483648") })
        {
            cases.Add(["--headless", option, value]);
        }

        // These options take free text, so emptiness is what can be checked alike for all of them;
        // a single space counts as empty too.
        foreach (var option in new[] { "--data-dir", "--lang", "--culture", "--screenshot", "--dev-scene", "--dev-script", "--dev-store-journal", "--dev-release-files" })
        {
            cases.Add([option, ""]);
            cases.Add([option, " "]);
        }

        cases.Add(["--culture", "xx-NOPE"]);
        return cases;
    }

    /// <summary>
    /// Pairs arguments with the start of the expected message, without its "burgershop: " prefix.
    /// The order of names in a message need not follow the order typed: "--version --prefs" is
    /// answered with "--prefs and --version".
    /// </summary>
    public static TheoryData<string[], string> Conflicts => new()
    {
        { ["--prefs", "--autoplay"], "--autoplay has no use with --prefs" },
        { ["--prefs", "--headless"], "--headless has no use with --prefs" },
        { ["--reminders", "--seed", "7"], "--seed has no use with --reminders" },
        { ["--prefs", "--reminders"], "--prefs and --reminders each do a thing of their own" },
        { ["--install-desktop-entry", "--remove-desktop-entry"], "--install-desktop-entry and --remove-desktop-entry each do a thing of their own" },
        { ["--install-desktop-entry", "--data-dir", "/tmp/x"], "--data-dir has no use with --install-desktop-entry" },
        { ["--version", "--prefs"], "--prefs and --version each do a thing of their own" },
        { ["--days", "3"], "--days counts the days the built-in player plays, so it needs --autoplay" },
        { ["--headless", "--days", "3"], "--days counts the days the built-in player plays, so it needs --autoplay" },
        { ["--headless", "--screenshot", "/tmp/x.png"], "--screenshot saves the window's last frame, and --headless opens no window" },
        { ["--profile", "5", "--exit-after", "2"], "--profile already says how long the game runs" },
        { ["--autoplay", "--dev-script", "/tmp/s"], "--dev-script and --autoplay both play the game" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void Bad_input_is_refused_with_a_message_and_exit_code_2(string[] args)
    {
        var (code, _, error) = Run(args);
        Assert.Equal(2, code);
        Assert.StartsWith("burgershop: ", error, StringComparison.Ordinal);
        // Looks for the letters anywhere in the text, so the wording of these messages must not
        // contain "ran" either, as "range" would.
        Assert.DoesNotContain("ran", error, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void Options_that_do_not_go_together_are_refused_not_dropped(string[] args, string message)
    {
        var (code, _, error) = Run(args);
        Assert.Equal(2, code);
        Assert.Contains("burgershop: " + message, error, StringComparison.Ordinal);
        Assert.DoesNotContain("ran", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Includes values right on the limits: 100000 days, a profile of 36000, an exit after 1000000
    /// and the smallest 32-bit seed. Comparing with exactly "ran" also rules out any warning text.
    /// </summary>
    [Theory]
    [InlineData("--prefs", "--data-dir", "/tmp/x")]
    [InlineData("--autoplay", "--days", "100000", "--profile", "36000")]
    [InlineData("--headless", "--seed", "-2147483648", "--exit-after", "1000000")]
    [InlineData("--exit-after", "0.5", "--screenshot", "/tmp/x.png", "--lang", "tr")]
    public void Options_that_go_together_still_reach_the_game(params string[] args) =>
        Assert.Equal((0, "ran"), (Run(args).Code, Run(args).Error));

    /// <summary>The game as started from a shell: a bad value ends it with code 2 and one message, before it touches the data folder.</summary>
    [Theory]
    [InlineData("--headless", "--autoplay", "--days", "abc")]
    [InlineData("--headless", "--autoplay", "--days", "")]
    [InlineData("--headless", "--autoplay", "--days", "1.5")]
    [InlineData("--headless", "--autoplay", "--days", "0x10")]
    [InlineData("--headless", "--autoplay", "--days", "99999999999")]
    [InlineData("--headless", "--seed", "99999999999")]
    [InlineData("--headless", "--exit-after", "1e40")]
    [InlineData("--headless", "--days", "3")]
    [InlineData("--prefs", "--autoplay")]
    [InlineData("--culture", "")]
    public void The_game_process_refuses_bad_values_with_code_2_and_no_stack_trace(params string[] given)
    {
        using var folder = new TempFolder();

        // The folder is added after the given arguments, so each row stays as written and anything
        // the game creates would land where the last check looks.
        var (code, output, error) = GameProcess.RunForOutput([.. given, "--data-dir", folder.Path], timeoutMs: 30_000);

        Assert.Equal((2, string.Empty), (code, output));
        Assert.StartsWith("burgershop: ", error, StringComparison.Ordinal);
        // .NET begins each stack trace line with "   at ", so its absence shows that the error was
        // handled and did not escape as an exception.
        Assert.DoesNotContain("   at ", error, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void An_empty_data_folder_is_an_error_and_never_the_real_save()
    {
        using var home = new TempFolder();
        var (code, error) = GameProcess.Run(["--headless", "--exit-after", "1", "--data-dir", ""], psi =>
        {
            // Both variables point into the temporary folder, so a game that fell back to its
            // default place would leave its files there, where the last check finds them, and not
            // in the real home.
            psi.Environment["HOME"] = home.Path;
            psi.Environment["XDG_DATA_HOME"] = home.File("share");
        }, timeoutMs: 30_000);

        Assert.Equal(2, code);
        Assert.Contains("burgershop: --data-dir needs a folder, not an empty text", error, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(home.Path));
    }

    [Fact]
    public void The_version_option_prints_the_projects_version_and_starts_nothing()
    {
        var (code, output, error) = Run("--version");

        // The empty error text shows two things at once: no message was written, and "ran" was not
        // added, so the callback was not reached.
        Assert.Equal((0, string.Empty), (code, error));
        Assert.Equal(Install.GameVersionTests.ProjectVersion(), output.Trim());
    }

    [Fact]
    public void Good_options_reach_the_game()
    {
        var output = new StringWriter();
        GameOptions? seen = null;
        // Calls CommandLine.Run directly because the recorded options themselves are needed.
        // Turkish writes decimals with a comma, yet 2.5 must still be read with a point when
        // --culture tr-TR is given.
        var code = CommandLine.Run(["--data-dir", "/tmp/x", "--lang", "zh-Hant", "--culture", "tr-TR", "--seed", "7", "--headless", "--exit-after", "2.5"], o =>
        {
            seen = o;
            return 0;
        }, output, TextWriter.Null);
        Assert.Equal(0, code);
        Assert.Equal(("/tmp/x", "zh-Hant", "tr-TR", 7, true, 2.5f), (seen!.DataDir, seen.Language, seen.Culture!.Name, seen.Seed, seen.Headless, seen.ExitAfter));
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        var output = new StringWriter();
        var ran = false;
        // The callback would return 0 as well, so the exit code alone cannot show that nothing
        // started; the flag does.
        var code = CommandLine.Run(["--help"], _ =>
        {
            ran = true;
            return 0;
        }, output, TextWriter.Null);
        Assert.Equal(0, code);
        Assert.False(ran);
        foreach (var option in new[] { "--data-dir", "--lang", "--culture", "--seed", "--headless", "--exit-after", "--screenshot", "--prefs" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }

        // The developers' options work but are not the player's business.
        Assert.DoesNotContain("--dev-", output.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    // The window's raylib speaks X11 only: a Wayland session without XWayland is no display (it crashed the game).
    [InlineData("wayland-0")]
    public void Without_a_display_the_window_is_not_opened_and_the_message_names_xvfb_run(string? wayland)
    {
        using var folder = new TempFolder();
        var (code, error) = GameProcess.Run(["--data-dir", folder.Path], psi =>
        {
            // The child inherits the environment of the test run, so on a desktop both variables
            // must be removed first or the game could find a real display.
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
            if (wayland is not null)
            {
                // The runtime folder is the empty temporary one, so the named Wayland session has
                // no socket there and the test does not depend on the machine's own session.
                psi.Environment["WAYLAND_DISPLAY"] = wayland;
                psi.Environment["XDG_RUNTIME_DIR"] = folder.Path;
            }
        }, timeoutMs: 30_000);
        Assert.Equal(1, code);
        Assert.StartsWith("burgershop: no display to open a window on.", error, StringComparison.Ordinal);
        Assert.Contains("xvfb-run", error, StringComparison.Ordinal);
        // Checks both directions: the XWayland hint must appear when a Wayland session is set and
        // must be absent when there is no display of any kind.
        Assert.Equal(wayland is not null, error.Contains("XWayland", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }
}
