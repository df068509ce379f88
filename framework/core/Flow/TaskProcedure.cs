namespace Velkor;

/// <summary>One step of a <see cref="TaskSequence"/>. The step's work ends by completing it.</summary>
public sealed class TaskProcedure(TaskSequence taskSequence, Action<TaskProcedure> onTaskFunc)
{
    public TaskSequence? taskSequence = taskSequence;
    public Action<TaskProcedure>? onTaskFunc = onTaskFunc;
    public Action? onComplete;

    /// <summary>Starts the next step, inside this call.</summary>
    public void InvokeComplete() => onComplete?.Invoke();

    public void DelayInvokeComplete(float delayTime) => TimerUtil.GlobalSimpleTimer.AddTimer(delayTime, InvokeComplete);

    public void Dispose() => (taskSequence, onTaskFunc, onComplete) = (null, null, null);

    internal void Start() => onTaskFunc?.Invoke(this);
}
