using Lumo;
using ProjectApp;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Buys props in the shop and in the prop window, through real taps, whenever the server's balance covers the price.
/// A purchase that the balance covers must go through: the game may not say that the money is short. Now and then it
/// spends the balance down in the shop, so that a start which kept counting what it had spent would be caught short.
/// </summary>
sealed class SoakShopper(GameDriver game, Random random)
{
    static readonly string[] NotEnough = ["Not enough money", "You got not enough money", "Not enough coins"];

    /// <summary>The most purchases of one spending down.</summary>
    const int MostInARow = 40;

    public int Purchases { get; private set; }

    /// <summary>Now and then, in a start that follows another, one purchase, and sometimes as many as the balance covers.</summary>
    public string? MaybeBuy()
    {
        if (PreferencesMgr.Instance.GameStartCount <= 1 || random.Next(10) != 0)
            return null;
        if (random.Next(4) != 0)
            return Buy();

        for (int bought = 0; bought < MostInARow; bought++)
        {
            int before = Purchases;
            if (Buy() is { } fault)
                return fault;
            if (Purchases == before)
                break;
        }

        return null;
    }

    /// <summary>One purchase on the board or in the main menu, if nothing else is open. Answers the fault it found.</summary>
    public string? Buy()
    {
        if (game.BoardTakesTaps)
            return BuyInPropWindow();
        return (game.IsOpen<MainUI>() || game.IsOpen<GiftOffRedeemUI>()) && GameDriver.FrontDialog() is null && game.Host.CardTitle is null
            ? BuyInShop()
            : null;
    }

    string? BuyInPropWindow()
    {
        int price = AppCommonVOStatic.PropConsumeCredit;
        var props = ModuleMgr.Instance.GetModel<PropModel>();
        if (game.Balances.Credits < price)
            return null;

        // The window opens for a prop that has run out: the hammers held are spent first, on any block.
        while (props.GetPropCount(PropType.Hammer) > 0 && game.BoardTakesTaps)
        {
            game.TapProp(PropType.Hammer);
            game.TapBlock(random.Next(5), random.Next(5));

            // A strike's chain may end in a chest, a popup or the end of the game, which the player's hands take on.
            for (int frames = 0; frames < 1800 && !game.BoardTakesTaps && !IsInterrupted(); frames++)
                game.Step();
        }

        if (!NoRefusalInView() || !game.BoardTakesTaps || !Settled())
            return null;
        int balance = game.Balances.Credits;
        if (balance < price)
            return null;

        game.TapProp(PropType.Hammer);
        if (!game.IsOpen<PropWindowUI>())
            return null;

        game.Tap(game.Page<PropWindowUI>()!.ui.btn_coin);
        return Judge(price, balance, "the prop window");
    }

    string? BuyInShop()
    {
        var packs = PropRedeemVOModel.Instance.GetList();
        if (CommonGlobal.Instance.GiftSwitch || !packs.Any(pack => pack.Coins <= game.Balances.Credits))
            return null;

        if (!game.IsOpen<GiftOffRedeemUI>())
        {
            if (Stage.Find("btn_shop") is not { } door || !game.IsUncovered(door))
                return null;
            game.Tap(door);
        }

        for (int frames = 0; frames < 300 && game.Tiles is []; frames++)
            game.Step();
        if (game.Tiles is [] || !NoRefusalInView() || !Settled())
            return null;

        int balance = game.Balances.Credits;
        if (packs.Where(pack => pack.Coins <= balance).ToList() is not [_, ..] affordable)
            return null;

        var pack = affordable[random.Next(affordable.Count)];
        game.Tap(game.Tiles[packs.IndexOf(pack)]);
        return Judge(pack.Coins, balance, "the shop");
    }

    /// <summary>
    /// Waits until the server has booked every credit change that the game sent, which the game learns from its answers:
    /// until then the game rightly counts a spending that the server's balance does not show yet.
    /// </summary>
    bool Settled()
    {
        for (int frames = 0; frames < 300 && game.Balances.Credits != PreferencesMgr.Instance.credit; frames++)
            game.Step();
        return game.Balances.Credits == PreferencesMgr.Instance.credit;
    }

    bool IsInterrupted() => GameDriver.FrontDialog() is not null || game.Host.CardTitle is not null || AppObjConst.GamePlayGo is not { Active: true };

    /// <summary>
    /// Waits for an earlier "not enough" toast to go, such as one that a tap on a gift card that the player cannot afford
    /// left: only a toast that comes after the purchase's tap is its answer.
    /// </summary>
    bool NoRefusalInView()
    {
        for (int frames = 0; frames < 300 && Refusal() is not null; frames++)
            game.Step();
        return Refusal() is null;
    }

    string? Refusal() => game.Host.ToastTexts.FirstOrDefault(NotEnough.Contains);

    string? Judge(int price, int balance, string where)
    {
        game.Step(2);
        if (Refusal() is { } refusal)
            return $"{where} refused a purchase of {price} credits, which the server's balance of {balance} covers: \"{refusal}\"";

        Purchases++;
        return null;
    }
}
