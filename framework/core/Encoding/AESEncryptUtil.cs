using System.Security.Cryptography;

namespace Velkor;

/// <summary>
/// AES-CBC over UTF-8 text. The server and the stored files expect zero padding and a fixed vector, so the text must
/// not contain a NUL.
/// </summary>
public static class AESEncryptUtil
{
    public const int byteMatrixSize = 16;
    public const string zeroString = "\0";

    public static byte[] Encrypt(string text) => Encrypt(text, EncryptConst.AES_Key, EncryptConst.AES_IVector);

    public static byte[] Encrypt(string text, string key, string iVector)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(EncodeConst.UTF8.GetBytes(text), EncodeConst.UTF8.GetBytes(iVector), PaddingMode.Zeros);
    }

    public static string Decrypt(byte[] bytes) => Decrypt(bytes, EncryptConst.AES_Key, EncryptConst.AES_IVector);

    public static string Decrypt(byte[] bytes, string key, string iVector)
    {
        using var aes = Create(key);
        string text = EncodeConst.UTF8.GetString(aes.DecryptCbc(bytes, EncodeConst.UTF8.GetBytes(iVector), PaddingMode.Zeros));
        int padding = text.IndexOf(zeroString, StringComparison.Ordinal);
        return padding > 0 ? text[..padding] : text;
    }

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = EncodeConst.UTF8.GetBytes(key);
        return aes;
    }
}
