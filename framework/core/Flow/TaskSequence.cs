namespace Velkor;

/// <summary>A chain of asynchronous steps, each started by the completion of the one before. Delays are in seconds.</summary>
/// <param name="onFinish">Follows the last step; a sequence without steps never calls it.</param>
public sealed class TaskSequence(Action? onFinish = null)
{
    public Action? onFinish = onFinish;
    public readonly List<TaskProcedure> taskList = [];

    bool isCancel;

    public TaskSequence Add(Action<TaskProcedure> taskFunc)
    {
        taskList.Add(new TaskProcedure(this, taskFunc));
        return this;
    }

    public TaskSequence Add(bool result, Action<TaskProcedure> trueTaskFunc) => result ? Add(trueTaskFunc) : this;

    public TaskSequence Add(bool result, Action<TaskProcedure> trueTaskFunc, Action<TaskProcedure> falseTaskFunc) =>
        Add(result ? trueTaskFunc : falseTaskFunc);

    public TaskSequence Add(float delayTime, Action<TaskProcedure> taskFunc)
    {
        // One callback for the step, so that starting it again moves its deadline instead of adding a call.
        Action? delayed = null;
        return Add(step => TimerUtil.GlobalSimpleTimer.AddTimer(delayTime, delayed ??= () => taskFunc(step)));
    }

    public TaskSequence AddDelay(float delayTime) => Add(step => step.DelayInvokeComplete(delayTime));

    public TaskSequence Run(float delayTime)
    {
        TimerUtil.GlobalSimpleTimer.AddTimer(delayTime, Start);
        return this;
    }

    /// <summary>Runs the steps added so far. Answers null when the sequence was cancelled.</summary>
    public TaskSequence? Run()
    {
        if (isCancel)
            return null;

        for (int i = 0; i < taskList.Count; i++)
            taskList[i].onComplete = i + 1 < taskList.Count ? taskList[i + 1].Start : onFinish;
        taskList.FirstOrDefault()?.Start();
        return this;
    }

    public TaskSequence Clear()
    {
        onFinish = null;
        taskList.ForEach(step => step.Dispose());
        taskList.Clear();
        return this;
    }

    /// <summary>Final: no completion leads anywhere afterwards, and the sequence cannot be run again.</summary>
    public TaskSequence Cancel()
    {
        isCancel = true;
        return Clear();
    }

    void Start() => Run();
}
