namespace ProjectApp;

/// <summary>Counts the rewards that the player has earned with videos, today and in all.</summary>
public sealed class PropLimitCtrl : BaseCtrl
{
    public static PropLimitCtrl instance { get; private set; } = null!;

    static PreferencesMgr Record => PreferencesMgr.Instance;

    public void addPropUseCount()
    {
        if (!MmGlobalCtrl.instance.isGameStart)
            return;

        Record.PropUseCount++;
        Record.PropUseCountInDaily++;
    }

    /// <summary>Whether today's rewards have reached the limit, which depends on how many were taken in all.</summary>
    public bool IsPropLimited()
    {
        var rows = PropLimitVOModel.Instance.GetList();
        if (!MmGlobalCtrl.instance.isGameStart || rows.Count == 0)
            return false;

        int limit = rows.TakeWhile(row => row.propCount <= Record.PropUseCount).LastOrDefault()?.propLimit ?? 0;
        return Record.PropUseCountInDaily >= limit;
    }

    protected override void OnInit() => instance = this;

    protected override void AddListener() => listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => Record.PropUseCountInDaily = 0);
}
