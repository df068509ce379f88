namespace Velkor;

/// <summary>Empties the dispatchers when the managers are disposed, so that no listener outlives its run.</summary>
/// <remarks>The <see cref="PreferencesDispatcher{T}"/> family keeps its listeners.</remarks>
public sealed class DispatcherMgr : BaseMgr<DispatcherMgr>
{
    public override void Dispose()
    {
        base.Dispose();
        ClearAllDispatcher();
    }

    public void ClearAllDispatcher()
    {
        AppDispatcher.Instance.Clear();
        ChannelDispatcher.Instance?.Clear();
        CtrlDispatcher.Instance.Clear();
        GamePlayDispatcher.Instance.Clear();
        MainThreadDispatcher.Instance?.Clear();
        ModelDispatcher.Instance.Clear();
        RedDotDispatcher.Instance.Clear();
        UICtrlDispatcher.Instance.Clear();
        WSNetDispatcher.Instance?.Clear();
    }
}
