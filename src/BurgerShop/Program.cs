/*
 * Passes the launcher to the command line as a callback; its result is the exit code.
 */
namespace BurgerShop;

public static class Program
{
    public static int Main(string[] args) =>
        CommandLine.Run(args, options => Launcher.Run(options, Console.Out, Console.Error), Console.Out, Console.Error);
}
