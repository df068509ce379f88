namespace Tallyon.Dev;

/// <param name="Run">Takes the words after the command's name and answers the exit code.</param>
sealed record Command(string Name, string Usage, Func<string[], int> Run);
