/*
 * Checks the byte helpers against exact values: text forms of bytes, the binary stream, digests
 * and ciphers. Each test stands alone, and the fixed results pin down byte order, letter case and
 * the treatment of bad input, which a mere round trip would not show.
 */
namespace Velkor.Tests;

public class BytesTests
{
    [Fact]
    public void Bytes_go_to_text_and_back()
    {
        Assert.Equal("0A FF 00", BytesUtil.GetHexDesc([10, 255, 0]));
        Assert.Equal("10 255 0", BytesUtil.GetByteDesc([10, 255, 0]));
        Assert.Equal("", BytesUtil.GetHexDesc(null));
        Assert.Equal([10, 255, 1], BytesUtil.GetBytesByHexDesc("0A FF 101"));
        Assert.Equal([10, 44], BytesUtil.GetBytesByByteDesc("10 300"));
        // Two spaces leave an empty piece between them, which is an error and is not skipped.
        Assert.ThrowsAny<Exception>(() => BytesUtil.GetBytesByHexDesc("0A  FF"));
    }

    [Fact]
    public void The_stream_is_little_endian_and_ends_with_an_error()
    {
        var stream = new BinaryMemoryStream();
        stream.WriteShort(-2);
        stream.WriteUTF8String("é");
        stream.WriteFloat(1);
        // A string is preceded by its length in two bytes. Here 32768 letters of two bytes each
        // make 65536, one more than fits, and the failed write must leave nothing in the stream.
        Assert.Throws<ArgumentException>(() => stream.WriteUTF8String(new string('é', 32768)));
        stream.CombineByteArray([2], [1]);
        Assert.Equal("FE FF 02 00 C3 A9 00 00 80 3F 02 01", BytesUtil.GetHexDesc(stream.ToArray()));

        // Writing and reading share one position, so it goes back to the start first. ReadBool
        // meets the byte 2 and gives false. One byte is then left, too few for ReadInt.
        stream.Position = 0;
        Assert.Equal((-2, "é", 1f, false), (stream.ReadShort(), stream.ReadUTF8String(), stream.ReadFloat(), stream.ReadBool()));
        Assert.Throws<EndOfStreamException>(() => stream.ReadInt());
        // The length says five bytes but only one follows.
        Assert.Throws<EndOfStreamException>(new BinaryMemoryStream([5, 0, 65]).ReadUTF8String);
    }

    [Fact]
    public void A_text_digest_is_upper_case_and_a_file_digest_lower_case()
    {
        using var run = new HeadlessRun();
        string file = Application.DataFolder + "/abc";
        Assert.StartsWith("GetFileMD5 fail error: ", Assert.Throws<IOException>(() => MD5EncryptUtil.GetFileMD5(file)).Message);
        File.WriteAllText(file, "abc");

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5EncryptUtil.GetFileMD5(file));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5EncryptUtil.GetStringMD5("abc"));
        // Empty text gives null instead of a digest.
        Assert.Null(MD5EncryptUtil.GetStringMD5(""));
    }

    [Fact]
    public void The_ciphers_give_back_what_they_took()
    {
        byte[] plain = Convert.FromHexString("0123456789ABCDEF"), key = Convert.FromHexString("133457799BBCDFF1");
        byte[] secret = DESEncryptUtil.Encrypt(plain, key, new byte[8]);
        // The result may be longer than the eight bytes put in, so only its first block is
        // compared.
        Assert.StartsWith("85278D7EC514744A", Convert.ToHexString(secret));
        Assert.Equal(plain, DESEncryptUtil.Decrypt(secret, key, new byte[8]));

        RSAEncryptUtil.GenerateKey(out string privateKey, out string publicKey);
        // In the XML form of an RSA key, the element D holds the private exponent, which the
        // public key must not contain.
        Assert.DoesNotContain("<D>", publicKey);
        Assert.Equal(plain, RSAEncryptUtil.Decrypt(RSAEncryptUtil.Encrypt(plain, publicKey), privateKey));
    }
}
