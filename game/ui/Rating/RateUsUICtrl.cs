/*
 * Keeps the chosen star and decides which dialog follows the choice. The page opens on request, or
 * by itself on GpCardTodayFirstGet while it is closed and HasRateUs is unset.
 */
namespace ProjectApp;

public sealed class RateUsUICtrl() : PageCtrl<RateUsUI>(UICtrlMsg.C_OpenRateUsUI, UICtrlMsg.C_CloseRateUsUI)
{
    public const int Stars = 5;

    /// <summary>From this star on, the player is asked for a store rating rather than for advice.</summary>
    const int FirstHappyStar = 3;

    /// <summary>The chosen star, from 0.</summary>
    public int mStarCount { get; private set; }

    public override void OpenUI(object? args = null)
    {
        base.OpenUI(args);
        // Runs after the view has opened, since the stars must exist to be lit. A request that
        // meets the open page also resets the choice to star 4.
        SetRateUs(Stars - 1);
    }

    public void SetRateUs(int star)
    {
        LogUtil.Log($"您评价了  {star}  星");
        if (star < 0)
            return;

        mStarCount = star;
        ui?.LightStarsUpTo(star);
    }

    public void ConfirmRate()
    {
        // Star 2, the third one, still leads to the advice dialog; star 3 leads to the store
        // dialog.
        uiCtrlDispatcher.Dispatch(mStarCount < FirstHappyStar ? UICtrlMsg.C_OpenFeedBackUI : UICtrlMsg.C_OpenFullRateUI, mStarCount);
        CloseUI();
    }

    protected override RateUsUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.GpCardTodayFirstGet, _ =>
        {
            if (ui is null && !PreferencesMgr.Instance.HasRateUs)
                OpenUI();
        });
    }
}
