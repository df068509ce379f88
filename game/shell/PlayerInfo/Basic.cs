/// <summary>The player's balances and counters.</summary>
public sealed class Basic
{
    public BasicDailyCheckIn? daily_check_in;
    public int credit;
    public double USD;
    public SPEC_COIN_Basic? SPEC_COIN;

    /// <summary>The chance of an interstitial, in percent.</summary>
    public double IDP;

    /// <summary>Whether this player may redeem gift cards.</summary>
    public bool gifts_switch;

    public List<IAP_Item>? IAP_items;
    public GameCount? lucky_spin;
    public GameCount? reward_video;
    public FreeChest? freechest;
    public List<AppPromoTaskState>? app_promo_tasks;
}

public sealed class BasicDailyCheckIn
{
    public int day;
    public int next_time;
}

public sealed class SPEC_COIN_Basic
{
    /// <summary>The gift-card balance in dollars.</summary>
    public float PP;
}

/// <summary>A purchase that waits to be consumed.</summary>
public sealed class IAP_Item
{
    public string? platform;
    public string? id;
    public string? name;
    public int count;
    public int expire_time;
}

public sealed class GameCount
{
    public int left;

    /// <summary>When the next use is regained.</summary>
    public int inc_time;

    public int left_add;
}

public sealed class FreeChest
{
    /// <summary>When the cool-down ends, or 0 for a chest that is ready.</summary>
    public int time;

    public int credit;
    public int left_add;
}

public sealed class AppPromoTaskState
{
    public const int NotAcceptedState = 0;
    public const int StartedState = 1;
    public const int FinishedState = 2;

    public string? name;
    public int state;
}
