/*
 * Checks the reward popup built by MMGlobal.BuildCongratulation: how several of them queue, when
 * their buttons answer, and how they stack with ordinary dialogs. Button callbacks write to local
 * variables, so a test sees exactly which popup answered and how often. Timing matters throughout,
 * since taps are aimed at moments when a popup is still moving in or already leaving.
 */
using PopupButton = ProjectApp.BtnData<ProjectApp.CommonCongratulationUICtrl>;

namespace Tallyon.Game.Tests;

public sealed class RewardPopupTests
{
    [Fact]
    public void A_popup_that_meets_another_waits_its_turn_and_no_button_answers_while_one_moves() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<string> collected = [];
        // Each popup records its own amount and closes itself, so the list shows both the order of
        // the popups and any double answer.
        void Show(string amount) => MMGlobal.BuildCongratulation(amount).AddFirstBtn(PopupButton.NormalBtn(popup =>
        {
            collected.Add(amount);
            popup.CloseUI();
        }, "COLLECT")).Show();

        Show("10");
        Show("20");
        var first = game.Page<CommonCongratulationUI>()!;
        game.Advance(0.42);
        // Kept as a plain screen point, so the same spot can be tapped while the popup comes in
        // and again while it goes out.
        var button = first.btn_first.ScreenCenter;
        game.Tap(button);
        Assert.Empty(collected);
        Assert.Equal("10", first.text_reward.Text);
        Assert.False(first.btn_second.Visible || first.btn_close.Visible);
        // The constant is written down apart from the layout, so moving the chest in the layout
        // means changing the constant too.
        Assert.Equal(first.ui.gld_reward.ScreenCenter, RewardConst.CongratulationChestPos);

        game.Tap(first.btn_first);
        game.Tap(button);
        Show("30");
        // A close message during the closing movement must not use up a waiting popup: 20 and 30
        // are both still collected below.
        GameDriver.Dispatch(UICtrlMsg.CongratulationUI_Close);
        Assert.Equal(["10"], collected);

        game.CollectPopup();
        game.CollectPopup();
        Assert.Equal(["10", "20", "30"], collected);
        Assert.False(game.IsOpen<CommonCongratulationUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_video_button_answers_only_after_a_whole_video() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        int answers = 0;
        MMGlobal.BuildCongratulation("10").AddFirstBtn(PopupButton.VideoBtn(_ => answers++, "DOUBLE")).AddCloseBtn().Show();
        var popup = game.Page<CommonCongratulationUI>()!;

        game.Tap(popup.btn_first);
        // A skipped video gives no answer but leaves the popup open, so the same button can be
        // tried again.
        game.SkipVideo();
        Assert.Equal(0, answers);

        game.Tap(popup.btn_first);
        game.WatchVideo();
        Assert.Equal(1, answers);

        game.Tap(popup.btn_close);
        game.UntilClosed<CommonCongratulationUI>();
        Assert.False(game.IsOpen<CommonCongratulationUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_popup_stands_in_front_of_a_dialog_that_opened_after_it() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        MMGlobal.BuildCongratulation("10").AddFirstBtn(PopupButton.NormalBtn(popup => popup.CloseUI(), "COLLECT")).Show();
        GameDriver.Dispatch(UICtrlMsg.LongTermRewardUI_Open);
        var popup = game.UntilOpen<CommonCongratulationUI>();
        var goal = game.UntilOpen<LongTermRewardUI>().ui.com_progress.btn_close;
        game.Advance(1);
        // The dialog's open message was sent after the popup was shown, yet the popup is in front
        // and covers the dialog's close button.
        Assert.Same(popup, GameDriver.FrontDialog());
        Assert.False(game.IsUncovered(goal));

        game.Tap(popup.btn_first);
        game.Until(() => popup.isClose);
        Assert.Same(game.Page<LongTermRewardUI>(), GameDriver.FrontDialog());
        game.Tap(goal);
        game.UntilBoardTakesTaps();
        Assert.Null(GameDriver.FrontDialog());
        Assert.Empty(game.Errors);
    });
}
