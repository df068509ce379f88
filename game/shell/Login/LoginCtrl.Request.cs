using ProjectApp.Protocol;
using VelkorPlugin;

namespace ProjectApp;

public sealed partial class LoginCtrl
{
    /// <summary>Further parts of the player information that the login should ask for.</summary>
    public List<string>? C2S_infoExtraFields;

    bool isWss;
    bool isCrackOperationConfig;
    Conf? operationConfig;

    static Info DescribeDevice(BaseChannel host) => new()
    {
        pg = host.pg,
        ver = host.ver,
        ver_code = host.ver_code,
        sdk_int = host.sdk_int,
        lang = host.lang,
        dev_fac = host.dev_fac,
        dev_model = host.dev_model,
        network = host.network,
        resolution = ScreenConst.CurrResolutionInfo,
        channel = host.channel,
        root = host.isRoot ? 1 : 0,
        imsi = host.imsi,
        tz = DateTimeMgr.Instance.GetCurrTimeZone(),
        os_ver = host.os_ver,
    };

    static List<string> DescribeNetwork(BaseChannel host)
    {
        List<string> detours = [];
        if (host.isProxy)
            detours.Add("Proxy");
        if (host.isVPN)
            detours.Add("VPN");
        return detours;
    }

    void SendLoginReq()
    {
        var host = Channel.Current;
        ResumeAutoReConnectState();
        ChannelMgr.Instance.EndStatisticTimeEvent(ConnectDelayEvent, uint.MaxValue);
        LoginCache.PrepareFolder(host.ver_code);
        Net.state = WSNetState.Logining;
        IsReLogin = loginTimes > 0;
        isWss = Net.IsAppWssUrl();

        Net.ImmediateSend(new C2S_reg_login
        {
            data = new()
            {
                pg = host.pg,
                ver_code = host.ver_code,
                d = host.debug,
                relogin = IsReLogin,
                info = DescribeDevice(host),
                network_config = DescribeNetwork(host),
                crypt_info = new()
                {
                    uid = GetLocalUid(),
                    umid = host.umid,
                    aid = host.aid,
                    idfa = host.idfa,
                    hash = host.hash,
                    crack_conf = isCrackOperationConfig,
                },
                extra_fields =
                [
                    C2S_info.field_invite_wakeup, C2S_info.field_invite, C2S_info.field_SPEC_COINs, C2S_info.field_SPEC_COIN_records,
                    .. C2S_infoExtraFields ?? [],
                ],
                game_settings = true,
                game_settings_info = isWss ? new() { hash = LoginCache.UseRepliedTables(), zip = true } : null,
                conf_hash = CheckOperationConfig(),
            },
        });
    }

    /// <summary>Reads the cached operation configuration, and answers its hash if it can be used.</summary>
    string? CheckOperationConfig()
    {
        if (LoginCache.OperationHash is not { Length: > 0 } hash)
            return null;

        operationConfig = LoginCache.ReadOperationConfig();
        isCrackOperationConfig |= operationConfig is null;
        return operationConfig is null ? null : hash;
    }
}
