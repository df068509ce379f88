/// <summary>The operation configuration of the reward layer, which the server sends at login.</summary>
public sealed class Conf
{
    /// <summary>
    /// Sections are nullable because a reply may leave them out. LoginCache also stores this object
    /// as JSON and reads it back, so a renamed field no longer matches a cached copy.
    /// </summary>
    public ConfDailyCheckIn? daily_check_in;
    public ShareLinks? share_links;
    public RedeemCash? redeem_cash;
    public ConfigInvite? invite;
    public object? ads;
    public ConfClient? client;
    public List<RaffleReward>? reward;
    public List<RaffleTicket>? shop;
    public int daily_free;
    public float sale_rate;
    public float sale_max;
    public int ad_cnt;
    public int ad_wait_time;
    /// <summary>
    /// Read through CommonGlobal.isOpenCard; left out, it stays false and counts as off.
    /// </summary>
    public bool enable_funs;
    public PayPalTrialConf? paypal_trial;
    public SpecCoins? spec_coins;
    public LuckySpin? lucky_spin;
    public MaxCount? reward_video;
    public List<AppPromoTaskConfig>? app_promo_tasks;
}

public sealed class ConfDailyCheckIn
{
    public int days;
    public List<DailyCheckInAward>? awards;
}

public sealed class DailyCheckInAward
{
    public int credit;
}

public sealed class ShareLinks
{
    public string? facebook;
    public string? gplus;
    public string? instagram;
    public string? youtube;
    /// <summary>
    /// CommonGlobal.InvitedLink appends the invite code directly, so the link must already end in
    /// whatever separates the two.
    /// </summary>
    public string? more;
    public string? whatsapp;
}

public sealed class RedeemCash
{
    public string? country;
    /// <summary>
    /// While this is null, CommonGlobal shows "$" and takes UseRate as 1.
    /// </summary>
    public string? currency;
    public string? currency_code;
    public double diamond_rate;
    /// <summary>
    /// Local units to the dollar. Left out, it stays 0 and makes CommonGlobal.Cash 0.
    /// </summary>
    public double USD_rate;
    public double min_amount;
    public double max_amount;
}

public sealed class ConfigInvite
{
    /// <summary>
    /// Multiplied by the number of invited players: 3 players at 200 make 600. The invited player's
    /// own share is invited_credit.
    /// </summary>
    public int credit;
    public double USD;
    public int invited_credit;
}

public sealed class ConfClient
{
    public TaskCenter? task_center;
    /// <summary>
    /// MMAdCtrl passes this to the channel when a game starts, unless it is negative. Left out, it
    /// is 0, which is passed on.
    /// </summary>
    public int interstitial_time_interval;
    public object? ad_limit;
}

public sealed class TaskCenter
{
    /// <summary>The offer walls, in the order shown.</summary>
    public List<string> orders = [];
}

public sealed class RaffleReward
{
    public int number;
    /// <summary>
    /// A number here, but text in SpinAward, so the two kinds of award cannot be compared directly.
    /// </summary>
    public int type;
    public int value;
    public float probability;
}

public sealed class RaffleTicket
{
    public int price;
    public int tickets;
}

public sealed class PayPalTrialConf
{
    public int ads_cooldown_time;
    public int ads_daily_limit;
    public float ads_cooling_time_threshold;
    public float ads_reduce_time;
    public int first_redeem_usd;
    public int require_friends_count;
    public float require_online_time;
}

public sealed class SpecCoins
{
    public SpecCoins_PP? PP;
}

/// <summary>
/// Reached through spec_coins and PP, either of which may be null, as may switch_pre below.
/// </summary>
public sealed class SpecCoins_PP
{
    public float switch_limit;
    public float switch_max;
    public int day_limit;
    public SpecCoins_Switchpre? switch_pre;
    public float each_coins;
}

public sealed class SpecCoins_Switchpre
{
    public int friends;
}

public sealed class LuckySpin
{
    public int max;
    /// <summary>
    /// Null when the reply has no awards, which differs from an empty list.
    /// </summary>
    public List<SpinAward>? awards;
}

public sealed class SpinAward
{
    public string? type;
    public int amount;
}

public sealed class MaxCount
{
    public int max;
}

/// <summary>
/// Each text may be null, while a missing reward reads as 0.
/// </summary>
public sealed class AppPromoTaskConfig
{
    public string? name;
    public string? icon;
    public string? title;
    public string? content;
    public int reward;
    public string? pg;
    public string? type;
    public string? keyword;
    public string? url;
}
