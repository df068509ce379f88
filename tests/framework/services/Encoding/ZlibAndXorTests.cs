/*
 * Checks that ZlibHelper and XorEncryptUtil undo their own output, and that ZlibHelper reads a
 * fixed zlib text and throws on input of another form.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class ZlibAndXorTests
{
    [Theory]
    [InlineData("")]
    [InlineData("配置 tables ✓")]
    public void Compressed_text_comes_back_unchanged(string text) =>
        Assert.Equal(text, ZlibHelper.DecompressString(ZlibHelper.CompressString(text, 6)));

    [Fact]
    public void The_published_zlib_form_is_read_and_anything_else_refused()
    {
        Assert.Equal("hello", ZlibHelper.DecompressString("eJzLSM3JyQcABiwCFQ=="));
        Assert.ThrowsAny<Exception>(() => ZlibHelper.DecompressString("aGVsbG8="));
    }

    [Fact]
    public void The_xor_key_repeats_after_twelve_bytes_and_undoes_itself()
    {
        // XOR with zero leaves the key byte itself, so bytes 0 and 12 of the output show directly
        // that the key starts over.
        byte[] bytes = XorEncryptUtil.Encrypt(new byte[13]);

        Assert.True(bytes[0] != 0 && bytes[0] == bytes[12]);
        Assert.Equal(new byte[13], XorEncryptUtil.Decrypt(bytes));
    }
}
