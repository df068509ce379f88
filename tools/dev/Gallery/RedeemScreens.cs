/*
 * Lists the gallery screens for redeeming credits for gift cards, in two page families. Shop
 * entries give the player credits, open the redeem page and then run their own steps; Native
 * entries open a prefab by path and hand its component to an optional step. Order and OpenWallet
 * are step sequences shared by two Shop entries each, and RecordsOfEveryStatus feeds both the
 * wallet and the gift balance prefab with made-up records. The last entry loads a scene object
 * instead.
 */
using Mm.Scripts.UI.Invite;
using Mm.Scripts.UI.Loading;
using Mm.Scripts.UI.Others;
using Mm.Scripts.UI.RateUs;
using ProjectApp;
using ProjectApp.Protocol;
using Velkor;
using static Mm.Scripts.UI.Common.MmPrefabPathConst;

namespace Tallyon.Dev;

/// <summary>Gift cards, the wallet and the prop shop in both page families, and the small engine-native pages.</summary>
static class RedeemScreens
{
    const int Credits = 48200;

    /// <summary>
    /// RecordsOfEveryStatus makes one record per name, and the position decides the rest: status
    /// runs 2, 1, 0, -1, -2, amount runs 5, 10, 15, 20, 25, and each time is 400,000 earlier than
    /// the one before. Adding or moving a name shifts these.
    /// </summary>
    static readonly string[] Providers = ["Amazon", "Google_play", "Steam_Wallet", "Playstation_Network", "iTunes"];

    public static readonly GalleryScreen[] All =
    [
        Shop(nameof(RedeemUI), _ => { }),
        Shop($"{nameof(RedeemUI)}_countries", game =>
        {
            game.PickCountry("JP");
            game.Tap("com_redeem/com_country");
        }),
        Shop(nameof(GiftOffRedeemUI), _ => { }, new() { Operation = operation => operation with { GiftSwitch = false } }),
        Shop(nameof(PrivacyNoticePrefab), game => game.Tap(game.Tiles[0])),
        Shop(nameof(RedeemLoginUI), game => game.OpenOrderForm(2)),
        Shop($"{nameof(RedeemLoginUI)}_signIn", game => game.SubmitOrder(game.OpenOrderForm(3))),
        Shop($"{nameof(RedeemLoginUI)}_success", game => Order(game, Credits)),
        Shop($"{nameof(RedeemLoginUI)}_refused", game => Order(game, 0)),
        Shop($"{nameof(GiftWalletUI)}_empty", OpenWallet),
        Shop(nameof(GiftWalletUI), game =>
        {
            // The wallet is opened before the records are put in, and the message goes out last,
            // so that its listeners find the new list.
            OpenWallet(game);
            CommonGlobal.Instance.InfoData.gifts = RecordsOfEveryStatus();
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.Info_Updated);
        }),

        Native<InvitePrefab>(MmPrefabInviteInvitePrefab),
        Native<RedeemPrefab>(MmPrefabRedeemRedeemPrefab),
        Native<RedeemPrefab>(MmPrefabRedeemRedeemPrefab, (game, page) => game.Tap(page.countryBtn), $"{nameof(RedeemPrefab)}_countries"),
        Native<RedeemPrefab>(
            MmPrefabRedeemRedeemPrefab, (game, _) => game.Tap(game.NativeAll<GiftItemPrefab>()[0]), nameof(RedeemInputEmailPrefab)),
        Native<RedeemSuccessPrefab>(MmPrefabRedeemRedeemSuccessPrefab),
        Native<SettingsPrefab>(MmPrefabPrefabSettingsSettingsPrefab),
        Native<GiftBalancePrefab>(
            MmPrefabSettingsBalanceGiftBalancePrefab, (_, _) => GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftBalance, RecordsOfEveryStatus())),
        Native<RateUsPrefab>(MmPrefabRateUsRateUsPrefab, (_, page) => page.ratingBar.SetRating(4)),
        Native<RateUsRateNowPrefab>(MmPrefabRateUsRateUsRateNowPrefab),
        Native<RateUsFeedbackPrefab>(MmPrefabRateUsRateUsFeedbackPrefab),
        Native<HelpPrefab>(MmPrefabSettingsHelpPrefab),
        Native<HelpPrefab>(MmPrefabSettingsHelpPrefab, (game, _) => game.Drag(new(500, 600), new(200, 600)), $"{nameof(HelpPrefab)}_next"),
        Native<HelpPrefab>(MmPrefabSettingsHelpPrefab, (game, _) => game.Drag(new(200, 600), new(500, 600)), $"{nameof(HelpPrefab)}_last"),
        GalleryScreen.InGame(nameof(LoadingSce), _ => Resources.Load<SceneObject>(LoadingSce.ScenePath)!.Copy(), settleSeconds: 2),
    ];

    /// <summary>
    /// Credits are set before the page opens, so it starts with the balance in place; the entry's
    /// own steps come last.
    /// </summary>
    static GalleryScreen Shop(string name, Action<GameDriver> then, GameSetup? setup = null) => GalleryScreen.InGame(name, game =>
    {
        game.SetCredits(Credits);
        game.OpenRedeemPage();
        then(game);
    }, setup);

    /// <summary>
    /// The type's name is the default, so entries sharing a type pass their own, as
    /// RedeemPrefab_countries does beside RedeemPrefab.
    /// </summary>
    static GalleryScreen Native<T>(string path, Action<GameDriver, T>? then = null, string? name = null) where T : Component =>
        GalleryScreen.InGame(name ?? typeof(T).Name, game =>
        {
            game.SetCredits(Credits);
            var page = game.OpenNative<T>(path);
            then?.Invoke(game, page);
        });

    static void Order(GameDriver game, int creditsLeft)
    {
        var form = game.OpenOrderForm();
        // The balance is set again between opening the form and submitting it. With 0, a form
        // opened on 48,200 credits is submitted with none; with Credits the balance stays as it
        // was.
        game.SetCredits(creditsLeft);
        game.SubmitOrder(form);
        game.SignInToOrder(form);
    }

    static void OpenWallet(GameDriver game)
    {
        GameDriver.Dispatch(UICtrlMsg.C_CloseRedeemUI);
        GameDriver.Dispatch(UICtrlMsg.C_OpenGiftWalletUI, GiftsType.diamondCard);
        game.Step(3);
    }

    /// <summary>The local server leaves every order at "processing".</summary>
    static List<GiftRecordData> RecordsOfEveryStatus() =>
    [
        .. Providers.Select((provider, index) => new GiftRecordData
        {
            time = (int)DateTimeMgr.Instance.GetCurrTimestamp() - index * 400_000,
            status = 2 - index,
            provider = provider,
            type = "Card",
            currency = "$",
            amount = 5 * (index + 1),
        }),
    ];
}
