namespace ProjectApp;

/// <summary>Finds out at each start whether a new day has begun, and announces it once the game can act on it.</summary>
public sealed class PreferencesDataReadyCtrl : BaseCtrl
{
    readonly LoginModel userModel = ModuleMgr.Instance.GetModel<LoginModel>();
    readonly List<uint> msgList = [];

    static PreferencesMgr Record => PreferencesMgr.Instance;

    protected override void AddListener()
    {
        listeners.Add(ctrlDispatcher, CtrlMsg.Preferences_Inited, PreferenceDataReady);
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, SendCtrlMsg);
    }

    void PreferenceDataReady(object? args)
    {
        InspectionNewDay();
        Record.GameStartCount++;
    }

    void InspectionNewDay()
    {
        var login = userModel.loginData;
        string today = DateTimeMgr.Instance.DateTimeToYYYYMMDD(DateTimeMgr.Instance.GetDateTime(login.now));
        if (Record.Date == today)
        {
            Record.LoginGameTodayTimes++;
        }
        else
        {
            Record.Date = today;
            msgList.Add(CtrlMsg.NewDays);
            Record.LoginGameTodayTimes = 1;
        }

        // Only the server's day restarts the daily limits, whatever the local date says.
        if (login.login_days != Record.LastLoginDays)
        {
            Record.LastLoginDays = login.login_days;
            msgList.Add(CtrlMsg.ServerNewDays);
            ctrlDispatcher.Dispatch(CtrlMsg.DisposeDailyPerferences);
        }
    }

    void SendCtrlMsg(object? args)
    {
        foreach (uint message in msgList)
            ctrlDispatcher.Dispatch(message);
        msgList.Clear();
    }
}
