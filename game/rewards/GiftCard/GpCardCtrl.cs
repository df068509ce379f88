using Mm.Scripts.Config;
using Mm.Scripts.Data.Common;
using Mm.Scripts.Tools;
using MM.Utils;
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Decides whether a gift-card reward may be offered, draws its amount in dollars and books it with the server.</summary>
public sealed class GpCardCtrl : BaseCtrl
{
    public const string TAG = "GpCardCtrl";

    const int FreeRewards = 3;

    public static GpCardCtrl Instance { get; private set; } = null!;

    /// <summary>The amount last drawn, until it is booked.</summary>
    public static float nextReward { get; set; }

    public float GetNextReward
    {
        get => nextReward;
        set => nextReward = value;
    }

    /// <summary>The balance as the server last gave it.</summary>
    public float CurReward => MmGlobalCtrl.instance.basic?.SPEC_COIN?.PP ?? 0;

    public int TodayRewardCount
    {
        get => PreferencesMgr.Instance.GpCardTodayRewardCount;
        set => PreferencesMgr.Instance.GpCardTodayRewardCount = value;
    }

    public int RewardCount
    {
        get => PreferencesMgr.Instance.GpCardRewardCount;
        set => PreferencesMgr.Instance.GpCardRewardCount = value;
    }

    /// <summary>Rewards collected through the reward popup.</summary>
    public int GameRewardCount
    {
        get => PreferencesMgr.Instance.GpCardGameRewardCount;
        set => PreferencesMgr.Instance.GpCardGameRewardCount = value;
    }

    public static List<object> GetConfigPos(BaseVO vo, string fieldName) => PreferencesMgr.GetConfigPos(vo, fieldName);

    /// <summary>The first row whose level the balance has not passed.</summary>
    public GpCardVO? CurLevelConfData() => GpCardVOModel.Instance.GetList().Find(row => row.level >= CurReward);

    public bool IsExceedReward() => CurLevelConfData() is null || CurReward >= MMGpCardConstVOStatic.maxReward;

    public bool IsFreeReward() => RewardCount < FreeRewards;

    public int TodayCanRewardCount() => Math.Max(0, MMGpCardConstVOStatic.dayLimitRewardCount - TodayRewardCount);

    public bool TodayIsCanFetchReward() => MmGlobalCtrl.instance.giftSwitch && !IsExceedReward() && TodayCanRewardCount() > 0;

    public bool IsCanRewardCardOfCustomReward(float customReward) =>
        TodayIsCanFetchReward() && CurReward + customReward < MMGpCardConstVOStatic.maxReward;

    /// <summary>Draws against the current row's chance, and on a yes preloads the offer's video.</summary>
    public bool IsCanRewardCard()
    {
        if (!TodayIsCanFetchReward() || IsCoolingDown() || !MmUtils.IsHitProbability(CurLevelConfData()?.probability ?? 0))
            return false;

        ChannelMgr.Instance.PreloadVideoAd(AdsConfig.VideoAd_IndexReward);
        return true;
    }

    /// <summary>Draws from the current row's range, with the row's average as the mean.</summary>
    public float NextReward()
    {
        if (CurLevelConfData() is not { } row)
            return 0;
        if (row.rewardRange is not [var low, var high, ..])
        {
            LogUtil.LogError($"[{TAG}] The reward range of row {row.id} needs two numbers");
            return 0;
        }

        float mean = row.rewardAverage;
        if (low < mean && mean < high)
            (low, high) = MmUtils.IsHitProbability((1 - (mean - low) / (high - low)) * 100) ? (low, mean) : (mean, high);
        return nextReward = Rng.Range(low, high);
    }

    public void FetchReward(string? from) => FetchRewardValue(nextReward, from);

    public void FetchRewardValue(float customReward, string? from) =>
        FetchReward(customReward, from, CurLevelConfData(), GpCardVOField.rewardRange);

    /// <summary>Books an amount that no reward row gives, even beyond the limits.</summary>
    public void FetchReward(float customReward, string? from)
    {
        if (!IsCanRewardCardOfCustomReward(customReward))
            LogUtil.LogWarning($"[{TAG}: mm out of reward]");
        var row = GpCardConstVOModel.Instance.GetVO(GpCardConstVOStaticKey.gpCard1DailyLimit);
        FetchReward(customReward, from, row, GpCardConstVOField.staticValue);
    }

    public void SavePPSpecCoin(float change, BaseVO vo, string fieldName, string? from, string? detail)
    {
        var position = GetConfigPos(vo, fieldName);
        PreferencesMgr.Instance.SendBooking(new C2S_update_spec_coin
        {
            data =
            {
                change = change,
                conf_pos = position,
                from = string.IsNullOrEmpty(from) ? PreferencesMgr.SourceOf(position) : from.ToLowerInvariant(),
                detail = string.IsNullOrEmpty(detail) ? null : detail.ToLowerInvariant(),
            },
        });
    }

    protected override void OnInit() => Instance = this;

    protected override void AddListener()
    {
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, _ => LogUtil.Log($"[{TAG}] OnGameStart"));
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => TodayRewardCount = 0);
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_update_spec_coin>(OnSpecCoinUpdate);
        listeners.AddServer<S2C_info>(OnInfo);
    }

    static bool IsCoolingDown()
    {
        // The stored time counts from the start of the run that wrote it, so one that lies ahead is from an earlier run.
        float sinceLastReward = Time.RealElapsed - LocalSave.GetFloat(MmPlayerPrefsKey.mmOutputTime, 0);
        return sinceLastReward >= 0 && sinceLastReward <= MMGpCardConstVOStatic.rewardCD;
    }

    /// <summary>
    /// Counts the reward and books it. The counters go out right behind the booking: the server counts each reward
    /// against the day's limit, so a record that missed the count would offer one more than the server pays.
    /// </summary>
    void FetchReward(float reward, string? from, BaseVO? vo, string fieldName)
    {
        if (vo is null)
        {
            LogUtil.Log($"[{TAG}] FetchReward config error");
            return;
        }

        TodayRewardCount++;
        RewardCount++;
        SavePPSpecCoin(reward, vo, fieldName, from, null);
        PreferencesMgr.Instance.ImmediatelySendSave();
        nextReward = 0;
        StatisticCtrl.Instance.PayPal_reward_success();
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_GiftCardUpdateFetchCount);
    }

    void OnSpecCoinUpdate(S2C_update_spec_coin reply)
    {
        if (!reply.Succeeded(out var update))
            return;

        MmGlobalCtrl.instance.basic?.SPEC_COIN?.PP = update.spec_coin;
        AnnounceBalance();
    }

    void OnInfo(S2C_info reply)
    {
        if (reply.Succeeded(out var info) && info.basic?.SPEC_COIN is not null)
            AnnounceBalance();
    }

    void AnnounceBalance() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_GiftCardUpdateCredit, CurReward);
}
