/*
 * Serves a picture from cacheDic at once, or else runs one coroutine per address while the
 * callbacks wait in downLoadingDic.
 */
using System.Collections;

namespace ProjectApp;

/// <summary>Downloads pictures. Requests for one address share one download; a failed one calls nobody.</summary>
public sealed class DownloadUtil : Singleton<DownloadUtil>
{
    readonly Dictionary<string, Sprite> cacheDic = [];
    readonly Dictionary<string, Action<Sprite>?> downLoadingDic = [];

    /// <summary>
    /// A cached picture reaches the callback before this method returns, and GetHeadNTextureOrUrl
    /// relies on that to skip the default head. A request that joins a running download has no say
    /// in caching: the first request's isCache decides.
    /// </summary>
    public void DownloadImage(string url, Action<Sprite>? callback, bool isCache = true)
    {
        if (cacheDic.TryGetValue(url, out var cached))
            callback?.Invoke(cached);
        else if (downLoadingDic.TryAdd(url, callback))
            CoroutineMgr.Instance.StartRoutine(DownloadSprite(url, isCache));
        else
            downLoadingDic[url] += callback;
    }

    IEnumerator DownloadSprite(string url, bool isCache)
    {
        if (!NetUtil.IsWebAddress(url))
        {
            LogUtil.LogError($"[HttpMgr] DownloadSprite() error : '{url}' is not a web address");
            downLoadingDic.Remove(url);
            yield break;
        }

        using var request = WebRequest.Get(url);
        yield return request;

        // The entry goes before the outcome is checked, so a failed address can be requested
        // again.
        downLoadingDic.Remove(url, out var waiting);
        if (request.Error is not null || Texture.Decode(request.Bytes) is not { } texture)
        {
            LogUtil.LogError(request.Error ?? $"The answer from {url} is not a picture");
            yield break;
        }

        if (isCache)
            cacheDic.TryAdd(url, texture.Sprite);
        waiting?.Invoke(texture.Sprite);
    }
}
