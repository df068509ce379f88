using System.Security.Cryptography;

namespace Velkor;

/// <summary>DES in CBC mode with PKCS #7 padding. The key and the vector have eight bytes each.</summary>
public static class DESEncryptUtil
{
    public static byte[] Encrypt(byte[] data, byte[] desrgbKey, byte[] desrgbIV)
    {
        using var des = DES.Create();
        des.Key = desrgbKey;
        return des.EncryptCbc(data, desrgbIV);
    }

    public static byte[] Decrypt(byte[] data, byte[] desrgbKey, byte[] desrgbIV)
    {
        using var des = DES.Create();
        des.Key = desrgbKey;
        return des.DecryptCbc(data, desrgbIV);
    }
}
