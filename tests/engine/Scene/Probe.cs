/*
 * Records engine hooks as short words, so that tests can compare their order. Each hook override
 * goes through one method, which also lets a test run code inside the hook.
 */
namespace Quarn.Tests;

/// <summary>Writes down the hooks that reach it, and can act inside one.</summary>
sealed class Probe : Behaviour
{
    public Transform? Target;
    public List<Probe> Friends = [];

    public List<string> Calls { get; } = [];
    public Action<string>? During { get; set; }
    public Transform? TargetAtCreation { get; private set; }

    protected override void OnCreate()
    {
        // Kept apart from Target to show what the reference was when the first hook ran, not what
        // it became later.
        TargetAtCreation = Target;
        Note("create");
    }

    protected override void OnEnable() => Note("enable");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnUpdate() => Note("update");
    protected override void OnLateUpdate() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    void Note(string hook)
    {
        // Recorded before During runs, so a hook whose action throws is still in the list.
        Calls.Add(hook);
        During?.Invoke(hook);
    }
}
