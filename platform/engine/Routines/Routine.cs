/*
 * Steps a stack of iterators: the top one runs until it yields something to wait for, a yielded
 * iterator is pushed above it, and a finished one is popped. The runner calls Advance once at the
 * start and ResumeIfDue in each phase after that. The routine ends when the stack is empty, on
 * Stop, or on an exception, which is logged.
 */
using System.Collections;

namespace Quarn;

/// <summary>
/// An iterator that the engine steps. It may yield a <see cref="Wait"/>, another iterator (run in place), an
/// <see cref="IOperation"/> or a task; anything else waits for the next frame.
/// </summary>
public sealed class Routine : IOperation
{
    readonly Stack<IEnumerator> stack = new();
    object? awaited;
    double resumeAt;
    int yieldedInFrame;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
        stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }
    internal IEnumerator Steps { get; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsDone || phase != ((awaited as Wait)?.Phase ?? RoutinePhase.Update))
            return;
        // Holds back a routine that already yielded in this frame, so that one started before this
        // Update does not take two steps in it.
        if (phase != RoutinePhase.Update || yieldedInFrame != Time.FrameCount)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    static double Now(Wait wait) => wait.InRealTime ? Engine.Current.Clock.RealElapsed : Engine.Current.Clock.Elapsed;

    bool IsWaitOver() => awaited switch
    {
        Wait wait => wait.Condition?.Invoke() ?? Now(wait) >= resumeAt,
        IOperation operation => operation.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    void RunToNextWait()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                awaited = steps.Current;
                yieldedInFrame = Time.FrameCount;
                // With Seconds(2) yielded at 10.0, the routine goes on in the first Update where
                // the clock shows at least 12.0.
                resumeAt = awaited is Wait wait ? Now(wait) + wait.Duration : 0;
                return;
            }
        }

        Stop();
    }
}
