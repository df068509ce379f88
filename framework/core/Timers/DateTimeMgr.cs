namespace Velkor;

/// <summary>
/// The program's clock. A time stamp is the whole seconds from <see cref="StartTimestampDT"/> to a local date-time, so
/// daylight saving shifts it; the server offset absorbs that.
/// </summary>
public sealed class DateTimeMgr : BaseMgr<DateTimeMgr>
{
    const int SecondsPerDay = 86400;

    // Explicit, so that the zone is read at first use, when there is an engine to ask.
    static DateTimeMgr() => StartTimestampDT = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Time.Zone);

    /// <summary>The start of 1970 UTC in local time, at the offset that the zone had then.</summary>
    public static DateTime StartTimestampDT { get; }

    /// <summary>Local minus server time stamp at the last synchronisation.</summary>
    public int ServerTimeOffset { get; private set; }

    /// <summary>The last time stamp that the server sent.</summary>
    public long ServerTickTimeStamp { get; private set; }

    public long GetCurrTimestamp() => (long)GetTimeStamp(Time.Now);

    public string GetCurrTimestampInfo() => GetCurrTimestamp().ToString();

    public void SetServerCurrTimestamp(long serverCurrTimeStamp)
    {
        ServerTickTimeStamp = serverCurrTimeStamp;
        ServerTimeOffset = (int)(GetCurrTimestamp() - serverCurrTimeStamp);
    }

    public long GetServerCurrTimestamp() => GetCurrTimestamp() - ServerTimeOffset;

    public DateTime GetServerCurrDateTime() => GetDateTime(GetServerCurrTimestamp());

    public DateTime GetDateTime(long timeStamp) => StartTimestampDT.AddSeconds(timeStamp);

    public double GetTimeStamp(DateTime date) => (date - StartTimestampDT).TotalSeconds;

    public double GetTimeStampInMilliSecond(DateTime date) => GetTimeStamp(date) * 1000;

    public long GetCurrTimeInterval(long timeStamp) => timeStamp - GetCurrTimestamp();

    public long GetServerCurrTimeInterval(long timeStamp) => timeStamp - GetServerCurrTimestamp();

    /// <summary>Whole or partial spans of 24 hours from the server's now to a time that is not earlier.</summary>
    public int GetInteralDay(ulong time) => (int)MathF.Ceiling((float)(time - (ulong)GetServerCurrTimestamp()) / SecondsPerDay);

    public float Millisecond2Second(uint millisecond) => millisecond / 1000f;

    public DateTime GetCurrDateTime() => Time.Now;

    public int GetNowYear() => Time.Now.Year;

    public int GetNowMonth() => Time.Now.Month;

    public int GetNowDay() => Time.Now.Day;

    public int GetNowHour() => Time.Now.Hour;

    public int GetNowMinute() => Time.Now.Minute;

    public int GetNowSecond() => Time.Now.Second;

    public int GetNowMillisecond() => Time.Now.Millisecond;

    /// <summary>The whole hours of the current UTC offset: +5:30 gives 5 and −3:30 gives −3.</summary>
    public int GetCurrTimeZone() => Time.Zone.GetUtcOffset(Time.UtcNow).Hours;

    public string GetMSMTimeUID() => $"{GetNowMinute()}{GetNowSecond()}{GetNowMillisecond()}";

    public void GetIntervalHMS(long interval, out int hour, out int minute, out int second) =>
        (hour, minute, second) = ((int)(interval / 3600), (int)(interval / 60 % 60), (int)(interval % 60));

    public void GetIntervalMS(long interval, out int minute, out int second) =>
        (minute, second) = ((int)(interval / 60), (int)(interval % 60));

    public string GetIntervalHMSTextEn(long interval)
    {
        GetIntervalHMS(interval, out int hour, out int minute, out int second);
        return $"{hour:00}:{minute:00}:{second:00}";
    }

    public string GetIntervalHMSTextCn(long interval) => GetIntervalHMSTextEn(interval).Replace(':', '：');

    public string GetIntervalMSTextEn(long interval)
    {
        GetIntervalMS(interval, out int minute, out int second);
        return $"{minute:00}:{second:00}";
    }

    public string GetIntervalMSTextCn(long interval) => GetIntervalMSTextEn(interval).Replace(':', '：');

    public string DateTimeToSimpleString(DateTime time) => time.ToString("yyyy/MM/dd");

    public string DateTimeToMMdd(DateTime date) => date.ToString("MM/dd");

    public string DateTimeToYYYYMMDD(DateTime time) => time.ToString("yyyyMMdd");

    public string DateTimeToString(DateTime time) => time.ToString("yyyy/MM/dd HH:mm:ss");

    public string DateTimeToDetailString(DateTime time) => time.ToString("yyyy/MM/dd HH:mm:ss:ffff dddd");

    /// <param name="interval">A time stamp.</param>
    public string GetIntervalDateSimpleString(long interval) => DateTimeToSimpleString(GetDateTime(interval));

    public string TimestampToString(long endTimestamp) => DateTimeToString(GetDateTime(endTimestamp));

    public int GetYearByDateStr(string dateStr) => int.Parse(dateStr[..4]);

    public int GetMonthByDateStr(string dateStr) => int.Parse(dateStr[4..6]);

    public int GetDayByDateStr(string dateStr) => int.Parse(dateStr[6..8]);

    public DateTime GetDateTimeBy_yyyyMMddStr(string str) =>
        new(GetYearByDateStr(str), GetMonthByDateStr(str), GetDayByDateStr(str));

    public int GetMonthDuration(string oldDate, string newDate) =>
        (GetYearByDateStr(newDate) - GetYearByDateStr(oldDate)) * 12 + GetMonthByDateStr(newDate) - GetMonthByDateStr(oldDate);

    public int GetMonthDuration(DateTime oldDate, DateTime newDate) =>
        (newDate.Year - oldDate.Year) * 12 + newDate.Month - oldDate.Month;

    public DateTime FirstDayOfMonth(DateTime datetime) => datetime.AddDays(1 - datetime.Day);

    public DateTime LastDayOfMonth(DateTime datetime) => FirstDayOfMonth(datetime).AddMonths(1).AddDays(-1);
}
