using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Says whether a window can be opened at all. raylib's window layer takes the whole process down
/// with a segfault when there is no display, so the game asks first and exits with a message.
/// </summary>
public static partial class DisplayProbe
{
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }

        return Decide(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"), CanOpenX);
    }

    /// <summary>An X display named in DISPLAY must really answer; a Wayland session alone is trusted.</summary>
    internal static bool Decide(string? display, string? waylandDisplay, Func<string, bool> canOpenX)
    {
        if (string.IsNullOrEmpty(display))
        {
            return !string.IsNullOrEmpty(waylandDisplay);
        }

        return canOpenX(display);
    }

    /// <summary>Connects to the X server <paramref name="display"/> (e.g. ":0") and hangs up again.</summary>
    internal static bool CanOpenX(string display)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
