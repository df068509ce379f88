using System.Threading;

namespace Velkor;

/// <summary>Runs a task on a thread of its own. A routine yields it to wait for the end; an error of the task is logged.</summary>
public sealed class WaitForThreadedTask : IOperation
{
    readonly Thread thread;
    volatile bool isRunning = true;

    public WaitForThreadedTask(Action taskFunc, ThreadPriority priority = ThreadPriority.Normal)
    {
        thread = new Thread(() => Run(taskFunc)) { IsBackground = true, Priority = priority };
        thread.Start();
    }

    public bool keepWaiting => isRunning;

    bool IOperation.IsDone => !isRunning;

    /// <summary>Ends the wait at once. A thread cannot be killed, so a task that still runs ends when it next blocks.</summary>
    public void AbortThread()
    {
        isRunning = false;
        if (thread != Thread.CurrentThread)
            thread.Interrupt();
    }

    void Run(Action taskFunc)
    {
        try
        {
            taskFunc();
        }
        catch (Exception error)
        {
            if (isRunning)
                Log.Exception(error);
        }
        finally
        {
            AbortThread();
        }
    }
}
