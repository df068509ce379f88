/*
 * Gathers a reward popup's content in one data object, and Show decides whether it opens as
 * configured or a gift-card offer takes it over first. WithGpCard only records the terms of that
 * offer; without it no offer can come. The ladder and the ordinary gift cards differ in how offers
 * are counted, how they are drawn and whether an effect plays.
 */
using Mm.Scripts.UI.Common;

namespace ProjectApp;

public sealed partial class MMGlobal
{
    /// <summary>A reward popup, which a gift-card offer may take over.</summary>
    public sealed class CongratulationBuilder(string reward)
    {
        readonly CommonCongratulateData data = new() { rewardNumber = reward };
        bool mWithGpCard, mForceGpCard, mVideo;
        Action<bool>? onFinish;

        public CongratulationBuilder OnOpen(Action<CommonCongratulationUICtrl>? cb)
        {
            data.openCb = cb;
            return this;
        }

        public CongratulationBuilder Title(string? title)
        {
            data.title = title;
            return this;
        }

        public CongratulationBuilder RewardUrl(string? url)
        {
            data.rewardUrl = url;
            return this;
        }

        public CongratulationBuilder IconUrl(string? url)
        {
            data.iconUrl = url;
            return this;
        }

        public CongratulationBuilder TextColor(Color color)
        {
            data.textColor = color;
            return this;
        }

        public CongratulationBuilder WithAudio(string? sfxName)
        {
            data.sfxName = sfxName;
            return this;
        }

        public CongratulationBuilder AddFirstBtn(BtnData<CommonCongratulationUICtrl>? button)
        {
            data.firstBtnData = button;
            return this;
        }

        public CongratulationBuilder AddSecondBtn(BtnData<CommonCongratulationUICtrl>? button)
        {
            data.secondBtnData = button;
            return this;
        }

        public CongratulationBuilder AddCloseBtn(Action<CommonCongratulationUICtrl>? cb = null)
        {
            data.closeBtnData = BtnData<CommonCongratulationUICtrl>.NormalBtn(cb, "COLLECT");
            return this;
        }

        /// <summary>
        /// Lets a gift-card offer take the place of this reward and its buttons. A player's first offer is certain and the first
        /// three need no video, whatever is asked for here.
        /// </summary>
        /// <param name="onFinish">Runs only after an offer, and is told whether it was collected.</param>
        public CongratulationBuilder WithGpCard(bool force, bool video, Action<bool>? onFinish = null)
        {
            // Counts the offers before this one, from a different counter in each mode, so "first"
            // and "free" below are judged by the mode in force at this call.
            int taken = HasGpCardLadder ? preferencesMgr.GpCardTotalGetTimes : GpCardCtrl.Instance.TodayRewardCount;
            mWithGpCard = true;
            // The gift switch overrules both reasons: with it off, neither the caller's wish nor a
            // count of 0 forces an offer. A drawn offer does not pass through this test.
            mForceGpCard = (force || taken == 0) && CommonGlobal.Instance.GiftSwitch;
            // At FreeOffers - 1 taken, the last free offer is due and the video is dropped; from
            // FreeOffers on, the caller's wish decides.
            mVideo = video && taken >= GpCardOffer.FreeOffers;
            this.onFinish = onFinish;
            return this;
        }

        public void Show()
        {
            bool isLadder = HasGpCardLadder;
            // The draw is asked only after WithGpCard. It is asked even if the offer is forced,
            // and either one is enough.
            bool isDrawn = mWithGpCard && (isLadder ? GpCardWindowUICtrl.IsRewardCard : GpCardCtrl.Instance.IsCanRewardCard());
            bool isOffer = isDrawn || mForceGpCard;
            // Must come before the dispatch below, which hands this same data object to the popup.
            if (isOffer)
                new GpCardOffer(isLadder, mVideo, onFinish).TakeOver(data);

            // In ladder mode neither branch runs, so no effect is played from here.
            if (!isLadder && isOffer)
                MmCanvas.Instance?.PlayPPKEffect(true);
            else if (!isLadder)
                MmCanvas.Instance?.PlayEffect(true);
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CongratulationUI_Open, data);
        }
    }
}
