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

    public static bool TryOpen(string? url, out string why)
    {
        if (!IsSafeWebAddress(url))
        {
            why = "only http and https addresses are opened";
            return false;
        }

        var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe")
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        psi.UseShellExecute = false;
        psi.ArgumentList.Add(new Uri(url!).AbsoluteUri);
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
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
}
