/*
 * Checks how CommandLine.Run turns arguments into an exit code, printed text and, when they are
 * good, a GameOptions handed to a callback. Nearly all tests stay in process, with a callback that
 * only records the call and returns 0, so no game starts. The display test launches the real game,
 * since it depends on the environment of a process.
 */
using BurgerShop.Tests.Storage;
using BurgerShop.Tests.Support;

namespace BurgerShop.Tests.App;

public class CommandLineTests
{
    /// <summary>
    /// Adds "ran" to the error text if the callback was called, so one string shows both facts: an
    /// empty one means no error was printed and no game was started.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        GameOptions? seen = null;
        var code = CommandLine.Run(args, o =>
        {
            seen = o;
            return 0;
        }, output, error);
        return (code, output.ToString(), error.ToString() + (seen is null ? string.Empty : "ran"));
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--seed", "abc")]
    [InlineData("--exit-after", "-1")]
    [InlineData("--exit-after", "soon")]
    [InlineData("--culture", "xx-NOPE")]
    [InlineData("stray")]
    public void Bad_input_is_refused_with_a_message_and_exit_code_2(params string[] args)
    {
        var (code, _, error) = Run(args);
        Assert.Equal(2, code);
        Assert.Contains("burgershop:", error, StringComparison.Ordinal);
        Assert.DoesNotContain("ran", error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_version_option_prints_the_projects_version_and_starts_nothing()
    {
        var (code, output, error) = Run("--version");

        Assert.Equal((0, string.Empty), (code, error));
        Assert.Equal(Install.GameVersionTests.ProjectVersion(), output.Trim());
    }

    [Fact]
    public void Good_options_reach_the_game()
    {
        var output = new StringWriter();
        GameOptions? seen = null;
        // The chosen culture, tr-TR, writes decimals with a comma, yet "2.5" must still arrive as
        // 2.5f.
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

    [Fact]
    public void Without_a_display_the_window_is_not_opened_and_the_message_names_xvfb_run()
    {
        using var folder = new TempFolder();
        // Leaves out --headless, so the game has to want a window.
        var (code, error) = GameProcess.Run(["--data-dir", folder.Path], psi =>
        {
            // Both variables go, since either could lead the game to a display on a desktop
            // machine; only the child's environment changes.
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }, timeoutMs: 30_000);
        Assert.Equal(1, code);
        Assert.Contains("xvfb-run", error, StringComparison.Ordinal);
    }
}
