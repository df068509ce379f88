/*
 * Describes one flight and its count, and Show sends it off through the dispatcher. The values and
 * positions belong to this builder, but the mask settings are static on RewardTransitionUI: the
 * constructor resets them, so a second builder made before the first is shown replaces the first
 * one's mask.
 */
namespace ProjectApp;

public sealed partial class MMGlobal
{
    /// <summary>A reward's flight to the title bar.</summary>
    public sealed class RewardAniBuilder
    {
        public static readonly Color transparentColor = new(1, 1, 1, 0);

        readonly RewardTrasitionInfo data = new();

        public RewardAniBuilder() => (RewardTransitionUI.needMask, RewardTransitionUI.maskColor) = (true, null);

        /// <summary>
        /// Starts from the balance at this call, so call it before booking: a balance of 10 and a
        /// reward of 2.5 count from 10 to 12.5, but after booking from 12.5 to 15.
        /// </summary>
        public RewardAniBuilder GpCard(float reward) => Count(RewardType.GpCard, GpCardBalance, GpCardBalance + reward);

        public RewardAniBuilder Credits(int reward) => Credits(preferencesMgr.credit, preferencesMgr.credit + reward);

        /// <summary>
        /// For credits that may already be booked: the caller passes the balance it kept from
        /// before.
        /// </summary>
        public RewardAniBuilder Credits(int start, int end) => Count(RewardType.Credits, start, end);

        public RewardAniBuilder Start(Vector2 pos)
        {
            (data.setStart, data.start) = (true, pos.WithZ());
            return this;
        }

        public RewardAniBuilder End(Vector2 pos)
        {
            data.target = pos.WithZ();
            return this;
        }

        public RewardAniBuilder NeedMask(bool need)
        {
            RewardTransitionUI.needMask = need;
            return this;
        }

        public RewardAniBuilder MaskColor(Color color)
        {
            RewardTransitionUI.maskColor = color;
            return this;
        }

        public RewardAniBuilder TransparentMask() => MaskColor(transparentColor);

        /// <param name="cb">Runs once, when the flight has ended.</param>
        public void Show(Action? cb = null)
        {
            data.callback = cb;
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.C_OpenRewardTrasitionUI, data);
        }

        /// <summary>
        /// One flight carries one count, so a later call replaces an earlier one. Only credits are
        /// marked as whole numbers; gift-card amounts keep their fractions.
        /// </summary>
        RewardAniBuilder Count(RewardType type, float from, float to)
        {
            (data.RewardType, data.isToInt, data.lastValue, data.newValue) = (type, type == RewardType.Credits, from, to);
            return this;
        }
    }
}
