using System.Security.Cryptography;

namespace Velkor.Tests;

public class EncodingTests
{
    const string Key = "TestKey_16_chars";
    const string Vector = "TestVector16char";

    // Made by filling the text's last block with zeros and piping it through
    // openssl enc -aes-128-cbc -nopad -base64 -K <key in hex> -iv <vector in hex>
    [Theory]
    [InlineData("abc", "Z7w5ANbcUJLwkLQf6qq2Wg==")]
    [InlineData("0123456789abcdef", "Zmn/El1MP5/nkgDWmiJbow==")]
    [InlineData("""{"name":"héllo wörld","n":12345}""", "FMYAKU5lrxEiGSzRuDNxtl6L78yN7+/5WHCRdmGVy2oYjdzonucYagbQGwPBU7zk")]
    [InlineData("", "")]
    public void The_cipher_form_matches_openssl(string text, string stored)
    {
        Assert.Equal(stored, Base64EncodeUtil.Base64EncodeString(AESEncryptUtil.Encrypt(text, Key, Vector)));
        Assert.Equal(text, AESEncryptUtil.Decrypt(Base64EncodeUtil.Base64DecodeBytes(stored), Key, Vector));
    }

    [Fact]
    public void A_broken_block_is_an_error() =>
        Assert.Throws<CryptographicException>(() => AESEncryptUtil.Decrypt(new byte[17], Key, Vector));

    [Fact]
    public void Json_is_compact_keeps_nulls_and_writes_the_twelve_hour_clock() => Assert.Equal(
        """{"name":null,"day":1,"at":"2020/07/16 01:05:09"}""",
        SerializeUtil.ToJson(new { name = (string?)null, day = DayOfWeek.Monday, at = new DateTime(2020, 7, 16, 13, 5, 9) }));
}
