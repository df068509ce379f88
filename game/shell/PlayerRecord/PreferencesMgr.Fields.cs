/*
 * Gives the game typed access to the player record held in preferences. Single values are read
 * from the record's field and written through Set, which gets the field's message id and a
 * reference to the field. Collections are handed out live, so an edit is visible in memory at once
 * but stays unsaved until the matching Save method passes the whole collection to SaveCollection.
 * Code that writes to preferences directly bypasses both paths.
 */
namespace ProjectApp;

// A setter that changes its value announces the change and queues it. A collection is changed in place and then saved.
public sealed partial class PreferencesMgr
{
    public int AllTimeHighestNumber
    {
        get => preferences.allTimeHighestNumber;
        // The message id and the referenced field must belong together, here and in the setters
        // below. If a copied property changes only one of them, it stores one field and announces
        // another.
        set => Set(PreferencesMsg.allTimeHighestNumber, ref preferences.allTimeHighestNumber, value);
    }

    public int HighestNumber
    {
        get => preferences.highestNumber;
        set => Set(PreferencesMsg.highestNumber, ref preferences.highestNumber, value);
    }

    public int Health
    {
        get => preferences.health;
        set => Set(PreferencesMsg.health, ref preferences.health, value);
    }

    public bool IsShowTodayTutorial
    {
        get => preferences.isShowTodayTutorial;
        set => Set(PreferencesMsg.isShowTodayTutorial, ref preferences.isShowTodayTutorial, value);
    }

    public bool NeverShowTutorial
    {
        get => preferences.neverShowTutorial;
        set => Set(PreferencesMsg.neverShowTutorial, ref preferences.neverShowTutorial, value);
    }

    /// <summary>
    /// The flag is independent of the LastGame values: setting it neither clears nor saves them, so
    /// code that stores an unfinished game has to write each of them.
    /// </summary>
    public bool HasFinishLastGame
    {
        get => preferences.hasFinishLastGame;
        set => Set(PreferencesMsg.hasFinishLastGame, ref preferences.hasFinishLastGame, value);
    }

    public int LastGameScore
    {
        get => preferences.lastGameScore;
        set => Set(PreferencesMsg.lastGameScore, ref preferences.lastGameScore, value);
    }

    public int LastGameHealth
    {
        get => preferences.lastGameHealth;
        set => Set(PreferencesMsg.lastGameHealth, ref preferences.lastGameHealth, value);
    }

    /// <summary>
    /// A double holds any int exactly, so an int score loses nothing when stored here.
    /// </summary>
    public double Max_score
    {
        get => preferences.max_score;
        set => Set(PreferencesMsg.max_score, ref preferences.max_score, value);
    }

    public int Exp
    {
        get => preferences.exp;
        set => Set(PreferencesMsg.exp, ref preferences.exp, value);
    }

    /// <summary>
    /// A new record starts at level 1, so 0 is not the value of a fresh player.
    /// </summary>
    public int Level
    {
        get => preferences.level;
        set => Set(PreferencesMsg.level, ref preferences.level, value);
    }

    public int Level_progress
    {
        get => preferences.level_progress;
        set => Set(PreferencesMsg.level_progress, ref preferences.level_progress, value);
    }

    /// <summary>
    /// UpdateCredit adds only rises. When the credit goes from 100 to 130 this grows by 30, and a
    /// later fall to 90 leaves it alone.
    /// </summary>
    public int Acc_credit
    {
        get => preferences.acc_credit;
        set => Set(PreferencesMsg.acc_credit, ref preferences.acc_credit, value);
    }

    /// <summary>
    /// Whole amounts are exact only up to 2 to the power of 53, about 9 quadrillion. Beyond that,
    /// adding 1 may change nothing; _Coin has no such limit. The two are separate fields, and
    /// writing one does not update the other.
    /// </summary>
    public double Coin
    {
        get => preferences.coin;
        set => Set(PreferencesMsg.coin, ref preferences.coin, value);
    }

    public double Acc_coin
    {
        get => preferences.acc_coin;
        set => Set(PreferencesMsg.acc_coin, ref preferences.acc_coin, value);
    }

    /// <summary>
    /// The record keeps decimal text, so a read converts it to a number and a write converts it
    /// back. Keep the value in a local when a calculation needs it several times.
    /// </summary>
    public BigInteger _Coin
    {
        get => preferences._coin;
        set => Set(PreferencesMsg._coin, ref preferences._coin, value);
    }

    public BigInteger _Acc_coin
    {
        get => preferences._acc_coin;
        set => Set(PreferencesMsg._acc_coin, ref preferences._acc_coin, value);
    }

    /// <summary>
    /// PreferencesDataReadyCtrl compares this with today's text at each start. A difference in
    /// either direction counts as a new day, so a clock set back triggers it too.
    /// </summary>
    public string Date
    {
        get => preferences.date;
        set => Set(PreferencesMsg.date, ref preferences.date, value);
    }

    /// <summary>
    /// Compared with the server's login_days for inequality, not order. Writing it elsewhere could
    /// hide a new server day or announce a false one, and with it the restart of the daily limits.
    /// </summary>
    public int LastLoginDays
    {
        get => preferences.lastLoginDays;
        set => Set(PreferencesMsg.lastLoginDays, ref preferences.lastLoginDays, value);
    }

    public int Offline_timestamp
    {
        get => preferences.offline_timestamp;
        set => Set(PreferencesMsg.offline_timestamp, ref preferences.offline_timestamp, value);
    }

    public int GpCardTodayRewardCount
    {
        get => preferences.gpCardTodayRewardCount;
        set => Set(PreferencesMsg.gpCardTodayRewardCount, ref preferences.gpCardTodayRewardCount, value);
    }

    public int GpCardRewardCount
    {
        get => preferences.gpCardRewardCount;
        set => Set(PreferencesMsg.gpCardRewardCount, ref preferences.gpCardRewardCount, value);
    }

    public int GpCardGameRewardCount
    {
        get => preferences.gpCardGameRewardCount;
        set => Set(PreferencesMsg.gpCardGameRewardCount, ref preferences.gpCardGameRewardCount, value);
    }

    public int PropUseCount
    {
        get => preferences.propUseCount;
        set => Set(PreferencesMsg.propUseCount, ref preferences.propUseCount, value);
    }

    public int PropUseCountInDaily
    {
        get => preferences.propUseCountInDaily;
        set => Set(PreferencesMsg.propUseCountInDaily, ref preferences.propUseCountInDaily, value);
    }

    public bool HasRate
    {
        get => preferences.hasRate;
        set => Set(PreferencesMsg.hasRate, ref preferences.hasRate, value);
    }

    public bool IsAgreePrivacyNotice
    {
        get => preferences.isAgreePrivacyNotice;
        set => Set(PreferencesMsg.isAgreePrivacyNotice, ref preferences.isAgreePrivacyNotice, value);
    }

    /// <summary>
    /// Raised by one each time Preferences_Inited arrives, after the check for a new day.
    /// </summary>
    public int GameStartCount
    {
        get => preferences.gameStartCount;
        set => Set(PreferencesMsg.gameStartCount, ref preferences.gameStartCount, value);
    }

    /// <summary>
    /// Set to 1 on the first start of a new local date and raised by one on later starts of that
    /// date. It follows Date, not LastLoginDays.
    /// </summary>
    public int LoginGameTodayTimes
    {
        get => preferences.loginGameTodayTimes;
        set => Set(PreferencesMsg.loginGameTodayTimes, ref preferences.loginGameTodayTimes, value);
    }

    public bool ConfigFlag
    {
        get => preferences.configFlag;
        set => Set(PreferencesMsg.configFlag, ref preferences.configFlag, value);
    }

    /// <summary>
    /// Null until a table has been chosen, so readers must handle that case.
    /// </summary>
    public string? GpCardTableName
    {
        get => preferences.gpCardTableName;
        set => Set(PreferencesMsg.gpCardTableName, ref preferences.gpCardTableName, value);
    }

    public int GpCardTodayGetTimes
    {
        get => preferences.gpCardTodayGetTimes;
        set => Set(PreferencesMsg.gpCardTodayGetTimes, ref preferences.gpCardTodayGetTimes, value);
    }

    public int GpCardCurrentLevel
    {
        get => preferences.gpCardCurrentLevel;
        set => Set(PreferencesMsg.gpCardCurrentLevel, ref preferences.gpCardCurrentLevel, value);
    }

    /// <summary>
    /// A float cannot hold most cent amounts exactly, so repeated additions drift slightly. Compare
    /// with a tolerance or round first.
    /// </summary>
    public float GpCardCurrentReward
    {
        get => preferences.gpCardCurrentReward;
        set => Set(PreferencesMsg.gpCardCurrentReward, ref preferences.gpCardCurrentReward, value);
    }

    public int GpCardTotalGetTimes
    {
        get => preferences.gpCardTotalGetTimes;
        set => Set(PreferencesMsg.gpCardTotalGetTimes, ref preferences.gpCardTotalGetTimes, value);
    }

    public float OriginGpCardCurrentReward
    {
        get => preferences.originGpCardCurrentReward;
        set => Set(PreferencesMsg.originGpCardCurrentReward, ref preferences.originGpCardCurrentReward, value);
    }

    /// <summary>
    /// Neither this setter nor that of OriginGpCardCurrentReward touches the other, so code that
    /// stores the amount must also see to the flag.
    /// </summary>
    public bool HasBackUpOriginGpCard
    {
        get => preferences.hasBackUpOriginGpCard;
        set => Set(PreferencesMsg.hasBackUpOriginGpCard, ref preferences.hasBackUpOriginGpCard, value);
    }

    public float LongTermGpCardCurrentReward
    {
        get => preferences.longTermGpCardCurrentReward;
        set => Set(PreferencesMsg.longTermGpCardCurrentReward, ref preferences.longTermGpCardCurrentReward, value);
    }

    public int LongTermGpCardCurrentIndex
    {
        get => preferences.longTermGpCardCurrentIndex;
        set => Set(PreferencesMsg.longTermGpCardCurrentIndex, ref preferences.longTermGpCardCurrentIndex, value);
    }

    /// <summary>
    /// Compare with -1 to find out whether a window is due; 0 does not mean none.
    /// </summary>
    public int PopLongTermRewardIndex
    {
        get => preferences.popLongTermRewardIndex;
        set => Set(PreferencesMsg.popLongTermRewardIndex, ref preferences.popLongTermRewardIndex, value);
    }

    public long SpinCooldown
    {
        get => preferences.spinCooldown;
        set => Set(PreferencesMsg.spinCooldown, ref preferences.spinCooldown, value);
    }

    public bool HasRateUs
    {
        get => preferences.hasRateUs;
        set => Set(PreferencesMsg.hasRateUs, ref preferences.hasRateUs, value);
    }

    public bool IsPopPrivacy
    {
        get => preferences.isPopPrivacy;
        set => Set(PreferencesMsg.isPopPrivacy, ref preferences.isPopPrivacy, value);
    }

    public bool IsAgreePrivacy
    {
        get => preferences.isAgreePrivacy;
        set => Set(PreferencesMsg.isAgreePrivacy, ref preferences.isAgreePrivacy, value);
    }

    public bool TodayHasBackToMainUI
    {
        get => preferences.todayHasBackToMainUI;
        set => Set(PreferencesMsg.todayHasBackToMainUI, ref preferences.todayHasBackToMainUI, value);
    }

    /// <summary>
    /// No day is checked here or in the other Today properties. The value stays until some code
    /// writes it.
    /// </summary>
    public int TodayRevivalCount
    {
        get => preferences.todayRevivalCount;
        set => Set(PreferencesMsg.todayRevivalCount, ref preferences.todayRevivalCount, value);
    }

    public int TodayFlyGoldReward
    {
        get => preferences.todayFlyGoldReward;
        set => Set(PreferencesMsg.todayFlyGoldReward, ref preferences.todayFlyGoldReward, value);
    }

    public int TodayRandomChestReward
    {
        get => preferences.todayRandomChestReward;
        set => Set(PreferencesMsg.todayRandomChestReward, ref preferences.todayRandomChestReward, value);
    }

    /// <summary>
    /// There is no setter, so callers edit this list itself. Changing a BlockInfo inside it also
    /// needs the save call.
    /// </summary>
    public List<BlockInfo> LastGameBoardInfo => preferences.lastGameBoardInfo;
    public void SaveLastGameBoardInfo() => SaveCollection(PreferencesMsg.lastGameBoardInfo, LastGameBoardInfo);

    /// <summary>
    /// May lack a key, and then the indexer throws on reading; use TryGetValue. After loading, the
    /// dictionary itself is never null, because ReplaceNulls fills it in.
    /// </summary>
    public Dictionary<string, int> Life => preferences.life;
    public void SaveLife() => SaveCollection(PreferencesMsg.life, Life);

    public Dictionary<string, int> Daily => preferences.daily;
    public void SaveDaily() => SaveCollection(PreferencesMsg.daily, Daily);

    /// <summary>
    /// The inner dictionary has to be added before its first reward can be stored. An edit to an
    /// inner dictionary is saved through the outer one.
    /// </summary>
    public Dictionary<string, Dictionary<string, TaskReward>> Claim_achievements => preferences.claim_achievements;
    public void SaveClaim_achievements() => SaveCollection(PreferencesMsg.claim_achievements, Claim_achievements);

    public Dictionary<string, Dictionary<string, TaskReward>> Claim_dailytasks => preferences.claim_dailytasks;
    public void SaveClaim_dailytasks() => SaveCollection(PreferencesMsg.claim_dailytasks, Claim_dailytasks);

    /// <summary>
    /// A list accepts duplicates, so check Contains before adding an id.
    /// </summary>
    public List<int> PpCardAlreadyRedeemIds => preferences.ppCardAlreadyRedeemIds;
    public void SavePpCardAlreadyRedeemIds() => SaveCollection(PreferencesMsg.ppCardAlreadyRedeemIds, PpCardAlreadyRedeemIds);

    /// <summary>
    /// Empty in a new record, so it must be filled before it is read by index.
    /// </summary>
    public List<int> DailyCompleteTaskTimes => preferences.dailyCompleteTaskTimes;
    public void SaveDailyCompleteTaskTimes() => SaveCollection(PreferencesMsg.dailyCompleteTaskTimes, DailyCompleteTaskTimes);

    /// <summary>
    /// Null in a new record, and ReplaceNulls leaves it so, which keeps "never set" apart from
    /// "empty". Unlike the setters above, this one only assigns: without SavePropCountDict the new
    /// dictionary is neither announced nor queued.
    /// </summary>
    public Dictionary<PropType, int>? PropCountDict
    {
        get => preferences.propCountDict;
        set => preferences.propCountDict = value;
    }

    public void SavePropCountDict() => SaveCollection(PreferencesMsg.propCountDict, PropCountDict);

    /// <summary>
    /// Follows the same rules as PropCountDict: it may be null, and both a new dictionary and an
    /// edit inside it need SavePropDailyUseDict.
    /// </summary>
    public Dictionary<PropType, int>? PropDailyUseDict
    {
        get => preferences.propDailyUseDict;
        set => preferences.propDailyUseDict = value;
    }

    public void SavePropDailyUseDict() => SaveCollection(PreferencesMsg.propDailyUseDict, PropDailyUseDict);
}
