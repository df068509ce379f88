using System.Text;

namespace Velkor;

/// <summary>Obscures bytes with a repeating key; it keeps no secret. Every operation changes the array it is given.</summary>
public static class XorEncryptUtil
{
    static readonly byte[] key = [0x5B, 0xC2, 0x17, 0x8E, 0x3D, 0xF4, 0x69, 0xA0, 0x2F, 0xD6, 0x71, 0x9C];

    public static byte[] Encrypt(byte[] buffer)
    {
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] ^= key[i % key.Length];
        return buffer;
    }

    public static byte[] Decrypt(byte[] buffer) => Encrypt(buffer);

    public static string EncryptString(byte[] buffer) => Encoding.UTF8.GetString(Encrypt(buffer));

    public static string DecryptString(byte[] buffer) => Encoding.UTF8.GetString(Decrypt(buffer));
}
