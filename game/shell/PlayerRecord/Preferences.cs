using System.Runtime.Serialization;

namespace ProjectApp;

/// <summary>The player record as the server stores it. Change it through <see cref="PreferencesMgr"/>, or nothing is saved.</summary>
public sealed class Preferences
{
    public int allTimeHighestNumber = 5;
    public int highestNumber;
    public int health;
    public bool isShowTodayTutorial;
    public bool neverShowTutorial;

    /// <summary>False while an unfinished game is saved.</summary>
    public bool hasFinishLastGame = true;

    public int lastGameScore;
    public int lastGameHealth;
    public List<BlockInfo> lastGameBoardInfo = [];
    public double max_score;

    /// <summary>The score of the current game.</summary>
    public int exp;

    public int level = 1;
    public int level_progress;

    /// <summary>The sum of every rise of credit.</summary>
    public int acc_credit;

    public double coin = 500;
    public double acc_coin;

    /// <summary>Decimal text of an integer of any size, as is <see cref="_acc_coin"/>.</summary>
    public string _coin = "0";

    public string _acc_coin = "0";

    /// <summary>The local date of the last start, as "yyyyMMdd".</summary>
    public string date = "";

    public int lastLoginDays;
    public int offline_timestamp;
    public Dictionary<string, int> life = [];
    public Dictionary<string, int> daily = [];
    public Dictionary<string, Dictionary<string, TaskReward>> claim_achievements = [];
    public Dictionary<string, Dictionary<string, TaskReward>> claim_dailytasks = [];
    public long data_ver;
    public int gpCardTodayRewardCount;
    public int gpCardRewardCount;
    public int gpCardGameRewardCount;
    public List<int> ppCardAlreadyRedeemIds = [];
    public int propUseCount;
    public int propUseCountInDaily;
    public bool hasRate;
    public bool isAgreePrivacyNotice;
    public int gameStartCount;
    public int loginGameTodayTimes;

    /// <summary>Chooses the first (true) or the second set of reward tables and limits.</summary>
    public bool configFlag = true;

    public string? gpCardTableName;
    public int gpCardTodayGetTimes;
    public int gpCardCurrentLevel;

    /// <summary>The balance of the local gift-card ladder, in dollars.</summary>
    public float gpCardCurrentReward;

    public int gpCardTotalGetTimes;
    public float originGpCardCurrentReward;
    public bool hasBackUpOriginGpCard;
    public float longTermGpCardCurrentReward;
    public int longTermGpCardCurrentIndex;

    /// <summary>The goal whose reward window is still to be shown, or -1.</summary>
    public int popLongTermRewardIndex = -1;

    /// <summary>Seconds of the wheel's current wait: the full scale of its bar.</summary>
    public long spinCooldown;

    public bool hasRateUs;
    public bool isPopPrivacy;
    public bool isAgreePrivacy;
    public bool todayHasBackToMainUI;
    public int todayRevivalCount;
    public int todayFlyGoldReward;
    public int todayRandomChestReward;
    public List<int> dailyCompleteTaskTimes = [];
    public Dictionary<PropType, int>? propCountDict;
    public Dictionary<PropType, int>? propDailyUseDict;

    /// <summary>A null where the game expects a value counts as a missing key.</summary>
    [OnDeserialized]
    void ReplaceNulls(StreamingContext context)
    {
        lastGameBoardInfo ??= [];
        _coin ??= "0";
        _acc_coin ??= "0";
        life ??= [];
        daily ??= [];
        claim_achievements ??= [];
        claim_dailytasks ??= [];
        ppCardAlreadyRedeemIds ??= [];
        dailyCompleteTaskTimes ??= [];
    }
}
