/*
 * Checks how an asset path is turned into a bundle file name, and how zip bundles that sit behind
 * extra leading bytes are opened. The reading test writes its own bundles through WriteBundle,
 * installs the decryption map and the opened bundle on ResMgr, and then loads an asset by its
 * path. The lookup test writes no files.
 */
using System.IO.Compression;

namespace Velkor.Tests;

public class PackingTests
{
    /// <summary>
    /// Prefab keeps two folders, so Prefab/UI/Main/Button gives Prefab/UI.bytes, while a null
    /// bundle marks a path that must throw.
    /// </summary>
    [Theory]
    [InlineData("Shader/Any/Name", "shared/staticshared.bytes")]
    [InlineData("EffectLib/Spark", "shared/effectlibshared.bytes")]
    [InlineData("DynamicFont/b/c", "DynamicFont/DynamicFont.bytes")]
    [InlineData("Prefab/UI/Main/Button", "Prefab/UI.bytes")]
    [InlineData("Audio/ui_ButtonDefault", "Audio/ui_ButtonDefault.bytes")]
    [InlineData("Effect/Fx/Star", "Effect/Fx/Star.bytes")]
    [InlineData("anim/Walk/Run", null)]
    [InlineData("Prefab/Loose", null)]
    public void The_top_folder_decides_the_bundle(string path, string? bundle) => Isolation.Run(() =>
    {
        ABPakConst.Init();
        if (bundle is null)
            Assert.ThrowsAny<SystemException>(() => ABPakUtil.GetABPak(path));
        else
            Assert.Equal(bundle, ABPakUtil.GetABPak(path));
    });

    [Fact]
    public void Protected_bundles_are_read_from_behind_their_prefix() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun(options => options with { AssetsFolder = options.DataFolder });
        WriteBundle(
            "ETextureMap.bytes", ABDecryptUtil.MapPrefixLength, "assets/etexturemap.bytes", """{"pathMapDict":{"Art/a":"a"}}""");
        // The prefix is as long as the key in UTF-8 bytes: ä takes two, so it is 5 and not 4.
        WriteBundle("art", "häsh"u8.Length, "a.txt", "hidden");
        // art and shared need each other, yet the dependencies of art must come out without art
        // itself.
        WriteBundle("Pak", 0, "AssetBundleManifest.xml", """
            <Bundles>
              <bundle name="art"><needs name="shared"/></bundle>
              <bundle name="shared"><needs name="base"/><needs name="art"/></bundle>
            </Bundles>
            """);

        ResMgr.Instance.textureDecryptABMap = ABDecryptUtil.GetABDecryptMap();
        ResMgr.Instance.textureDecryptAB = ABDecryptUtil.LoadOffsetAssetBundle("art", "häsh");

        Assert.Equal("hidden", ResourcesLoader.Instance.DecryptSyncLoad<TextAsset>("Art/a")?.Text);
        Assert.Equal(["shared", "base"], ABDecryptUtil.LoadAssetBundleManifest()!.DependenciesOf("art"));
        // A key of 5000 characters puts the start beyond the end of the small file, which must
        // give null.
        Assert.Null(ABDecryptUtil.LoadOffsetAssetBundle("art", new string('x', 5000)));
    });

    static void WriteBundle(string name, int prefixLength, string entry, string text)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when disposed, so ToArray has to come after this block;
        // it still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(entry).Open()))
            writer.Write(text);

        var folder = Directory.CreateDirectory(Path.Combine(Application.StreamingFolder, "Pak"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name), [.. new byte[prefixLength], .. zip.ToArray()]);
    }
}
