/*
 * Shows an amount on the first frame, books it on collect and closes as the cards take off.
 * Collect reaches VideoAdCallback directly for a free reward, otherwise through the video ad, and
 * only a watched video leads on to BookReward. A drawn amount waits in GpCardCtrl between display
 * and booking, so nothing else may draw in between.
 */
using Mm.Scripts.Config;
using Mm.Scripts.Data.Common;
using Mm.Scripts.Tools;
using Mm.Scripts.UI.Common;
using MM.Utils;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.GpCard;

/// <summary>Offers a gift-card reward, for a video once the free ones are used up.</summary>
public sealed class GiftCardRewardPrefab : BaseDialog
{
    /// <summary>Where the collected cards fly to.</summary>
    public Button giftCardBtn = null!;

    public Label rewardText = null!;
    public Button collectBtn = null!;

    /// <summary>The video icon.</summary>
    public Image rewardTypeImg = null!;

    public SceneObject ppAniPrefab = null!;
    public Label titleText = null!;
    public Label desText = null!;
    public Label btnText = null!;

    public string OutputPlacement { get; set; } = "";

    /// <summary>A fixed reward in dollars; below 0 the reward is drawn.</summary>
    public float CustomReward { get; set; } = -1;

    /// <summary>
    /// Zero counts as a fixed reward too. CustomReward must be set before the first frame, when the
    /// amount is written.
    /// </summary>
    public bool IsCustomReward => CustomReward >= 0;

    static GpCardCtrl gpCardCtrl => GpCardCtrl.Instance;

    public void VideoAdCallbackVorlaxSdk(bool watched) => VideoAdCallback(watched);

    /// <summary>
    /// BookReward disables the button first, so a second callback, or one that comes after the
    /// dialog is gone, books nothing.
    /// </summary>
    public void VideoAdCallback(bool watched)
    {
        if (!watched)
            Channel.Current.toast("Video is loading, Please try again.");
        else if (collectBtn is { IsAlive: true, Interactable: true })
            BookReward();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBg();
        rewardText.Text = $"+${(IsCustomReward ? CustomReward : gpCardCtrl.NextReward()):0.00}";
        rewardTypeImg.Owner.Active = !gpCardCtrl.IsFreeReward();
        collectBtn.Clicked += Collect;
        titleText.Translate(MmLanguageKey.Paypal_Card);
        desText.Translate(MmLanguageKey.Get_paypal_card_rewards);
        btnText.Translate(MmLanguageKey.Collect);
        StatisticCtrl.Instance.PayPal_impression();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Dismissing the offer starts the cool-down as well, not just collecting it.
        StartCoolDown();
    }

    static void StartCoolDown() => LocalSave.SetFloat(MmPlayerPrefsKey.mmOutputTime, Time.RealElapsed);

    void Collect()
    {
        StatisticCtrl.Instance.PayPal_click();
        if (gpCardCtrl.IsFreeReward())
        {
            MmLog.Log("[GiftCardRewardPrefab] free reward");
            VideoAdCallback(true);
        }
        else
        {
            ChannelMgr.Instance.ShowMMVideoAd(VideoAdCallback, AdsConfig.VideoAd_IndexReward);
        }
    }

    void BookReward()
    {
        collectBtn.Interactable = false;
        if (IsCustomReward)
            gpCardCtrl.FetchRewardValue(CustomReward, null);
        else
            gpCardCtrl.FetchReward(OutputPlacement);

        ChannelMgr.Instance.SendStatisticEventWithParam("pp_card_reward_success", OutputPlacement);
        // Sent ahead of StartCoolDown, because MainPpPropButton draws anew on this message and a
        // running cool-down refuses the draw.
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_GiftCardFetchSuccessSource, OutputPlacement);
        StartCoolDown();

        var configured = MmConfig.customConfig.FlyGiftCardEndPos;
        // A configured point of zero counts as unset.
        var target = configured == Vector3.Zero ? giftCardBtn.Transform.Position : configured;
        // The copy hangs on the dialog's parent, so it outlives the dialog, which closes at 0.75
        // seconds while the cards fly for another 0.5.
        CardBurst.Play(ppAniPrefab.Copy(Transform.Parent), target, onTakeOff: OnCloseBtnClick);
    }
}
