using System.Diagnostics;

namespace BurgerShop.Platform.Desktop;

/// <summary>
/// Opens a web address in the player's browser. Only absolute http and https addresses are opened, and the
/// address goes to the opener as one argument, never through a shell, so a stored text cannot run a command.
/// </summary>
public static class UrlOpener
{
    public static bool IsSafeWebAddress(string? url) =>
        !string.IsNullOrWhiteSpace(url) &&
        Uri.TryCreate(url, UriKind.Absolute, out var uri) &&
        (string.Equals(uri.Scheme, Uri.UriSchemeHttp, StringComparison.Ordinal) || string.Equals(uri.Scheme, Uri.UriSchemeHttps, StringComparison.Ordinal)) &&
        !string.IsNullOrEmpty(uri.Host);

    public static bool TryOpen(string? url, out string why) => TryOpen(url, Environment.GetEnvironmentVariable("PATH"), out why);

    /// <param name="searchPath">The PATH the opener is looked for in.</param>
    public static bool TryOpen(string? url, string? searchPath, out string why)
    {
        if (!IsSafeWebAddress(url))
        {
            why = "only http and https addresses are opened";
            return false;
        }

        var psi = Command(new Uri(url!), searchPath);
        if (psi is null)
        {
            why = "no program to open web addresses with was found on the PATH";
            return false;
        }

        try
        {
            using var p = Process.Start(psi);
            why = string.Empty;
            return p is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            why = e.Message;
            return false;
        }
    }

    /// <summary>The opener's call for <paramref name="address"/>, by its full path; null when there is none.</summary>
    public static ProcessStartInfo? Command(Uri address, string? searchPath)
    {
        var opener = OperatingSystem.IsWindows() ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "explorer.exe")
            : HelperProgram.Find(OperatingSystem.IsMacOS() ? "open" : "xdg-open", searchPath);
        if (opener is null)
        {
            return null;
        }

        var psi = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(address.AbsoluteUri);
        return psi;
    }
}
