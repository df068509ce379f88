using System.Text.Json;
using Lumo;
using ProjectApp;
using Tallyon.Server;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Now and then leaves the board in the middle of a chain or a prop's strike: through the menu's exit or Restart, or by
/// closing the program. When the game continues, it fails the run if the board from before the chain came back although
/// the chain had paid a coin or spent a prop. Coins of earlier chains that were still on their way to the counter are
/// booked at any time, and a smashed block may come back as it was: neither is the chain's. Nor is a board that a chain
/// brought back by chance, as when the blocks that fall in are those that merged away: its score has grown.
/// </summary>
sealed class SoakLeaver
{
    /// <summary>The chance, on each turn of a chain, that the player leaves it.</summary>
    const int OneTurnIn = 12;

    const string NoteName = "soak-left.json";

    readonly GameDriver game;
    readonly Random random;
    readonly string notePath;

    /// <summary>How things stood when the board last took taps.</summary>
    Standing? atRest;

    /// <summary>The standing before a chain that was left, to compare with the game that continues.</summary>
    Standing? left;

    bool awaySinceLeaving;

    /// <summary>The chain under way is a strike of this player's own, which it means to leave.</summary>
    bool isStriking;

    /// <summary>The strike under way is a hammer's whose played-out board may be the one from before it.</summary>
    bool strikeMayComeBack;

    public SoakLeaver(GameDriver game, Random random, string folder)
    {
        (this.game, this.random, notePath) = (game, random, Path.Combine(folder, NoteName));
        if (File.Exists(notePath))
        {
            left = JsonSerializer.Deserialize(File.ReadAllText(notePath), DevJson.Default.Standing);
            awaySinceLeaving = true;
            File.Delete(notePath);
        }
    }

    public int Leaves { get; private set; }

    /// <summary>The program is to be closed now, in the middle of a chain.</summary>
    public bool Closes { get; private set; }

    static bool IsPlaying => AppObjConst.GamePlayGo is { Active: true };

    public string? Fault()
    {
        if (!IsPlaying || game.World.Phase == GamePhase.Away)
        {
            awaySinceLeaving = true;
            return null;
        }

        if (left is { } before && awaySinceLeaving && game.World.Phase is GamePhase.WaitingForTap or GamePhase.OutOfHealth)
        {
            left = null;
            return Judge(before);
        }

        // A strike of its own that made no chain, or missed, has ended here: a chain that follows is not its own.
        if (game.BoardTakesTaps)
            (atRest, isStriking) = (Take(), false);
        return null;
    }

    /// <summary>Takes the turn, to use a prop or to leave, when the moment has come.</summary>
    public bool Act()
    {
        if (atRest is not { } before || !IsPlaying)
            return false;
        if (game.BoardTakesTaps)
            return Strike();
        if (game.World.Phase != GamePhase.Chain || random.Next(isStriking ? 2 : OneTurnIn) != 0)
            return false;

        // Only of its own strikes does the player know where the hammer fell.
        before = before with { HammerMayComeBack = !isStriking || strikeMayComeBack };
        (atRest, isStriking) = (null, false);
        Leaves++;
        try
        {
            switch (random.Next(3))
            {
                case 0:
                    if (FromMenu(menu => menu.btn_exit))
                        (left, awaySinceLeaving) = (before, false);
                    break;
                case 1:
                    FromMenu(menu => menu.btn_restart);
                    break;
                default:
                    File.WriteAllText(notePath, JsonSerializer.Serialize(before, DevJson.Default.Standing));
                    Closes = true;
                    break;
            }
        }
        catch (TimeoutException)
        {
            // Something that the chain opened covers the menu: the player's hands deal with it.
        }

        return true;
    }

    bool Strike()
    {
        var type = (PropType)random.Next(3);
        var props = ModuleMgr.Instance.GetModel<PropModel>();
        if (random.Next(OneTurnIn) != 0 || !props.HasProp(type)
            || game.World.board.GetAllBlocks(PropSystem.GetPropFilter(type)) is not [_, ..] blocks)
        {
            return false;
        }

        var target = blocks[random.Next(blocks.Count)];
        strikeMayComeBack = type == PropType.Hammer && ComesBackWhenSmashed(game.World.board, target);
        game.TapProp(type);
        game.TapBlock(target.cell);
        isStriking = true;
        return true;
    }

    /// <summary>
    /// The blocks above a smashed one fall by one cell and a new block drops in at the top, so the board may come back as
    /// it was when every block from it up to the top of its column is like it.
    /// </summary>
    static bool ComesBackWhenSmashed(BoardEntity board, BlockEntity target)
    {
        for (var cell = target.cell with { y = target.cell.y + 1 }; board.GetBlock(cell) is { } above; cell = cell with { y = cell.y + 1 })
        {
            if (above.number != target.number || above.blockType != target.blockType)
                return false;
        }

        return true;
    }

    /// <summary>Whether the player has left through the menu.</summary>
    bool FromMenu(Func<UI.G006_gameSetting.com_gameSetting, Button> choice)
    {
        if (Stage.Find("btn_menu") is not { } menuButton || !game.IsUncovered(menuButton))
            return false;

        game.Tap(menuButton);
        game.Tap(choice(game.UntilOpen<GameMenuUI>().ui));
        game.Answer("YES");
        return true;
    }

    string? Judge(Standing before)
    {
        var now = Take();
        if (now.SavedBoard != before.SavedBoard || now.SavedScore != before.SavedScore)
            return null;

        int paid = now.CoinsPaid - before.CoinsPaid - before.CoinsOwed;
        if (paid > 0)
            return $"a coin is both on the continued board and paid: {paid} paid, and the board is {now.SavedBoard}";

        var spent = Enum.GetValues<PropType>().Where(type => now.Props[(int)type] < before.Props[(int)type]).ToList();
        if (spent is [] || (spent is [PropType.Hammer] && before.HammerMayComeBack))
            return null;
        return $"a prop is both spent and undone: [{string.Join(", ", before.Props)}] became [{string.Join(", ", now.Props)}] on {now.SavedBoard}";
    }

    Standing Take()
    {
        var props = ModuleMgr.Instance.GetModel<PropModel>();
        var saved = PreferencesMgr.Instance.LastGameBoardInfo.Select(info => $"{info.cell.x},{info.cell.y}:{info.number}{info.type}");
        int coins = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Count(line => line.Source == "Gold block");
        int[] counts = [.. Enum.GetValues<PropType>().Select(props.GetPropCount)];
        return new Standing(string.Join(' ', saved), PreferencesMgr.Instance.LastGameScore, counts, coins, game.World.goldFlySys.OwedCoinCount);
    }

    /// <param name="SavedBoard">The board of the player record.</param>
    /// <param name="SavedScore">The score of that board, which each merge raises.</param>
    /// <param name="Props">The counts of the props, in the order of their types.</param>
    /// <param name="CoinsPaid">The gold coins that the server has booked in all.</param>
    /// <param name="CoinsOwed">The coins that earlier chains took off the saved board and the server has yet to book.</param>
    /// <param name="HammerMayComeBack">A hammer spent in the chain may have left the board as it was.</param>
    internal sealed record Standing(string SavedBoard, int SavedScore, int[] Props, int CoinsPaid, int CoinsOwed, bool HammerMayComeBack = true);
}
