using ProjectApp;
using Velkor;

namespace Tallyon.Dev;

// Boards are written as five rows from the top, "1 2g 3 4 5c / ...": g marks a gold block and c a chest.
public sealed partial class GameDriver
{
    /// <summary>Holds no group, and none that one tap would make.</summary>
    public const string QuietBoard = "1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 2 3 4 5 1 / 4 5 1 2 3";

    public GamePlayWorld World => AppObjConst.GamePlayGo?.Get<GamePlayWorld>() ?? throw new InvalidOperationException("No game has begun.");

    public bool BoardTakesTaps => AppObjConst.GamePlayGo is { Active: true } && World.Phase == GamePhase.WaitingForTap
        && CameraMgr.Instance.isEnabledWorldRaycast && Host.CardTitle is null;

    /// <summary>The board as it stands, in the form that <see cref="SetBoard"/> reads. A hole is a dot.</summary>
    public string BoardText => string.Join(" / ", World.board.Cells.GroupBy(cell => cell.y).Reverse()
        .Select(row => string.Join(' ', row.Select(cell => TextOf(World.board.GetBlock(cell))))));

    /// <summary>Goes from the main menu to the board, with the day's tutorial left out unless it is asked for.</summary>
    public void EnterGame(bool tutorial = false)
    {
        PreferencesMgr.Instance.IsShowTodayTutorial = !tutorial;
        Tap("btn_play");
        Until(() => AppObjConst.GamePlayGo is { Active: true }, what: "the board");
    }

    /// <summary>Enters a new game, waits until nothing covers it, and sets the board if one is given.</summary>
    public void StartGame(string? board = null, int health = GameUISystem.MAX_HEALTH, int score = 0)
    {
        EnterGame();
        Until(() => BoardTakesTaps && !IsOpen<EncourageUI>(), what: "the game to begin");
        if (board is not null)
            SetBoard(board, health, score);
    }

    /// <summary>Replaces the running game. Its highest number becomes the board's, and at least that of a new game.</summary>
    public void SetBoard(string board, int health = GameUISystem.MAX_HEALTH, int score = 0)
    {
        var record = PreferencesMgr.Instance;
        record.LastGameBoardInfo.Clear();
        record.LastGameBoardInfo.AddRange(board.Split('/').Reverse().SelectMany((row, y) =>
            row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((text, x) => InfoOf(text, new Cell(x, y)))));
        if (!World.saveSys.HasWholeBoard)
            throw new ArgumentException("A board has five rows of five blocks.", nameof(board));

        (record.LastGameHealth, record.LastGameScore, record.HasFinishLastGame) = (health, score, false);
        record.HighestNumber = Math.Max(GamePlayWorld.FirstHighestNumber, record.LastGameBoardInfo.Max(info => info.number));
        World.ResumeSavedGame();
        World.saveSys.SaveGame();
        World.hintSys.StartHintTimer();
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.BestScore);
    }

    /// <summary>From now on, refills plant groups until each chain has that many steps; with 0 they plant none.</summary>
    public void PlanChains(int steps) =>
        GamePlayDispatcher.Instance.AddListener(GamePlayMsg.StartFirstMerge, _ => World.blockFallSys.expectCombo = steps);

    /// <summary>Counts the day's combo tasks as done, so that no chain ends in their popup.</summary>
    public void SpendDailyTasks()
    {
        var completions = PreferencesMgr.Instance.DailyCompleteTaskTimes;
        completions.Clear();
        completions.AddRange(DailyTask1VOModel.Instance.GetList().Select(_ => int.MaxValue));
    }

    public BlockEntity BlockAt(int x, int y) => World.board.GetBlock(new Cell(x, y)) ?? throw new InvalidOperationException("A hole.");

    /// <summary>Taps at once, whether or not the board takes taps. Rows count from the bottom.</summary>
    public void TapBlock(int x, int y) => TapBlock(new Cell(x, y));

    public void TapBlock(Cell cell) => Tap(ScreenPointOf(cell));

    public Vector2 ScreenPointOf(Cell cell)
    {
        var point = Camera.Main!.WorldToScreen(World.board.CellToPos(cell));
        return new Vector2(point.X, Screen.Height - point.Y);
    }

    public void TapProp(PropType type) => Tap(ScreenPointOf(World.propSys.GetProp(type).go.Transform));

    public void UntilBoardTakesTaps(double seconds = 30) => Until(() => BoardTakesTaps, seconds, "the board to take taps");

    /// <summary>The tap that merges the most blocks, or else the one that lets the next tap merge. Null if no block can rise.</summary>
    public Cell? SensibleMove() => World.board.GetAllBlocks(block => block.number < PreferencesMgr.Instance.HighestNumber)
        .MaxBy(block => (Joined(block, 1) is >= 2 and var merged ? merged : 0, Joined(block, 2), Joined(block, 1), -block.number))?.cell;

    static string TextOf(BlockEntity? block) => block?.blockType switch
    {
        null => ".",
        BlockType.Gold => $"{block.number}g",
        BlockType.RandomChest => $"{block.number}c",
        _ => $"{block.number}",
    };

    static BlockInfo InfoOf(string text, Cell cell) => new()
    {
        cell = cell,
        number = int.Parse(text.TrimEnd('g', 'c')),
        type = text[^1] switch { 'g' => BlockType.Gold, 'c' => BlockType.RandomChest, _ => BlockType.Normal },
    };

    int Joined(BlockEntity block, int taps) => World.boardSearchSys.SearchSameIgnoreStart(block.cell, block.number + taps).Count;
}
