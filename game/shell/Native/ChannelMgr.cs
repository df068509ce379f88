/*
 * Connects game code with the host application in both directions. Calls such as Share go out
 * through Channel.Current, while the host's raw messages arrive on ChannelDispatcher and become
 * typed messages, server requests or changes to the wait screen. Init must run before those
 * messages can be heard, StartUp starts the timer, and Dispose ends both. The subscriptions are
 * kept together in listeners so that one Clear removes them.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The game's door to the host's services: ads, sharing, analytics, the clipboard and mail.</summary>
public sealed partial class ChannelMgr : BaseMgr<ChannelMgr>
{
    readonly Subscriptions listeners = new();

    static LoginModel Login => ModuleMgr.Instance.GetModel<LoginModel>();

    public override void Init()
    {
        base.Init();
        AddListener();
    }

    public override void StartUp()
    {
        base.StartUp();
        InitTimer();
    }

    public override void Dispose()
    {
        base.Dispose();
        listeners.Clear();
        DisposeTimer();
    }

    public void Share(string code, bool isWhitelist)
    {
        LogUtil.Log($"[ChannelMgr]Share code:{code} isWhitelist:{isWhitelist}");
        OpenShareSheet(isWhitelist ? AppCommonVOStatic.ShareContentWhiteList : AppCommonVOStatic.ShareContentBlackList, code);
        SendStatisticEvent(ForThisPlayer("share"));
    }

    public void PayPalTrialShare()
    {
        OpenShareSheet(AppCommonVOStatic.ShareContentPayPalTrial, Login.loginData.invite_code);
        SendStatisticEvent("paypaltrial_share");
    }

    /// <summary>Tells the server where the install came from, without waiting for the login.</summary>
    public void SendAdwords(object? param = null)
    {
        // Nothing is sent without a referrer. The param is ignored; it lets AddListener register
        // this method directly.
        string referrer = Channel.Current.getAdWords();
        if (string.IsNullOrEmpty(referrer))
            return;

        if (WSNetMgr.Instance.ImmediateSend(new C2S_adwords { data = new() { referrer = referrer } }))
            LogUtil.Log("[ChannelMgr]SendAdwords Success");
        LogUtil.Log("[ChannelMgr]SendAdwords adwords:" + referrer);
    }

    public void MMCopy(string content) => Channel.Current.copy(content, "Copied");

    /// <summary>Opens a mail to <paramref name="email"/> that holds the text <paramref name="error"/>.</summary>
    public void MMContactUs(string? error, string email)
    {
        LogUtil.Log($"[ChannelMgr]MMContactUs error:{error} email:{email}");
        // On a channel other than Android the call ends after the log line and opens no mail.
        if (Channel.Current is AndroidChannel android)
            android.GetCBApi().CallVoidApi("feedbackEmail", error, email);
    }

    /// <summary>
    /// The format takes the app name as argument 0 and the code as argument 1, and the code is
    /// appended again after each link. With the text "Hi ", the link "x?c=" and the code "A1", the
    /// result is "Hi x?c=A1". Without conf or share_links the link adds nothing, which leaves "Hi
    /// A1".
    /// </summary>
    static void OpenShareSheet(string format, string? code)
    {
        var links = Login.loginData.conf?.share_links;
        string text = string.Format(format, AppProjectInfo.AppName, code);
        var content = new ShareContent { whatsapp = text + links?.whatsapp + code, more = text + links?.more + code };
        Channel.Current.share(SerializeUtil.ToJson(content));
    }

    static void OnLoginBindToken(object? json) =>
        ChannelDispatcher.Instance.Dispatch(ChannelMsg.OnLoginBindToken, SerializeUtil.ToObject<FirebaseUserInfo>(json as string ?? ""));

    /// <summary>
    /// A payload that parses to null is dropped here, whereas OnLoginBindToken dispatches whatever
    /// the parse gives.
    /// </summary>
    static void OnAdEvent(object? json)
    {
        if (SerializeUtil.ToObject<C2S_ad_event_data>(json as string ?? "") is { } adEvent)
            new C2S_ad_event { data = adEvent }.Send();
    }

    void AddListener()
    {
        // A subscription made outside listeners would outlive Dispose.
        var host = ChannelDispatcher.Instance;
        listeners.Add(host, ChannelRawMsg.OnLoginBindToken, OnLoginBindToken);
        listeners.Add(host, ChannelRawMsg.SendAdwords, SendAdwords);
        listeners.Add(host, ChannelRawMsg.OnInterstitialAdClose, OnInterstitialAdClose);
        listeners.Add(host, ChannelRawMsg.OnVideoAdFaiToLoaded, OnVideoAdFaiToLoaded);
        listeners.Add(host, ChannelRawMsg.OnVideoAdOpen, _ => App.HideWaitUI());
        listeners.Add(host, ChannelRawMsg.OnVideoAdRewarded, OnVideoAdRewarded);
        listeners.Add(host, ChannelRawMsg.OnVideoAdClosed, OnVideoAdClosed);
        listeners.Add(host, ChannelRawMsg.OnAdEvent, OnAdEvent);
        listeners.Add(AppDispatcher.Instance, AppMsg.UI_ShowPlatformTipsUI, text => Channel.Current.toast(text as string ?? ""));
        listeners.AddServer<S2C_push>(message => LogUtil.Log("[ChannelMgr]" + message.GetJson()));
    }
}
