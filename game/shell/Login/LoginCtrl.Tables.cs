namespace ProjectApp;

// A secure reply carries the tuning tables; any other names their address.
public sealed partial class LoginCtrl
{
    const int maxSendConfigUrlTimes = 2;
    const int DownloadTimeout = 5;
    const int BackgroundRetryDelay = 10;
    const int BackgroundRetryTimeout = 10;
    const string DownloadedEvent = "game_settings_url_success";
    const string DownloadFailedEvent = "game_settings_url_fail";

    string configCurrUrl = "";
    int sendConfigUrlTimes;

    /// <summary>The download was given up, and the game runs on older tables.</summary>
    public bool isUpdateConfigFailed { get; private set; }

    void SetWssGameConfig(GameSettingsInfo? tables)
    {
        LogUtil.LogFormat("[LoginCtrl]WssGameConfig Cur_Ver:{0} | Latest_Ver:{1}", tables?.cur_ver, tables?.latest_ver);
        if (tables is { zip: { Length: > 0 } zip })
            LoginCache.SaveRepliedTables(tables.hash, zip);
        LoginSucceed();
    }

    void SetGameConfig(string? url)
    {
        configCurrUrl = url ?? "";
        string version = configCurrUrl[(configCurrUrl.LastIndexOf('/') + 1)..].Replace(".json", "");
        if (PathConst.ConfigFileOf(version) is null)
        {
            LogUtil.LogError($"[LoginCtrl]The tables' address '{url}' does not end in a file name");
            LoginSucceed();
            return;
        }

        AppConst.ConfigServerVersion = version;
        if (version == AppConst.ConfigInternalVersion || LoginCache.HasDownloadedTables(configCurrUrl, version))
            LoginSucceed();
        else
            SendDownConfig();
    }

    void SendDownConfig()
    {
        Net.state = WSNetState.RequestConfiging;
        AppDispatcher.Instance.Dispatch(AppMsg.Http_RequestConfiging);
        sendConfigUrlTimes++;
        Download(DownloadTimeout, OnDownConfig);

        ChannelMgr.Instance.SendStatisticEventWithParam("game_settings_url_request", sendConfigUrlTimes.ToString());
        ChannelMgr.Instance.StartStatisticTimeEvent(DownloadedEvent);
        ChannelMgr.Instance.StartStatisticTimeEvent(DownloadFailedEvent);
        LogUtil.Log("[LoginCtrl]SendDownConfig: " + configCurrUrl);
    }

    void OnDownConfig(bool saved)
    {
        ChannelMgr.Instance.EndStatisticTimeEvent(saved ? DownloadedEvent : DownloadFailedEvent, uint.MaxValue);
        ChannelMgr.Instance.DeleteStatisticTimeEvent(saved ? DownloadFailedEvent : DownloadedEvent);
        if (saved)
        {
            LogUtil.Log("[LoginCtrl]Update Config Succeed");
            LoginSucceed();
        }
        else if (sendConfigUrlTimes < maxSendConfigUrlTimes)
        {
            SendDownConfig();
        }
        else
        {
            GiveUpDownload();
        }
    }

    void GiveUpDownload()
    {
        isUpdateConfigFailed = true;
        if (NetConst.IsNetAvailable)
        {
            LoginSucceed();
            TimerUtil.GlobalSimpleTimer.AddTimer(BackgroundRetryDelay, DownloadForNextStart);
        }

        LogUtil.Log("[LoginCtrl]Update Config Failed");
    }

    void DownloadForNextStart() => Download(BackgroundRetryTimeout, saved =>
    {
        if (saved)
            LogUtil.Log("[LoginCtrl]Save Update Config Succeed");
    });

    void Download(int timeout, Action<bool> onEnd)
    {
        var (url, version) = (configCurrUrl, AppConst.ConfigServerVersion ?? "");
        HttpMgr.Instance.Send(
            url, (isError, body) => onEnd(!isError && LoginCache.SaveDownloadedTables(url, version, body.Text)), timeout);
    }
}
