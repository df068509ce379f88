/*
 * Poses the daily pages by preparing state in a started game and then dispatching the message that
 * opens the page. The plain sign-in picture needs no message, as its setup leaves open the page
 * that the start brings. OpenedChest fills the chests, opens their page, lets it play for four
 * seconds and only then opens a chest.
 */
using ProjectApp;
using Velkor;

namespace Tallyon.Dev;

/// <summary>The sign-in, the combo tasks and the random chest.</summary>
static class DailyRewardScreens
{
    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame(nameof(SignInUI), _ => { }, new GameSetup { KeepsSignIn = true }),
        GalleryScreen.InGame($"{nameof(SignInUI)}_midweek", _ => OpenSignIn(signedDays: 3)),
        GalleryScreen.InGame($"{nameof(SignInUI)}_lastDay", _ => OpenSignIn(signedDays: 6)),
        GalleryScreen.InGame(nameof(DailyTaskUI), _ =>
        {
            var record = PreferencesMgr.Instance;
            (record.Max_score, record.AllTimeHighestNumber) = (18640, 11);
            (record.DailyCompleteTaskTimes[0], record.DailyCompleteTaskTimes[1]) = (4, 2);
            GameDriver.Dispatch(UICtrlMsg.DailyTaskUI_Open);
        }),
        GalleryScreen.InGame(nameof(ChestUI), _ => GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Open)),
        GalleryScreen.InGame($"{nameof(ChestUI)}_noGifts", _ => GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Open),
            new GameSetup { Operation = operation => operation with { GiftSwitch = false } }, settleSeconds: 4),
        OpenedChest("credits", game => game.FillChests(rowId: 2)),
        OpenedChest("prop", game => game.FillChests(rowId: 6)),
        OpenedChest("giftCard", _ => GpCardCtrl.Instance.CurLevelConfData()!.probability = 100),
        GalleryScreen.InGame($"{nameof(ChestUI)}_propArrived", game =>
        {
            // Unlike the poses of OpenedChest, this one has a game running, and it settles for 3.3
            // seconds in place of 0.7, so the picture shows the prop after its arrival.
            game.StartGame();
            game.FillChests(rowId: 6);
            GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Open);
            game.OpenChest();
        }, settleSeconds: 3.3),
    ];

    static void OpenSignIn(int signedDays)
    {
        // Set before the page opens, so that it opens on this count. Six signed days leave the
        // last one to sign, hence the lastDay screen.
        ModuleMgr.Instance.GetModel<SignInModel>().dailySignInConf!.days = signedDays;
        GameDriver.Dispatch(UICtrlMsg.SignInUI_Open);
    }

    static GalleryScreen OpenedChest(string content, Action<GameDriver> fill) =>
        GalleryScreen.InGame($"{nameof(ChestUI)}_{content}", game =>
        {
            fill(game);
            GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Open);
            game.Advance(4);
            game.OpenChest();
        }, settleSeconds: 0.7);
}
