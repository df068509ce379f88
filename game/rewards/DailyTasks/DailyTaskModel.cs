namespace ProjectApp;

/// <summary>Today's combo tasks, and how often each has been completed.</summary>
public sealed class DailyTaskModel : BaseModel
{
    /// <summary>The first table gives the number of tasks, whichever is in use.</summary>
    public int taskCount => DailyTask1VOModel.Instance.GetList().Count;

    static PreferencesMgr Record => PreferencesMgr.Instance;

    static List<int> Counters => Record.DailyCompleteTaskTimes;

    public BaseDailyTaskVO? GetTaskVoById(int id)
    {
        BaseDailyTaskVO? first = Record.ConfigFlag ? DailyTask1VOModel.Instance.GetList().ElementAtOrDefault(id) : null;
        return first ?? DailyTask2VOModel.Instance.GetList().ElementAtOrDefault(id);
    }

    public int GetTaskCompleteTimes(int id) => Counters.ElementAtOrDefault(id);

    /// <summary>Whether the task has been completed as often as today allows.</summary>
    public bool IsCompleteAllTask(int id) => HasCounter(id) && Counters[id] >= GetTaskVoById(id)?.total;

    /// <summary>The first task that the combo fits and that is still open. One that could not be counted is never open.</summary>
    public BaseDailyTaskVO? GetCanCompleteTaskVo(TaskCompleteData data) =>
        Enumerable.Range(0, taskCount).Select(GetTaskVoById).FirstOrDefault(task =>
            task is not null && data.combo >= task.minCombo && data.combo <= task.maxCombo
            && HasCounter(task.id) && Counters[task.id] < task.total);

    public void AddTaskCompleteTimes(int id)
    {
        if (!HasCounter(id))
        {
            LogUtil.LogWarning($"[DailyTaskModel] Task {id} has no counter today");
            return;
        }

        Counters[id]++;
        Record.SaveDailyCompleteTaskTimes();
    }

    public void ResetDailyTaskList()
    {
        Counters.Clear();
        Counters.AddRange(new int[taskCount]);
        Record.SaveDailyCompleteTaskTimes();
    }

    static bool HasCounter(int id) => id >= 0 && id < Counters.Count;
}
