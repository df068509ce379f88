using System.Runtime.Versioning;

namespace Tallyon.Game.Tests;

public sealed class StoredFileModeTests
{
    const UnixFileMode OldFileMode = (UnixFileMode)0b110_100_100;
    const UnixFileMode OldFolderMode = (UnixFileMode)0b111_101_101;
    const string OwnMode = " (folder 700|file 600)$";

    /// <summary>
    /// Looks at every file and folder under <paramref name="top"/> while the game runs, when the server's journal is open
    /// too. Answers their paths, kinds and modes in octal, the folder itself first.
    /// </summary>
    /// <param name="phone">A number to bind first, which the server then stores.</param>
    [UnsupportedOSPlatform("windows")]
    static List<string> StartAndList(string top, string data, string? phone = null) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { DataFolder = data, Debug = true });
        if (phone != null)
        {
            game.OpenProfile();
            game.Type(game.RequestPhoneCode(phone));
            game.PressKey(Key.Enter);
            game.Until(() => CommonGlobal.Instance.InfoData.personal?.mobile == phone);
        }
        return Modes(top);
    });

    [UnsupportedOSPlatform("windows")]
    static List<string> Modes(string top) =>
    [
        .. new[] { top }.Concat(Directory.EnumerateFileSystemEntries(top, "*", SearchOption.AllDirectories).Order())
            .Select(path => $"{Path.GetRelativePath(top, path)} {(Directory.Exists(path) ? "folder" : "file")} {Convert.ToString((int)File.GetUnixFileMode(path), 8)}"),
    ];

    [Fact]
    public void What_a_start_stores_is_for_its_user_alone_and_a_named_folder_keeps_its_mode()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var device = new TempFolder();
        string top = Path.Combine(device.Path, "made");
        string data = Path.Combine(top, "data");

        var made = StartAndList(top, data, phone: "+12025550123");
        Assert.Contains(made, entry => entry.StartsWith("data/server.db-wal ", StringComparison.Ordinal));
        Assert.Contains(made, entry => entry.StartsWith("data/Log/", StringComparison.Ordinal));
        Assert.All(made, entry => Assert.Matches(OwnMode, entry));

        // As an older version left them.
        foreach (string path in Directory.EnumerateFileSystemEntries(data, "*", SearchOption.AllDirectories).Append(data))
            File.SetUnixFileMode(path, Directory.Exists(path) ? OldFolderMode : OldFileMode);

        var again = StartAndList(data, data);
        Assert.Equal(". folder 755", again[0]);
        Assert.All(again.Skip(1), entry => Assert.Matches(OwnMode, entry));
    }
}
