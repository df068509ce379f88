/*
 * Keeps listeners of differing signatures in one table, keyed by message number and stored as
 * plain Delegate. Dispatch picks the Action type from its own type arguments and casts each
 * listener to it, so signatures are checked when a message is sent, not when a listener is added.
 * Singleton supplies the one instance per class.
 */
namespace Velkor;

/// <summary>
/// A dispatcher whose listeners take up to four typed arguments. A listener whose arguments do not match a dispatch
/// fails with an <see cref="InvalidCastException"/>.
/// </summary>
public abstract class BaseGenericDispatcher<T> : Singleton<T> where T : class, new()
{
    readonly ListenerTable<int, Delegate> listeners = new();

    /// <summary>
    /// Accepts any delegate type, but Dispatch casts to Action types only: a custom delegate with
    /// the same parameters still fails there.
    /// </summary>
    public void AddListener(int msgId, Delegate callback) => listeners.Add(msgId, callback);

    public void AddListener(int msgId, Action callback) => listeners.Add(msgId, callback);

    public void AddListener<T1>(int msgId, Action<T1> callback) => listeners.Add(msgId, callback);

    public void AddListener<T1, T2>(int msgId, Action<T1, T2> callback) => listeners.Add(msgId, callback);

    public void AddListener<T1, T2, T3>(int msgId, Action<T1, T2, T3> callback) => listeners.Add(msgId, callback);

    public void AddListener<T1, T2, T3, T4>(int msgId, Action<T1, T2, T3, T4> callback) => listeners.Add(msgId, callback);

    public void RemoveListener(int msgId, Action callback) => listeners.Remove(msgId, callback);

    public void RemoveListener<T1>(int msgId, Action<T1> callback) => listeners.Remove(msgId, callback);

    public void RemoveListener<T1, T2>(int msgId, Action<T1, T2> callback) => listeners.Remove(msgId, callback);

    public void RemoveListener<T1, T2, T3>(int msgId, Action<T1, T2, T3> callback) => listeners.Remove(msgId, callback);

    public void RemoveListener<T1, T2, T3, T4>(int msgId, Action<T1, T2, T3, T4> callback) => listeners.Remove(msgId, callback);

    /// <summary>
    /// The empty tuple fills the state argument, as there is nothing to pass.
    /// </summary>
    public void Dispatch(int msgId) =>
        listeners.InvokeMethods(msgId, default(ValueTuple), static (listener, _) => ((Action)listener)());

    /// <summary>
    /// The argument's compile-time type decides the cast: Dispatch(7, 1) looks for
    /// Action&lt;int&gt;, so an Action&lt;long&gt; listener needs 1L.
    /// </summary>
    public void Dispatch<T1>(int msgId, T1 arg1) =>
        listeners.InvokeMethods(msgId, arg1, static (listener, arg) => ((Action<T1>)listener)(arg));

    /// <summary>
    /// The arguments travel as a tuple because a static lambda cannot capture them, which avoids a
    /// closure per dispatch.
    /// </summary>
    public void Dispatch<T1, T2>(int msgId, T1 arg1, T2 arg2) =>
        listeners.InvokeMethods(msgId, (arg1, arg2), static (listener, a) => ((Action<T1, T2>)listener)(a.arg1, a.arg2));

    public void Dispatch<T1, T2, T3>(int msgId, T1 arg1, T2 arg2, T3 arg3) =>
        listeners.InvokeMethods(
            msgId, (arg1, arg2, arg3), static (listener, a) => ((Action<T1, T2, T3>)listener)(a.arg1, a.arg2, a.arg3));

    public void Dispatch<T1, T2, T3, T4>(int msgId, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        listeners.InvokeMethods(
            msgId,
            (arg1, arg2, arg3, arg4),
            static (listener, a) => ((Action<T1, T2, T3, T4>)listener)(a.arg1, a.arg2, a.arg3, a.arg4));

    public override void Dispose()
    {
        // Drops the shared instance first, so the next use of Instance makes a new dispatcher with
        // an empty table; clearing then releases the listeners held by this one.
        base.Dispose();
        listeners.Clear();
    }
}
