namespace Velkor;

public enum TickUpdateType
{
    Update = 1,
    LateUpdate,
    FixedUpdate,
}

/// <summary>
/// Frame callbacks for plain objects. Priority 0 runs first; a priority out of range counts as the nearest in it.
/// </summary>
public sealed class TickUpdateMgr : BaseMonoMgr<TickUpdateMgr>
{
    const int maxUpdatesPriority = 5;
    const int maxLateUpdatesPriority = 5;
    const int maxFixedUpdatesPriority = 5;

    readonly List<Action> generalList = [];
    readonly List<Action>?[] updatesList = new List<Action>?[maxUpdatesPriority];
    readonly List<Action>?[] lateUpdatesList = new List<Action>?[maxLateUpdatesPriority];
    readonly List<Action>?[] fixedUpdatesList = new List<Action>?[maxFixedUpdatesPriority];

    /// <summary>Runs before the prioritised callbacks and, unlike them, unguarded.</summary>
    public void AddUpdate(Action action) => generalList.Add(action);

    public void RemoveUpdate(Action action) => generalList.Remove(action);

    public void Add(Action action, TickUpdateType type, int priority) =>
        (Slot(type, priority) ??= ListPool<Action>.Get()).Add(action);

    public void Remove(Action action, TickUpdateType type, int priority)
    {
        ref var list = ref Slot(type, priority);
        if (list is not null && list.Remove(action) && list.Count == 0)
        {
            ListPool<Action>.Release(list);
            list = null;
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < generalList.Count; i++)
            generalList[i]();
        Run(updatesList);
    }

    protected override void OnLateUpdate() => Run(lateUpdatesList);

    protected override void OnFixedUpdate() => Run(fixedUpdatesList);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        generalList.Clear();
        Array.Clear(updatesList);
        Array.Clear(lateUpdatesList);
        Array.Clear(fixedUpdatesList);
    }

    ref List<Action>? Slot(TickUpdateType type, int priority)
    {
        var lists = type switch
        {
            TickUpdateType.Update => updatesList,
            TickUpdateType.LateUpdate => lateUpdatesList,
            TickUpdateType.FixedUpdate => fixedUpdatesList,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        return ref lists[Math.Clamp(priority, 0, lists.Length - 1)];
    }

    static void Run(List<Action>?[] lists)
    {
        for (int priority = 0; priority < lists.Length; priority++)
        {
            // The slot is read afresh: a callback that removes itself may send its list back to the pool.
            for (int i = 0; lists[priority] is { } list && i < list.Count; i++)
            {
                try
                {
                    list[i]();
                }
                catch (Exception error)
                {
                    LogUtil.LogError(error);
                }
            }
        }
    }
}
