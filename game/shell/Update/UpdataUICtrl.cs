/*
 * Listens for an optional and a forced update message and opens the page for either through
 * Prompt, which stores the data before the page opens. The page's buttons come back here: one
 * hands the update to the channel as JSON and quits, the other runs the cancel callback and
 * closes.
 */
namespace ProjectApp;

/// <param name="cancelFunc">Goes on without the update; null when it is forced.</param>
public sealed record UpdateUIData(Update update, Action? cancelFunc = null);

public sealed class UpdataUICtrl() : PageCtrl<UpdataUI>(UICtrlMsg.C_OpenUpdataUI, UICtrlMsg.C_CloseUpdateUI)
{
    UpdateUIData? uIData;

    public void UpdateApp()
    {
        Channel.Current.updateApp(SerializeUtil.ToJson(uIData?.update));
        App.Quit();
    }

    public override void CloseUI(object? args = null)
    {
        // With no page open there is nothing to decline, so the callback must not run.
        if (ui is null)
            return;

        uIData?.cancelFunc?.Invoke();
        base.CloseUI(args);
    }

    protected override UpdataUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.UpdateUI_ShowNeed, args => Prompt(args as UpdateUIData, UpdataUI.Optional));
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.UpdateUI_ShowMust, args => Prompt(new(args as Update ?? new()), UpdataUI.Forced));
    }

    void Prompt(UpdateUIData? data, int kind)
    {
        uIData = data;
        OpenUI(kind);
    }
}
