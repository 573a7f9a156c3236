using System.Text;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// On Windows, what the game prints into a pipe or a file is encoded in the console's code page, and every
/// character outside it becomes "?": the save listed into a file would have its Turkish keys and its Chinese,
/// Japanese, Korean and Russian texts changed, and a message naming a folder under a non-Latin user name would
/// name another. There a redirected output and error get UTF-8, as on the other systems; a console keeps
/// the code page its user chose.
/// </summary>
public static class RedirectedConsole
{
    public static void UseUtf8()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        if (Console.IsOutputRedirected)
        {
            Console.SetOut(Utf8(Console.OpenStandardOutput()));
        }

        if (Console.IsErrorRedirected)
        {
            Console.SetError(Utf8(Console.OpenStandardError()));
        }
    }

    private static TextWriter Utf8(Stream stream) => new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
}
