namespace Shahar.Engine.Platform;

/// <summary>Whether the machine can reach the internet, as far as the game needs to know.</summary>
public static class Network
{
    /// <summary>Answers whether the internet is reachable; the program sets the real check, tests a fake.</summary>
    public static Func<bool> Reachability { get; set; } = HasNetworkInterface;

    /// <summary>True when the internet looks reachable.</summary>
    public static bool IsReachable
    {
        get
        {
            try
            {
                return Reachability();
            }
            catch (Exception e) when (e is System.Net.NetworkInformation.NetworkInformationException or InvalidOperationException)
            {
                return false;
            }
        }
    }

    /// <summary>Gives the answer back to the real check.</summary>
    internal static void RestoreSystemCheck() => Reachability = HasNetworkInterface;

    // NOTE: no request is sent: an interface that is up, other than loopback, counts as reachable.
    static bool HasNetworkInterface() =>
        System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces().Any(n =>
            n.OperationalStatus == System.Net.NetworkInformation.OperationalStatus.Up &&
            n.NetworkInterfaceType != System.Net.NetworkInformation.NetworkInterfaceType.Loopback);
}
