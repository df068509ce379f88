/*
 * A timer of five seconds leads to ShowHint, which asks the merge system for a cell and pulses its
 * block. The end of a chain or a restart begins the wait anew, and the start of a chain ends both
 * wait and pulse. The world does the same on entering and leaving.
 */
using ProjectApp;

/// <summary>When the player hesitates, pulses the first block that a tap would merge.</summary>
public sealed class HintSystem : GamePlaySystem
{
    /// <summary>Seconds.</summary>
    const float HINT_DELAY = 5;

    TimerInfo? mHintTimer;
    BlockEntity? mHintBlock;

    public HintSystem(GamePlayWorld world) : base(world)
    {
        Listen(GamePlayMsg.StartFirstMerge, StopHintTimer);
        Listen(GamePlayMsg.EndLastMerge, StartHintTimer);
        Listen(GamePlayMsg.RestartGame, StartHintTimer);
    }

    /// <summary>
    /// A restart three seconds into the wait puts the hint five seconds after the restart, not two.
    /// </summary>
    public void StartHintTimer()
    {
        StopHintTimer();
        mHintTimer = TimerUtil.GlobalTimer.AddTimer(HINT_DELAY, _ => ShowHint());
    }

    public void StopHintTimer()
    {
        HideHint();
        mHintTimer?.Dispose();
        mHintTimer = null;
    }

    public void ShowHint()
    {
        HideHint();
        // When no cell is found the field stays null and nothing pulses.
        mHintBlock = mWorld.blockMergeSys.GetFirstMergeCell(1) is { } cell ? board.GetBlock(cell) : null;
        mHintBlock?.PlayHintAni();
    }

    public void HideHint()
    {
        mHintBlock?.StopHintAni();
        mHintBlock = null;
    }
}
