using System.Diagnostics;

namespace BurgerShop.Tests.Support;

/// <summary>The built game run as a process of its own, to its end: for what only a real start shows (exit codes, messages, the window).</summary>
internal static class GameProcess
{
    /// <summary>
    /// Runs the game with <paramref name="args"/>, started through <paramref name="launcher"/> (a command that
    /// ends by running what follows it) when one is given; returns the exit code and what it printed as errors.
    /// </summary>
    public static (int Code, string Error) Run(IEnumerable<string> args, Action<ProcessStartInfo>? prepare = null, IEnumerable<string>? launcher = null, int timeoutMs = 60_000)
    {
        var (code, _, error) = RunForOutput(args, prepare, launcher, timeoutMs);
        return (code, error);
    }

    /// <summary>As <see cref="Run"/>, with what the game printed as output too.</summary>
    public static (int Code, string Output, string Error) RunForOutput(IEnumerable<string> args, Action<ProcessStartInfo>? prepare = null, IEnumerable<string>? launcher = null, int timeoutMs = 60_000)
    {
        var command = (launcher ?? []).Concat(["dotnet", typeof(Program).Assembly.Location]).Concat(args).ToList();
        var psi = new ProcessStartInfo(command[0]) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in command.Skip(1))
        {
            psi.ArgumentList.Add(a);
        }

        prepare?.Invoke(psi);
        using var p = Process.Start(psi)!;
        var error = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEndAsync();

        // A game that hangs is stopped, so the test fails instead of waiting for ever on its output.
        if (!p.WaitForExit(timeoutMs))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            Assert.Fail("the game did not end in time: " + error.Result);
        }

        p.WaitForExit();
        return (p.ExitCode, output.Result, error.Result);
    }
}
