using System.ComponentModel;
using System.Diagnostics;

namespace BurgerShop.Tests.App;

/// <summary>An Xvfb server of the game's window size for the tests that open the window; failing the tests that use it when Xvfb is not installed.</summary>
public sealed class VirtualDisplay : IAsyncLifetime
{
    public const string Missing = "Xvfb is not installed (build/setup.sh installs it): the window tests need it";

    private Process? xvfb;

    /// <summary>The DISPLAY value, e.g. ":99".</summary>
    public string? Display { get; private set; }

    public async Task InitializeAsync()
    {
        // Xvfb picks a free display itself and writes its number once it is ready to take clients.
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24" })
        {
            info.ArgumentList.Add(arg);
        }

        try
        {
            xvfb = Process.Start(info)!;
        }
        catch (Win32Exception e)
        {
            // Failing, not skipping: a machine without Xvfb would otherwise pass without the window ever opening.
            throw new InvalidOperationException(Missing, e);
        }

        xvfb.ErrorDataReceived += (_, _) => { };
        xvfb.BeginErrorReadLine();
        var number = (await xvfb.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)))?.Trim();
        Display = string.IsNullOrEmpty(number) ? throw new InvalidOperationException("Xvfb ended without a display") : ":" + number;
    }

    public Task DisposeAsync()
    {
        if (xvfb is not null)
        {
            xvfb.Kill();
            xvfb.WaitForExit();
            xvfb.Dispose();
        }

        return Task.CompletedTask;
    }
}
