/*
 * Holds texts whose numbered placeholders the caller fills, so a reworded text must keep the same
 * ones.
 */
namespace Mm.Scripts.Data.Common;

/// <summary>The texts of the engine-native invite page.</summary>
public static class GameStringConst
{
    public const string invite_reward = "Invite Rewards";
    public const string you_will_get_x_coins = "You will get +{0} coins";
    public const string You_friend_will_get_x_coins_with_your_invitation_code =
        "You friend will get +{0} coins with your invitation code.";
    /// <summary>
    /// The friends go into {0} and the coins into {1}; passed the other way round, the figures
    /// would trade places.
    /// </summary>
    public const string You_have_x_invited_friends_get_x_coins_from_them =
        "You have {0} invited friends Get {1} coins from them!";
    public const string Input_referral_code_to_get_x_coins = "Input referral code to get {0} coins.";
}
