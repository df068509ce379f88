/*
 * Builds the table that links WebSocket message identifiers to the protocol classes that carry
 * their contents. A single method fills it through the WSNetMgr singleton, first with the messages
 * the client sends (C2S) and then with those the server sends (S2C), and finally hands over to
 * MMNetRegister for its own registrations. The two directions go through different methods, so a
 * request and its reply are separate entries even where they share the rest of their name.
 * Controllers such as MmGlobalCtrl then listen by class, for example for S2C_update_credit.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

public static class WSNetMgrRegister
{
    /// <summary>
    /// To add a message, add a line in the block for its direction, and one in each block if it is
    /// both asked and answered. The identifier and the class are separate arguments, and typeof
    /// yields a plain Type, so a line that pairs one message's identifier with another's class
    /// still compiles. Keep the two names on a line identical.
    /// </summary>
    public static void AutoRegisterProtoType()
    {
        var net = WSNetMgr.Instance;
        // Only the Type object is passed, so no message is created while the table is being
        // filled. The first block covers the client's direction and has 40 entries.
        net.RegisterC2SProtoType(WSNetMsg.C2S_reg_login, typeof(C2S_reg_login));
        net.RegisterC2SProtoType(WSNetMsg.C2S_heartbeat, typeof(C2S_heartbeat));
        net.RegisterC2SProtoType(WSNetMsg.C2S_preferences, typeof(C2S_preferences));
        // This message and C2S_ad_event below have no S2C entry of the same name, so code that
        // sends them shouldn't wait for a reply registered under that name.
        net.RegisterC2SProtoType(WSNetMsg.C2S_adwords, typeof(C2S_adwords));
        net.RegisterC2SProtoType(WSNetMsg.C2S_ad_event, typeof(C2S_ad_event));
        net.RegisterC2SProtoType(WSNetMsg.C2S_push, typeof(C2S_push));
        net.RegisterC2SProtoType(WSNetMsg.C2S_set_personal, typeof(C2S_set_personal));
        net.RegisterC2SProtoType(WSNetMsg.C2S_update_usd, typeof(C2S_update_usd));
        net.RegisterC2SProtoType(WSNetMsg.C2S_update_credit, typeof(C2S_update_credit));
        net.RegisterC2SProtoType(WSNetMsg.C2S_invited, typeof(C2S_invited));
        net.RegisterC2SProtoType(WSNetMsg.C2S_info, typeof(C2S_info));
        net.RegisterC2SProtoType(WSNetMsg.C2S_invite_wakeup, typeof(C2S_invite_wakeup));
        net.RegisterC2SProtoType(WSNetMsg.C2S_invite_wakeup_collect, typeof(C2S_invite_wakeup_collect));
        net.RegisterC2SProtoType(WSNetMsg.C2S_daily_check_in, typeof(C2S_daily_check_in));
        net.RegisterC2SProtoType(WSNetMsg.C2S_gift_list, typeof(C2S_gift_list));
        net.RegisterC2SProtoType(WSNetMsg.C2S_credit2USD, typeof(C2S_credit2USD));
        net.RegisterC2SProtoType(WSNetMsg.C2S_redeem, typeof(C2S_redeem));
        net.RegisterC2SProtoType(WSNetMsg.C2S_redeem_cash, typeof(C2S_redeem_cash));
        net.RegisterC2SProtoType(WSNetMsg.C2S_broadcast, typeof(C2S_broadcast));
        net.RegisterC2SProtoType(WSNetMsg.C2S_ranking_v2, typeof(C2S_ranking_v2));
        net.RegisterC2SProtoType(WSNetMsg.C2S_common_raffle_history, typeof(C2S_common_raffle_history));
        net.RegisterC2SProtoType(WSNetMsg.C2S_common_raffle_pool_buy_ticket, typeof(C2S_common_raffle_pool_buy_ticket));
        net.RegisterC2SProtoType(WSNetMsg.C2S_common_raffle_pool_free_ticket, typeof(C2S_common_raffle_pool_free_ticket));
        net.RegisterC2SProtoType(WSNetMsg.C2S_get_common_raffle_reward, typeof(C2S_get_common_raffle_reward));
        net.RegisterC2SProtoType(WSNetMsg.C2S_common_raffle_extra_info, typeof(C2S_common_raffle_extra_info));
        // Has no S2C entry of its own; S2C_push in the second block shares its name with C2S_push,
        // not with this message.
        net.RegisterC2SProtoType(WSNetMsg.C2S_clear_push, typeof(C2S_clear_push));
        net.RegisterC2SProtoType(WSNetMsg.C2S_verify_token, typeof(C2S_verify_token));
        net.RegisterC2SProtoType(WSNetMsg.C2S_get_preference, typeof(C2S_get_preference));
        net.RegisterC2SProtoType(WSNetMsg.C2S_paypaltrial_reduce_time, typeof(C2S_paypaltrial_reduce_time));
        net.RegisterC2SProtoType(WSNetMsg.C2S_friends_info, typeof(C2S_friends_info));
        net.RegisterC2SProtoType(WSNetMsg.C2S_consume_IAP_item, typeof(C2S_consume_IAP_item));
        net.RegisterC2SProtoType(WSNetMsg.C2S_get_verify_code, typeof(C2S_get_verify_code));
        net.RegisterC2SProtoType(WSNetMsg.C2S_verify_code, typeof(C2S_verify_code));
        // Has no reply entry of the same name, and neither do C2S_user_status and C2S_user_event
        // after it. Reading a counter is a different exchange, C2S_get_counter, which does have
        // one.
        net.RegisterC2SProtoType(WSNetMsg.C2S_add_counter, typeof(C2S_add_counter));
        net.RegisterC2SProtoType(WSNetMsg.C2S_user_status, typeof(C2S_user_status));
        net.RegisterC2SProtoType(WSNetMsg.C2S_user_event, typeof(C2S_user_event));
        net.RegisterC2SProtoType(WSNetMsg.C2S_get_counter, typeof(C2S_get_counter));
        net.RegisterC2SProtoType(WSNetMsg.C2S_update_spec_coin, typeof(C2S_update_spec_coin));
        net.RegisterC2SProtoType(WSNetMsg.C2S_redeem_history, typeof(C2S_redeem_history));
        net.RegisterC2SProtoType(WSNetMsg.C2S_redeem_spec_coin, typeof(C2S_redeem_spec_coin));

        // The server's direction starts here, with 36 entries: 34 share their name with a client
        // message above, and two, S2C_unlogined and S2C_except, stand alone. MmGlobalCtrl listens
        // for this first one to decide whether to show the update page.
        net.RegisterS2CProtoType(WSNetMsg.S2C_reg_login, typeof(S2C_reg_login));
        // Has no client message of the same name, so a handler for it can't be matched to a
        // request by name.
        net.RegisterS2CProtoType(WSNetMsg.S2C_unlogined, typeof(S2C_unlogined));
        net.RegisterS2CProtoType(WSNetMsg.S2C_heartbeat, typeof(S2C_heartbeat));
        net.RegisterS2CProtoType(WSNetMsg.S2C_push, typeof(S2C_push));
        net.RegisterS2CProtoType(WSNetMsg.S2C_set_personal, typeof(S2C_set_personal));
        net.RegisterS2CProtoType(WSNetMsg.S2C_update_usd, typeof(S2C_update_usd));
        net.RegisterS2CProtoType(WSNetMsg.S2C_update_credit, typeof(S2C_update_credit));
        // Like S2C_unlogined, this has no counterpart among the client's messages.
        net.RegisterS2CProtoType(WSNetMsg.S2C_except, typeof(S2C_except));
        net.RegisterS2CProtoType(WSNetMsg.S2C_invited, typeof(S2C_invited));
        net.RegisterS2CProtoType(WSNetMsg.S2C_info, typeof(S2C_info));
        net.RegisterS2CProtoType(WSNetMsg.S2C_invite_wakeup, typeof(S2C_invite_wakeup));
        net.RegisterS2CProtoType(WSNetMsg.S2C_invite_wakeup_collect, typeof(S2C_invite_wakeup_collect));
        net.RegisterS2CProtoType(WSNetMsg.S2C_daily_check_in, typeof(S2C_daily_check_in));
        net.RegisterS2CProtoType(WSNetMsg.S2C_gift_list, typeof(S2C_gift_list));
        net.RegisterS2CProtoType(WSNetMsg.S2C_credit2USD, typeof(S2C_credit2USD));
        net.RegisterS2CProtoType(WSNetMsg.S2C_redeem, typeof(S2C_redeem));
        net.RegisterS2CProtoType(WSNetMsg.S2C_redeem_cash, typeof(S2C_redeem_cash));
        net.RegisterS2CProtoType(WSNetMsg.S2C_broadcast, typeof(S2C_broadcast));
        net.RegisterS2CProtoType(WSNetMsg.S2C_ranking_v2, typeof(S2C_ranking_v2));
        net.RegisterS2CProtoType(WSNetMsg.S2C_common_raffle_history, typeof(S2C_common_raffle_history));
        net.RegisterS2CProtoType(WSNetMsg.S2C_common_raffle_pool_buy_ticket, typeof(S2C_common_raffle_pool_buy_ticket));
        net.RegisterS2CProtoType(WSNetMsg.S2C_common_raffle_pool_free_ticket, typeof(S2C_common_raffle_pool_free_ticket));
        net.RegisterS2CProtoType(WSNetMsg.S2C_get_common_raffle_reward, typeof(S2C_get_common_raffle_reward));
        net.RegisterS2CProtoType(WSNetMsg.S2C_common_raffle_extra_info, typeof(S2C_common_raffle_extra_info));
        net.RegisterS2CProtoType(WSNetMsg.S2C_verify_token, typeof(S2C_verify_token));
        net.RegisterS2CProtoType(WSNetMsg.S2C_get_preference, typeof(S2C_get_preference));
        net.RegisterS2CProtoType(WSNetMsg.S2C_paypaltrial_reduce_time, typeof(S2C_paypaltrial_reduce_time));
        net.RegisterS2CProtoType(WSNetMsg.S2C_friends_info, typeof(S2C_friends_info));
        net.RegisterS2CProtoType(WSNetMsg.S2C_consume_IAP_item, typeof(S2C_consume_IAP_item));
        // Pairs with C2S_preferences near the top of the first block, although it stands far lower
        // here. It is a separate message from S2C_get_preference, so handlers must not mix the
        // two.
        net.RegisterS2CProtoType(WSNetMsg.S2C_preferences, typeof(S2C_preferences));
        net.RegisterS2CProtoType(WSNetMsg.S2C_get_verify_code, typeof(S2C_get_verify_code));
        net.RegisterS2CProtoType(WSNetMsg.S2C_verify_code, typeof(S2C_verify_code));
        net.RegisterS2CProtoType(WSNetMsg.S2C_get_counter, typeof(S2C_get_counter));
        net.RegisterS2CProtoType(WSNetMsg.S2C_update_spec_coin, typeof(S2C_update_spec_coin));
        net.RegisterS2CProtoType(WSNetMsg.S2C_redeem_history, typeof(S2C_redeem_history));
        net.RegisterS2CProtoType(WSNetMsg.S2C_redeem_spec_coin, typeof(S2C_redeem_spec_coin));

        // The reward layer's registrations come from a separate class, so a message that is
        // missing from both blocks above may belong there.
        MMNetRegister.RegisterProtoType();
    }
}
