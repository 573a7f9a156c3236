using System.Runtime.InteropServices;

namespace BurgerShop.Platform.Raylib;

/// <summary>
/// Says whether a window can be opened at all. raylib's window layer takes the whole process down
/// with a segfault when there is no display, so the game asks first and exits with a message.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>
    /// The size of the X screen (all its monitors together) the last probe found, null before one found it. Asked
    /// while the probe has the display open anyway: a connection of its own later, with the start's workers
    /// running, crashed the window's start now and then.
    /// </summary>
    public static (int Width, int Height)? ScreenSize { get; private set; }

    // The probe's connection, kept open until the window has shown its first frame: an X server answers a
    // new connection only once it has let go of a closed one, which under load took 35 to 55 ms, and the
    // window's own connection came right after the probe's.
    private static IntPtr kept;

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }

        return Decide(Environment.GetEnvironmentVariable("DISPLAY"), display => CanOpenX(display, keep: true));
    }

    /// <summary>
    /// An X display named in DISPLAY must really answer. The raylib the game ships speaks only X11, so a Wayland
    /// session counts through its X server (XWayland, which sets DISPLAY); WAYLAND_DISPLAY alone is no display.
    /// </summary>
    internal static bool Decide(string? display, Func<string, bool> canOpenX) => !string.IsNullOrEmpty(display) && canOpenX(display);

    /// <summary>A Wayland session without an X server for it: the no-display message says why.</summary>
    public static bool WaylandWithoutX() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Connects to the X server <paramref name="display"/> (e.g. ":0") and hangs up again, or with
    /// <paramref name="keep"/> later (see <see cref="Release"/>).
    /// </summary>
    internal static bool CanOpenX(string display, bool keep = false)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
            {
                return false;
            }

            var screen = XDefaultScreen(connection);
            ScreenSize = (XDisplayWidth(connection, screen), XDisplayHeight(connection, screen));
            var earlier = keep ? Interlocked.Exchange(ref kept, connection) : connection;
            if (earlier != IntPtr.Zero)
            {
                _ = XCloseDisplay(earlier);
            }

            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>Hangs up the probe's connection, once the window has its own and has shown a frame; a second call does nothing.</summary>
    public static void Release()
    {
        var connection = Interlocked.Exchange(ref kept, IntPtr.Zero);
        if (connection != IntPtr.Zero)
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
