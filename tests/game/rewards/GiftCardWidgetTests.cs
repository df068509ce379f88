/*
 * Drives the prefab widgets around the gift-card balance: the balance and redeem buttons, the
 * reward dialog and the timed prop button. The tests open them by prefab path or through
 * MmUIToolCtrl and find the dialogs with UntilNative. Dispatched messages switch the buttons on
 * and off or report a collected reward, and game time is advanced by hand to check the timers.
 */
using Mm.Scripts.Game;
using Mm.Scripts.UI.GamePlay.Main;
using Mm.Scripts.UI.GpCard;
using Mm.Scripts.UI.PpCard;
using Quarn.UI;

namespace Tallyon.Game.Tests;

public sealed class GiftCardWidgetTests
{
    [Fact]
    public void The_balance_buttons_follow_the_gift_switch_and_reach_the_cash_out_at_100_dollars() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var balance = game.OpenNative<GamePpCardButton>("Prefab/Widget/GamePpCardButton");
        // One cent short of the limit: 99.99 earns only a toast, and the 0.01 added later makes
        // exactly 100, which is enough.
        game.GrantDollars(99.99m);
        Assert.Equal("$99.99", balance.ppCardText!.Text);

        game.Tap(balance);
        var dialog = game.UntilNative<GiftCardRedeemPrefab>();
        game.Tap(dialog.redeemBtn);
        Assert.Equal("At least $100 to redeem, come on!", game.Host.ToastText);

        game.GrantDollars(0.01m);
        game.Tap(dialog.redeemBtn);
        game.UntilNative<PpCardRedeemPrefab>();
        Assert.False(dialog.IsAlive);

        var entry = game.OpenNative<MainPpRedeemEntryButton>("Prefab/Widget/MainPpRedeemEntryButton");
        game.Tap(entry);
        // The redeem page opened from the dialog is still there, so the entry button's page is the
        // second.
        Assert.Equal(2, game.NativeAll<PpCardRedeemPrefab>().Count);

        // Sent without a value, the message hides both buttons; with true it brings them back.
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftSwitch);
        Assert.Equal((false, false), (balance.Owner.Active, entry.Owner.Active));
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftSwitch, true);
        Assert.Equal((true, true), (balance.Owner.Active, entry.Owner.Active));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_reward_dialog_pays_what_it_shows_once_and_asks_for_a_video_after_the_free_rewards() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // Two rewards already taken make the next one the last free one, so it has no video icon
        // and the one after it does.
        GpCardCtrl.Instance.RewardCount = 2;
        MmUIToolCtrl.Instance.OpenPpCardRewardPage("menu");
        var dialog = game.UntilNative<GiftCardRewardPrefab>();
        decimal drawn = decimal.Parse(dialog.rewardText.Text["+$".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.False(dialog.rewardTypeImg.Owner.Active);

        game.Tap(dialog.collectBtn);
        // The video callback is called by hand after a collection that needed no video; the
        // balance must still rise only once.
        dialog.VideoAdCallbackVorlaxSdk(true);
        game.Advance(0.8);
        Assert.Equal((drawn, false), (game.Balances.GiftCard, dialog.IsAlive));
        game.Advance(0.5);
        Assert.Empty(MmUIToolCtrl.Instance.GetMmCanvas()!.Transform.Children);

        MmUIToolCtrl.Instance.OpenPpCardRewardPage("menu", 3);
        dialog = game.UntilNative<GiftCardRewardPrefab>();
        Assert.Equal(("+$3.00", true), (dialog.rewardText.Text, dialog.rewardTypeImg.Owner.Active));
        game.Tap(dialog.collectBtn);
        // A skipped video pays nothing and leaves the dialog open, so the same $3 can be collected
        // on a second try.
        game.SkipVideo();
        Assert.Equal((drawn, "Video is loading, Please try again."), (game.Balances.GiftCard, game.Host.ToastText));

        game.Advance(2);
        game.Tap(dialog.collectBtn);
        game.WatchVideo();
        game.Until(() => !dialog.IsAlive);
        Assert.Equal(drawn + 3, game.Balances.GiftCard);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_prop_button_comes_drains_and_goes_while_rewards_are_allowed() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var odds = GpCardVOModel.Instance.GetFirstVO();
        odds.probability = 0;
        var button = MmUIToolCtrl.Instance.OpenPrefab("Prefab/Widget/MainPpPropButton")!.Get<MainPpPropButton>()!;
        var fade = button.Owner.Get<CanvasGroup>()!;
        (button.proRefreshTime, button.propLifeTime) = (2, 3);
        // Four seconds go past the refresh time of 2, so the button has had its chance and stays
        // hidden at probability 0.
        game.Advance(4);
        Assert.Equal(0, fade.Alpha);

        odds.probability = 100;
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftSwitch, true);
        game.Until(() => fade.Alpha == 1, seconds: 3.6);
        game.Until(() => !button.Owner.Active, seconds: 4.3);
        // The bar drains from 100 to 1 over the button's life.
        Assert.Equal(1, button.slider!.Value);

        // A reward collected while the button fades in starts the wait again, with no bar draining behind it.
        game.Until(() => button.Owner.Active, seconds: 2);
        // "mainProp" names this button's own reward; one from elsewhere leaves it showing.
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftCardFetchSuccessSource, "elsewhere");
        Assert.True(button.Owner.Active);
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftCardFetchSuccessSource, "mainProp");
        // 1.9 is just under the refresh time of 2, so the button must still be away, and a bar at
        // 100 shows that no drain ran meanwhile.
        game.Advance(1.9);
        Assert.Equal((false, 100), (button.Owner.Active, button.slider.Value));

        button.Owner.Destroy();
        // Longer than the refresh time, so a timer that outlived the button would have run by now
        // and could show up in Errors.
        game.Advance(3);
        Assert.Empty(game.Errors);
    });
}
