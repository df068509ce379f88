namespace ProjectApp;

/// <summary>The goals for the highest block ever made, each of which pays once. All their state is in the player record.</summary>
public sealed class LongTermRewardModel : BaseModel
{
    static PreferencesMgr Record => PreferencesMgr.Instance;

    /// <summary>Null once every goal has been collected.</summary>
    public static LongTermRewardVO? GetCurLongTermRewardVO() =>
        LongTermRewardVOModel.Instance.GetVOByIndex(Record.LongTermGpCardCurrentIndex);

    public static bool InProgress() => GetCurLongTermRewardVO() is not null;

    public static int GetCurBestScore() => Record.AllTimeHighestNumber;

    /// <summary>0 after the last goal.</summary>
    public static int GetCurCompleteScore() => GetCurLongTermRewardVO()?.scoreComplete ?? 0;

    public static bool CheckHaveRewardToCollect() => CommonGlobal.Instance.GiftSwitch && InProgress() && IsReached();

    /// <summary>In whole percent; 100 after the last goal.</summary>
    public static int GetCurProgress() => IsReached() ? 100 : (int)((float)GetCurBestScore() / GetCurCompleteScore() * 100);

    /// <summary>
    /// Books the current goal's reward and moves on to the next goal. The record goes out in the same frame as the
    /// booking: the server pays each goal once, so a record that missed the move would offer a paid goal again.
    /// </summary>
    public static void FetchGpCardReward()
    {
        if (GetCurLongTermRewardVO() is not { } goal)
            return;

        if (MMGlobal.HasGpCardLadder)
            Record.GpCardCurrentReward += goal.reward;
        else
            GpCardCtrl.Instance.FetchRewardValue(goal.reward, null);
        Record.LongTermGpCardCurrentReward += goal.reward;
        Record.LongTermGpCardCurrentIndex++;
        Record.ImmediatelySendSave();
    }

    static bool IsReached() => GetCurBestScore() >= GetCurCompleteScore();
}
