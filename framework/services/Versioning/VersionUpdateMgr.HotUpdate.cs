/*
 * Compares the server's version.txt with the local one and, when the server is ahead, fetches the
 * bundles that differ. HotUpdateAsset starts CheckAssetVersionUpdate, which waits for
 * GetUpdateFile to fill updateDatas and then asks the player; consent starts OnHotUpdateDown. A
 * request's content is used only through Accept, which reports a failure and returns false,
 * whereupon the coroutine ends without completing the update. Downloads wait as drafts until all
 * are checked, and TryReplaceFiles then puts them in place together with the server's version and
 * list.
 */
using System.Collections;

namespace Velkor;

// The exchange with the asset server.
public sealed partial class VersionUpdateMgr
{
    // Seconds after which a server that has stopped answering counts as a failure.
    const float ListTimeout = 30;
    const float FileTimeout = 600;

    const int LoggedCharacters = 500;

    /// <summary>
    /// Filled by GetUpdateFile and then read by the size question, the download and the
    /// replacement. Init empties it, since GetUpdateFile only adds.
    /// </summary>
    readonly List<FileUpdateData> updateDatas = [];
    /// <summary>
    /// The server's version.txt as received, held back until the bundles are in place and then
    /// written as the local one.
    /// </summary>
    byte[]? servVerData;

    /// <summary>Null unless the server's list has arrived and was understood.</summary>
    byte[]? servCompleteABFilesTxtBytes;

    string webPlatformAssetsUrl => webAssetsUrl + PathUtil.PlatformSubDataPath;
    /// <summary>
    /// The version file lies at the root of the web assets, while the list and the bundles lie in
    /// the platform's subfolder.
    /// </summary>
    string servVersionFileUrl => webAssetsUrl + versionTxtName;
    string servABFilesTxtUrl => webPlatformAssetsUrl + abFilesTxtName;

    IEnumerator HotUpdateAsset()
    {
        if (!AppConst.IsHotUpdateMode)
        {
            OnHotUpdateComplete();
            yield break;
        }

        App.SetLoadingUIInfo("检测资源...");
        LogUtil.Log("[VersionUpdateMgr]HotUpdateAsset");
        OwnFiles.CreateFolder(platformDataPath);
        StartRoutine(CheckAssetVersionUpdate());
    }

    /// <summary>
    /// Accept runs its callback before it returns, so needsUpdate is already set when it is tested
    /// below.
    /// </summary>
    IEnumerator CheckAssetVersionUpdate()
    {
        LogUtil.Log("[VersionUpdateMgr]Check AssetVersion");
        LogUtil.Log("[VersionUpdateMgr]Downing " + servVersionFileUrl);
        using var request = WebRequest.Get(servVersionFileUrl, ListTimeout);
        yield return request;
        bool needsUpdate = false;
        if (!Accept(request, () => needsUpdate = IsServerNewer(request.Text)))
            yield break;

        servVerData = request.Bytes;
        yield return YieldConst.WaitForEndOfFrame;
        if (!needsUpdate)
        {
            OnHotUpdateComplete();
            yield break;
        }

        yield return GetUpdateFile();
        // Null here means that GetUpdateFile failed and has already told the player, so nothing
        // more is shown.
        if (servCompleteABFilesTxtBytes is not null)
            OpenHotUpdateView();
    }

    /// <summary>Only the patch numbers count.</summary>
    bool IsServerNewer(string serverText)
    {
        AppConst.ServerAssetVersions = GetVersionData(serverText);
        if (!File.Exists(outVersionFileUrl))
        {
            // Without a local version there is nothing to compare, as after a start without an
            // asset package, so the server's list is fetched in any case.
            LogUtil.Log("[VersionUpdateMgr]Curr AssetVersion:No Have LocalVersion File");
            return true;
        }

        string localText = File.ReadAllText(outVersionFileUrl);
        AppConst.LocalAssetVersions = GetVersionData(localText);
        LogUtil.Log($"[VersionUpdateMgr]AssetVersion Info:LocalVersion: {localText} | ServerVersion: {serverText}");
        var versions = VersionMgr.Instance;
        // Local 1.0.4 against server 1.0.5 compares 4 with 5 and asks for an update; equal patch
        // numbers do not.
        return versions.GetSmallVersion(AppConst.LocalAssetVersions) < versions.GetSmallVersion(AppConst.ServerAssetVersions);
    }

    IEnumerator GetUpdateFile()
    {
        servCompleteABFilesTxtBytes = null;
        LogUtil.Log("[VersionUpdateMgr]Downing:" + servABFilesTxtUrl);
        using var request = WebRequest.Get(servABFilesTxtUrl, ListTimeout);
        yield return request;
        Accept(request, () =>
        {
            // An empty answer is refused, because it would otherwise look like a server with
            // nothing to update.
            string[] servFiles = LinesOf(request.Text) is [_, ..] lines ? lines : throw new InvalidDataException("The list is empty.");
            // With no local list, every file on the server's list counts as changed.
            string[] localFiles = File.Exists(localABFilesTxtUrl) ? LinesOf(File.ReadAllText(localABFilesTxtUrl)) : [];
            updateDatas.AddRange(GetUpdateFileDatas(webPlatformAssetsUrl, platformDataPath, servFiles, localFiles));
            // Assigned last, so it stays null if reading either list throws, and the caller sees
            // the failure.
            servCompleteABFilesTxtBytes = request.Bytes;
        });
        yield return YieldConst.WaitForEndOfFrame;
    }

    void OpenHotUpdateView()
    {
        int total = updateDatas.Sum(file => file.length);
        if (total == 0)
        {
            OnHotUpdateComplete();
            return;
        }

        string question = $"检测到有{GetFileSizeInfo(total)}资源更新，是否更新？";
        // Declining quits the game, so play does not go on with outdated bundles.
        App.ShowAffirmUI(question, "更新", "退出", () => StartRoutine(OnHotUpdateDown()), GameMgr.Instance.QuitGame);
    }

    IEnumerator OnHotUpdateDown()
    {
        LogUtil.Log("[VersionUpdateMgr]Start Hot Update Down");
        App.SetLoadingUIInfo("资源更新中...");
        foreach (var (index, file) in updateDatas.Index())
        {
            App.SetLoadingUIInfo($"更新资源{file.abName} {GetFileSizeInfo(file.length)}");
            LogUtil.Log("[VersionUpdateMgr]Hot Downing " + file.Url);
            using var request = WebRequest.Download(file.Url, file.DraftPath, FileTimeout);
            yield return request;
            // The draft's length and md5 are checked before the next file is requested, so one bad
            // file ends the round early.
            if (!Accept(request, file.CheckDraft))
            {
                DeleteDrafts();
                yield break;
            }

            // The downloads cover 10 to 89 on the bar. Of four files, the first gives 0.25 * 79 =
            // 19.75, cut to 19, plus 10 = 29; the last gives 79 + 10 = 89.
            App.SetLoadingUIProgress((int)((index + 1f) / updateDatas.Count * 79) + 10);
        }

        if (!TryReplaceFiles())
            yield break;

        yield return YieldConst.WaitForEndOfFrame;
        OnHotUpdateComplete();
    }

    // Bundles depend on one another, so none is replaced before all have arrived sound.
    bool TryReplaceFiles()
    {
        try
        {
            updateDatas.ForEach(file => File.Move(file.DraftPath, file.LocalPath, overwrite: true));
            // Written only after every bundle has moved. If a move fails, the old version and list
            // remain, so the next start still finds the server ahead and fetches again even the
            // files that had moved.
            AtomicFile.WriteBytes(outVersionFileUrl, servVerData);
            AtomicFile.WriteBytes(localABFilesTxtUrl, servCompleteABFilesTxtBytes);
            servVerData = servCompleteABFilesTxtBytes = null;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            OnHotUpdateFailed("[VersionUpdateMgr]Replace Failed: " + error.Message);
            // Bundles already moved have no draft left, so this removes only the remaining ones.
            DeleteDrafts();
            return false;
        }
    }

    // The next start fetches them again against the list that it finds then.
    void DeleteDrafts()
    {
        foreach (var file in updateDatas.Where(file => File.Exists(file.DraftPath)))
            File.Delete(file.DraftPath);
    }

    /// <summary>Reads a finished request. One that failed, or whose content <paramref name="read"/> refuses, fails the update.</summary>
    static bool Accept(WebRequest request, Action read)
    {
        // Any status but 200 is a failure even when the request reports no error, so an error page
        // is never read as a list or kept as a bundle.
        if (request is not { Error: null, StatusCode: 200 })
            return OnHotUpdateFailed(request, request.Error);

        try
        {
            read();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsFileError(error))
        {
            return OnHotUpdateFailed(request, error.Message);
        }
    }

    /// <summary>
    /// Returns false so that Accept can report and refuse in one statement. The answer's text is
    /// cut to LoggedCharacters, as it may be a whole web page.
    /// </summary>
    static bool OnHotUpdateFailed(WebRequest request, string? error)
    {
        string text = string.Concat(request.Text.Take(LoggedCharacters));
        OnHotUpdateFailed($"[VersionUpdateMgr]WebRequest Failed: {request.Url} Error: {error} Code: {request.StatusCode} Text: {text}");
        return false;
    }
}
