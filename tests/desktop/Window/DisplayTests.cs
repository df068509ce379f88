namespace Tallyon.Desktop.Tests;

/// <summary>The real window on a display that other programs share.</summary>
public sealed class DisplayTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("display-");

    public void Dispose() => folder.Delete(recursive: true);

    [DisplayFact]
    public void A_second_start_on_the_same_folder_opens_nothing_on_the_display()
    {
        using var display = new VirtualDisplay();
        using var game = new RealWindow(display.Name, folder.FullName);
        using var watcher = new XClient(display.Name);
        watcher.WatchNewWindows();

        using (var second = RealWindow.Start(display.Name, "--data-dir", folder.FullName, "--size", "360x640"))
        {
            string refusal = second.StandardError.ReadToEnd();
            Assert.True(second.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Contains("another window is already using the data folder", refusal);
            Assert.NotEqual(0, second.ExitCode);
        }

        Assert.Equal(0, watcher.CountNewWindows());
        Assert.False(game.HasExited);
        Assert.Equal(0, game.Stop());
    }
}
