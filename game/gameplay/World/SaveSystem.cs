using ProjectApp;

/// <summary>Keeps the unfinished game in the player record. It is saved only between chains, while the board is whole and agrees with all that the chains before paid.</summary>
public sealed class SaveSystem : GamePlaySystem
{
    public SaveSystem(GamePlayWorld world) : base(world) => Listen(GamePlayMsg.EndLastMerge, SaveGame);

    /// <summary>Whether the saved board has exactly one valid block for each cell.</summary>
    public bool HasWholeBoard
    {
        get
        {
            var unfilled = board.Cells.ToHashSet();
            return Record.LastGameBoardInfo.TrueForAll(Fills) && unfilled.Count == 0;

            bool Fills(BlockInfo? info) => info is { number: >= 1 } && Enum.IsDefined(info.type) && unfilled.Remove(info.cell);
        }
    }

    public void SaveGame()
    {
        Record.LastGameScore = mWorld.gameUiSys.Score;
        Record.LastGameHealth = mWorld.gameUiSys.Health;
        Record.LastGameBoardInfo.Clear();
        foreach (var block in board.GetAllBlocks())
            Record.LastGameBoardInfo.Add(new BlockInfo { cell = block.cell, number = block.number, type = block.blockType });
        Record.SaveLastGameBoardInfo();
        Record.HoldsBatches = false;
        mWorld.goldFlySys.PayCoins();
    }

    public void LoadGame()
    {
        mWorld.gameUiSys.Score = Record.LastGameScore;
        mWorld.gameUiSys.Health = Record.LastGameHealth;
        mWorld.gameUiSys.UpdateHealth();
        foreach (var info in Record.LastGameBoardInfo)
            mWorld.createBlockSys.Create(info.cell, info.number).blockType = info.type;
    }
}
