using System.Collections;
using System.Threading;

namespace Velkor;

/// <summary>Prepares the asset files in the data folder: installs the packaged ones, then fetches what has changed.</summary>
public sealed partial class VersionUpdateMgr : BaseMonoMgr<VersionUpdateMgr>
{
    public const string firstBundleVersion = "1.0.1";

    const int firstBundleVersionCode = 1;
    const string wwwZipName = "www.zip";
    const string abFilesTxtName = "abfiles.txt";
    const string versionTxtName = "version.txt";
    const string InstallCodeKey = "VersionUpdateMgr_beforeInstallCode";

    /// <summary>
    /// File names are appended to these without a separator, so each must already end in one.
    /// </summary>
    string streamingPath = "", dataPath = "", platformDataPath = "", webAssetsUrl = "";
    Action? onCompleteFunc;

    /// <summary>There the streaming assets lie inside the application package, and only a web request reads them.</summary>
    static bool IsAndroid => Application.Platform == Platform.Android;

    string inReadZipUrl => streamingPath + wwwZipName;
    string outReadZipUrl => dataPath + wwwZipName;
    string inVersionFileUrl => streamingPath + versionTxtName;
    string outVersionFileUrl => dataPath + versionTxtName;
    string localABFilesTxtUrl => platformDataPath + abFilesTxtName;

    /// <param name="onCompleteFunc">Called once when the files are ready, and not at all after a failure.</param>
    public void StartUpProcess(Action onCompleteFunc)
    {
        // Comes first, because the steps after it build their file paths from the fields set here.
        Init(onCompleteFunc);
        HandleInstallApkProcess();
        StartRoutine(HandleAssetProcess());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        updateDatas.Clear();
    }

    void Init(Action onCompleteFunc)
    {
        this.onCompleteFunc = onCompleteFunc;
        (streamingPath, dataPath, platformDataPath) = (PathUtil.StreamingAssetsPath, PathUtil.DataPath, PathUtil.PlatformDataPath);
        webAssetsUrl = NetConst.AssetsWebUrl ?? "";
        updateDatas.Clear();
    }

    void HandleInstallApkProcess()
    {
        if (!AppConst.IsReleaseApp)
            return;

        long before = PrefsUtil.ReadString(InstallCodeKey).ToLong();
        long current = VersionMgr.Instance.BundleVersionCode;
        if (before == firstBundleVersionCode)
        {
            // The stored code is brought up to date without clearing the data folder.
            PrefsUtil.WriteString(InstallCodeKey, current.ToString());
            LogUtil.Log("[VersionUpdateMgr]首次安装包");
        }
        else if (before != current)
        {
            // Files unpacked from another build must not pass for this one's. The new code is
            // stored only after the clearing, so if that throws, the next start clears again.
            ClearEnviroment();
            PrefsUtil.WriteString(InstallCodeKey, current.ToString());
            LogUtil.Log("[VersionUpdateMgr]覆盖安装不同包");
        }

        LogUtil.LogFormat("[VersionUpdateMgr]InstallApkInfo:BeforeCode:{0} CurrCode:{1}", before, current);
    }

    /// <summary>
    /// Removes both files that HandleAssetProcess looks for, the list along with its folder, so the
    /// package is unpacked anew. The data folder is created first because File.Delete throws when
    /// the folder is missing, though not when only the file is.
    /// </summary>
    void ClearEnviroment()
    {
        OwnFiles.CreateFolder(dataPath);
        if (Directory.Exists(platformDataPath))
            IOUtil.DeleteTargetFolderTheAllFileAndFolder(platformDataPath);
        File.Delete(outVersionFileUrl);
    }

    IEnumerator HandleAssetProcess()
    {
        // The version file is written last, so an extraction that was cut off does not count.
        bool isInstalled = File.Exists(outVersionFileUrl) && File.Exists(localABFilesTxtUrl);
        if (!isInstalled)
        {
            ClearEnviroment();
            // Waited for, since it may set HasAssetPackage to false, which the choice below reads.
            yield return CopyAssetPackage();
        }

        // Without a package the hot update has to supply everything: with no local version or
        // list, it fetches all the files on the server's list.
        StartRoutine(isInstalled || !AppConst.HasAssetPackage ? HotUpdateAsset() : ExtractAll());
    }

    /// <summary>
    /// On Android the zip is copied out to the data folder, where it can be opened as a file.
    /// Elsewhere it is read where it lies, so only its existence is checked.
    /// </summary>
    IEnumerator CopyAssetPackage()
    {
        LogUtil.Log("[VersionUpdateMgr]Start Copy Asset Package");
        App.SetLoadingUI("载入资源包...", 5);
        if (IsAndroid)
        {
            using var reader = WebRequest.Download("file://" + inReadZipUrl, outReadZipUrl);
            yield return reader;
            if (reader.Error is not null)
            {
                LogUtil.Log("[VersionUpdateMgr]Android Check Asset Package Error: " + reader.Error);
                SetNoHasAssetPackage();
            }
        }
        else if (!File.Exists(inReadZipUrl))
        {
            SetNoHasAssetPackage();
        }
    }

    static void SetNoHasAssetPackage()
    {
        AppConst.HasAssetPackage = false;
        LogUtil.Log("[VersionUpdateMgr]App Has Asset Package : " + AppConst.HasAssetPackage);
    }

    IEnumerator ExtractAll()
    {
        LogUtil.Log("[VersionUpdateMgr]Start Extract Asset");
        App.SetLoadingUI("解压资源包...", 10);
        string archive = IsAndroid ? outReadZipUrl : inReadZipUrl;
        bool isExtracted = false;
        // Unpacking runs on a worker thread so that the loading page keeps drawing. The coroutine
        // resumes once the work is over, and only then reads isExtracted.
        yield return new WaitForThreadedTask(() => isExtracted = GZipHelper.UnZip(archive, dataPath), ThreadPriority.AboveNormal);

        LogUtil.Log($"[VersionUpdateMgr]Extract {wwwZipName} Inside Asset Complete Result : {isExtracted}");
        yield return YieldConst.WaitForEndOfFrame;
        if (!isExtracted)
        {
            ShowFailure("解压资源包失败。");
            yield break;
        }

        if (IsAndroid)
        {
            // The copy made by CopyAssetPackage is of no use once unpacked and would only take up
            // space.
            File.Delete(outReadZipUrl);
            LogUtil.Log("[VersionUpdateMgr]Clear Android External AssetZip");
            yield return YieldConst.WaitForEndOfFrame;
        }

        // Together with the list, the version file marks a complete installation, so it is put in
        // place only after the archive has been unpacked in full.
        File.Delete(outVersionFileUrl);
        using var reader = WebRequest.Download("file://" + inVersionFileUrl, outVersionFileUrl);
        yield return reader;
        if (reader.Error is not null)
        {
            OnHotUpdateFailed($"[VersionUpdateMgr]WWW Failed: {reader.Url} Error: {reader.Error} Text: {reader.Text}");
            yield break;
        }

        LogUtil.Log($"[VersionUpdateMgr]Extract Local {versionTxtName} Complete");
        yield return YieldConst.WaitForEndOfFrame;
        LogUtil.Log("[VersionUpdateMgr]All Extract Complete");
        StartRoutine(HotUpdateAsset());
    }

    /// <summary>
    /// Each successful path ends here: hot update switched off, server not ahead, nothing to
    /// download, or files replaced. The local version takes the server's value before the callback,
    /// so code started by it finds the two equal.
    /// </summary>
    void OnHotUpdateComplete()
    {
        LogUtil.Log("[VersionUpdateMgr]Hot Update Complete");
        AppConst.LocalAssetVersions = AppConst.ServerAssetVersions;
        onCompleteFunc?.Invoke();
    }

    /// <summary>
    /// Leaves onCompleteFunc alone, so the caller must end its own coroutine after this.
    /// </summary>
    static void OnHotUpdateFailed(string logLine)
    {
        ShowFailure("下载失败，请检查网络状态。");
        LogUtil.LogError(logLine);
    }

    // Also as a toast, since a loading page need not show its texts.
    static void ShowFailure(string text)
    {
        App.SetLoadingUIInfo(text);
        App.ShowPlatformTipsUI(text);
    }
}
