using System.Text;

namespace Velkor;

public static class Base64EncodeUtil
{
    public static string Base64Encode(string source) => Base64Encode(EncodeConst.UTF8, source);

    public static string Base64Encode(Encoding encoding, string source) => Base64EncodeString(encoding.GetBytes(source));

    public static string Base64Decode(string result) => Base64Decode(EncodeConst.UTF8, result);

    public static string Base64Decode(Encoding encoding, string result) => encoding.GetString(Base64DecodeBytes(result));

    public static string Base64EncodeUTF8NoBOM(string source) => Base64Encode(EncodeConst.UTF8_NoBOM, source);

    public static string Base64DecodeUTF8NoBOM(string result) => Base64Decode(EncodeConst.UTF8_NoBOM, result);

    public static string Base64EncodeString(byte[] source) => Convert.ToBase64String(source);

    public static byte[] Base64DecodeBytes(string result) => Convert.FromBase64String(result);
}
