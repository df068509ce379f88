/*
 * Poses the menus and the pages of a running game. OverBoard sets the long-term record to 5,
 * starts a game and then runs the pose, so a pose that needs another value writes it afterwards.
 * GameOver and Tutorial build on OverBoard, the first with scores to compare and the second with
 * blocks to tap. Pages come up through taps or through the message that opens them.
 */
using ProjectApp;

namespace Tallyon.Dev;

/// <summary>The main menu, the long-term goal and the pages of a running game.</summary>
static class MenuScreens
{
    public static readonly GalleryScreen[] All =
    [
        OverBoard(nameof(MainUI), game =>
        {
            // Written before BestScore is dispatched, so that its handlers find the new values.
            // The pose then leaves the running game through its menu to reach the main menu.
            var record = PreferencesMgr.Instance;
            (record.Max_score, record.HighestNumber, record.HasRateUs) = (18640, 9, true);
            Velkor.CtrlDispatcher.Instance.Dispatch(CtrlMsg.BestScore);
            game.Tap("btn_menu");
            game.Tap("btn_exit");
            game.Answer("YES");
            game.TapCard("Close");
        }, settleSeconds: 2),
        GalleryScreen.InGame(nameof(TitleBarUI), _ =>
            GameDriver.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, UI.MM101_basicInfo.com_propertyInfo.Uistatus_back)),
        GalleryScreen.InGame(nameof(BgTraUI), game => game.Page<MainUI>()!.Hide(), settleSeconds: 2),
        GalleryScreen.InGame($"{nameof(MainUI)}_newcomer", _ => { }),
        OverBoard(nameof(LongTermEntranceUI), _ => { }),
        OverBoard(nameof(LongTermRewardUI), game => game.Tap("btn_openReward")),
        OverBoard($"{nameof(LongTermRewardUI)}_reached", game =>
        {
            // Replaces the 5 that OverBoard set, before the page opens and reads it.
            PreferencesMgr.Instance.AllTimeHighestNumber = 6;
            game.Tap("btn_openReward");
        }),
        OverBoard($"{nameof(LongTermRewardUI)}_allDone", game =>
        {
            // An index equal to the count lies past the last reward, which poses the state with
            // none left.
            PreferencesMgr.Instance.LongTermGpCardCurrentIndex = LongTermRewardVOModel.Instance.GetCount();
            game.Tap("btn_openReward");
        }),
        OverBoard(nameof(GameMenuUI), game => game.Tap("btn_menu")),
        OverBoard(nameof(RevivalUI), _ => GameDriver.Dispatch(UICtrlMsg.RevivalUI_Open), settleSeconds: 1.6),
        GameOver(nameof(RestartUI), score: 12460, highest: 9),
        GameOver($"{nameof(RestartUI)}_newBest", score: 18640, highest: 10),
        OverBoard(nameof(HighlightUI), game =>
            GameDriver.Dispatch(UICtrlMsg.HighlightUI_Open, new HighlightData { worldPos = game.World.board.CellToPos(new(2, 2)) })),
        Tutorial(nameof(TutorialUI)),
        Tutorial($"{nameof(TutorialUI)}_oneMerge", "btn_merge1"),
        Tutorial($"{nameof(TutorialUI)}_twoMerges", "btn_merge1", "btn_merge2"),
        .. new[] { "go", "combo5", "combo10", "combo15", "combo20" }.Select(picture =>
            OverBoard($"{nameof(EncourageUI)}_{picture}", _ => GameDriver.Dispatch(UICtrlMsg.EncourageUI_Open, picture), 0.4)),
    ];

    /// <summary>The best score is 18640.</summary>
    static GalleryScreen GameOver(string name, int score, int highest) => OverBoard(name, game =>
    {
        // With the best fixed at 18640, a score of 12460 falls short of it and one of 18640 equals
        // it, which is the case that the newBest screen shows.
        var record = PreferencesMgr.Instance;
        (record.Exp, record.Max_score, record.HighestNumber) = (score, 18640, highest);
        GameDriver.Dispatch(UICtrlMsg.RestartUI_Open);
        game.TapCard("Close");
    });

    static GalleryScreen Tutorial(string name, params string[] taps) => OverBoard(name, game =>
    {
        GameDriver.Dispatch(UICtrlMsg.TutorialUI_Open);
        // The blocks are tapped in the order given. Without names the tutorial stays at its start.
        foreach (string block in taps)
            game.Tap(block);
    }, settleSeconds: 1.9);

    static GalleryScreen OverBoard(string name, Action<GameDriver> bringUp, double settleSeconds = 0.8) =>
        GalleryScreen.InGame(name, game =>
        {
            PreferencesMgr.Instance.AllTimeHighestNumber = 5;
            game.StartGame();
            bringUp(game);
        }, settleSeconds: settleSeconds);
}
