/*
 * Covers what is drawn over the game's pages: confirm windows, the host's cards and messages,
 * floating texts, bubbles and the input mask, and the position conversions that such overlays rest
 * on. The tests open overlays through the game's builders or messages, then tap them or measure
 * where they are. Several expected numbers come from the layout, so a changed size, anchor or
 * duration moves them.
 */
using Lumo;

namespace Tallyon.Game.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void Each_confirm_window_is_closed_by_its_own_buttons() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // The page is picked up straight after Show, so each variable keeps hold of its own window
        // while others open over it.
        CommonWindowUI Shown(MMGlobal.CommonWindowBuilder window)
        {
            window.Show();
            return game.Page<CommonWindowUI>()!;
        }

        var bottom = Shown(MMGlobal.BuildCommonWindow("A", "a").AddPositiveBtn("YES").AddNegativeBtn("NO").WithClose(false));
        var top = Shown(MMGlobal.BuildCommonWindow("B", "b").AddPositiveBtn("OK").Layer(UILayerType.Animation));
        var newest = Shown(MMGlobal.BuildCommonWindow("C", "c").AddPositiveBtn("OK"));
        // WithClose(false) hides the close button, and a window with two buttons does not use the
        // large one. With only a positive button, the large one takes its place and the negative
        // one is hidden.
        Assert.False(bottom.ui.btn_close.IsShown || bottom.ui.btn_positiveLarge.IsShown || top.ui.btn_negative.IsShown);

        game.Tap(top.ui.btn_positiveLarge);
        game.Advance(1);
        // The window in the Animation layer closes although another was opened after it, and the
        // other two stay.
        Assert.Equal((false, true, false), (bottom.isClose, top.isClose, newest.isClose));

        game.Tap(newest.ui.btn_close);
        // Only the first window is left by now, and it has a NO button; answering it closes the
        // last one.
        game.Answer("NO");
        Assert.False(game.IsOpen<CommonWindowUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_hosts_card_hangs_its_title_on_the_ribbon_of_the_games_dialogs() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        game.Tap("btn_menu");
        game.Tap(game.UntilOpen<GameMenuUI>().ui.btn_restart);
        game.Answer("YES");
        game.Until(() => game.Host.FindButton("Skip") is not null, what: "the video's card");

        // Where the ribbon's ends show on either side of the title slab, over the card's top edge.
        var screen = game.Screenshot();
        // The two points lie 222 to either side of x = 360, so both ends of the ribbon are tested.
        foreach (int x in new[] { 138, 582 })
        {
            var colour = screen[x, 300];
            // Red well above green, with blue above green too, tells the ribbon's colour without
            // fixing an exact shade.
            Assert.True(colour.R > colour.G + 0.3f && colour.B > colour.G, $"{colour} at ({x}, 300)");
        }
    });

    [Theory]
    [InlineData("gift-card terms")]
    [InlineData("phone terms")]
    [InlineData("phone privacy")]
    [InlineData("order terms")]
    public void A_link_that_no_program_can_open_is_answered_with_the_hosts_message(string link) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.System.HasBrowser = false;
        // Each case takes its own way to a page with a link. Both phone links share the last case,
        // which then chooses between the two widgets.
        Widget target = link switch
        {
            "gift-card terms" => Opened(() => game.Tap("com_gpCard"), () => game.UntilOpen<GpCardWindowUI>().ui.btn_tos),
            "order terms" => Opened(() =>
            {
                game.SetCredits(100_000);
                game.OpenRedeemPage();
            }, () => game.OpenOrderForm().ui.btn_tos),
            _ => Opened(() =>
            {
                game.OpenProfile();
                game.TapEntry<UI.MM503_profile.btn_phone>();
            }, () => link is "phone terms" ? game.UntilOpen<GetVerifyCodeUI>().ui.terms : game.UntilOpen<GetVerifyCodeUI>().ui.privacy),
        };

        game.Tap(target);
        game.Step(2);
        Assert.Equal(("The page could not be opened.", 0), (game.Host.ToastText, game.System.OpenedLinks.Count));
        Assert.Empty(game.Errors);

        // The widget does not exist until the steps have opened its page, so it is looked up by a
        // function that runs after them.
        static Widget Opened(Action steps, Func<Widget> find)
        {
            steps();
            return find();
        }
    });

    [Fact]
    public void The_floating_text_drifts_the_bubble_stays_on_screen_and_the_mask_takes_taps() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        foreach (var (type, end) in new[] { (TextAniType.Up, 380), (TextAniType.Down, 620) })
        {
            MMGlobal.BuildTextAni(new(300, 500), "-5", type).Duration(1).Show();
            // Asked for while the first text is still drifting, this one must neither replace it
            // nor keep the page open longer.
            MMGlobal.BuildTextAni(new(0, 0), "-6", type).Show();
            var text = game.Page<ConsumeCoinUI>()!.ui.text_coin;
            game.Advance(0.95);
            Assert.Equal("-5", text.Text);
            // The text drifts 120 from its start at y = 500: up to 380 or down to 620, as y grows
            // downwards.
            Assert.Equal(end, text.GetUIPos().Y, tolerance: 1);
            game.UntilClosed<ConsumeCoinUI>(seconds: 0.15);
        }

        var edge = CameraMgr.Instance.UIPosToWorldPos(new(20, 600));
        GameDriver.Dispatch(UICtrlMsg.BubbleUI_Open, new BubbleUIData { content = "Over here", worldPos = edge });
        var bubble = game.Page<BubbleUI>()!;
        // The bubble itself points at x = 20, but its text is pushed right until its left edge
        // meets the screen's edge at 0.
        Assert.Equal(20, bubble.uiPos.X, tolerance: 0.1);
        Assert.Equal(0, bubble.ui.text_content.GetRect().Min.X, tolerance: 0.1);
        game.Tap(new Vector2(360, 300));
        Assert.False(game.IsOpen<BubbleUI>());

        // The centre is taken once, so both taps hit the same point and only the mask makes the
        // difference.
        var counter = Stage.Find("com_gpCard")!.ScreenCenter;
        MMGlobal.ShowMask(UILayerType.Tips);
        game.Tap(counter);
        Assert.False(game.IsOpen<GpCardWindowUI>());
        MMGlobal.HideMask();
        game.Tap(counter);
        Assert.True(game.IsOpen<GpCardWindowUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Positions_convert_between_a_nested_widget_the_root_and_the_world() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var frame = Stage.Root.Add(new Panel { Position = new(100, 200), Size = new(400, 300) });
        var inner = frame.Add(new Panel { Position = new(10, 20), Pivot = Vector2.Zero, Scale = new(2) });
        var dot = inner.Add(new Graph { Position = new(5, 5), Size = new(60, 40), PivotIsAnchor = true });

        // The inner panel doubles what it holds: 100 + 10 + 2 * 5 = 120 and 200 + 20 + 2 * 5 =
        // 230. The depth of 7 passes through unchanged.
        Assert.Equal(new Vector3(120, 230, 7), dot.ToUIPos(new(5, 5, 7)));
        Assert.Equal(new Vector3(5, 5, 0), dot.FromUIPos(dot.GetUIPos()));
        // The position marks the middle, so the corner is 120 - 30 = 90 and 230 - 20 = 210. The
        // size stays 60 by 40, without the panel's doubling.
        Assert.Equal(new Rect(new(90, 210), new(60, 40)), dot.GetRect());
        dot.ClampPos(frame);
        // The frame begins at x = 100 and the rectangle at 90, so the dot moves right by 10; its
        // height already fits.
        Assert.Equal(new Vector3(130, 230, 0), dot.GetUIPos());

        var coin = new SceneObject("Coin");
        coin.Transform.SetUIPos(new(200, 900, 0));
        var holder = coin.CreateHolder(UILayerType.Animation);
        Assert.True(Vector2.Distance(new(200, 900), holder.ScreenCenter) < 0.1f);
        Assert.Same(coin, holder.Unwrap());
        // Unwrapping gives back the living coin and disposes of its holder; a widget that holds no
        // scene object gives null.
        Assert.Equal((true, false), (coin.IsAlive, holder.IsAlive));
        Assert.Null(dot.Unwrap());
    });
}
