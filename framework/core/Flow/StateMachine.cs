namespace Velkor;

/// <summary>Switches between numbered states. It has no tick of its own: its owner forwards the frame hooks.</summary>
public class StateMachine
{
    public const int NullStateID = -1;

    public delegate void BetweenSwitchState(IState? from, IState to, object? param1, object? param2);

    readonly Dictionary<int, IState> m_dictState = [];
    IState? m_curState;

    /// <summary>Runs after the old state has left and before the new one enters.</summary>
    public BetweenSwitchState? BetweenSwitchStateCallBack { get; set; }

    public bool RegistState(IState? state)
    {
        if (state is null)
            return Refuse("State is null");
        return m_dictState.TryAdd(state.GetStateID(), state) || Refuse($"Already have this state : {state.GetStateID()}");
    }

    public bool CancelState(int iStateID)
    {
        if (!IsRegistState(iStateID))
            return Refuse("Dont have this state");
        return IsInCurState(iStateID) ? Refuse("This state is curState") : m_dictState.Remove(iStateID);
    }

    public bool SwitchState(int iNewStateID, object? param1 = null, object? param2 = null)
    {
        if (IsInCurState(iNewStateID))
        {
            LogUtil.Log($"State of the same no switch : {iNewStateID}");
            return false;
        }

        if (GetState(iNewStateID) is not { } to)
            return false;

        var from = m_curState;
        from?.OnLeave(to, param1, param2);
        BetweenSwitchStateCallBack?.Invoke(from, to, param1, param2);
        m_curState = to;
        to.OnEnter(this, from, param1, param2);
        return true;
    }

    public void StopState(object? param1 = null, object? param2 = null)
    {
        m_curState?.OnLeave(null, param1, param2);
        m_curState = null;
    }

    public bool IsInCurState(int id) => m_curState?.GetStateID() == id;

    public IState? GetCurState() => m_curState;

    public int GetCurStateID() => m_curState?.GetStateID() ?? NullStateID;

    public IState? GetState(int id) => m_dictState.GetValueOrDefault(id);

    public bool IsRegistState(int id) => m_dictState.ContainsKey(id);

    public void OnUpdate() => m_curState?.OnUpdate();

    public void OnFixedUpdate() => m_curState?.OnFixedUpdate();

    public void OnLateUpdate() => m_curState?.OnLateUpdate();

    static bool Refuse(string reason)
    {
        LogUtil.LogError(reason);
        return false;
    }
}
