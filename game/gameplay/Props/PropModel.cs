using ProjectApp;

/// <summary>How many of each prop the player owns, and where their buttons are.</summary>
public sealed class PropModel : BaseModel
{
    readonly Dictionary<PropType, Vector3> mPropPosDict = [];

    static PreferencesMgr Record => PreferencesMgr.Instance;

    public PropType IdToType(int id) => (PropType)id;

    public int GetPropCount(PropType type) => Record.PropCountDict?.GetValueOrDefault(type) ?? 0;

    public bool HasProp(PropType type) => GetPropCount(type) > 0;

    public void SetPropCount(PropType type, int count)
    {
        // A fourth entry would have all counts reset at the next start.
        if (!Enum.IsDefined(type))
            return;

        (Record.PropCountDict ??= [])[type] = Math.Max(0, count);
        Record.SavePropCountDict();
    }

    public void ChangePropCount(PropType type, int change) => SetPropCount(type, GetPropCount(type) + change);

    /// <summary>In the UI root; zero until the board has been shown.</summary>
    public Vector3 GetPropPos(PropType type) => mPropPosDict.GetValueOrDefault(type);

    public void SetPropPos(PropType type, Vector3 pos) => mPropPosDict[type] = pos;

    public int GetPropLimit(PropType type) => AppCommonVOStatic.PropUseDailyLimit.ElementAtOrDefault((int)type);

    public int GetPropDailyUseTimes(PropType type) => Record.PropDailyUseDict?.GetValueOrDefault(type) ?? 0;

    /// <summary>Uses are not counted by prop, so this only reads.</summary>
    public int SetPropDailyUseTimes(PropType type) => GetPropDailyUseTimes(type);

    /// <summary>True while today's uses are still within the limit.</summary>
    public bool IsPropLimited(PropType type) => GetPropDailyUseTimes(type) < GetPropLimit(type);

    protected override void AddListener() => CtrlDispatcher.Instance.AddListener(CtrlMsg.Preferences_Inited, OnPreferencesInited);

    protected override void RemoveListener() =>
        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.Preferences_Inited, OnPreferencesInited);

    void OnPreferencesInited(object? args)
    {
        var types = Enum.GetValues<PropType>();
        if (Record.PropCountDict?.Count == types.Length)
            return;

        Record.PropCountDict = types.ToDictionary(type => type, _ => 1);
        Record.SavePropCountDict();
    }
}
