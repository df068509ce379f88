namespace Velkor;

/// <summary>The controller of one page. The arguments are the payloads of the page's open and close messages.</summary>
public abstract class BaseUICtrl : BaseCtrl
{
    protected UICtrlDispatcher uiCtrlDispatcher = null!;

    public abstract void OpenUI(object? args = null);

    public abstract void CloseUI(object? args = null);

    protected override void Assignment()
    {
        base.Assignment();
        uiCtrlDispatcher = UICtrlDispatcher.Instance;
    }
}
