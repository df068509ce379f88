namespace Quarn;

/// <summary>The application that hosts the engine and owns the device's services.</summary>
public interface INativeHost
{
    /// <summary>Runs a method by name. A name that it lacks, or an argument of the wrong kind, raises an error.</summary>
    object? Call(string method, object?[] args);

    /// <summary>One pulse of the device's vibration motor.</summary>
    void Vibrate(long milliseconds, int amplitude)
    {
    }
}
