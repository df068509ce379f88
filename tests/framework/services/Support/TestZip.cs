/*
 * Builds small archives for tests, creating the target folder if needed and replacing a file
 * already at the path.
 */
using System.IO.Compression;
using System.Text;

namespace Velkor.Tests;

static class TestZip
{
    /// <summary>Writes an archive of uncompressed texts, without entries for their folders.</summary>
    public static void Write(string path, params (string Name, string Text)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var archive = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            // Closed at the end of each round, because an archive being created allows one open
            // entry at a time.
            using var content = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
            content.Write(Encoding.UTF8.GetBytes(text));
        }
    }
}
