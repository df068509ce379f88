/*
 * Lets the game ask for chosen parts of the player information in one request. The sender adds
 * field_ constants to C2S_info_data.fields, and the parts come back as members of S2C_info_data,
 * such as basic or credits. PreferencesMgr listens for S2C_info too, next to the answers to the
 * three balance changes.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_info : C2SJsonProto<C2S_info_data>
{
    public const string field_basic = "basic";
    public const string field_credits = "credits";
    public const string field_msgs = "msgs";
    public const string field_gifts = "gifts";
    public const string field_personal = "personal";
    public const string field_invite = "invite";
    public const string field_share_tasks = "share_tasks";
    public const string field_invite_wakeup = "invite_wakeup";
    public const string field_redeem_cashes = "redeem_cashes";
    public const string field_SPEC_COINs = "SPEC_COINs";
    public const string field_SPEC_COIN_records = "SPEC_COIN_records";
    public const string field_games = "games";
}

public sealed class C2S_info_data
{
    /// <summary>
    /// Starts as an empty list, so names can be added straight after the payload is created.
    /// </summary>
    public List<string> fields = [];
}

/// <summary>Carries only the parts of the player information that were asked for.</summary>
public sealed class S2C_info : S2CJsonProto<S2C_info_data>;

/// <summary>
/// A part that was not sent stays null, which differs from a list that came back empty, so test a
/// member for null before using it.
/// </summary>
public sealed class S2C_info_data
{
    public Invite? invite;
    public InviteWakeup? invite_wakeup;
    public Basic? basic;
    public Personal? personal;
    public PayPalTrialInfo? paypal_trial;
    public List<GiftRecordData>? gifts;
    public List<CashRecordData>? redeem_cashes;
    public List<WakeUpCommission>? rank_commision;
    public SPEC_COINs? SPEC_COINs;
    public SPEC_COIN_records? SPEC_COIN_records;
    public List<CreditRecordData>? credits;
}

/// <summary>A line of the credit ledger: the change, and the amount after it.</summary>
public sealed class CreditRecordData
{
    public int id;
    public int time;
    public string? from;
    public int change;
    /// <summary>
    /// Subtract change to get the amount before it: 80 after a change of -20 was 100.
    /// </summary>
    public int amount;
}

public sealed class WakeUpCommission
{
    public string? uid;
    public string? nick;
    public string? icon;
    public int commission;
    public Dictionary<string, int>? pending_commission;
}

public sealed class PayPalTrialInfo
{
    public bool is_got;
    public int last_ad_time;
    public int today_watchad_cnt;
    public int valid_online_time;
    public int last_beat_time;
}
