using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.Widget;
using ProjectApp;

namespace Mm.Scripts.UI.RateUs;

/// <summary>Asks for stars, and goes on to the dialog that suits the answer.</summary>
public sealed class RateUsPrefab : OkDialog
{
    const int LowestHappyRating = 4;

    public RatingBar ratingBar = null!;

    protected override void OnOk()
    {
        OnCloseBtnClick();
        MmUIToolCtrl.Instance.OpenPrefab(ratingBar.curRating >= LowestHappyRating
            ? MmPrefabPathConst.MmPrefabRateUsRateUsRateNowPrefab
            : MmPrefabPathConst.MmPrefabRateUsRateUsFeedbackPrefab);
    }
}

public sealed class RateUsRateNowPrefab : OkDialog
{
    public void Close()
    {
        PPCardCtrl.Instance.SetStageEventSystem(true);
        OnCloseBtnClick();
    }

    protected override void OnEnable() => PPCardCtrl.Instance.SetStageEventSystem(false);

    protected override void OnOk()
    {
        // OK leaves the dialog open: no store page is linked to it.
    }
}

public sealed class RateUsFeedbackPrefab : OkDialog;
