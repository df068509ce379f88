/*
 * Pairs each registration with a stored action that undoes it. The public methods choose the
 * dispatcher's normal or priority methods and pass them to the private Add, which registers the
 * listener and records its removal. Clear runs the recorded removals, after which the object can
 * be used again; BaseCtrl does this when it is disposed.
 */
namespace Velkor;

/// <summary>Remembers the listeners that one owner has added, so that all of them can be removed together.</summary>
public sealed class Subscriptions
{
    readonly List<Action> removals = [];

    public void Add<TMsg, TParam>(
        Dispatcher<TMsg, TParam> dispatcher, TMsg msgId, Dispatcher<TMsg, TParam>.OnEvent listener, bool priority = false)
        where TMsg : notnull
    {
        if (priority)
            Add(dispatcher.AddPriorityListener, dispatcher.RemovePriorityListener, msgId, listener);
        else
            Add(dispatcher.AddListener, dispatcher.RemoveListener, msgId, listener);
    }

    public void Add<T, TMsg, TParam>(
        BaseMainThreadDispatcher<T, TMsg, TParam> dispatcher, TMsg msgId, Action<TParam> listener, bool priority = false)
        where T : BaseMainThreadDispatcher<T, TMsg, TParam>, new() where TMsg : notnull
    {
        if (priority)
            Add(dispatcher.AddPriorityListener, dispatcher.RemovePriorityListener, msgId, listener);
        else
            Add(dispatcher.AddListener, dispatcher.RemoveListener, msgId, listener);
    }

    /// <summary>Listens to the server's messages of one class, those with an error included.</summary>
    public void AddServer<TMessage>(Action<TMessage> listener, bool priority = false) where TMessage : BaseS2CJsonProto
    {
        var dispatcher = WSNetDispatcher.Instance;
        // The wrapper is kept in a variable because the same delegate has to be used for adding
        // and removing. The message is registered under the class name, and the type test passes
        // on only objects of that class.
        OnProtoMsgEvent typed = received =>
        {
            if (received is TMessage message)
                listener(message);
        };

        if (priority)
            Add(dispatcher.AddPriorityListener, dispatcher.RemovePriorityListener, typeof(TMessage).Name, typed);
        else
            Add(dispatcher.AddListener, dispatcher.RemoveListener, typeof(TMessage).Name, typed);
    }

    public void Clear()
    {
        // Removing a listener that is already gone does nothing in ListenerTable, so an earlier
        // removal by hand or a cleared dispatcher does no harm here.
        removals.ForEach(remove => remove());
        removals.Clear();
    }

    void Add<TMsg, TListener>(Action<TMsg, TListener> add, Action<TMsg, TListener> remove, TMsg msgId, TListener listener)
    {
        add(msgId, listener);
        removals.Add(() => remove(msgId, listener));
    }
}
