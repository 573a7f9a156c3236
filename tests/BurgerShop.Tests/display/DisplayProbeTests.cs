/*
 * Checks DisplayProbe in two ways: Decide with a callback that plays the X server and so needs no
 * display, and CanOpenX with real display names, one that nobody serves and one served by an Xvfb
 * started here. Where Xvfb cannot be started, the last test writes a note and passes.
 */
using System.ComponentModel;
using System.Diagnostics;
using BurgerShop.Platform.Raylib;
using Xunit.Abstractions;

namespace BurgerShop.Tests.Display;

public sealed class DisplayProbeTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("", true, false)]
    [InlineData(":0", true, true)]
    [InlineData(":0", false, false)]
    public void A_display_needs_an_answering_x_server(string? display, bool xAnswers, bool expected)
    {
        // Stays null unless Decide calls back, so the last assertion can tell a server never asked
        // from one asked by name.
        string? asked = null;

        var result = DisplayProbe.Decide(display, name =>
        {
            asked = name;
            return xAnswers;
        });

        Assert.Equal(expected, result);
        Assert.Equal(string.IsNullOrEmpty(display) ? null : display, asked);
    }

    [Fact]
    public void An_x_display_nobody_serves_cannot_be_opened() => Assert.False(DisplayProbe.CanOpenX(":4327"));

    [Fact]
    public async Task A_running_x_server_can_be_opened()
    {
        // Xvfb picks a free display itself and writes its number once it is ready to take clients.
        var info = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // The 1 after -displayfd is the descriptor of standard output, which is why the number is
        // read from there.
        foreach (var arg in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "64x64x24" })
        {
            info.ArgumentList.Add(arg);
        }

        Process xvfb;
        try
        {
            xvfb = Process.Start(info)!;
        }
        catch (Win32Exception)
        {
            output.WriteLine("SKIPPED: Xvfb is not installed (build/setup.sh installs it); only the no-server case was checked");
            return;
        }

        try
        {
            // Standard error is redirected, so it has to be drained: a full pipe would block Xvfb.
            xvfb.ErrorDataReceived += (_, _) => { };
            xvfb.BeginErrorReadLine();
            // The line is null if Xvfb ends early, which the next assertion reports; silence for
            // 60 seconds throws, and the finally block still ends the process.
            var number = (await xvfb.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)))?.Trim();
            Assert.False(string.IsNullOrEmpty(number), "Xvfb ended without a display");
            Assert.True(DisplayProbe.CanOpenX($":{number}"), $"Xvfb on :{number} did not answer");
        }
        finally
        {
            xvfb.Kill();
            xvfb.WaitForExit();
            xvfb.Dispose();
        }
    }
}
