/*
 * Plays the real program in a window under Xvfb, beside other X clients, a second start and a
 * display that dies. RealWindow starts the process and gathers the log that the tests wait on;
 * XClient acts as the other program. xUnit makes an instance per test, so the data folder is new
 * each time, and Dispose deletes it after the test's own using variables have ended the process.
 */
namespace Tallyon.Desktop.Tests;

/// <summary>The real window on a display that other programs share.</summary>
public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// Points of the 720 by 1280 logical screen, which TapUntil halves for the window: Collect is
    /// clicked at (180, 548).
    /// </summary>
    static readonly (int X, int Y) Collect = (360, 1096);
    static readonly (int X, int Y) Invite = (492, 1080);
    static readonly (int X, int Y) CopyCode = (568, 506);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("display-");

    public void Dispose() => folder.Delete(recursive: true);

    [DisplayFact]
    public void Programs_that_ask_for_the_copied_code_or_drag_over_the_window_and_go_leave_it_serving_the_code()
    {
        using var display = new VirtualDisplay();
        using var game = new RealWindow(display.Name, folder.FullName);
        game.UntilLine("ShowMMBanner SignInUI");
        game.TapUntil(Collect.X, Collect.Y, "[On_S2C_update_credit]");
        game.TapUntil(Invite.X, Invite.Y, "ShowMMBanner InviteUI");
        // Keeps what stands between "copy:" and the next space, so "copy:AB12 done" would give
        // "AB12".
        string copied = game.TapUntil(CopyCode.X, CopyCode.Y, "copy:").Split("copy:")[1].Split(' ')[0];

        for (int i = 0; i < 4; i++)
        {
            XClient.AskForTheClipboardAndGo(display.Name);
            XClient.DragOverAndGo(display.Name, game.WindowId);
        }

        // Both errors must be in the log first, so that the patient client asks a game that has
        // already met them.
        game.UntilLine("of another program, which may have gone: BadWindow (invalid Window parameter) in X_ChangeProperty");
        game.UntilLine("of another program, which may have gone: BadWindow (invalid Window parameter) in X_SendEvent");

        using var patient = new XClient(display.Name);
        Assert.Equal(copied, patient.ClipboardText(TimeSpan.FromSeconds(10)));
        Assert.Equal(0, game.Stop());
    }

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

        // The watcher began once the first window had shown, so a window counted here would come
        // from the second start.
        Assert.Equal(0, watcher.CountNewWindows());
        Assert.False(game.HasExited);
        Assert.Equal(0, game.Stop());
    }

    [DisplayFact]
    public void A_display_that_goes_ends_the_game_as_a_stop_signal_does()
    {
        using var display = new VirtualDisplay();
        using var game = new RealWindow(display.Name, folder.FullName);
        game.UntilLine("ShowMMBanner SignInUI");
        display.Kill();

        Assert.Equal(0, game.ExitCode(TimeSpan.FromSeconds(10)));
        var lines = game.Lines.ToList();
        int lost = lines.IndexOf("Error: The connection to the display was lost");
        // A missing line has index -1, which fails this range whichever of the two is missing.
        Assert.InRange(lost, 0, lines.IndexOf("[Application]OnApplicationQuit") - 1);
    }
}
