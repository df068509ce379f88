using System.Net.NetworkInformation;

namespace Velkor;

public static class NetUtil
{
    /// <summary>
    /// Whether the address is an http or https one. The server names addresses, and has no business naming a file or a
    /// program of this device.
    /// </summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static uint GetVerificationCode() => 0;

    public static List<string> GetMacList() =>
    [
        .. NetworkInterface.GetAllNetworkInterfaces()
            .Select(adapter => adapter.GetPhysicalAddress().ToString())
            .Where(address => address.Length > 0),
    ];

    public static string GetToServerdMac() => GetMacList() is [var first, ..] ? first : DeviceConst.DeviceIdentifier;
}
