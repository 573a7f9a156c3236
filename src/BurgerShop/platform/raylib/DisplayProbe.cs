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

        return Decide(Environment.GetEnvironmentVariable("DISPLAY"), CanOpenX);
    }

    /// <summary>
    /// An X display named in DISPLAY must really answer. The raylib the game ships speaks only X11, so a Wayland
    /// session counts through its X server (XWayland, which sets DISPLAY); WAYLAND_DISPLAY alone is no display.
    /// </summary>
    internal static bool Decide(string? display, Func<string, bool> canOpenX) => !string.IsNullOrEmpty(display) && canOpenX(display);

    /// <summary>A Wayland session without an X server for it: the no-display message says why.</summary>
    public static bool WaylandWithoutX() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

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
