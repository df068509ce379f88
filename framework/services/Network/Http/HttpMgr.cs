using System.Collections;

namespace Velkor;

/// <summary>
/// HTTP requests. None raises an error or is retried: its callback is told whether it failed, and gets the body. Only
/// http and https addresses are fetched; any other fails.
/// </summary>
public sealed class HttpMgr : BaseMonoMgr<HttpMgr>
{
    /// <summary>Seconds.</summary>
    public const int DefaultTimeout = 5;

    readonly Dictionary<string, Texture> textureCaches = [];

    public void Send(
        string webUrl,
        Action<bool, DownloadHandler>? callBack,
        int timeout = DefaultTimeout,
        bool isPost = false,
        Dictionary<string, object>? dic = null)
    {
        if (callBack is null)
            return;

        if (isPost)
            PostUrl(webUrl, callBack, timeout, dic is null ? "" : SerializeUtil.ToJson(dic));
        else
            GetUrl(webUrl, callBack, timeout);
    }

    public void GetUrl(string webUrl, Action<bool, DownloadHandler> callBack, int timeout = DefaultTimeout) =>
        StartRoutine(NetUtil.IsWebAddress(webUrl) ? Complete(WebRequest.Get(webUrl, timeout), callBack) : Refuse(webUrl, callBack));

    /// <summary>Posts a form of one field, whose name is empty.</summary>
    public void PostUrl(string webUrl, Action<bool, DownloadHandler> callBack, int timeout, string json) => StartRoutine(
        NetUtil.IsWebAddress(webUrl) ? Complete(WebRequest.PostForm(webUrl, [new("", json)], timeout), callBack) : Refuse(webUrl, callBack));

    /// <param name="callback">Gets null when the download failed.</param>
    public void DownTexture(string webUrl, Action<Texture?> callback, bool isCache = false)
    {
        if (textureCaches.TryGetValue(webUrl, out var texture))
            callback(texture);
        else if (NetUtil.IsWebAddress(webUrl))
            StartRoutine(DownloadTexture(webUrl, callback, isCache));
        else
            StartRoutine(Refuse(webUrl, (_, _) => callback(null)));
    }

    /// <summary>Fails as a request does, in a later frame.</summary>
    static IEnumerator Refuse(string webUrl, Action<bool, DownloadHandler> callBack)
    {
        LogUtil.LogError($"[HttpMgr]{webUrl} Error: not a web address");
        yield return null;
        callBack(true, new DownloadHandler([]));
    }

    static IEnumerator Complete(WebRequest request, Action<bool, DownloadHandler> callBack)
    {
        using (request)
        {
            yield return request;

            bool failed = true;
            if (request.Error is not null || request.StatusCode != 200)
                LogUtil.LogError($"[HttpMgr]{request.Url} Error: {request.Error} Code: {request.StatusCode} Text: {request.Text}");
            else if (request.Text == "error")
                LogUtil.LogError("[HttpMgr]请求失败");
            else
                failed = false;

            callBack(failed, new DownloadHandler(request.Bytes));
        }
    }

    IEnumerator DownloadTexture(string webUrl, Action<Texture?> callback, bool isCache)
    {
        using var request = WebRequest.Get(webUrl, DefaultTimeout);
        yield return request;

        var texture = request.Error is null ? Texture.Decode(request.Bytes) : null;
        if (texture is null)
            LogUtil.LogError("[HttpMgr]" + (request.Error ?? $"{webUrl} is not a picture"));

        callback(texture);
        if (isCache && texture is not null)
            textureCaches.TryAdd(webUrl, texture);
    }
}
