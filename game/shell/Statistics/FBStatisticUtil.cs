namespace ProjectApp;

public enum FBMoneyType
{
    Coin,
    Credit,
}

/// <summary>The app events' names and parameters, as the service that receives them defines them.</summary>
public static class FBStatisticConst
{
    public const string EVENT_NAME_ACTIVATED_APP = "fb_mobile_activate_app";
    public const string EVENT_NAME_ACHIEVED_LEVEL = "fb_mobile_level_achieved";
    public const string EVENT_NAME_SPENT_CREDITS = "fb_mobile_spent_credits";
    public const string EVENT_PARAM_LEVEL = "fb_level";
    public const string EVENT_PARAM_CONTENT_TYPE = "fb_content_type";
    public const string EVENT_PARAM_CONTENT_ID = "fb_content_id";
}

public static class FBStatisticUtil
{
    public static void AchieveLevelEvent(string level) => ChannelMgr.Instance.SendFBEvent(
        FBStatisticConst.EVENT_NAME_ACHIEVED_LEVEL, new Dictionary<string, object> { [FBStatisticConst.EVENT_PARAM_LEVEL] = level });

    public static void SpendCreditsEvent(FBMoneyType contentType, string contentId, double totalValue)
    {
        var parameters = new Dictionary<string, object>
        {
            [FBStatisticConst.EVENT_PARAM_CONTENT_TYPE] = contentType.ToString(),
            [FBStatisticConst.EVENT_PARAM_CONTENT_ID] = contentId,
        };
        ChannelMgr.Instance.SendFBEvent(FBStatisticConst.EVENT_NAME_SPENT_CREDITS, (float)totalValue, parameters);
    }
}
