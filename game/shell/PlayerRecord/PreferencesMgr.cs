using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The one way to read and change the player record. Changed keys go to the server in batches.</summary>
public sealed partial class PreferencesMgr : BaseMgr<PreferencesMgr>
{
    public const string DataVerKey = PreferencesMsg.data_ver;

    /// <summary>Its data is the pending set: the keys that the server has not been sent yet.</summary>
    readonly C2S_preferences preferencesMsg = new() { data = [] };

    readonly ObjectPool<KeyValue> keyValuePool = new();
    readonly List<KeyValue> autoDelaySaveList = [];
    readonly List<KeyValue> generalSaveList = [];
    readonly Subscriptions listeners = new();

    long data_ver;
    TimerInfo? autoDelaySaveTimer;
    TimerInfo? saveTimer;

    public Preferences preferences { get; private set; } = new();

    /// <summary>
    /// While true, no batch is sent: the record is between two states that belong together, such as a saved board and what
    /// the chain under way on it has already paid. The keys wait for the first flush after it is set false.
    /// </summary>
    public bool HoldsBatches { get; set; }

    /// <summary>A batch has been handed to the connection; the argument is the keys that it carried.</summary>
    public event Action<IReadOnlyCollection<string>>? BatchSent;

    public long Data_ver
    {
        get => data_ver;
        set
        {
            if (value == data_ver)
                return;

            preferences.data_ver = value;
            Set(DataVerKey, ref data_ver, value);
        }
    }

    public override void Init()
    {
        base.Init();
        listeners.AddServer<S2C_info>(OnInfoResp);
        listeners.AddServer<S2C_update_usd>(OnUSDUpdate);
        listeners.AddServer<S2C_update_credit>(OnCreditUpdate);
        listeners.AddServer<S2C_update_spec_coin>(OnSpecCoinUpdate);
        listeners.Add(AppDispatcher.Instance, AppMsg.App_Pause_True, ImmediatelySendSave);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => unansweredCredit.Clear());
        listeners.Add(CtrlDispatcher.Instance, CtrlMsg.Login_ReloginSucceed, TakeReloginBalances);
        listeners.Add(CtrlDispatcher.Instance, CtrlMsg.Login_ReloginSucceed, ImmediatelySendSave);
        ListenForSaveRefusals();
    }

    /// <summary>Answers lost with the connection may have changed the balances: the new login's are the server's.</summary>
    void TakeReloginBalances(object? args)
    {
        if (ModuleMgr.Instance.GetModel<LoginModel>().loginData.basic is not { } basic)
            return;

        UpdateCredit(basic.credit);
        UpdateUSD(basic.USD);
    }

    public override void StartUp()
    {
        base.StartUp();
        autoDelaySaveTimer = TimerUtil.GlobalTimer.AddLoopTimer(PreferencesConst.AutoDelaySaveTimeInterval, OnAutoDelaySave);
        saveTimer = TimerUtil.GlobalTimer.AddLoopTimer(PreferencesConst.SaveTimeInterval, OnAutoSave);
    }

    public override void DisposeBefore()
    {
        base.DisposeBefore();
        ImmediatelySendSave();
    }

    public override void Dispose()
    {
        base.Dispose();
        StopListeningForSaveRefusals();
        listeners.Clear();
        autoDelaySaveTimer?.Dispose();
        saveTimer?.Dispose();
        keyValuePool.Clear();
    }

    /// <summary>Takes the record and the balances from the login reply.</summary>
    public void InitPreferences()
    {
        var loginData = ModuleMgr.Instance.GetModel<LoginModel>().loginData;
        USD = loginData.basic?.USD ?? 0;
        credit = answeredCredit = loginData.basic?.credit ?? 0;
        preferences = loginData.preferences ??= new Preferences();
        data_ver = preferences.data_ver;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Preferences_Inited);
    }

    /// <summary>Queues a key for the flush that runs every few seconds.</summary>
    public void AddToAutoDelaySaveList(string key, object? value) => Enqueue(autoDelaySaveList, key, value);

    /// <summary>Queues a key for the flush that runs every frame.</summary>
    public void AddToSaveList<T>(string key, T value) => Enqueue(generalSaveList, key, value);

    public void OnAutoSave(TimerInfo? timer = null)
    {
        if (generalSaveList.Count > 0 && !HoldsBatches)
            Flush(generalSaveList);
    }

    /// <summary>Also tries again the keys of a batch that the connection refused, and what the server could not store.</summary>
    public void OnAutoDelaySave(TimerInfo? timer = null)
    {
        if ((autoDelaySaveList.Count > 0 || preferencesMsg.data.Count > 0 || HasUnsaved) && !HoldsBatches)
        {
            Flush(autoDelaySaveList);
            ResendUnsavedBookings();
        }
    }

    public void ImmediatelySendSave(object? args = null)
    {
        OnAutoSave();
        OnAutoDelaySave();
    }

    /// <summary>Sends every field of the record at once.</summary>
    public bool SaveAll()
    {
        preferencesMsg.data = typeof(Preferences).GetFields().ToDictionary(field => field.Name, field => field.GetValue(preferences));
        unsavedKeys.Clear();
        UpdateDataVer();
        return SendSavePreferences();
    }

    static void Announce<T>(string key, T oldValue, T newValue)
    {
        var dispatcher = PreferencesDispatcher<T>.Instance;
        (dispatcher.changeValue.oldValue, dispatcher.changeValue.newValue) = (oldValue, newValue);
        dispatcher.Dispatch(key, dispatcher.changeValue);
    }

    void Set<T>(string key, ref T stored, T value)
    {
        var oldValue = stored;
        if (EqualityComparer<T>.Default.Equals(oldValue, value))
            return;

        stored = value;
        Announce(key, oldValue, value);
        AddToAutoDelaySaveList(key, stored);
    }

    /// <summary>The record keeps a large number as its decimal text.</summary>
    void Set(string key, ref string stored, BigInteger value)
    {
        BigInteger oldValue = stored;
        if (oldValue == value)
            return;

        stored = value.ToString();
        Announce(key, oldValue, value);
        AddToAutoDelaySaveList(key, stored);
    }

    /// <summary>Queues the collection itself, so the batch shows what it holds when it is sent.</summary>
    void SaveCollection(string key, object? collection)
    {
        AddToAutoDelaySaveList(key, collection);
        PreferencesDispatcher<object>.Instance.Dispatch(key);
    }

    void Enqueue(List<KeyValue> queue, string key, object? value)
    {
        var entry = keyValuePool.Get();
        (entry.key, entry.value) = (key, value);
        queue.Add(entry);
    }

    void Flush(List<KeyValue> queue)
    {
        foreach (var entry in queue)
        {
            preferencesMsg.data[entry.key] = entry.value;
            keyValuePool.Release(entry);
        }

        queue.Clear();
        TakeBackUnsavedKeys();
        UpdateDataVer();
        SendSavePreferences();
    }

    void UpdateDataVer() => preferencesMsg.data[DataVerKey] = ++data_ver;

    bool SendSavePreferences()
    {
        bool accepted = preferencesMsg.Send();
        if (!accepted)
            return false;

        string[] keys = [.. preferencesMsg.data.Keys];
        preferencesMsg.data.Clear();
        BatchSent?.Invoke(keys);
        return true;
    }
}
