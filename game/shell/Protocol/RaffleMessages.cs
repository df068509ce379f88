/*
 * Defines the raffle's requests and replies, each message class fixing the payload type of the
 * shared JSON base. Several payloads have no fields, because the message itself says what is
 * asked.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_common_raffle_history : C2SJsonProto<C2S_common_raffle_history_data>;

public sealed class C2S_common_raffle_history_data;

public sealed class S2C_common_raffle_history : S2CJsonProto<S2C_common_raffle_history_data>;

public sealed class S2C_common_raffle_history_data
{
    /// <summary>
    /// Null when the reply leaves it out, which is a different case from an empty history.
    /// </summary>
    public List<HistoryInfo>? history;
}

public sealed class HistoryInfo
{
    public int NO;
    public string? name;
    public string? icon;
    public string? country;
    public int revealed_time;
    public int ticket;
    public int price;
}

public sealed class C2S_common_raffle_pool_buy_ticket : C2SJsonProto<C2S_common_raffle_pool_buy_ticket_data>;

public sealed class C2S_common_raffle_pool_buy_ticket_data
{
    public int price_type;
}

public sealed class S2C_common_raffle_pool_buy_ticket : S2CJsonProto<S2C_common_raffle_pool_buy_ticket_data>;

/// <summary>
/// Empty, yet it has to arrive as an object: Replies.Succeeded returns false for a null payload,
/// even when the reply has no error.
/// </summary>
public sealed class S2C_common_raffle_pool_buy_ticket_data;

public sealed class C2S_common_raffle_pool_free_ticket : C2SJsonProto<C2S_common_raffle_pool_free_ticket_data>;

public sealed class C2S_common_raffle_pool_free_ticket_data
{
    public bool ad;
}

public sealed class S2C_common_raffle_pool_free_ticket : S2CJsonProto<S2C_common_raffle_pool_free_ticket_data>;

public sealed class S2C_common_raffle_pool_free_ticket_data;

public sealed class C2S_get_common_raffle_reward : C2SJsonProto<C2S_get_common_raffle_reward_data>;

public sealed class C2S_get_common_raffle_reward_data;

public sealed class S2C_get_common_raffle_reward : S2CJsonProto<S2C_get_common_raffle_reward_data>;

public sealed class S2C_get_common_raffle_reward_data;

public sealed class C2S_common_raffle_extra_info : C2SJsonProto<C2S_common_raffle_extra_info_data>;

public sealed class C2S_common_raffle_extra_info_data;

public sealed class S2C_common_raffle_extra_info : S2CJsonProto<S2C_common_raffle_extra_info_data>;

public sealed class S2C_common_raffle_extra_info_data
{
    public int ticket;
    public int rank;
    public double progress;
    /// <summary>
    /// An int rather than a bool, so code must compare it with a number.
    /// </summary>
    public int is_free;
    /// <summary>
    /// This time and now are long, while last_ad_buy_time and HistoryInfo.revealed_time are int.
    /// Comparing them widens the int, but storing a long in an int needs a cast.
    /// </summary>
    public long reveal_time;
    public long now;
    public int last_reward;
    public int credit;
    public int USDs;
    public int reward_type;
    /// <summary>
    /// Needs its own null check, since a successful reply guarantees only the outer payload.
    /// </summary>
    public Probability? probability;
    public int last_ad_buy_time;
    public int ad_lefts;
    public int cur_buy_cnt0;
    public int cur_buy_cnt1;
    public int cur_buy_cnt2;
}

public sealed class Probability
{
    public float reward1;
    public float reward2;
    public float reward3;
}
