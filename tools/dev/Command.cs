using System.Diagnostics;

namespace Tallyon.Dev;

/// <param name="Run">Takes the words after the command's name and answers the exit code.</param>
sealed record Command(string Name, string Usage, Func<string[], int> Run)
{
    /// <summary>Starts this program again with <paramref name="words"/>, whether it runs on its own or through the dotnet host.</summary>
    public static ProcessStartInfo Again(IEnumerable<string> words)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        // Started through the dotnet host, this program is an argument of it.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(Command).Assembly.Location);
        foreach (string word in words)
            start.ArgumentList.Add(word);
        return start;
    }
}
