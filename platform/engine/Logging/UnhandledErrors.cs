namespace Quarn;

/// <summary>Passes on the process's unhandled errors for as long as the engine runs.</summary>
sealed class UnhandledErrors : IDisposable
{
    public UnhandledErrors() => AppDomain.CurrentDomain.UnhandledException += PassOn;

    public event Action<Exception>? Raised;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= PassOn;

    void PassOn(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception error)
            Raised?.Invoke(error);
    }
}
