/*
 * Sets up crash logging and console output, then lets CommandLine.Run call Launcher.Run with the
 * options.
 */
using BurgerShop.Platform.Desktop;

namespace BurgerShop;

public static class Program
{
    public static int Main(string[] args)
    {
        EarlyCrashLog.Watch(args);
        // Precedes the reads of Console.Out and Console.Error below, so they see any change made
        // here.
        RedirectedConsole.UseUtf8();
        return CommandLine.Run(args, options => Launcher.Run(options, Console.Out, Console.Error), Console.Out, Console.Error);
    }
}
