/*
 * Starts, stops and resumes routines, in the order they were started. Stopping only marks a
 * routine as done; Resume removes the marked ones after its loop, so a routine may stop itself or
 * others while it runs.
 */
using System.Collections;

namespace Quarn;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is { IsDying: false, Owner.ActiveInScene: true })
        {
            // Listed before its first step, so that a stop called from within that step finds it.
            routines.Add(routine);
            routine.Advance();
        }
        else
        {
            Log.Warning($"A routine cannot start on the inactive object {owner.Name}.", owner);
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Stops the owner's routine that runs <paramref name="steps"/>, or all of them.</summary>
    public void Stop(Behaviour owner, IEnumerator? steps = null)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started during the loop lie beyond this count.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
