using System.Diagnostics;

namespace Shahar.Engine.Platform;

/// <summary>Opens web addresses in the system browser.</summary>
public static class Browser
{
    /// <summary>What opens an address; the program leaves the system's, tests put their own.</summary>
    public static Action<Uri> Opener { get; set; } = OpenWithSystem;

    /// <summary>Opens an http or https address; anything else, or no browser, does nothing. False when not opened.</summary>
    public static bool Open(string? address)
    {
        if (!IsWebAddress(address, out var uri)) return false;
        try
        {
            Opener(uri);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || address.Length > 2048) return false;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }

    /// <summary>Gives the opening back to the system's browser.</summary>
    internal static void RestoreSystemOpener() => Opener = OpenWithSystem;

    static void OpenWithSystem(Uri uri)
    {
        // NOTE: the address is one argument of the opener, never a shell line.
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        using var process = Process.Start(start);
    }
}
