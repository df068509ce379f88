/*
 * Runs CommonGlobal.Init when Preferences_Inited arrives, which sets its models.
 */
namespace ProjectApp;

public sealed class CommonInitCtrl : BaseCtrl
{
    protected override void AddListener() => listeners.Add(ctrlDispatcher, CtrlMsg.Preferences_Inited, _ => CommonGlobal.Instance.Init());
}
