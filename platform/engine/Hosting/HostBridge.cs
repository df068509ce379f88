using System.Reflection;

namespace Quarn;

/// <summary>Calls by name between the program and its <see cref="INativeHost"/>, in both directions.</summary>
public static class HostBridge
{
    public static bool HasHost => Engine.Current.Options.Host != null;

    static INativeHost Host => Engine.Current.Options.Host ?? throw new InvalidOperationException("The engine has no host.");

    /// <summary>Errors of the host are raised to the caller.</summary>
    public static void Call(string method, params object?[] args) => Host.Call(method, args);

    public static T Call<T>(string method, params object?[] args) => (T)Host.Call(method, args)!;

    /// <summary>
    /// Calls a public method, which takes one string or nothing, on each component of the named scene object that has
    /// it. The call is made early in the next frame, so never inside the call into the host that led to it.
    /// </summary>
    public static void SendMessage(string objectName, string method, string argument = "") =>
        Engine.Current.MainThread.Post(() => Deliver(objectName, method, argument));

    static void Deliver(string objectName, string method, string argument)
    {
        const BindingFlags Callable = BindingFlags.Instance | BindingFlags.Public;
        bool heard = false;
        foreach (var component in SceneObject.Find(objectName)?.Components.ToArray() ?? [])
        {
            var type = component.GetType();
            if ((type.GetMethod(method, Callable, [typeof(string)]) ?? type.GetMethod(method, Callable, [])) is not { } receiver)
                continue;

            heard = true;
            object[] args = receiver.GetParameters().Length == 0 ? [] : [argument];
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, args, null);
        }

        if (!heard)
            Log.Warning($"The host's message {method} found no receiver on {objectName}.");
    }
}
