using System.Text;

namespace Velkor;

/// <summary>
/// The two frame forms. A text frame is the envelope's JSON; a binary frame is a count byte, that many filler
/// characters, and the AES ciphertext of the JSON.
/// </summary>
public static class JsonEncryptUtil
{
    const int msgFirstLength = 1;
    const string randomKeys = "0123456789abcdefghijklmnopqrstuvwxyz";

    public static string NoEncryptJsonProto(BaseJsonProto jsonProtoMsg, Type type) => SerializeUtil.ToJson(jsonProtoMsg, type);

    public static byte[] EncryptJsonProto(BaseJsonProto jsonProtoMsg, Type type) =>
        Encrypt(jsonProtoMsg.type.Length, NoEncryptJsonProto(jsonProtoMsg, type));

    public static byte[] Encrypt(int protoLength, string json)
    {
        byte fillerLength = (byte)((protoLength + AppConst.PackageName.Length) % 256);
        return [fillerLength, .. Encoding.ASCII.GetBytes(GetRandomChars(fillerLength)), .. AESEncryptUtil.Encrypt(json)];
    }

    public static char[] GetRandomChars(int length)
    {
        char[] chars = new char[Math.Max(length, 0)];
        for (int i = 0; i < chars.Length; i++)
        {
            int index = MathUtil.CeilToInt(MathUtil.RandomZeroOne() * randomKeys.Length);
            chars[i] = randomKeys[MathUtil.ClampMinMax(index, 0, randomKeys.Length - 1)];
        }

        return chars;
    }

    public static string DecryptJsonProto(byte[] data) => Decrypt(data);

    public static string Decrypt(byte[] data) => AESEncryptUtil.Decrypt(data[(msgFirstLength + data[0])..]);
}
