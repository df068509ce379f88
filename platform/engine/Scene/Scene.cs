/*
 * Keeps the behaviours whose hooks run each frame and the objects waiting to be destroyed.
 * Behaviour.Refresh schedules a behaviour when it starts running, RunFirstFrameHooks must reach it
 * before Run will call it, and DestroyDue destroys what is due, then drops behaviours that no
 * longer run.
 */
namespace Quarn;

/// <summary>The live objects and the order in which their hooks run. Any hook may create or destroy anything.</summary>
sealed class Scene
{
    readonly List<Behaviour> scheduled = [];
    readonly List<(EngineObject Target, double DueAt)> doomed = [];
    int firstUnstarted;

    public List<Transform> Roots { get; } = [];

    public void Schedule(Behaviour behaviour)
    {
        // A behaviour disabled before its first frame may still be listed at a position the search
        // has passed, so the search starts over.
        if (!behaviour.HadFirstFrame)
            firstUnstarted = 0;
        if (behaviour.IsScheduled)
            return;

        behaviour.IsScheduled = true;
        scheduled.Add(behaviour);
    }

    public void RunFirstFrameHooks()
    {
        while (firstUnstarted < scheduled.Count)
        {
            if (scheduled[firstUnstarted++] is { IsRunning: true, HadFirstFrame: false } behaviour)
            {
                behaviour.HadFirstFrame = true;
                behaviour.Invoke(Hook.FirstFrame);
            }
        }
    }

    public void Run(Hook hook)
    {
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            if (scheduled[i] is { IsRunning: true, HadFirstFrame: true } behaviour)
                behaviour.Invoke(hook);
        }
    }

    /// <summary>Tells every behaviour on an active object, enabled or not, in the order of the hierarchy.</summary>
    public void Notify(Hook hook)
    {
        foreach (var behaviour in Roots.SelectMany(root => root.Owner.GetAllInChildren<Behaviour>()).ToList())
        {
            if (behaviour is { IsCreated: true, IsDying: false })
                behaviour.Invoke(hook);
        }
    }

    public void DestroyLater(EngineObject target, float delay) => doomed.Add((target, Engine.Current.Clock.Elapsed + delay));

    public void DestroyDue()
    {
        double now = Engine.Current.Clock.Elapsed;
        // The count is read anew each turn, so a target that a destroy hook adds without delay
        // goes in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].DueAt <= now)
                doomed[i].Target.DestroyNow();
        }

        doomed.RemoveAll(static entry => entry.Target.IsDying);
        // The filter also updates IsScheduled, so a dropped behaviour can be scheduled again.
        // Removal shifts positions, hence the restart.
        if (scheduled.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsRunning)) > 0)
            firstUnstarted = 0;
    }
}
