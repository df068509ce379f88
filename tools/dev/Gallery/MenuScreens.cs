using ProjectApp;

namespace Tallyon.Dev;

/// <summary>The main menu, the long-term goal and the pages of a running game.</summary>
static class MenuScreens
{
    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame(nameof(MainUI), game =>
        {
            (PreferencesMgr.Instance.Max_score, PreferencesMgr.Instance.HighestNumber) = (18640, 9);
            GameDriver.Dispatch(UICtrlMsg.TitleBarUI_Open);
            GameDriver.Dispatch(UICtrlMsg.MainUI_Close);
            GameDriver.Dispatch(UICtrlMsg.MainUI_Open);
            game.Advance(1);
        }),
        GalleryScreen.InGame($"{nameof(MainUI)}_newcomer", _ => { }),
    ];
}
