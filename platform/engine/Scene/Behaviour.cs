using System.Collections;

namespace Quarn;

/// <summary>A component with life-cycle hooks. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Behaviour : Component
{
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Runs the routine's first step now. It ends early when its object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Current.Routines.Start(this, steps);

    public void StopRoutine(IEnumerator steps) => Engine.Current.Routines.Stop(this, steps);

    public void StopAllRoutines() => Engine.Current.Routines.Stop(this);

    /// <summary>Runs once, as soon as the object is active in the scene: normally inside <see cref="SceneObject.Add{T}"/>.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the behaviour's first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs the hooks that a change of activity calls for.</summary>
    internal void Refresh()
    {
        Create();
        if (IsCreated && !Owner.ActiveInScene)
            StopAllRoutines();

        bool shouldRun = Enabled && Owner.ActiveInScene && !IsDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Current.Scene.Schedule(this);
        Invoke(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPauseChanged(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected sealed override void Release()
    {
        Refresh();
        if (IsCreated)
        {
            Invoke(Hook.Destroy);
            StopAllRoutines();
        }

        base.Release();
    }

    void Create()
    {
        if (IsCreated || IsDying || !Owner.ActiveInScene)
            return;

        IsCreated = true;
        Invoke(Hook.Create);
    }
}
