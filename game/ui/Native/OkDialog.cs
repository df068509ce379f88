using Quarn.UI;

namespace Mm.Scripts.UI.Common;

/// <summary>A dialog with one main button, which closes it unless a subclass has another use for it.</summary>
public abstract class OkDialog : BaseDialog
{
    public Button okBtn = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBg();
        okBtn.Clicked += OnOk;
    }

    protected virtual void OnOk() => OnCloseBtnClick();
}
