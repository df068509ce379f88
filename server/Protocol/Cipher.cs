/*
 * Encrypts and decrypts whole messages with one key and vector fixed at construction, making a new
 * Aes for each call so that calls share no cipher object.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tallyon.Server;

/// <summary>AES-128 in CBC mode with zero padding, as binary frames and the table file use it.</summary>
sealed class Cipher
{
    readonly byte[] key;
    readonly byte[] vector;

    public Cipher(string key, string vector)
    {
        this.key = Encoding.UTF8.GetBytes(key);
        this.vector = Encoding.UTF8.GetBytes(vector);
        // Lengths are in UTF-8 bytes: 16 characters of which one is "é" make 17 bytes and are
        // refused.
        if (this.key.Length != 16 || this.vector.Length != 16)
            throw new ServerStartException("The cipher key and vector must each be 16 characters.");
    }

    public byte[] Encrypt(ReadOnlySpan<byte> text)
    {
        using var aes = Create();
        return aes.EncryptCbc(text, vector, PaddingMode.Zeros);
    }

    public ReadOnlyMemory<byte> Decrypt(ReadOnlySpan<byte> data)
    {
        using var aes = Create();
        // Zero padding does not record its length, so every trailing zero byte is cut; a text that
        // itself ended in one would lose it, which JSON never does.
        return aes.DecryptCbc(data, vector, PaddingMode.None).AsMemory().TrimEnd((byte)0);
    }

    Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
