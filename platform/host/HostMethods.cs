using System.Reflection;

namespace Tallyon.Host;

/// <summary>The host's methods by the names that the game calls them.</summary>
sealed class HostMethods
{
    const string Prefix = "brekka_";

    readonly Dictionary<string, Func<object?[], object?>> methods = [];

    public void Add(string name, Delegate body) =>
        methods.Add(Prefix + name, args => body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, null, args, null));

    public void AddFact(string name, object answer) => Add(name, () => answer);

    /// <summary>Calls that a phone would pass on to an outside service. Here they get no further than the log.</summary>
    public void AddLogged(params string[] names)
    {
        foreach (string name in names)
        {
            methods.Add(Prefix + name, args =>
            {
                Log.Info($"[Host]{name}({string.Join(", ", args)})");
                return null;
            });
        }
    }

    public object? Call(string name, object?[] args) =>
        methods.TryGetValue(name, out var method) ? method(args) : throw new MissingMethodException($"The host has no method {name}.");
}
