using ProjectApp;

// What a chain earns: a new highest number, and the rewards that are offered one after another once it has ended.
public sealed partial class GamePlayWorld
{
    const float SecondsBetweenPopups = 0.3f;

    bool mHasRandomChest;
    bool mIsEncourageOpened;

    /// <summary>The length of the chain whose rewards are still due.</summary>
    int? mLastMergeCombo;

    TaskSequence? mMergeEndSteps;

    /// <summary>Where the last merge step of the chain ended.</summary>
    Cell mLastGrownCell;

    static bool IsEncouragePage(object? page) => page is BaseUI { uiName: UIConst.EncourageUI };

    static void OfferLongTermReward()
    {
        if (LongTermRewardModel.GetCurLongTermRewardVO() is not { } goal
            || Record.PopLongTermRewardIndex >= goal.id
            || !LongTermRewardModel.CheckHaveRewardToCollect())
        {
            return;
        }

        Record.PopLongTermRewardIndex = goal.id;
        OpenPage(UICtrlMsg.LongTermRewardReach);
    }

    /// <summary>A page that answers twice must not run the later steps twice.</summary>
    static void Complete(TaskProcedure step)
    {
        var next = step.onComplete;
        step.Dispose();
        next?.Invoke();
    }

    void OnStartFirstMerge()
    {
        Phase = GamePhase.Chain;

        // Until the chain's end is saved, the record holds what the chain paid beside a board from before it.
        Record.HoldsBatches = mChainUnderway = true;
        mHasRandomChest = false;
    }

    void OnEachBlockStartMerge(BlockEntity block)
    {
        if (block.blockType != BlockType.RandomChest)
            return;

        block.blockType = BlockType.Normal;
        mHasRandomChest = true;
    }

    void OnEndEachMerge(MergeData data)
    {
        mLastGrownCell = data.cell;
        if (board.GetBlock(data.cell) is not { } block || block.number <= Record.HighestNumber)
            return;

        Record.HighestNumber = block.number;
        Record.AllTimeHighestNumber = Math.Max(Record.AllTimeHighestNumber, block.number);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.BestScore);
        if (Rng.Value <= AppCommonVOStatic.RandomChestPercent)
            block.AttachChest();
    }

    void OnEndLastMerge(int combo)
    {
        mChainUnderway = false;
        if (IsSettling && mSettlingToLeave)
            return;

        mLastMergeCombo = combo;
        ShowMergeEndReward();
    }

    void OnUIOpen(object? page) => mIsEncourageOpened |= IsEncouragePage(page);

    void OnUIClose(object? page)
    {
        if (!IsEncouragePage(page))
            return;

        mIsEncourageOpened = false;
        ShowMergeEndReward();
    }

    void ShowMergeEndReward()
    {
        if (mLastMergeCombo is not { } combo || mIsEncourageOpened)
            return;

        int popups = 0;
        mLastMergeCombo = null;
        mMergeEndSteps = new TaskSequence().Add(TryDailyTask).Add(mHasRandomChest, OpenChest).Add(Finish);
        mMergeEndSteps.Run();

        void TryDailyTask(TaskProcedure step) => OpenPage(UICtrlMsg.DailyTaskUI_TryComplete, new TaskCompleteData
        {
            combo = combo,
            cb = poppedUp =>
            {
                popups += poppedUp ? 1 : 0;
                Complete(step);
            },
        });

        void OpenChest(TaskProcedure step) => After(popups * SecondsBetweenPopups, () =>
        {
            popups++;
            OpenPage(UICtrlMsg.RandomChestUI_Open, () => Complete(step));
        });

        void Finish(TaskProcedure step)
        {
            AwaitPlayer();
            if (gameUiSys.HasHealth && popups == 0)
                OfferLongTermReward();
            Complete(step);
        }
    }

    void CancelMergeEndReward()
    {
        mMergeEndSteps?.Cancel();
        mLastMergeCombo = null;
    }
}
