using Lumo;

namespace Velkor.Tests;

public class PageTests
{
    static readonly Vector2 Corner = new(20, 20);

    static UIMgr Pages => UIMgr.Instance;

    [Theory]
    [InlineData(false, "bind, before, listen, open!, 2000", "unlisten, close, destroy, 2001")]
    [InlineData(true, "bind, before, listen, open!, 2000, opened", "unlisten, close, closed, destroy, 2001")]
    public void Hooks_run_in_a_fixed_order(bool animated, string opening, string closing) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        TestApp.TraceMessages(AppMsg.UIEvent_UIOpen, AppMsg.UIEvent_UIClose);
        var page = new TestPage("dialog", info => info.isNeedUIAnimation = animated);

        page.Open("!");
        run.Advance(0.4);
        Assert.Equal(opening, TestApp.TakeTrace());
        var widget = page.baseUI;

        page.Close();
        page.Close();
        Assert.False(Pages.IsExistUI("dialog"));
        Assert.Equal(!animated, page.isClose);

        run.Advance(0.4);
        Assert.Equal(closing, TestApp.TakeTrace());
        Assert.False(widget.IsAlive);
        Assert.Null(page.baseGObj);
    });

    [Fact]
    public void A_higher_layer_takes_the_tap_and_a_page_without_a_mask_lets_the_rest_through() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var (dialog, menu) = (new TestPage("dialog", info => info.layerType = UILayerType.Top), new TestPage("menu"));
        dialog.Open();
        menu.Open();

        run.Tap(dialog.Button.ScreenCenter);
        Assert.Equal((1, 0), (dialog.Taps, menu.Taps));
        run.Tap(Corner);
        Assert.Equal((1, 1), (dialog.Taps, menu.Taps));
    });

    [Fact]
    public void A_pooled_mask_is_as_dark_as_a_new_one_and_forgets_its_last_page() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var menu = new TestPage("menu");
        menu.Open();

        var first = new TestPage("dialog", info => info.isNeedUIMask = info.isNeedUIMaskCloseUIEvent = true);
        first.Open();
        var mask = first.uiMask!;
        Assert.Equal(0.25, run.Screenshot()[700, 1260].R, 0.01);
        run.Tap(Corner);
        Assert.True(first.isClose);

        var second = new TestPage("dialog", info => info.isNeedUIMask = true);
        second.Open();
        Assert.Same(mask, second.uiMask);
        Assert.Equal(0.25, run.Screenshot()[700, 1260].R, 0.01);
        Assert.False(mask.Tapped.HasHandlers);
        run.Tap(Corner);
        Assert.Equal(0, menu.Taps);
    });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_closing_page_takes_no_taps_though_its_mask_still_shields_the_pages_below(bool masked, int menuTaps) =>
        Isolation.Run(() =>
        {
            using var run = TestApp.Start();
            var (menu, dialog) = (new TestPage("menu"), new TestPage("dialog", info => info.isNeedUIMask = masked));
            menu.Open();
            dialog.Open();
            dialog.Hook = hook => dialog.uiInfo.isNeedUIAnimation = hook == "close";

            dialog.Close();
            run.Tap(dialog.Button.ScreenCenter);

            Assert.False(dialog.isClose);
            Assert.Equal((0, menuTaps), (dialog.Taps, menu.Taps));
        });

    [Fact]
    public void Opening_an_open_page_runs_its_hooks_again_and_doubles_nothing() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var page = new TestPage("dialog", info => info.isTickUpdate = info.isClosetWorldRaycast = info.isNeedUIMask = true);
        page.Open();
        TestApp.Trace.Clear();

        page.Open(2);
        Assert.Equal("unlisten, bind, before, listen, open2", TestApp.TakeTrace());
        run.Tap(page.Button.ScreenCenter);
        Assert.Equal((1, 2), (page.Taps, page.Ticks));

        page.Close();
        Assert.Empty(Stage.FindAll("dialog"));
        Assert.Equal(0, Pages.GetExistDynamicUICount());
        Assert.True(CameraMgr.Instance.isEnabledWorldRaycast);
    });

    [Fact]
    public void The_world_takes_taps_again_when_the_last_blocking_page_is_destroyed() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        List<object?> announced = [];
        AppDispatcher.Instance.AddListener(AppMsg.WorldRaycast_EnableChange, announced.Add);
        new TestPage("menu", info => info.isClosetWorldRaycast = info.isNeedUIAnimation = true).Open();
        new TestPage("dialog", info => info.isClosetWorldRaycast = true).Open();

        Pages.CloseAllUI();
        Assert.Equal([false, false, false], announced);
        run.Advance(0.4);
        Assert.Equal([false, false, false, true], announced);
        Assert.DoesNotContain("opened", TestApp.Trace);
    });

    [Theory]
    [InlineData("before")]
    [InlineData("open")]
    [InlineData("tick")]
    public void A_page_may_close_itself_and_another_from_a_hook(string closingHook) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        TestPage[] pages = [.. Enumerable.Range(0, 3).Select(_ => new TestPage("dialog", info => info.isTickUpdate = true))];
        pages[2].uiInfo.isClosetWorldRaycast = pages[2].uiInfo.isNeedUIAnimation = true;
        pages[2].Hook = hook =>
        {
            if (hook == closingHook)
                Array.ForEach(pages[1..], page => page.Close());
        };
        CameraMgr.Instance.SetWorldRaycasterEnabled(true);

        Array.ForEach(pages, page => page.Open());
        run.Step(30);

        Assert.Equal([30, 0, closingHook == "tick" ? 1 : 0], pages.Select(page => page.Ticks));
        Assert.True(pages[2].isClose);
        Assert.True(CameraMgr.Instance.isEnabledWorldRaycast);
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData("", "pages", "dialog", UILayerType.Normal, "pages/dialog UI Name Is Null")]
    [InlineData("Page", "absent", "dialog", UILayerType.Normal, "absent/dialog UI Object Is Null")]
    [InlineData("Page", "pages", "absent", UILayerType.Normal, "pages/absent UI Object Is Null")]
    [InlineData("Page", "pages", "faulty", UILayerType.Normal, "pages/faulty UI Object Is Null")]
    [InlineData("Page", "pages", "dialog", UILayerType.None, "pages/dialog UI Layer Has No Window")]
    public void A_page_that_cannot_be_made_is_logged_and_stays_shut(
        string name, string package, string item, UILayerType layer, string error) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var page = new TestPage(item, info => (info.packageName, info.layerType) = (package, layer)) { uiName = name };
        page.Open();
        page.Close();

        Assert.Equal($"[UIMgr]Create Velkor.Tests.TestPage {error}", run.Errors[^1]);
        Assert.Empty(TestApp.Trace);
    });

    [Fact]
    public void The_history_drops_only_its_newest_entry_and_can_go_back() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var menu = new TestPage("menu", info => info.openMsg = 7);
        var dialog = new TestPage("dialog", info => info.closeMsg = 8);
        UICtrlDispatcher.Instance.AddListener(7, menu.Open);
        UICtrlDispatcher.Instance.AddListener(8, _ => dialog.Close());
        menu.Open();
        dialog.Open();
        new TestPage("dialog").Open();
        new TestPage("menu", info => info.layerType = UILayerType.Top).Open();

        menu.Close();
        Assert.Equal((menu, dialog), (Pages.GetBeforeBaseUI(), Pages.GetNowBaseUI()));

        Pages.OpenBeforeNormalUI();
        Assert.Equal((null, menu), (Pages.GetBeforeBaseUI(), Pages.GetNowBaseUI()));
        Assert.Equal((false, true), (menu.isClose, dialog.isClose));
    });

    [Fact]
    public void A_lifted_widget_keeps_its_place_on_screen_and_returns_to_its_first_parent() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        var page = new TestPage();
        page.Open();
        var button = page.Button;
        var (row, place) = (button.Parent, button.ScreenCenter);

        Pages.SetGObjectLayer(UILayerType.Tips, button);
        Pages.SetGObjectLayer(UILayerType.System, button);
        Assert.Equal((UILayerConst.System, place), (button.Parent!.Name, button.ScreenCenter));

        Pages.ResetGObjectLayer(button, page.baseUI);
        Assert.Equal((row, place), (button.Parent, button.ScreenCenter));
    });
}
