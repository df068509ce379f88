namespace Tallyon.Desktop;

/// <summary>The program cannot start, for a reason that the user can mend. The message is all that they are shown.</summary>
sealed class StartupException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode => exitCode;

    public static StartupException BadOption(string message) => new($"{message} (see tallyon --help)", exitCode: 2);
}
