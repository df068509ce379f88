/*
 * Opens and closes the tutorial on its messages, and resets IsShowTodayTutorial when the message
 * of a new day arrives.
 */
namespace ProjectApp;

public sealed class TutorialUICtrl() : PageCtrl<TutorialUI>(UICtrlMsg.TutorialUI_Open, UICtrlMsg.TutorialUI_Close)
{
    protected override TutorialUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => PreferencesMgr.Instance.IsShowTodayTutorial = false);
    }
}
