/*
 * Shapes the messages for entering an invite code, for the invite wakeup and its collection, and
 * for looking up friends by uid. The two wakeup exchanges have payload types without fields in
 * both directions, so a reader of their answers has only the envelope, such as err, to go by.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_invited : C2SJsonProto<C2S_invited_data>;

public sealed class C2S_invited_data
{
    public string? code;
}

public sealed class S2C_invited : S2CJsonProto<S2C_invited_data>;

public sealed class S2C_invited_data
{
    /// <summary>1 when the code was accepted.</summary>
    public int invited;

    public int credit;
}

public sealed class C2S_invite_wakeup : C2SJsonProto<C2S_invite_wakeup_data>;

public sealed class C2S_invite_wakeup_data;

public sealed class S2C_invite_wakeup : S2CJsonProto<S2C_invite_wakeup_data>;

public sealed class C2S_invite_wakeup_collect : C2SJsonProto<C2S_invite_wakeup_collect_data>;

public sealed class C2S_invite_wakeup_collect_data;

public sealed class S2C_invite_wakeup_collect : S2CJsonProto<S2C_invite_wakeup_collect_data>;

public sealed class S2C_invite_wakeup_collect_data;

public sealed class C2S_friends_info : C2SJsonProto<C2S_friends_info_data>;

public sealed class C2S_friends_info_data
{
    public List<string>? uids;
}

public sealed class S2C_friends_info : S2CJsonProto<S2C_friends_info_data>;

public sealed class S2C_friends_info_data
{
    public string? status;
    public List<FriendInfo>? result;
}

public sealed class FriendInfo
{
    /// <summary>
    /// Names the friend, so an entry can be matched to the uids asked for without relying on the
    /// order of the list.
    /// </summary>
    public string? uid;
    public int valid_online_time;
    public string? icon;
    public string? nick;
}
