/*
 * Opens the advice dialog, which RateUsUICtrl requests for stars 0 to 2.
 */
namespace ProjectApp;

public sealed class FeedBackUICtrl() : PageCtrl<FeedBackUI>(UICtrlMsg.C_OpenFeedBackUI, UICtrlMsg.C_CloseFeedBackUI)
{
    protected override FeedBackUI CreateView() => new(this);
}
