using System.Diagnostics;

namespace Tallyon.Dev;

/// <summary>Projects of this solution published into a folder, as a player gets them.</summary>
static class Published
{
    /// <param name="options">Further words for <c>dotnet publish</c>, beyond the Release configuration and the folder.</param>
    /// <returns>The path of the executable.</returns>
    public static string Publish(string project, string output, string executable, params string[] options)
    {
        string[] args = ["publish", Path.Combine(SolutionFolder(), project), "-c", "Release", "-o", output, .. options];
        var publish = Process.Start(new ProcessStartInfo("dotnet", args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = publish.StandardOutput.ReadToEndAsync();
        string complaints = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"Publishing {project} failed:\n{said.Result}{complaints}");
        return Path.Combine(output, OperatingSystem.IsWindows() ? executable + ".exe" : executable);
    }

    static string SolutionFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tallyon.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The bench runs from a build inside the source tree.");
    }
}
