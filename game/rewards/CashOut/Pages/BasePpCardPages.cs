/*
 * Hands the card dialogs and pages their controller in OnCreate, so that subclasses can use it
 * from OnFirstFrame on. An override of OnCreate has to call the base, or ppCardCtrl stays null.
 */
using Mm.Scripts.UI.Common;
using ProjectApp;

namespace Mm.Scripts.UI.PpCard;

public class BasePpCardDialog : BaseDialog
{
    protected PPCardCtrl ppCardCtrl = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        ppCardCtrl = PPCardCtrl.RegisteredOrNew();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBg();
    }
}

public class BasePpCardPrefab : BasePrefab
{
    protected PPCardCtrl ppCardCtrl = null!;

    protected override void OnCreate() => ppCardCtrl = PPCardCtrl.RegisteredOrNew();
}
