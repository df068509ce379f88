using ProjectApp;

// A chain that is cut short is played out at once, without its show, so that the board which is kept is the one that the
// chain reaches, and agrees with every coin, prop, score and number that the chain paid or recorded.
public sealed partial class GamePlayWorld
{
    /// <summary>More moves than any chain can make; reaching it means that something keeps the chain from ending.</summary>
    const int MostSettlingMoves = 100_000;

    bool mChainUnderway;
    bool mSettlingToLeave;

    /// <summary>A chain is being played out at once: nothing of it is shown or heard.</summary>
    public bool IsSettling { get; private set; }

    /// <summary>
    /// Plays out the chain or strike under way, up to its end and its save. When the player stays, the rewards that follow
    /// the chain are offered as usual; when the player leaves, they are dropped with the rest of the game's show. Either way a chest
    /// that merged goes back on the board.
    /// </summary>
    void SettleChain(bool leaving)
    {
        if (!mChainUnderway || IsSettling)
            return;

        (IsSettling, mSettlingToLeave) = (true, leaving);
        try
        {
            for (int moves = 0; mChainUnderway && moves < MostSettlingMoves; moves++)
            {
                if (!FinishBlockMoves() && !RunNextDelayedStep())
                    break;
            }
        }
        finally
        {
            IsSettling = false;
        }

        if (mChainUnderway)
            LogUtil.LogError("GamePlayWorld: a chain could not be played out");
    }

    bool FinishBlockMoves()
    {
        bool finished = false;
        foreach (var block in board.GetAllBlocks())
            finished |= block.FinishMoving();
        return finished;
    }

    bool RunNextDelayedStep()
    {
        if (mDelayedSteps.Count == 0)
            return false;

        Run(mDelayedSteps[0]);
        return true;
    }

    /// <summary>
    /// A chest that merged in a chain which is played out at once goes back on the board that is saved, in place of being
    /// opened: the player may be leaving, or the program closing as it pauses. It goes on the block that grew last, or else
    /// on the first plain block, before the save and before the gold is placed.
    /// </summary>
    void ReturnChestOfSettledChain()
    {
        if (!IsSettling || !mHasRandomChest)
            return;

        mHasRandomChest = false;
        var keeper = board.GetBlock(mLastGrownCell) is { blockType: BlockType.Normal } grown
            ? grown
            : board.GetAllBlocks(block => block.blockType == BlockType.Normal).FirstOrDefault();
        if (keeper is not null)
            keeper.blockType = BlockType.RandomChest;
    }

    void OnPause(object? args)
    {
        SettleChain(leaving: false);
        goldFlySys.PayCoins(inFlightToo: true);
    }
}
