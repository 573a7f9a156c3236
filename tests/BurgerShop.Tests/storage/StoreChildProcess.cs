using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace BurgerShop.Tests.Storage;

/// <summary>
/// The BurgerShop.StoreChild program, run as a real process. Only complete lines count: a line cut short by
/// the kill was never fully printed, so the child cannot have claimed it.
/// </summary>
public sealed class StoreChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = new();
    private readonly Thread pump;

    public StoreChildProcess(string database, int firstStep)
    {
        var start = new ProcessStartInfo(Host())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            StandardOutputEncoding = Encoding.UTF8,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BurgerShop.StoreChild.dll"));
        start.ArgumentList.Add(database);
        start.ArgumentList.Add(firstStep.ToString(System.Globalization.CultureInfo.InvariantCulture));
        process = Process.Start(start) ?? throw new InvalidOperationException("the store child did not start");
        process.ErrorDataReceived += (_, e) => Errors.Append(e.Data).Append('\n');
        process.BeginErrorReadLine();
        pump = new Thread(Pump) { IsBackground = true };
        pump.Start();
    }

    /// <summary>What the child wrote to its error output, for failure messages.</summary>
    public StringBuilder Errors { get; } = new();

    /// <summary>The next complete line, or null once the child's output has ended.</summary>
    public string? NextLine()
    {
        if (lines.TryTake(out string? line, Patience))
        {
            return line;
        }

        if (lines.IsCompleted)
        {
            return null;
        }

        throw new TimeoutException($"the store child printed nothing for {Patience}; errors: {Errors}");
    }

    /// <summary>Kills the child with SIGKILL, then returns the complete lines it had printed and not yet been read.</summary>
    public List<string> KillAndDrain()
    {
        process.Kill();
        process.WaitForExit();
        pump.Join(Patience);
        return [.. lines.GetConsumingEnumerable()];
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }

        process.Dispose();
    }

    private void Pump()
    {
        var reader = process.StandardOutput;
        var buffer = new char[4096];
        var pending = new StringBuilder();
        int count;
        while ((count = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            for (int n = 0; n < count; n++)
            {
                if (buffer[n] == '\n')
                {
                    lines.Add(pending.ToString());
                    pending.Clear();
                }
                else
                {
                    pending.Append(buffer[n]);
                }
            }
        }

        lines.CompleteAdding();
    }

    private static string Host()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
        {
            return host;
        }

        string? self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.Ordinal) ? self : "dotnet";
    }
}
