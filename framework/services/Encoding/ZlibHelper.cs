using System.IO.Compression;
using System.Text;

namespace Velkor;

/// <summary>The zlib format for bytes, and for text as Base64 of its compressed UTF-8.</summary>
public static class ZlibHelper
{
    public const int Zlib_Buffer_Size = 10000;

    public static string CompressString(string sourceString, int compressRate) =>
        Convert.ToBase64String(CompressBytes(Encoding.UTF8.GetBytes(sourceString), compressRate));

    public static string DecompressString(string sourceString) =>
        Encoding.UTF8.GetString(DeCompressBytes(Convert.FromBase64String(sourceString)));

    /// <param name="compressRate">From 0 (stored) to 9 (smallest); -1 is the library's default.</param>
    public static byte[] CompressBytes(byte[] orgBytes, int compressRate)
    {
        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = compressRate }))
            CopyStream(new MemoryStream(orgBytes), deflater);
        return output.ToArray();
    }

    public static byte[] DeCompressBytes(byte[] compressedBytes)
    {
        using var inflater = new ZLibStream(new MemoryStream(compressedBytes), CompressionMode.Decompress);
        using var output = new MemoryStream();
        CopyStream(inflater, output);
        return output.ToArray();
    }

    public static void CopyStream(Stream input, Stream output)
    {
        input.CopyTo(output, Zlib_Buffer_Size);
        output.Flush();
    }

    /// <summary>Decodes the bytes as UTF-8; nothing is inflated.</summary>
    public static string GetStringByGZIPData(byte[] zipData) => Encoding.UTF8.GetString(zipData);
}
