using System.Text;
using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace Velkor;

/// <summary>Packs folders into ZIP archives and extracts them.</summary>
public static class GZipHelper
{
    public const int Level = 5;

    const int BlockSize = 2048;

    static StringCodec nameCodec = StringCodec.Default;

    /// <summary>Entry names are UTF-8, also where the archive does not say so.</summary>
    public static void SetCode() => nameCodec = StringCodec.FromEncoding(Encoding.UTF8);

    /// <summary>False when the archive is missing, and, with the cause logged, when it cannot be extracted whole.</summary>
    public static bool UnZip(string fileToUnZip, string zipedFolder, string? password = null)
    {
        SetCode();
        if (!File.Exists(fileToUnZip))
            return false;

        try
        {
            OwnFiles.CreateFolder(zipedFolder);
            using var archive = new ZipFile(fileToUnZip, nameCodec) { Password = password };

            // Every name is checked before the first file is written.
            var targets = archive.Cast<ZipEntry>()
                .Where(entry => entry.Name.Length > 0)
                .Select(entry => (Entry: entry, Path: IOUtil.PathInside(zipedFolder, entry.Name)))
                .ToList();
            foreach (var (entry, path) in targets)
            {
                if (entry.Name is [.., '/' or '\\'])
                    OwnFiles.CreateFolder(path);
                else
                    Extract(archive, entry, path);
            }

            return true;
        }
        catch (Exception error)
        {
            LogUtil.LogError(error);
            return false;
        }
        finally
        {
            GC.Collect();
        }
    }

    /// <summary>Archives the folder under its own name, without ".meta" files. False unless all of it could be read.</summary>
    public static bool ZipAll(string folderToZip, string zipedFile)
    {
        SetCode();
        if (!Directory.Exists(folderToZip))
            return false;

        using var zipStream = new ZipOutputStream(OwnFiles.Create(zipedFile), nameCodec);
        zipStream.SetLevel(Level);
        bool isWhole = new ZipRecursiver(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folderToZip)), zipStream).Zip();
        GC.Collect();
        return isWhole;
    }

    static void Extract(ZipFile archive, ZipEntry entry, string path)
    {
        OwnFiles.CreateFolder(Path.GetDirectoryName(path)!);
        using var content = archive.GetInputStream(entry);
        using var file = OwnFiles.Create(path);
        var checksum = new Crc32();
        var block = new byte[BlockSize];
        while (content.Read(block) is > 0 and var count)
        {
            checksum.Update(new ArraySegment<byte>(block, 0, count));
            file.Write(block, 0, count);
        }

        // An AES entry has no checksum: the library authenticates it instead.
        if (entry.AESKeySize == 0 && checksum.Value != entry.Crc)
            throw new InvalidDataException($"The entry {entry.Name} is damaged.");
    }

    sealed class ZipRecursiver(string folderToZip, ZipOutputStream zipStream)
    {
        readonly string startFolderName = Path.GetFileName(folderToZip);

        public bool Zip() => Recursive(folderToZip);

        bool Recursive(string currentFolderToZip)
        {
            bool filesAdded = TryAddFiles(currentFolderToZip);
            return Directory.GetDirectories(currentFolderToZip).All(Recursive) && filesAdded;
        }

        bool TryAddFiles(string folder)
        {
            string name = $"{startFolderName}{folder[folderToZip.Length..].Replace('\\', '/')}/";
            try
            {
                Add(name, []);
                foreach (string file in Directory.GetFiles(folder).Where(file => Path.GetExtension(file) != ".meta"))
                    Add(name + Path.GetFileName(file), File.ReadAllBytes(file));
                return true;
            }
            catch (Exception error) when (AtomicFile.IsFileError(error) || error is ZipException)
            {
                return false;
            }
        }

        void Add(string name, byte[] bytes)
        {
            zipStream.PutNextEntry(new ZipEntry(name) { DateTime = Time.Now, Size = bytes.Length, IsUnicodeText = true });
            zipStream.Write(bytes);
        }
    }
}
