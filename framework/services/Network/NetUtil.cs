using System.Net.NetworkInformation;

namespace Velkor;

public static class NetUtil
{
    public static uint GetVerificationCode() => 0;

    public static List<string> GetMacList() =>
    [
        .. NetworkInterface.GetAllNetworkInterfaces()
            .Select(adapter => adapter.GetPhysicalAddress().ToString())
            .Where(address => address.Length > 0),
    ];

    public static string GetToServerdMac() => GetMacList() is [var first, ..] ? first : DeviceConst.DeviceIdentifier;
}
