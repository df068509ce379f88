/*
 * Poses the debug overlays by switching them on in a started game, and the log viewer by opening
 * it directly. SwitchOn returns the console's window, which OpenConsole fills with warnings and
 * taps through to one tab. Each DebugType name serves as the label of the tab to find.
 */
using Velkor;
using VelkorPlugin;

namespace Tallyon.Dev;

/// <summary>The debug overlays, which the shipped settings leave off, and the log viewer, which circles on the screen open.</summary>
static class DebugScreens
{
    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame(nameof(AssistAppProfiler), game => SwitchOn(game), settleSeconds: 1.2),
        .. Enum.GetNames<DebugType>().Select(tab =>
            GalleryScreen.InGame(nameof(AssistAppConsole) + tab, game => OpenConsole(game, tab))),
        GalleryScreen.InGame(nameof(Reporter), _ => EngineLauncher.Reporter!.Open()),
    ];

    static ImmediateWindow SwitchOn(GameDriver game)
    {
        // The flags are set before AssistSetting runs, and the wait gives the overlays frames to
        // appear before the console is looked up.
        AppConst.IsEnableGUI = AppConst.IsEnableAssistAppProfiler = AppConst.IsEnableAssistAppConsole = true;
        AssistDebugMgr.Instance.AssistSetting();
        game.Advance(0.3);
        return AssistDebugMgr.Instance.Owner.GetInChildren<AssistAppConsole>()!.Window;
    }

    static void OpenConsole(GameDriver game, string tab)
    {
        var window = SwitchOn(game);
        for (int i = 1; i <= 9; i++)
            Log.Warning($"[Gallery]Sample warning {i}: a line that is too long for its row ends in an ellipsis, and shows whole below.");
        // The window is searched again before each tap, so a control may appear through the tap
        // before it.
        foreach (string control in (string[])["FPS:", "[Warning]", tab])
            game.Tap(window.Find(control)!.Value);
    }
}
