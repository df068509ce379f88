/*
 * Gives pages one constant to use both as the text and as the lookup key. MmLanguageTools.Get
 * returns the key unchanged, so a label shows exactly the value written here. Rewording a value
 * therefore changes both the display and the key.
 */
namespace Mm.Scripts.Data.Common;

/// <summary>The English texts of the engine-native pages, which are also their keys for translation.</summary>
public static class MmLanguageKey
{
    public const string Oops = "Oops";
    public const string This_gift_is_out_of_stock_today__please_come_earlier_tomorrow_ =
        "This gift is out of stock today, please come earlier tomorrow!";
    public const string Ok = "Ok";
    public const string Congratulations = "Congratulations";
    /// <summary>
    /// The constant's name only approximates its text; the value is what counts as the key.
    /// </summary>
    public const string Ordered_successfully__The_gift_will_be_delivered_to_you_in_7_15_working_days_ =
        "Ordered successfully. The gift will be delivered to you in 7-15 working days.";
    public const string Time = "Time";
    public const string Gift = "Gift";
    public const string Status = "Status";
    public const string Balance = "Balance";
    public const string Confirm_Information = "Confirm Information";
    public const string Delivered_in_72_hrs = "Delivered in 72 hrs";
    public const string Please_enter_your_email_address = "Please enter your email address";
    public const string Please_enter_again = "Please enter again";
    public const string Redeem = "Redeem";
    public const string Task = "Task";
    public const string Paypal_Card = "Paypal Card";
    public const string Get_paypal_card_rewards = "Get paypal card rewards";
    public const string Collect = "Collect";
    public const string Step = "Step";
    public const string Tips = "Tips";
    /// <summary>
    /// The two literals are joined at compile time into one key, so a lookup needs the whole text,
    /// including the space at the join. The name matches only a part of it.
    /// </summary>
    public const string Congratulations__you_can_redeem_now_ =
        "Tips: each bonus coin collecting action will plus 1 to the condition of STEP 3 as above :) After "
        + "completing all conditions above, congratulations! it means you can CASH OUT!";
    public const string Show_Ads = "Show Ads";
    public const string processing = "processing";
    public const string succeed = "succeed";
    public const string violation = "violation";
    /// <summary>
    /// Differs from Failed below only in its first letter. String comparison in C# heeds case by
    /// default, so the two are separate keys.
    /// </summary>
    public const string failed = "failed";
    public const string pending = "pending";
    public const string Input_email_please = "Input email please";
    public const string Email_input_error = "Email input error";
    public const string The_input_email_are_inconsistent_twice = "The input email are inconsistent twice";
    public const string Failed = "Failed";
    public const string Not_enough_coins = "Not enough coins";
    /// <summary>
    /// The amount is part of the key, with no placeholder to fill.
    /// </summary>
    public const string At_least__100_to_redeem__come_on_ = "At least $100 to redeem, come on!";
    public const string Out_of_stock__please_try_again_tomorrow_ = "Out of stock, please try again tomorrow.";
    public const string Update = "Update";
    /// <summary>
    /// Look the text up first and fill {0} afterwards, since filling it first would change the key.
    /// With 3 it reads "Active 3 days".
    /// </summary>
    public const string active_days = "Active {0} days";
    public const string Reach_levels = "Reach {0} levels";
    /// <summary>
    /// The text speaks of a bonus, not of effects: 5 gives "5 times reward bonus".
    /// </summary>
    public const string times_effects_used = "{0} times reward bonus";
    public const string Cash_Out = "CASH OUT";
}
