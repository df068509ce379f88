using System.Security.Cryptography;
using System.Text;

namespace Velkor;

public static class MD5EncryptUtil
{
    /// <summary>In upper case; null for a null or empty text.</summary>
    public static string? GetStringMD5(string? str) =>
        string.IsNullOrEmpty(str) ? null : Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>In lower case.</summary>
    public static string GetFileMD5(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception error)
        {
            throw new IOException("GetFileMD5 fail error: " + error.Message, error);
        }
    }
}
