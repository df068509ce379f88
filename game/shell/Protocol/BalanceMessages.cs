/*
 * Carries changes of the credit, dollar and gift-card balances to the server and the new balances
 * back. PreferencesMgr.SendBooking keeps each change's data as it was sent. When the server
 * refuses one for want of room, KeepUnsaved goes from the answer's class name to the request's and
 * looks for a kept change whose data equals what came back.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_update_credit : C2SJsonProto<C2S_update_credit_data>;

public sealed class C2S_update_credit_data
{
    /// <summary>
    /// Negative when credit is spent. UnsavedSpending adds up only those: waiting changes of -30,
    /// 50 and -20 give -50.
    /// </summary>
    public int change;
    public string? from;

    /// <summary>The table, row and column that justify the change.</summary>
    public List<object>? conf_pos;
}

public sealed class S2C_update_credit : S2CJsonProto<S2C_update_credit_data>;

public sealed class S2C_update_credit_data
{
    public int credit;
}

public sealed class C2S_update_usd : C2SJsonProto<C2S_update_usd_data>;

public sealed class C2S_update_usd_data
{
    /// <summary>
    /// A float, while the balance in the answer is a double: 0.1f widened is about 0.1000000015, so
    /// an exact comparison of the two can fail.
    /// </summary>
    public float change;
    public string? from;
    public List<object>? conf_pos;
    public List<object>? day_limit_conf_pos;
    public List<object>? total_limit_conf_pos;
}

public sealed class S2C_update_usd : S2CJsonProto<S2C_update_usd_data>;

public sealed class S2C_update_usd_data
{
    public double usd;
}

public sealed class C2S_update_spec_coin : C2SJsonProto<C2S_update_spec_coin_data>
{
    /// <summary>
    /// Creates the payload at once, so type already holds its default and a caller fills in only
    /// the rest.
    /// </summary>
    public C2S_update_spec_coin() => data = new();
}

public sealed class C2S_update_spec_coin_data
{
    public string type = "PP";
    public float change;
    public string? from;
    public string? detail;
    public List<object>? conf_pos;
}

public sealed class S2C_update_spec_coin : S2CJsonProto<S2C_update_spec_coin_data>;

public sealed class S2C_update_spec_coin_data
{
    public string? type;
    public float change;

    /// <summary>The new gift-card balance in dollars.</summary>
    public float spec_coin;

    public bool switch_open;
}

public sealed class C2S_credit2USD : C2SJsonProto<C2S_credit2USD_data>;

public sealed class C2S_credit2USD_data
{
    public int credit;
}

public sealed class S2C_credit2USD : S2CJsonProto<S2C_credit2USD_data>;

public sealed class S2C_credit2USD_data
{
    public double USD;
}

public sealed class SPEC_COINs;

public sealed class SPEC_COINs_PP
{
    public int time;
    public string? from;
    public float change;
    public float amount;
}

public sealed class SPEC_COIN_records
{
    public SPEC_COIN_records_PP? PP;
}

public sealed class SPEC_COIN_records_PP
{
    public bool switch_open;
    public int switch_cnt;
    public float switch_coins;
    public int friend_cnt;
    public List<FriendItem>? friends;
    public int pre_friend_cnt;
    public List<FriendItem>? pre_friends;
}

public sealed class FriendItem
{
    public string? uid;
    public string? nick;
    public string? icon;
    public SpecCoinRedeenItemType type;
}

/// <summary>
/// The members have no explicit numbers: robot is 0, which is also what an unset type reads as,
/// friend is 1 and preFriend is 2. A new member placed before them would shift these.
/// </summary>
public enum SpecCoinRedeenItemType
{
    robot,
    friend,
    preFriend,
}
