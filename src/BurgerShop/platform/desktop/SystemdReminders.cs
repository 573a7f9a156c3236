using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Hands reminders to a Linux desktop as systemd user timers that run notify-send, so a reminder still appears
/// after the game has closed. Nothing goes through a shell: the title and the text are arguments of their own.
/// </summary>
public sealed class SystemdReminders
{
    public const string SystemdRun = "systemd-run";

    public const string NotifySend = "notify-send";

    public const string Systemctl = "systemctl";

    /// <summary>The units of the game's reminders are named with this and a number of their own.</summary>
    public const string UnitPrefix = "burgershop-reminder-";

    /// <summary>How long systemd-run may take to set up a timer before it is killed.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private readonly string? systemdRunPath;
    private readonly string? notifySendPath;
    private readonly string? systemctlPath;
    private readonly Func<ProcessStartInfo, bool> run;

    /// <param name="searchPath">The PATH to look for both tools in.</param>
    /// <param name="run">Runs a command and tells whether it succeeded; tests hand in their own.</param>
    public SystemdReminders(string? searchPath, Func<ProcessStartInfo, bool>? run = null)
    {
        systemdRunPath = HelperProgram.Find(SystemdRun, searchPath);
        systemctlPath = HelperProgram.Find(Systemctl, searchPath);
        notifySendPath = HelperProgram.Find(NotifySend, searchPath);
        IsAvailable = systemdRunPath is not null && notifySendPath is not null;
        this.run = run ?? (command => RunCommand(command, Timeout));
    }

    /// <summary>True when both systemd-run and notify-send are on the PATH.</summary>
    public bool IsAvailable { get; }

    /// <summary>The service of this machine, or null where there is no systemd to ask.</summary>
    public static SystemdReminders? ForThisMachine() =>
        OperatingSystem.IsLinux() ? new SystemdReminders(Environment.GetEnvironmentVariable("PATH")) : null;

    /// <summary>The systemd-run call that shows the reminder at <paramref name="fireTime"/>, as seen from <paramref name="now"/>.</summary>
    public ProcessStartInfo Command(string title, string text, DateTime fireTime, DateTime now)
    {
        if (systemdRunPath is null || notifySendPath is null)
        {
            throw new InvalidOperationException($"{SystemdRun} or {NotifySend} is not on the PATH");
        }

        // Through universal time, so the timer fires at the asked wall-clock time across a daylight-saving change.
        double seconds = Math.Round((fireTime.ToUniversalTime() - now.ToUniversalTime()).TotalSeconds, MidpointRounding.AwayFromZero);
        long delay = Math.Max(1, (long)seconds);

        // Full paths, for both: the timer's own search path is the user manager's, not the one looked in here.
        var command = new ProcessStartInfo(systemdRunPath)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in new[]
        {
            "--user",
            "--on-active=" + delay.ToString(CultureInfo.InvariantCulture) + "s",
            "--timer-property=AccuracySec=1min",
            "--unit=" + UnitPrefix + Guid.NewGuid().ToString("N"),
            notifySendPath,
            "--app-name=BurgerShop",
            // Ends notify-send's options, so a text that starts with "-" is shown rather than read as a switch.
            "--",
            title,
            text,
        })
        {
            command.ArgumentList.Add(argument);
        }

        return command;
    }

    /// <summary>
    /// The systemctl call that stops every reminder timer of the game that is still waiting (and so unloads
    /// it, as a timer made by systemd-run is transient); null where there is no systemctl.
    /// </summary>
    public ProcessStartInfo? CancelCommand()
    {
        if (systemctlPath is null)
        {
            return null;
        }

        var command = new ProcessStartInfo(systemctlPath)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { "--user", "stop", UnitPrefix + "*.timer", UnitPrefix + "*.service" })
        {
            command.ArgumentList.Add(argument);
        }

        return command;
    }

    public bool Run(ProcessStartInfo command) => run(command);

    /// <summary>Runs a command to its end, draining its output; false if it cannot start, fails or outlives the timeout.</summary>
    public static bool RunCommand(ProcessStartInfo command, TimeSpan timeout)
    {
        Process? process;
        try
        {
            process = Process.Start(command);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }

        if (process is null)
        {
            return false;
        }

        using (process)
        {
            // Unread output fills the pipe and stalls the child, so both streams are read to their end.
            var output = command.RedirectStandardOutput ? process.StandardOutput.ReadToEndAsync() : Task.FromResult(string.Empty);
            var errors = command.RedirectStandardError ? process.StandardError.ReadToEndAsync() : Task.FromResult(string.Empty);
            if (command.RedirectStandardInput)
            {
                process.StandardInput.Close();
            }

            if (!process.WaitForExit(timeout))
            {
                try
                {
                    process.Kill(entireProcessTree: true);
                }
                catch (InvalidOperationException)
                {
                    // It ended on its own in the meantime.
                }

                return false;
            }

            process.WaitForExit();
            Task.WaitAll(output, errors);
            return process.ExitCode == 0;
        }
    }
}
