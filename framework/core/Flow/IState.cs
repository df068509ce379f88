namespace Velkor;

public interface IState
{
    int GetStateID();

    void OnEnter(StateMachine stateMachine, IState? prevState, object? param1, object? param2);

    void OnLeave(IState? nextState, object? param1, object? param2);

    void OnUpdate();

    void OnFixedUpdate();

    void OnLateUpdate();
}
