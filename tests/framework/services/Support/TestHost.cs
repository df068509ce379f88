namespace Velkor.Tests;

/// <summary>A host that notes each call and answers from a table.</summary>
sealed class TestHost : INativeHost
{
    public Dictionary<string, object> Answers { get; } = new() { ["test_debug"] = true, ["test_isNetworkAvailable"] = true };

    /// <summary>Each as "name(type value, …)".</summary>
    public List<string> Calls { get; } = [];

    public object? Call(string method, object?[] args)
    {
        Calls.Add($"{method}({string.Join(", ", args.Select(arg => $"{arg?.GetType().Name} {arg}"))})");
        return Answers.GetValueOrDefault(method);
    }
}
