/*
 * Checks the main menu together with the pages around it: its buttons, what a new player sees, and
 * the moving background. The tests tap widgets or dispatch messages in a started game, then look
 * at which pages are open. The background page reacts to messages from three dispatchers, so its
 * test sends through the same ones as the game.
 */
namespace Tallyon.Game.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("btn_spin", CtrlMsg.EnterSpinGame)]
    [InlineData("btn_task", UICtrlMsg.SpecialOffersUI_Open)]
    [InlineData("btn_shop", UICtrlMsg.C_OpenRedeemUI)]
    [InlineData("com_Info/com_coins", UICtrlMsg.C_OpenRedeemUI)]
    [InlineData("btn_invite", UICtrlMsg.C_OpenInviteUI)]
    [InlineData("btn_profiles", UICtrlMsg.ProfileUI_Open)]
    public void A_door_closes_the_menu_and_then_calls_its_feature(string door, uint message) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<bool> wasMenuOpen = [];
        // Only the spin button's message travels through CtrlDispatcher; listening on the wrong
        // dispatcher would leave the list empty.
        Dispatcher<uint, object?> dispatcher = door == "btn_spin" ? CtrlDispatcher.Instance : UICtrlDispatcher.Instance;
        dispatcher.AddPriorityListener(message, _ => wasMenuOpen.Add(game.IsOpen<MainUI>()));

        game.Tap(door);

        // A single false proves two things: the message was sent exactly once, and the menu was
        // already closed at that moment.
        Assert.Equal([false], wasMenuOpen);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_newcomer_without_gift_cards_sees_a_shop_and_no_best_score() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { GiftSwitch = false } });
        var menu = game.Page<MainUI>()!.ui;
        Assert.Equal("SHOP", menu.btn_shop.Title);
        // Neither the title nor the score may show, hence the negated or.
        Assert.False(menu.text_bestTitle.IsShown || menu.text_bestScore.IsShown);
        Assert.False(game.Page<TitleBarUI>()!.ui.com_Info.com_gpCard.IsShown);

        game.StartGame();
        Assert.False(game.Page<LongTermEntranceUI>()!.ui.btn_openReward.IsShown);
        // Starting a round also closes the sky background that belongs to the menu.
        Assert.False(game.IsOpen<BgTraUI>());
    });

    [Fact]
    public void Clouds_and_flowers_are_still_there_after_minutes() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var sky = game.Page<BgTraUI>()!.ui;

        game.Advance(120);

        // After two minutes, clouds that drifted on without being brought back would have left
        // this range.
        Assert.All(sky.com_cloud.Children, cloud => Assert.InRange(cloud.X, -720, 720));
        // Faded flowers may remain as children, so only those with some opacity count.
        Assert.InRange(sky.com_flower.Children.Count(flower => flower.Alpha > 0), 5, 15);
    });

    [Fact]
    public void The_background_answers_each_of_its_opening_and_closing_messages_and_outlasts_the_loading_page() =>
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start();
            var pages = UICtrlDispatcher.Instance;
            (Action close, Action open)[] pairs =
            [
                (() => pages.Dispatch(UICtrlMsg.MainUI_Close), () => pages.Dispatch(UICtrlMsg.MainUI_Open)),
                (() => pages.Dispatch(UICtrlMsg.Ctrl_LoadingClose), () => pages.Dispatch(UICtrlMsg.Ctrl_LoadingOpen)),
                (() => CtrlDispatcher.Instance.Dispatch(CtrlMsg.EnterCoreGame), () => AppDispatcher.Instance.Dispatch(AppMsg.UI_DisplayLoadingUI)),
            ];

            // The pairs hold delegates, so nothing is dispatched until this loop runs them. The
            // background opens with the game, which lets each pair start with its closing message.
            List<bool> seen = [];
            foreach (var (close, open) in pairs)
            {
                close();
                seen.Add(game.IsOpen<BgTraUI>());
                open();
                seen.Add(game.IsOpen<BgTraUI>());
            }

            AppDispatcher.Instance.Dispatch(AppMsg.UI_HideLoadingUI);
            seen.Add(game.IsOpen<BgTraUI>());
            // Three closed and open pairs, then a last true: hiding the loading page must leave
            // the background open.
            Assert.Equal([false, true, false, true, false, true, true], seen);
        });
}
