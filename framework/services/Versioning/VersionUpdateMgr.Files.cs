namespace Velkor;

// The formats of "version.txt" and "abfiles.txt". Whatever does not keep to them raises InvalidDataException.
public sealed partial class VersionUpdateMgr
{
    const int Kilobyte = 1024;
    const int Megabyte = 1024 * Kilobyte;

    /// <summary>The numbers of a line such as "version=1.0.4".</summary>
    public static string[] GetVersionData(string text) =>
        text.Trim().Split('=') is [_, var version, ..] && version.Split('.') is { Length: >= 3 } numbers
            ? numbers
            : throw new InvalidDataException("The version is not of the form key=major.minor.patch.");

    /// <summary>The server's files that the local list lacks or gives another md5. Lines are name=md5=length.</summary>
    public static List<FileUpdateData> GetUpdateFileDatas(string servUrl, string localPath, string[] servFiles, string[] localFiles)
    {
        var local = ReadList(localFiles);
        List<FileUpdateData> changed = [];
        foreach (var (name, (md5, lengthText)) in ReadList(servFiles))
        {
            // A list with one unreadable length is not trusted for the others either.
            if (!int.TryParse(lengthText, out int length) || length < 0)
                throw new InvalidDataException($"The length of {name} is no number of bytes.");
            if (local.TryGetValue(name, out var known) && known.Md5 == md5)
                continue;
            changed.Add(new FileUpdateData(name, md5, length, servUrl, localPath));
        }

        return changed.Sum(file => (long)file.length) <= int.MaxValue
            ? changed
            : throw new InvalidDataException("The update is too large.");
    }

    public static string GetFileSizeInfo(int size) => size switch
    {
        < Kilobyte => $"{size}B",
        < Megabyte => $"{(size + Kilobyte - 1) / Kilobyte}K",
        _ => $"{size / Megabyte}M",
    };

    static string[] LinesOf(string text) => text.TrimStart('\uFEFF').Trim() is { Length: > 0 } lines ? lines.Split('\n') : [];

    static OrderedDictionary<string, (string Md5, string Length)> ReadList(string[] lines)
    {
        OrderedDictionary<string, (string, string)> files = [];
        foreach (string line in lines)
        {
            if (line.Split('=') is not [{ Length: > 0 } name, var md5, var length, ..])
                throw new InvalidDataException($"The line '{line}' is not of the form name=md5=length.");
            if (!files.TryAdd(name, (md5, length)))
                throw new InvalidDataException($"{name} is listed twice.");
        }

        return files;
    }

    /// <summary>One file to download. It cannot be made for a name that leads out of the local folder.</summary>
    public sealed record FileUpdateData(string abName, string md5, int length, string downServUrl, string saveLoaclPath)
    {
        public string Url => downServUrl + abName;

        public string LocalPath { get; } = IOUtil.PathInside(saveLoaclPath, abName);

        /// <summary>Where the download waits, beside the file that it is to replace.</summary>
        public string DraftPath { get; } = IOUtil.PathInside(saveLoaclPath, abName + ".download");

        /// <summary>Deletes and refuses a download that is not what the list promised.</summary>
        public void CheckDraft()
        {
            string actualMd5 = MD5EncryptUtil.GetFileMD5(DraftPath);
            if (new FileInfo(DraftPath).Length == length && md5.Equals(actualMd5, StringComparison.OrdinalIgnoreCase))
                return;

            File.Delete(DraftPath);
            throw new InvalidDataException($"{abName} does not have its listed length and md5.");
        }
    }
}
