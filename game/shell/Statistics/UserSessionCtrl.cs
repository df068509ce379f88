/*
 * Gathers states and event counts in two dictionaries, which loop timers send once the game has
 * started and the player is logged in. A dictionary is emptied only when its message is reported
 * as sent; otherwise it keeps growing until a later attempt. On disposal a last attempt is made,
 * and what remains goes into the preferences. The next game start merges that remainder into the
 * new run's data before its first report.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Collects named states and event counts and reports them to the server. What cannot be sent waits for the next start.</summary>
public sealed class UserSessionCtrl : BaseCtrl
{
    const string StatusKey = "UserSessionCtrl_status";
    const string EventsKey = "UserSessionCtrl_events";
    const float statusTime = 3;
    const float eventsTime = 3;

    readonly Dictionary<string, string> statusDict = [];
    readonly Dictionary<string, int> eventsDict = [];
    readonly LoginModel loginModel = ModuleMgr.Instance.GetModel<LoginModel>();
    TimerInfo? statusTimer;
    TimerInfo? eventsTimer;

    public static UserSessionCtrl Instance { get; private set; } = null!;

    /// <summary>
    /// A state keeps just its latest value, so setting it twice between two sends reports the
    /// second; events are added up instead.
    /// </summary>
    public void StatisticState(string name, int value)
    {
        LogUtil.Log($"[UserSessionCtrl] msg:{name},value:{value}");
        statusDict[name] = value.ToString();
    }

    public void StatisticEvent(string name)
    {
        LogUtil.Log($"[UserSessionCtrl] msg:{name}");
        Count(name, 1);
    }

    /// <returns>Whether nothing is left to send.</returns>
    public bool SendStatus()
    {
        if (statusDict.Count == 0)
            return true;

        List<UserStatus> status = [.. statusDict.Select(entry => new UserStatus { name = entry.Key, value = entry.Value })];
        return ClearIfSent(statusDict, new C2S_user_status { data = { status = status } }.Send());
    }

    /// <inheritdoc cref="SendStatus"/>
    public bool SendEvents()
    {
        if (eventsDict.Count == 0)
            return true;

        List<UserEvent> events = [.. eventsDict.Select(entry => new UserEvent { e = entry.Key, times = entry.Value })];
        return ClearIfSent(eventsDict, new C2S_user_event { data = { session_time = loginModel.launchAppTime, events = events } }.Send());
    }

    public void OnEndGame()
    {
        // A run that ends before the game has started must not overwrite what an earlier one left.
        RestoreCache();
        // Without a login no send is tried. The dictionary is written when it holds something and
        // was not sent; after a successful send nothing is stored.
        if (statusDict.Count > 0 && !(AppGlobal.IsLoginSucceed && SendStatus()))
            PrefsUtil.WriteObject(StatusKey, statusDict);
        if (eventsDict.Count > 0 && !(AppGlobal.IsLoginSucceed && SendEvents()))
            PrefsUtil.WriteObject(EventsKey, eventsDict);
    }

    protected override void OnInit() => Instance = this;

    protected override void AddListener() => listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);

    protected override void OnDispose()
    {
        // The timers stop first, so that no loop sends while OnEndGame makes the final attempt.
        statusTimer?.Dispose();
        eventsTimer?.Dispose();
        OnEndGame();
    }

    /// <summary>
    /// Hands the result through, so that callers learn whether entries are still waiting.
    /// </summary>
    static bool ClearIfSent<T>(Dictionary<string, T> map, bool sent)
    {
        if (sent)
            map.Clear();
        return sent;
    }

    static Dictionary<string, T> TakeCached<T>(string key)
    {
        if (!PrefsUtil.HasKey(key))
            return [];

        var cached = PrefsUtil.ReadObject<Dictionary<string, T>>(key);
        // Reading takes the stored entry away; left in place, the same counts would be added again
        // at the next restore.
        PrefsUtil.DeleteKey(key);
        return cached ?? [];
    }

    static void WhenLoggedIn(Func<bool> send)
    {
        if (AppGlobal.IsLoginSucceed)
            send();
    }

    void OnGameStart(object? args)
    {
        Func<bool> sendStatus = SendStatus, sendEvents = SendEvents;
        statusTimer = TimerUtil.GamePlayTimer.AddLoopTimer(statusTime, _ => WhenLoggedIn(sendStatus));
        eventsTimer = TimerUtil.GamePlayTimer.AddLoopTimer(eventsTime, _ => WhenLoggedIn(sendEvents));
        // Precedes the first sends, so that they already contain what the last run left over.
        RestoreCache();
        WhenLoggedIn(sendStatus);
        WhenLoggedIn(sendEvents);
    }

    /// <summary>This run's states are the newer ones; counts add up.</summary>
    void RestoreCache()
    {
        // TryAdd keeps an existing entry: with "0" set in this run and "1" in the cache, "0"
        // stays.
        foreach (var (name, value) in TakeCached<string>(StatusKey))
            statusDict.TryAdd(name, value);
        foreach (var (name, times) in TakeCached<int>(EventsKey))
            Count(name, times);
    }

    /// <summary>
    /// An unknown name starts from 0; 2 events of this run and 3 from the cache make 5.
    /// </summary>
    void Count(string name, int times) => eventsDict[name] = eventsDict.GetValueOrDefault(name) + times;
}
