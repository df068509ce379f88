using ProjectApp.Protocol;

namespace ProjectApp;

// Push notifications are scheduled by the server.
public sealed partial class ChannelMgr
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;
    const int RepeatingPushLifetime = 15 * Day;

    /// <param name="dayOffset">Days from today; the hour and minute are local time.</param>
    /// <param name="interval">Seconds between repeats, or 0 for none.</param>
    public void SendPush(string type, string content, string? title, int dayOffset, int hour, int minute, int interval)
    {
        int today = (int)DateTimeMgr.Instance.GetTimeStamp(Time.Now.Date);
        int start = today + dayOffset * Day + hour * Hour + minute * Minute;
        Schedule(type, content, title, start, interval, end: interval > 0 ? today + RepeatingPushLifetime : 0);
    }

    public void SendOncePush(string type, string content, string? title, int hour) => SendTestPush(type, content, title, hour * Hour);

    public void SendTestPush(string type, string content, string? title, int second) =>
        Schedule(type, content, title, (int)DateTimeMgr.Instance.GetCurrTimestamp() + second);

    public void SendClearPush(List<string>? types)
    {
        if (types is not null)
            new C2S_clear_push { data = { types = types } }.Send();
    }

    static void Schedule(string type, string content, string? title, int start, int interval = 0, int end = 0)
    {
        new C2S_push
        {
            data = { type = type, content = content, title = title is "" ? null : title, start = start, interval = interval, end = end },
        }.Send();
        LogUtil.Log("[ChannelMgr]SendPush start:" + DateTimeMgr.Instance.TimestampToString(start));
    }
}
