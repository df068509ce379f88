/*
 * Checks the order of hooks when a state machine changes state, and that refused requests leave
 * the current state alone. The State objects and the between-switch callback write to one shared
 * list, so its order shows the sequence of calls.
 */
namespace Velkor.Tests;

public class StateMachineTests
{
    [Fact]
    public void A_switch_leaves_then_enters_and_a_refused_one_calls_no_hook() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<string>();
        var machine = new StateMachine { BetweenSwitchStateCallBack = (_, _, _, _) => calls.Add("between") };
        machine.RegistState(new State(1, calls));
        machine.RegistState(new State(2, calls));
        machine.SwitchState(1);
        // Entering state 1 is only preparation, so its entries are dropped before the part under
        // test.
        calls.Clear();

        // The chain reaches the next call only after a false, so all three are tried: switching to
        // the current state, switching to an unregistered one and cancelling the current one.
        Assert.False(machine.SwitchState(1) || machine.SwitchState(9) || machine.CancelState(1));
        Assert.True(machine.SwitchState(2));
        machine.OnUpdate();

        Assert.Equal(["leave 1 for 2", "between", "enter 2 from 1", "update 2"], calls);
        // Of the three refusals, just one logs an error.
        Assert.Equal(["This state is curState"], run.Errors);
    });

    sealed class State(int id, List<string> calls) : IState
    {
        public int GetStateID() => id;

        public void OnEnter(StateMachine stateMachine, IState? prevState, object? param1, object? param2) =>
            calls.Add($"enter {id} from {prevState?.GetStateID()}");

        public void OnLeave(IState? nextState, object? param1, object? param2) =>
            calls.Add($"leave {id} for {nextState?.GetStateID()}");

        public void OnUpdate() => calls.Add($"update {id}");

        public void OnFixedUpdate() { }

        public void OnLateUpdate() { }
    }
}
