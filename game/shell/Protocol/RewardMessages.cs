/*
 * Defines the messages for spins, rewards, the free chest, daily sign-in and check-in, and
 * promotion tasks. A sender fills a C2S payload and a reader gets the result from the S2C class of
 * the same name, though some messages go one way only. MMNetRegister ties most of these classes to
 * their message ids.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_lucky_spin : C2SJsonProto<C2S_lucky_spin_data>;

public sealed class C2S_lucky_spin_data
{
    public int tutorial;
    /// <summary>
    /// True unless the sender clears it, whereas tutorial and super_spin start at 0 and false. A
    /// request built with an empty payload therefore asks for an award.
    /// </summary>
    public bool award = true;
    public bool super_spin;
}

public sealed class S2C_lucky_spin : S2CJsonProto<S2C_lucky_spin_data>;

public sealed class S2C_lucky_spin_data
{
    public int award_index;
}

public sealed class C2S_game_finish : C2SJsonProto<C2S_game_finish_data>;

public sealed class C2S_game_finish_data
{
    public string? game;
    public int id;
}

public sealed class C2S_reward_control : C2SJsonProto<C2S_reward_control_data>;

public sealed class C2S_reward : C2SJsonProto<C2S_reward_data>;

public sealed class C2S_reward_data
{
    public string? name;
    /// <summary>
    /// The field's real name is params; the @ is needed because that is a C# keyword.
    /// </summary>
    public string? @params;
}

public sealed class S2C_reward : S2CJsonProto<S2C_reward_data>;

public sealed class S2C_reward_data
{
    public string? name;
    /// <summary>
    /// Null and empty are separate cases here, so check for null before counting or indexing.
    /// </summary>
    public List<int>? credits;
    public RewardVideo? reward_video;
}

public sealed class RewardVideo
{
    public int left;
    public int inc_time;
}

public sealed class C2S_free_chest : C2SJsonProto<C2S_free_chest_data>;

public sealed class C2S_free_chest_data;

public sealed class S2C_free_chest : S2CJsonProto<S2C_free_chest_data>;

public sealed class S2C_free_chest_data
{
    /// <summary>
    /// Can be null even when Replies.Succeeded returns true, as that tests the payload and not the
    /// objects inside it.
    /// </summary>
    public FreeChest? freechest;
}

/// <summary>The outcome of opening the free chest: the end of its new cool-down, and the credits won.</summary>
public sealed class FreeChest
{
    public int time;
    public int credit;
}

public sealed class C2S_daily_sign_in : C2SJsonProto<C2S_daily_sign_in_data>;

public sealed class C2S_daily_sign_in_data
{
    public bool close;
    public bool extra;
}

public sealed class S2C_daily_sign_in : S2CJsonProto<S2C_daily_sign_in_data>;

public sealed class S2C_daily_sign_in_data
{
    public int credit;
    public int days;
    public bool extra;
}

public sealed class C2S_daily_check_in : C2SJsonProto<C2S_daily_check_in_data>;

public sealed class C2S_daily_check_in_data;

public sealed class S2C_daily_check_in : S2CJsonProto<S2C_daily_check_in_data>;

public sealed class S2C_daily_check_in_data
{
    public int credit;
    /// <summary>
    /// Comes as an object beside the credit, and is null if the reply leaves it out.
    /// </summary>
    public BasicDailyCheckIn? daily_check_in;
}

public sealed class C2S_app_promo_task : C2SJsonProto<C2S_app_promo_task_data>;

public sealed class C2S_app_promo_task_data
{
    public string? name;

    /// <summary>The new state of the task, as in <see cref="AppPromoTaskState"/>.</summary>
    public int action;
}

public sealed class S2C_app_promo_task : S2CJsonProto<S2C_app_promo_task_data>;

public sealed class S2C_app_promo_task_data
{
    public int state;
    public string? name;
}

public sealed class S2C_game_award_times : S2CJsonProto<S2C_game_award_times_data>;

public sealed class S2C_game_award_times_data
{
    public string? game;
    public int credit;
    public int times;
}
