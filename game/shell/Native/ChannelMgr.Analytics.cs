namespace ProjectApp;

public sealed partial class ChannelMgr
{
    /// <summary>When each running timed event began, in milliseconds.</summary>
    readonly Dictionary<string, double> timeEventStatisticDict = [];

    static double NowInMilliseconds => DateTimeMgr.Instance.GetTimeStampInMilliSecond(Time.Now);

    public void SendStatisticEvent(string eventKey) => Channel.Current.onEvent(eventKey);

    public void SendStatisticEventWithParam(string eventKey, string? param) => Channel.Current.onEventParam(eventKey, param ?? "");

    public void SendStatisticEventWithTime(string eventKey, int time, bool isLog = true) =>
        Channel.Current.onEventValue(eventKey, time, isLog);

    public void StartStatisticTimeEvent(string eventKey) => timeEventStatisticDict[eventKey] = NowInMilliseconds;

    /// <summary>Reports the milliseconds since the event's start, unless it has none or took too long.</summary>
    public void EndStatisticTimeEvent(string eventKey, long maxMillSecond = int.MaxValue, bool isLog = true)
    {
        if (!timeEventStatisticDict.Remove(eventKey, out double startedAt))
            return;

        double elapsed = NowInMilliseconds - startedAt;
        if (elapsed > 0 && elapsed <= maxMillSecond)
            SendStatisticEventWithTime(eventKey, (int)elapsed, isLog);
    }

    public void DeleteStatisticTimeEvent(string eventKey) => timeEventStatisticDict.Remove(eventKey);

    public void SendFBEvent(string key) => Channel.Current.onFBEvent(key);

    public void SendFBEvent(string key, double value) => Channel.Current.onFBEvent(key, value);

    public void SendFBEvent(string key, string value) => Channel.Current.onFBEvent(key, value);

    public void SendFBEvent(string key, Dictionary<string, object> parameters) => SendFBEvent(key, SerializeUtil.ToJson(parameters));

    public void SendFBEvent(string key, double valueToSum, string parametersJson) =>
        Channel.Current.onFBEvent(key, valueToSum, parametersJson);

    public void SendFBEvent(string key, double valueToSum, Dictionary<string, object> parameters) =>
        SendFBEvent(key, valueToSum, SerializeUtil.ToJson(parameters));

    static string ForThisPlayer(string eventKey) => Login.isNewUser ? "new_user_" + eventKey : eventKey;
}
