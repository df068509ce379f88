namespace ProjectApp.Protocol;

public sealed class C2S_reg_login : C2SJsonProto<C2S_reg_login_data>;

public sealed class C2S_reg_login_data
{
    public string? pg;
    public int ver_code;
    public Info? info;
    public CryptInfo? crypt_info;
    public List<string>? network_config;
    public string? conf_hash;

    /// <summary>Whether the host is a debug build.</summary>
    public bool d = true;

    public bool relogin;
    public bool game_settings;
    public GameSettingsReqInfo? game_settings_info;

    /// <summary>The parts of the player information that the reply should carry.</summary>
    public List<string>? extra_fields;
}

/// <summary>Facts of the device and the app.</summary>
public sealed class Info
{
    public string? pg;
    public string? ver;
    public int ver_code;
    public int sdk_int;
    public string? lang;
    public string? dev_fac;
    public string? dev_model;
    public string? network;
    public string? resolution;
    public string? channel;
    public int root;
    public string? imsi;
    public int tz;
    public string? os_ver;
}

public sealed class CryptInfo
{
    public string? aid;
    public string? rc;
    public string? idfa;
    public string? umid;
    public string? hash;
    public string? uid;

    /// <summary>The cached operation configuration could not be read.</summary>
    public bool crack_conf;
}

public sealed class GameSettingsReqInfo
{
    public string? hash;
    public bool zip;
}

public sealed class S2C_reg_login : S2CJsonProto<S2C_reg_login_data>;

public sealed class S2C_reg_login_data
{
    /// <summary>Seconds to wait before logging in again.</summary>
    public double must_delay;

    public string? uid;
    public int login_cnt;
    public int login_days;
    public string ip_country = "";
    public string country = "";
    public string? rc;
    public string? rating_ui;
    public Update? update;
    public string? ui;
    public string? unlock_game;
    public bool b;
    public string? invite_code;
    public int now;
    public int reg_time;
    public Basic? basic;
    public Personal? personal;
    public Preferences? preferences;
    public double gifts_credit_exchange_rate;
    public double tz;
    public bool need_app_list;
    public InviteWakeup? invite_wakeup;
    public string? conf_hash;

    /// <summary>Absent while the cached copy is current.</summary>
    public Conf? conf;

    public string? game_settings_url;
    public GameSettingsInfo? game_settings_info;
    public S2C_info_data? extra_fields;

    /// <summary>Present when the sign-in page is to open at the start.</summary>
    public DailySignInConf? daily_sign_in;
}

public sealed class C2S_heartbeat : C2SJsonProto<C2S_heartbeat_data>;

public sealed class C2S_heartbeat_data;

public sealed class S2C_heartbeat : S2CJsonProto<S2C_heartbeat_data>;

public sealed class S2C_heartbeat_data
{
    public int time;
}

public sealed class S2C_unlogined : S2CJsonProto<object?>;

public sealed class S2C_except : S2CJsonProto<object?>;
