using System.Text;

namespace Velkor;

public static class BytesUtil
{
    public static Encoding TextEncode => Encoding.UTF8;

    public static byte[] Concat(byte[] bytes1, byte[] bytes2) => [.. bytes1, .. bytes2];

    public static byte[] String2Bytes(string str) => TextEncode.GetBytes(str);

    public static string Bytes2String(byte[] bytes) => TextEncode.GetString(bytes);

    /// <summary>As in "0A FF 00".</summary>
    public static string GetHexDesc(byte[]? bytes) => string.Join(' ', (bytes ?? []).Select(value => $"{value:X2}"));

    /// <summary>As in "10 255 0".</summary>
    public static string GetByteDesc(byte[]? bytes) => string.Join(' ', bytes ?? []);

    public static byte[] GetBytesByHexDesc(string desc) => Parse(desc, 16);

    public static byte[] GetBytesByByteDesc(string desc) => Parse(desc, 10);

    // Each number keeps its low eight bits.
    static byte[] Parse(string desc, int radix) => [.. desc.Split(' ').Select(piece => (byte)Convert.ToInt32(piece, radix))];
}
