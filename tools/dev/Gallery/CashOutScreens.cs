/*
 * Poses the gift-card pages, each in a game of its own that Screen starts and disposes. Screen
 * grants the dollars, runs the pose and takes the picture at once, so a pose does its own waiting.
 * FromList builds on it with 236.4 dollars and opens the card list first, so that its poses can go
 * on from there. Some pages are reached by taps, others are opened directly by their prefab path.
 */
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.GpCard;
using Mm.Scripts.UI.PpCard;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

namespace Tallyon.Dev;

/// <summary>The engine-native pages of the gift-card balance and its cash-out.</summary>
static class CashOutScreens
{
    public static readonly GalleryScreen[] All =
    [
        FromList(nameof(PpCardRedeemPrefab), _ => { }),
        FromList(nameof(PpCardTaskPrefab), game =>
        {
            // Raised to the first card's level before the tap, so that cashing out leads on to the
            // task page.
            PreferencesMgr.Instance.AllTimeHighestNumber = FirstCard.level;
            game.Tap(game.ChooseCard().cashOutBtn);
        }),
        FromList(nameof(PpCardTipsPrefab), game =>
        {
            game.Tap(game.ChooseCard().tipsBtn);
            game.UntilNative<PpCardTipsPrefab>();
        }),
        FromList(nameof(PpCardConfirmInfoPrefab), game =>
        {
            // The first card's tasks are completed before the walk to the email form. The address
            // is typed and not submitted here.
            game.CompleteTasksOf(FirstCard);
            game.TypeInto(game.ReachEmailForm().emailInputField, "robin@example.com");
        }),
        FromList(nameof(PpCardRedeemSuccessPrefab), game =>
        {
            game.OpenNative<PpCardRedeemSuccessPrefab>(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardRedeemSuccessPrefab);
            game.Advance(0.4);
        }),
        FromList(nameof(PpCardRedeemWaitPrefab), game =>
            game.OpenNative<PpCardRedeemWaitPrefab>(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardRedeemWaitPrefab)),
        FromList(nameof(PpCardBalancePrefab), game =>
        {
            // The page is opened before the orders are dispatched, so that it is there to receive
            // them. Without them it is the Empty screen below.
            OpenHistory(game);
            GameDriver.Dispatch(UICtrlMsg.UpdateUI_PpCardRedeemHistory, SampleOrders());
            game.Step();
        }),
        FromList($"{nameof(PpCardBalancePrefab)}Empty", OpenHistory),
        Screen(nameof(GiftCardRedeemPrefab), 42.5m, game =>
            game.OpenNative<GiftCardRedeemPrefab>(MmPrefabPathConst.MmPrefabGpCardGiftCardRedeemPrefab)),
        Screen(nameof(GiftCardRewardPrefab), 42.5m, game =>
        {
            GpCardCtrl.Instance.RewardCount = 3;
            OpenReward(game);
        }),
        Screen($"{nameof(GiftCardRewardPrefab)}Collect", 42.5m, game =>
        {
            game.Tap(OpenReward(game).collectBtn);
            game.Advance(0.4);
        }),
        Screen("GiftCardWidgets", 42.5m, ShowWidgets),
    ];

    /// <summary>
    /// Read anew at each use, inside a started game. A static field would read the list when the
    /// gallery collects its screens, before any game runs.
    /// </summary>
    static PpCardVO FirstCard => PpCardVOModel.Instance.GetList()[0];

    static GalleryScreen Screen(string name, decimal dollars, Action<GameDriver> show) => new(name, shutter =>
    {
        using var game = GameDriver.Start();
        game.GrantDollars(dollars);
        show(game);
        shutter(game);
    });

    static GalleryScreen FromList(string name, Action<GameDriver> show) => Screen(name, 236.4m, game =>
    {
        MmUIToolCtrl.Instance.OpenPpCardRedeem();
        game.UntilNative<PpCardRedeemPrefab>();
        show(game);
    });

    static void OpenHistory(GameDriver game) =>
        game.OpenNative<PpCardBalancePrefab>(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardBalancePrefab);

    /// <summary>The local server leaves every order in the first of these states.</summary>
    static List<SpecCoinRecordData> SampleOrders() =>
    [
        new() { time = 1772440000, status = 0, amount = 800, currency = "$" },
        new() { time = 1771740000, status = 2, amount = 500, currency = "$" },
        new() { time = 1771040000, status = 1, amount = 300, currency = "$" },
        new() { time = 1770340000, status = -2, amount = 200, currency = "$" },
        new() { time = 1769640000, status = -1, amount = 200, currency = "$" },
    ];

    /// <summary>
    /// Answers only once the page is there, so a caller may tap its buttons straight away.
    /// </summary>
    static GiftCardRewardPrefab OpenReward(GameDriver game)
    {
        MmUIToolCtrl.Instance.OpenPpCardRewardPage("gallery");
        return game.UntilNative<GiftCardRewardPrefab>();
    }

    static void ShowWidgets(GameDriver game)
    {
        MmUIToolCtrl.Instance.OpenPrefab(MmPrefabPathConst.MmPrefabCommonBasePrefab);
        Place("GamePpCardButton", 200);
        Place("MainPpRedeemEntryButton", 40);
        // Forced to 1, so that the button shows whatever alpha its group came with.
        Place("MainPpPropButton", -160).Get<CanvasGroup>()!.Alpha = 1;
        Place("InviteCodeWatermark", 0);
        game.Step(2);

        static SceneObject Place(string widget, float y)
        {
            // If this answers null, the next line throws, and GalleryScreen.Write reports that as
            // the screen's error.
            var copy = MmUIToolCtrl.Instance.OpenPrefab($"Prefab/Widget/{widget}")!;
            copy.Get<Box>()!.Offset = new Vector2(0, y);
            return copy;
        }
    }
}
