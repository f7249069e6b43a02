using System.ComponentModel;
using System.Diagnostics;

namespace Game.Platform;

/// <summary>
/// Opens store and community pages in the system browser. Only absolute http and https addresses
/// are opened; anything else (files, other schemes, relative or empty text) is refused with a log
/// line. A missing browser is logged, never thrown.
/// </summary>
public static class UrlOpener
{
    /// <summary>Hands a checked absolute address to the system; replaceable for tests and other hosts.</summary>
    public static Action<string> Opener { get; set; } = OpenInSystemBrowser;

    /// <summary>Whether <paramref name="url"/> is an absolute http or https address with a host.</summary>
    public static bool IsOpenable(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || url.Trim() != url)
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var parsed) ||
            (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) ||
            string.IsNullOrEmpty(parsed.Host))
        {
            return false;
        }

        uri = parsed;
        return true;
    }

    /// <summary>Opens the page; false when the address was refused or the opener failed.</summary>
    public static bool Open(string? url)
    {
        if (!IsOpenable(url, out var uri))
        {
            Log.Warning(string.IsNullOrEmpty(url)
                ? "[UrlOpener] -> Open : no address is set for this page"
                : $"[UrlOpener] -> Open : refused '{Printable(url)}', only http and https addresses are opened");
            return false;
        }

        try
        {
            Opener(uri!.AbsoluteUri);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Log.Error($"[UrlOpener] -> Open : no browser could open the page ({e.GetType().Name}: {e.Message})");
            return false;
        }
    }

    // A refused address is shown in the log in a short form without control characters.
    private static string Printable(string url)
    {
        var chars = url.Take(120).Select(c => char.IsControl(c) ? '?' : c).ToArray();
        return new string(chars) + (url.Length > 120 ? "..." : string.Empty);
    }

    private static void OpenInSystemBrowser(string url)
    {
        // The address goes as one argument, never through a shell, so nothing in it is interpreted.
        var start = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { url } }
            : new ProcessStartInfo(url) { UseShellExecute = true };
        using var process = Process.Start(start);
    }
}
