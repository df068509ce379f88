/*
 * Reports a reached level and spent credits as app events through ChannelMgr. Both senders follow
 * one path: borrow a dictionary from the shared pool, fill it under the parameter names of
 * FBStatisticConst, pass it to SendFBEvent with the event name, and give it back. The dictionary
 * is on loan until that last step and must not be used afterwards. StatisticCtrl calls
 * SpendCreditsEvent when the coin balance falls.
 */
namespace ProjectApp;

/// <summary>
/// SpendCreditsEvent sends the member's name as text, so Coin arrives as "Coin"; renaming a member
/// changes the reported data.
/// </summary>
public enum FBMoneyType
{
    Coin,
    Credit,
}

/// <summary>The app events' names and parameters, as the service that receives them defines them.</summary>
public static class FBStatisticConst
{
    /// <summary>
    /// Event names are sent exactly as spelled here, and a changed letter would count as another
    /// event. FBStatisticUtil uses two of them, for achieved levels and spent credits.
    /// </summary>
    public const string EVENT_NAME_ACTIVATED_APP = "fb_mobile_activate_app";
    public const string EVENT_NAME_DEACTIVATED_APP = "fb_mobile_deactivate_app";
    public const string EVENT_NAME_SESSION_INTERRUPTIONS = "fb_mobile_app_interruptions";
    public const string EVENT_NAME_TIME_BETWEEN_SESSIONS = "fb_mobile_time_between_sessions";
    public const string EVENT_NAME_COMPLETED_REGISTRATION = "fb_mobile_complete_registration";
    public const string EVENT_NAME_VIEWED_CONTENT = "fb_mobile_content_view";
    public const string EVENT_NAME_SEARCHED = "fb_mobile_search";
    public const string EVENT_NAME_RATED = "fb_mobile_rate";
    public const string EVENT_NAME_COMPLETED_TUTORIAL = "fb_mobile_tutorial_completion";
    public const string EVENT_NAME_PUSH_TOKEN_OBTAINED = "fb_mobile_obtain_push_token";
    public const string EVENT_NAME_ADDED_TO_CART = "fb_mobile_add_to_cart";
    public const string EVENT_NAME_ADDED_TO_WISHLIST = "fb_mobile_add_to_wishlist";
    public const string EVENT_NAME_INITIATED_CHECKOUT = "fb_mobile_initiated_checkout";
    public const string EVENT_NAME_ADDED_PAYMENT_INFO = "fb_mobile_add_payment_info";
    public const string EVENT_NAME_PURCHASED = "fb_mobile_purchase";
    public const string EVENT_NAME_ACHIEVED_LEVEL = "fb_mobile_level_achieved";
    public const string EVENT_NAME_UNLOCKED_ACHIEVEMENT = "fb_mobile_achievement_unlocked";
    public const string EVENT_NAME_SPENT_CREDITS = "fb_mobile_spent_credits";
    /// <summary>
    /// From here to AdClick the names are in Pascal case without the fb_mobile_ prefix. The
    /// difference belongs to the names, so do not add the prefix to make the list uniform.
    /// </summary>
    public const string EVENT_NAME_CONTACT = "Contact";
    public const string EVENT_NAME_CUSTOMIZE_PRODUCT = "CustomizeProduct";
    public const string EVENT_NAME_DONATE = "Donate";
    public const string EVENT_NAME_FIND_LOCATION = "FindLocation";
    public const string EVENT_NAME_SCHEDULE = "Schedule";
    public const string EVENT_NAME_START_TRIAL = "StartTrial";
    public const string EVENT_NAME_SUBMIT_APPLICATION = "SubmitApplication";
    public const string EVENT_NAME_SUBSCRIBE = "Subscribe";
    public const string EVENT_NAME_AD_IMPRESSION = "AdImpression";
    public const string EVENT_NAME_AD_CLICK = "AdClick";
    /// <summary>
    /// The live-streaming events begin with fb_sdk_ instead, while the live-streaming parameters
    /// further down have no such prefix.
    /// </summary>
    public const string EVENT_NAME_LIVE_STREAMING_START = "fb_sdk_live_streaming_start";
    public const string EVENT_NAME_LIVE_STREAMING_STOP = "fb_sdk_live_streaming_stop";
    public const string EVENT_NAME_LIVE_STREAMING_PAUSE = "fb_sdk_live_streaming_pause";
    public const string EVENT_NAME_LIVE_STREAMING_RESUME = "fb_sdk_live_streaming_resume";
    public const string EVENT_NAME_LIVE_STREAMING_ERROR = "fb_sdk_live_streaming_error";
    public const string EVENT_NAME_LIVE_STREAMING_UPDATE_STATUS = "fb_sdk_live_streaming_update_status";
    /// <summary>
    /// The text says just "catalog_update", without the "product" of the constant's name; search
    /// for the text when matching received events.
    /// </summary>
    public const string EVENT_NAME_PRODUCT_CATALOG_UPDATE = "fb_mobile_catalog_update";

    /// <summary>
    /// From here on come the keys of the parameter dictionary. The senders assign through the
    /// indexer, so setting a key twice keeps the later value.
    /// </summary>
    public const string EVENT_PARAM_LIVE_STREAMING_PREV_STATUS = "live_streaming_prev_status";
    public const string EVENT_PARAM_LIVE_STREAMING_STATUS = "live_streaming_status";
    public const string EVENT_PARAM_LIVE_STREAMING_ERROR = "live_streaming_error";
    public const string EVENT_PARAM_CURRENCY = "fb_currency";
    public const string EVENT_PARAM_REGISTRATION_METHOD = "fb_registration_method";
    public const string EVENT_PARAM_CONTENT_TYPE = "fb_content_type";
    public const string EVENT_PARAM_CONTENT = "fb_content";
    public const string EVENT_PARAM_CONTENT_ID = "fb_content_id";
    public const string EVENT_PARAM_SEARCH_STRING = "fb_search_string";
    public const string EVENT_PARAM_SUCCESS = "fb_success";
    public const string EVENT_PARAM_MAX_RATING_VALUE = "fb_max_rating_value";
    public const string EVENT_PARAM_PAYMENT_INFO_AVAILABLE = "fb_payment_info_available";
    public const string EVENT_PARAM_NUM_ITEMS = "fb_num_items";
    public const string EVENT_PARAM_LEVEL = "fb_level";
    public const string EVENT_PARAM_DESCRIPTION = "fb_description";
    /// <summary>
    /// Another key whose text differs from its constant: the name says source application, the text
    /// says launch source.
    /// </summary>
    public const string EVENT_PARAM_SOURCE_APPLICATION = "fb_mobile_launch_source";
    /// <summary>
    /// This and the next constant are values, not keys: they answer yes-or-no parameters such as
    /// EVENT_PARAM_SUCCESS, as the texts "1" and "0" rather than as booleans.
    /// </summary>
    public const string EVENT_PARAM_VALUE_YES = "1";
    public const string EVENT_PARAM_VALUE_NO = "0";
    public const string EVENT_PARAM_AD_TYPE = "ad_type";
    public const string EVENT_PARAM_ORDER_ID = "fb_order_id";
    /// <summary>
    /// The leading underscore is part of the key. SpendCreditsEvent does not fill it in, but passes
    /// its total to SendFBEvent as an argument of its own.
    /// </summary>
    public const string EVENT_PARAM_VALUE_TO_SUM = "_valueToSum";
    /// <summary>
    /// The five labels, 0 to 4, are separate keys, so one event can carry them all.
    /// </summary>
    public const string EVENT_PARAM_PRODUCT_CUSTOM_LABEL_0 = "fb_product_custom_label_0";
    public const string EVENT_PARAM_PRODUCT_CUSTOM_LABEL_1 = "fb_product_custom_label_1";
    public const string EVENT_PARAM_PRODUCT_CUSTOM_LABEL_2 = "fb_product_custom_label_2";
    public const string EVENT_PARAM_PRODUCT_CUSTOM_LABEL_3 = "fb_product_custom_label_3";
    public const string EVENT_PARAM_PRODUCT_CUSTOM_LABEL_4 = "fb_product_custom_label_4";
    public const string EVENT_PARAM_PRODUCT_CATEGORY = "fb_product_category";
    /// <summary>
    /// The app-link keys repeat one pattern for each platform: an address, an identifier and an app
    /// name. The identifier is a store ID on iOS, iPhone and iPad, a package on Android and an app
    /// ID on Windows Phone.
    /// </summary>
    public const string EVENT_PARAM_PRODUCT_APPLINK_IOS_URL = "fb_product_applink_ios_url";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IOS_APP_STORE_ID = "fb_product_applink_ios_app_store_id";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IOS_APP_NAME = "fb_product_applink_ios_app_name";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IPHONE_URL = "fb_product_applink_iphone_url";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IPHONE_APP_STORE_ID = "fb_product_applink_iphone_app_store_id";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IPHONE_APP_NAME = "fb_product_applink_iphone_app_name";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IPAD_URL = "fb_product_applink_ipad_url";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IPAD_APP_STORE_ID = "fb_product_applink_ipad_app_store_id";
    public const string EVENT_PARAM_PRODUCT_APPLINK_IPAD_APP_NAME = "fb_product_applink_ipad_app_name";
    public const string EVENT_PARAM_PRODUCT_APPLINK_ANDROID_URL = "fb_product_applink_android_url";
    public const string EVENT_PARAM_PRODUCT_APPLINK_ANDROID_PACKAGE = "fb_product_applink_android_package";
    public const string EVENT_PARAM_PRODUCT_APPLINK_ANDROID_APP_NAME = "fb_product_applink_android_app_name";
    public const string EVENT_PARAM_PRODUCT_APPLINK_WINDOWS_PHONE_URL = "fb_product_applink_windows_phone_url";
    public const string EVENT_PARAM_PRODUCT_APPLINK_WINDOWS_PHONE_APP_ID = "fb_product_applink_windows_phone_app_id";
    public const string EVENT_PARAM_PRODUCT_APPLINK_WINDOWS_PHONE_APP_NAME = "fb_product_applink_windows_phone_app_name";
}

public static class FBStatisticUtil
{
    /// <summary>
    /// The level travels as text inside the parameters, and no amount is sent with it.
    /// </summary>
    public static void AchieveLevelEvent(string level)
    {
        var parameters = DictionaryPool<string, object>.Get();
        parameters[FBStatisticConst.EVENT_PARAM_LEVEL] = level;
        ChannelMgr.Instance.SendFBEvent(FBStatisticConst.EVENT_NAME_ACHIEVED_LEVEL, parameters);
        // Comes after the send because the pool may give the same dictionary to its next caller,
        // whose entries would then mix with this event's.
        DictionaryPool<string, object>.Release(parameters);
    }

    /// <summary>
    /// The sign of the total is left to the caller: it is passed on as it comes, with no absolute
    /// value taken.
    /// </summary>
    public static void SpendCreditsEvent(FBMoneyType contentType, string contentId, double totalValue)
    {
        var parameters = DictionaryPool<string, object>.Get();
        parameters[FBStatisticConst.EVENT_PARAM_CONTENT_TYPE] = contentType.ToString();
        parameters[FBStatisticConst.EVENT_PARAM_CONTENT_ID] = contentId;
        // The cast to float keeps about seven significant digits, so large totals are rounded:
        // 16,777,217 becomes 16,777,216.
        ChannelMgr.Instance.SendFBEvent(FBStatisticConst.EVENT_NAME_SPENT_CREDITS, (float)totalValue, parameters);
        DictionaryPool<string, object>.Release(parameters);
    }
}
