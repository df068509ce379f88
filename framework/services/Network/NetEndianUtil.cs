using System.Buffers.Binary;
using System.Net;

namespace Velkor;

/// <summary>Converts between the device's byte order and the network's, which is big-endian.</summary>
public static class NetEndianUtil
{
    public static void HostToNetworkOrder(byte[] bytes)
    {
        if (NetConst.IsLittleEndian)
            Array.Reverse(bytes);
    }

    public static short HostToNetworkOrder(short host) => IPAddress.HostToNetworkOrder(host);

    public static int HostToNetworkOrder(int host) => IPAddress.HostToNetworkOrder(host);

    public static long HostToNetworkOrder(long host) => IPAddress.HostToNetworkOrder(host);

    public static void NetworkToHostOrder(byte[] bytes) => HostToNetworkOrder(bytes);

    public static short NetworkToHostOrder(short network) => IPAddress.NetworkToHostOrder(network);

    public static int NetworkToHostOrder(int network) => IPAddress.NetworkToHostOrder(network);

    public static long NetworkToHostOrder(long network) => IPAddress.NetworkToHostOrder(network);

    public static uint NetworkToHostOrder(uint network) =>
        NetConst.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(network) : network;
}
