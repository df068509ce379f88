/*
 * Maps message ids to the classes that carry them, with requests and replies in separate tables.
 * AppBaseRegister does not call this class itself; its own protocol step goes through
 * WSNetMgrRegister.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The messages of the reward layer.</summary>
public static class MMNetRegister
{
    public static void RegisterProtoType()
    {
        var net = WSNetMgr.Instance;
        // Nothing but the matching names ties an id to its type, and the compiler accepts a
        // mismatched pair, so change both together.
        net.RegisterC2SProtoType(WSNetMsg.C2S_lucky_spin, typeof(C2S_lucky_spin));
        net.RegisterC2SProtoType(WSNetMsg.C2S_game_finish, typeof(C2S_game_finish));
        net.RegisterC2SProtoType(WSNetMsg.C2S_reward_control, typeof(C2S_reward_control));
        net.RegisterC2SProtoType(WSNetMsg.C2S_reward, typeof(C2S_reward));
        net.RegisterC2SProtoType(WSNetMsg.C2S_free_chest, typeof(C2S_free_chest));
        net.RegisterC2SProtoType(WSNetMsg.C2S_daily_sign_in, typeof(C2S_daily_sign_in));
        net.RegisterC2SProtoType(WSNetMsg.C2S_gift_country, typeof(C2S_gift_country));
        net.RegisterC2SProtoType(WSNetMsg.C2S_app_promo_task, typeof(C2S_app_promo_task));

        // The two lists do not pair off: C2S_game_finish and C2S_reward_control have no reply of
        // the same name here, and S2C_game_award_times has no such request.
        net.RegisterS2CProtoType(WSNetMsg.S2C_lucky_spin, typeof(S2C_lucky_spin));
        net.RegisterS2CProtoType(WSNetMsg.S2C_reward, typeof(S2C_reward));
        net.RegisterS2CProtoType(WSNetMsg.S2C_free_chest, typeof(S2C_free_chest));
        net.RegisterS2CProtoType(WSNetMsg.S2C_daily_sign_in, typeof(S2C_daily_sign_in));
        net.RegisterS2CProtoType(WSNetMsg.S2C_gift_country, typeof(S2C_gift_country));
        net.RegisterS2CProtoType(WSNetMsg.S2C_game_award_times, typeof(S2C_game_award_times));
        net.RegisterS2CProtoType(WSNetMsg.S2C_app_promo_task, typeof(S2C_app_promo_task));
    }
}
