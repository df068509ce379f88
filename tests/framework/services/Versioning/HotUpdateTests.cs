/*
 * Tests the update at start-up, from unpacking the packaged archive to fetching the files whose
 * MD5 differs from the server's list. The tests with an UpdateRig change what it serves or what
 * lies on disk, call Start, and compare the shown texts and the installed files. The last two
 * tests call static helpers of VersionUpdateMgr directly and need no rig.
 */
namespace Velkor.Tests;

public class HotUpdateTests
{
    /// <summary>
    /// Both follow the order of UpdateRig.Installed: version file, one, sub/two, same. The line
    /// break in Updated belongs to the served version text.
    /// </summary>
    const string Packaged = "version=1.2.3 old old old";
    const string Updated = "version=1.0.4\n new new old";
    const string NewMd5 = "22af645d1859cb5ca6da0c484f1f37ea";
    const string OldMd5 = "149603E6C03516362A8DA23F624DB945";

    [Fact]
    public void A_first_start_extracts_the_package_and_fetches_what_changed() => Isolation.Run(() =>
    {
        using var rig = new UpdateRig();

        Assert.True(rig.Start());
        // The 6B are the two changed files of 3 bytes each; same has an equal hash and is not
        // fetched.
        Assert.Equal(
            "载入资源包... 5 解压资源包... 10 检测资源... 检测到有6B资源更新，是否更新？ 资源更新中... 更新资源one 3B 49 更新资源sub/two 3B 89",
            string.Join(' ', rig.Shown));
        Assert.Equal(Updated, UpdateRig.Installed);
        Assert.Equal(["1", "0", "4"], AppConst.LocalAssetVersions);
        Assert.False(File.Exists(PathUtil.DataPath + "www.zip"));

        // Only the patch number counts.
        rig.Served["/version.txt"] = "version=9.9.4";
        // Without its list the server could not complete an update, so a successful start shows
        // that the equal patch number 4 ended the check first.
        rig.Served.Remove(UpdateRig.ListPath);
        Assert.True(rig.Start());
        Assert.Equal(["检测资源..."], rig.Shown);
    });

    /// <summary>
    /// Besides missing and malformed answers there are well-formed ones that must fail: a size of 4
    /// for the 3 bytes of "new", two sizes whose sum of 4,000,000,000 exceeds an int, and a name
    /// that climbs out of the folder.
    /// </summary>
    [Theory]
    [InlineData("/version.txt", null)]
    [InlineData("/version.txt", "version=1.4")]
    [InlineData(UpdateRig.ListPath, null)]
    [InlineData(UpdateRig.ListPath, "")]
    [InlineData(UpdateRig.ListPath, "one=abc")]
    [InlineData(UpdateRig.ListPath, $"one={NewMd5}=three")]
    [InlineData(UpdateRig.ListPath, $"one={NewMd5}=4")]
    [InlineData(UpdateRig.ListPath, $"one={NewMd5}=3\nsame={OldMd5}=three")]
    [InlineData(UpdateRig.ListPath, "one=a=2000000000\nsub/two=b=2000000000")]
    [InlineData(UpdateRig.ListPath, $"../../../one={NewMd5}=3")]
    [InlineData("/www/android/sub/two", null)]
    [InlineData("/www/android/sub/two", "bad")]
    [InlineData("/www/android/sub/two", UpdateRig.CutOff)]
    public void A_failed_update_leaves_the_old_files_and_succeeds_at_the_next_start(string path, string? answer) => Isolation.Run(() =>
    {
        using var rig = new UpdateRig();
        // Climbing three folders up from /www/android/ ends at /one, so that case must fail
        // because of the name and not because the server has no such file.
        rig.Served["/one"] = "new";
        rig.Served.Remove(path);
        if (answer is not null)
            rig.Served[path] = answer;

        Assert.False(rig.Start());
        Assert.Equal("下载失败，请检查网络状态。", rig.Shown[^1]);
        Assert.StartsWith("[VersionUpdateMgr]WebRequest Failed: ", Assert.Single(rig.Run.Errors));
        // When only sub/two fails, one may already have been fetched; its old text here shows that
        // a partial update replaces nothing.
        Assert.Equal(Packaged, UpdateRig.Installed);
        Assert.Empty(Directory.GetFiles(PathUtil.PlatformDataPath, "*.download", SearchOption.AllDirectories));

        rig.Serve();
        Assert.True(rig.Start());
        Assert.Equal(Updated, UpdateRig.Installed);
        Assert.Empty(Directory.GetFiles(PathUtil.PlatformDataPath, "*.download", SearchOption.AllDirectories));
    });

    [Fact]
    public void A_damaged_package_stops_the_start_and_a_missing_one_does_not() => Isolation.Run(() =>
    {
        using var rig = new UpdateRig();
        AppConst.IsHotUpdateMode = false;

        File.WriteAllText(PathUtil.StreamingAssetsPath + "www.zip", "no archive");
        Assert.False(rig.Start());

        File.Delete(PathUtil.StreamingAssetsPath + "www.zip");
        Assert.True(rig.Start());
        Assert.False(AppConst.HasAssetPackage);
    });

    /// <summary>
    /// The stored code is set against the bundle code 7: an empty code and 6 bring the packaged
    /// files back, while 7 and also 1 keep the updated ones.
    /// </summary>
    [Theory]
    [InlineData("", Packaged)]
    [InlineData("6", Packaged)]
    [InlineData("1", Updated)]
    [InlineData("7", Updated)]
    public void Installing_another_package_goes_back_to_its_files(string storedCode, string expected) => Isolation.Run(() =>
    {
        const string Key = "VersionUpdateMgr_beforeInstallCode";
        using var rig = new UpdateRig();
        // Installs the update first. Hot update is then switched off, or the second start would
        // fetch the new files again and hide a return to the packaged ones.
        rig.Start();
        (AppConst.IsReleaseApp, AppConst.IsHotUpdateMode, VersionMgr.Instance.BundleVersionCode) = (true, false, 7);
        PrefsUtil.WriteString(Key, storedCode);

        Assert.True(rig.Start());
        Assert.Equal((expected, "7"), (UpdateRig.Installed, PrefsUtil.ReadString(Key)));
    });

    /// <summary>
    /// "case" differs only in the letter case of its hash and is fetched, "length" differs only in
    /// size and is not, and "added" is absent from the second list.
    /// </summary>
    [Fact]
    public void Only_the_exact_md5_text_decides_what_is_fetched() => Assert.Equal(
        ["case", "added"],
        VersionUpdateMgr.GetUpdateFileDatas("", "data", ["case=AB=1", "length=ab=2", "added=ab=1"], ["case=ab=1", "length=ab=1"])
            .Select(file => file.abName));

    /// <summary>
    /// 1536 bytes are 1.5K and read as 2K, while 3145727, one byte short of 3M, reads as 2M.
    /// </summary>
    [Fact]
    public void Sizes_round_up_to_kilobytes_and_down_to_megabytes() => Assert.Equal(
        ["1023B", "1K", "2K", "1M", "2M"],
        new[] { 1023, 1024, 1536, 1048576, 3145727 }.Select(VersionUpdateMgr.GetFileSizeInfo));
}
