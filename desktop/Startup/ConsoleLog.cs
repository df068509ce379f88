namespace Tallyon.Desktop;

/// <summary>Errors go to standard error. When verbose, every line goes to standard output instead.</summary>
sealed class ConsoleLog(bool verbose)
{
    public void Write(LogEntry entry)
    {
        string text = entry.StackTrace is "" ? entry.Message : entry.StackTrace;
        if (verbose)
            Console.Out.WriteLine(entry.Level == LogLevel.Info ? text : $"{entry.Level}: {text}");
        else if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(text);
    }
}
