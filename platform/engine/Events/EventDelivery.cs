/*
 * Finds and calls the components that hear an event. PointerGesture lets FindReceiver climb from
 * the hit object to the one that handles a kind of event, then hands that object to Send. Both
 * judge components by Listens, so a disabled one neither stops the climb nor gets the call.
 */
namespace Quarn;

public static class EventDelivery
{
    /// <summary>Calls every enabled <typeparamref name="TReceiver"/> on an active object. A failure in one is logged.</summary>
    public static void Send<TReceiver, TData>(SceneObject? target, TData data, Action<TReceiver, TData> call)
    {
        if (target is not { IsAlive: true, ActiveInScene: true })
            return;

        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // The try sits inside the loop, so the components after a failing receiver still get
            // the event.
            try
            {
                if (components[i] is TReceiver receiver && Listens(components[i]))
                    call(receiver, data);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The object itself or its nearest parent with an enabled <typeparamref name="TReceiver"/>.</summary>
    public static SceneObject? FindReceiver<TReceiver>(SceneObject? start)
    {
        for (var candidate = start; candidate is { IsAlive: true }; candidate = candidate.Transform.Parent?.Owner)
        {
            var components = candidate.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is TReceiver && Listens(components[i]))
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// A component that is no Behaviour has no Enabled to test, so it listens for as long as it is
    /// alive.
    /// </summary>
    static bool Listens(Component component) => component is { IsAlive: true } and not Behaviour { Enabled: false };
}
