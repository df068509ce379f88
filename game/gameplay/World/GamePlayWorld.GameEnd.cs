/*
 * Once the player's health is gone, the world calls ShowRevival, which masks the screen for two
 * seconds and then opens the offer. The answer comes back as a message: RevivalGame refills health
 * and returns to play, while GameOver starts CountBlocks, which adds the board to the score and
 * opens the restart page. Interrupt ends either course through CancelGameEnd.
 */
using System.Collections;
using ProjectApp;

// Running out of health: a revival, or the final count.
public sealed partial class GamePlayWorld
{
    bool mIsMasked;
    Routine? mFinalCount;

    void ShowRevival()
    {
        Phase = GamePhase.OutOfHealth;
        MMGlobal.ShowTips("No Times Left...");
        MMGlobal.ShowMask(UILayerType.Tips);
        mIsMasked = true;
        After(2, () =>
        {
            Unmask();
            OpenPage(UICtrlMsg.RevivalUI_Open);
            // Until a revival or restart clears this, entering the board starts a new game instead
            // of loading the saved one.
            Record.HasFinishLastGame = true;
        });
    }

    void RevivalGame()
    {
        // WaitingForTap still passes, as does OutOfHealth.
        if (Phase is GamePhase.Chain or GamePhase.Over or GamePhase.Away)
            return;

        gameUiSys.ResetHealth();
        Record.HasFinishLastGame = false;
        // Saving after the refill stores the full health.
        saveSys.SaveGame();
        Phase = GamePhase.WaitingForTap;
    }

    void GameOver()
    {
        if (Phase is GamePhase.Chain or GamePhase.Over or GamePhase.Away)
            return;

        Phase = GamePhase.Over;
        mFinalCount = CoroutineMgr.Instance.StartRoutine(CountBlocks());
    }

    IEnumerator CountBlocks()
    {
        for (int number = 1; number <= Record.HighestNumber; number++)
        {
            // Three blocks of 4 add 12 times PointsPerNumber; a number with no blocks costs no
            // wait.
            var blocks = boardSearchSys.SearchSameInBoard(number);
            foreach (var block in blocks)
            {
                block.PlayRotationAni();
                gameUiSys.Score += number * BlockMergeSystem.PointsPerNumber;
            }

            if (blocks.Count > 0)
                yield return Wait.Seconds(GameConst.BLOCK_ROT_DURATION);
        }

        yield return Wait.Seconds(0.5f);
        OpenPage(UICtrlMsg.RestartUI_Open, (int)Record.Max_score);
    }

    void Unmask()
    {
        // Interrupt also comes here when this mask is not up, so only a mask shown by ShowRevival
        // is hidden.
        if (mIsMasked)
            MMGlobal.HideMask();
        mIsMasked = false;
    }

    void CancelGameEnd()
    {
        Unmask();
        mFinalCount?.Stop();
    }
}
