using System.Text.Json;
using Lumo;
using ProjectApp;
using Tallyon.Server;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Now and then leaves the board in the middle of a chain or a prop's strike: through the menu's exit or Restart, or by
/// closing the program. When the game continues, it fails the run if the board from before the chain came back although
/// the chain had paid a coin or spent a prop.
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

        if (game.BoardTakesTaps)
            atRest = Take();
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

        (atRest, isStriking) = (null, false);
        Leaves++;
        try
        {
            switch (random.Next(3))
            {
                case 0:
                    (left, awaySinceLeaving) = (before, false);
                    FromMenu(menu => menu.btn_exit);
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

        game.TapProp(type);
        game.TapBlock(blocks[random.Next(blocks.Count)].cell);
        isStriking = true;
        return true;
    }

    void FromMenu(Func<UI.G006_gameSetting.com_gameSetting, Button> choice)
    {
        if (Stage.Find("btn_menu") is not { } menuButton || !game.IsUncovered(menuButton))
            return;

        game.Tap(menuButton);
        game.Tap(choice(game.UntilOpen<GameMenuUI>().ui));
        game.Answer("YES");
    }

    string? Judge(Standing before)
    {
        var now = Take();
        if (now.SavedBoard != before.SavedBoard)
            return null;

        if (now.CoinsPaid > before.CoinsPaid)
            return $"a coin is both on the continued board and paid: {now.CoinsPaid - before.CoinsPaid} paid, and the board is {now.SavedBoard}";
        if (now.Props.Zip(before.Props).Any(pair => pair.First < pair.Second))
            return $"a prop is both spent and undone: [{string.Join(", ", before.Props)}] became [{string.Join(", ", now.Props)}] on {now.SavedBoard}";
        return null;
    }

    Standing Take()
    {
        var props = ModuleMgr.Instance.GetModel<PropModel>();
        var saved = PreferencesMgr.Instance.LastGameBoardInfo.Select(info => $"{info.cell.x},{info.cell.y}:{info.number}{info.type}");
        int coins = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Count(line => line.Source == "Gold block");
        return new Standing(string.Join(' ', saved), [.. Enum.GetValues<PropType>().Select(props.GetPropCount)], coins);
    }

    /// <param name="SavedBoard">The board of the player record.</param>
    /// <param name="CoinsPaid">The gold coins that the server has booked in all.</param>
    internal sealed record Standing(string SavedBoard, int[] Props, int CoinsPaid);
}
