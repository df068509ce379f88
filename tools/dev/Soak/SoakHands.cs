/*
 * Chooses and performs one player action per Act call, for a soak run. Act first updates Figures,
 * then either does something sensible, judged by what lies on top of the screen, or, for a chaotic
 * player half the time, makes mischief. Recover repeats only the sensible part until the board
 * takes taps again. The random choices are drawn from the one Random given in, so adding, dropping
 * or reordering a draw changes those that follow for the same seed.
 */
using Lumo;
using ProjectApp;
using Quarn;
using Velkor;
using NativeButton = Quarn.UI.Button;

namespace Tallyon.Dev;

/// <summary>The player's hands: one small action at a time, sensible or not, through real input.</summary>
sealed class SoakHands(GameDriver game, Random random, SoakPlayer player, SoakWatch watch)
{
    /// <summary>The buttons that a player who wants to get back to the board taps first, best first.</summary>
    static readonly string[] WayBack =
    [
        "btn_second", "btn_get", "btn_collect", "btn_claim", "btn_first", "btn_ok", "btn_continue", "btn_restart",
        "btn_retry", "btn_revive", "btn_close", "btn_back", "btn_giveUp", "btn_no", "btn_yes",
    ];

    static readonly string[] Cards = ["Close", "OK", "Cancel"];

    int gamesSeen;
    bool inGame, chestOpen, praiseOpen, popupOpen;

    public Dictionary<string, double> Figures { get; } = [];

    /// <summary>Nothing flies and no dialog is open.</summary>
    public bool IsQuiet => !game.IsOpen<RewardTransitionUI>() && GameDriver.FrontDialog() is null && game.Host.CardTitle is null;

    public void Act()
    {
        Count();
        if (player == SoakPlayer.Chaotic && random.Next(2) == 0)
            Mischief();
        else
            Sensibly();
    }

    /// <summary>Plays sensibly until the board takes taps, for that many game seconds at most.</summary>
    public bool Recover(double seconds)
    {
        // Measured on the game's clock and tested between actions, so an action begun in time runs
        // to its end even past the limit.
        var until = game.Clock.GetUtcNow().AddSeconds(seconds);
        while (!game.BoardTakesTaps)
        {
            if (game.Clock.GetUtcNow() > until)
                return false;
            Sensibly();
        }

        return true;
    }

    public string DescribeScreen() =>
        $"pages {string.Join(", ", UIMgr.Instance.OpenPages.Select(page => page.uiName))}; "
        + $"native {string.Join(", ", game.NativeAll<Mm.Scripts.UI.Common.BasePage>().Select(page => page.Owner.Name))}; "
        + $"card {game.Host.CardTitle ?? "none"}; paused {game.Engine.IsPaused}; "
        + (AppObjConst.GamePlayGo is { Active: true } ? $"phase {game.World.Phase}" : "no game");

    /// <summary>
    /// The branches go from what covers the screen to what lies under it: host card, drop-down,
    /// native page, dialog, board, then the play and back buttons. A call taps once or lets a
    /// little time pass, and the next call looks afresh.
    /// </summary>
    void Sensibly()
    {
        if (game.Host.CardTitle is not null)
        {
            // A video shows only Skip until it has played.
            if (Cards.Select(game.Host.FindButton).FirstOrDefault(point => point is not null) is { } card)
                game.Tap(card);
            else
                game.Advance(0.5);
        }
        else if (BesideOpenPopup() is { } beside)
        {
            // An open drop-down lies over everything, and a press beside it closes it.
            game.Tap(beside);
        }
        else if (TopNativeButtons() is [_, ..] natives)
        {
            game.Tap(GameDriver.ScreenPointOf(Prefer(natives, button => button.Owner.Name)));
        }
        else if (GameDriver.FrontDialog() is { } dialog)
        {
            var buttons = dialog.baseUI.Descendants().OfType<Lumo.Button>().Where(game.IsUncovered).ToList();
            // Prefer needs at least one button, so with none uncovered time passes instead.
            if (buttons is [])
                game.Advance(0.25);
            else
                game.Tap(Prefer(buttons, button => button.Name).ScreenCenter);
        }
        else if (game.BoardTakesTaps)
        {
            if (game.SensibleMove() is { } move)
                game.TapBlock(move);
            else
                game.Advance(0.25);
        }
        else if (AppObjConst.GamePlayGo is not { Active: true } && Stage.Find("btn_play") is { } play && game.IsUncovered(play))
        {
            game.Tap(play.ScreenCenter);
        }
        else if (AppObjConst.GamePlayGo is not { Active: true } && Stage.Find("btn_back") is { } back && game.IsUncovered(back))
        {
            game.Tap(back.ScreenCenter);
        }
        else
        {
            game.Advance(0.25);
        }
    }

    /// <summary>A point beside the open drop-down, on the backdrop that takes the closing press; null when none is open.</summary>
    static Vector2? BesideOpenPopup()
    {
        if (Stage.Find("Popup") is not { IsShown: true } backdrop)
            return null;

        const float Inset = 10;
        // Six points, 10 in from the screen's edges: left, middle and right along the top, then
        // along the bottom. The first point where the backdrop itself is hit wins, so the press
        // does not land on the drop-down's own items.
        Vector2[] edges =
        [
            new(Inset, Inset), new(Screen.Width / 2f, Inset), new(Screen.Width - Inset, Inset),
            new(Inset, Screen.Height - Inset), new(Screen.Width / 2f, Screen.Height - Inset), new(Screen.Width - Inset, Screen.Height - Inset),
        ];
        foreach (var point in edges)
        {
            if (Stage.WidgetAt(point) == backdrop)
                return point;
        }

        return null;
    }

    void Mischief()
    {
        var anywhere = new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
        // The twelve values weigh the actions: a single tap has three chances in twelve and the
        // others one each, the drag being value 11.
        switch (random.Next(12))
        {
            case 0:
            case 1:
            case 2:
                game.Tap(anywhere);
                break;
            case 3:
                game.Tap(anywhere);
                game.Tap(anywhere);
                break;
            case 4:
                if (Stage.Root.Descendants().OfType<Lumo.Button>().Where(game.IsUncovered).ToList() is [_, ..] buttons)
                    game.Tap(buttons[random.Next(buttons.Count)].ScreenCenter);
                break;
            case 5:
                game.Type(random.Next(3) switch { 0 => "12345", 1 => "someone@example.com", _ => "[color=#ff0000]x[/color]" });
                break;
            case 6:
                game.PressKey(Key.Escape);
                break;
            case 7:
                if (game.Host.FindButton("Skip") is { } skip)
                    game.Tap(skip);
                break;
            case 8:
                // Time is advanced while the engine is paused, and Resume is given the same object
                // as Pause.
                game.Engine.Pause(this);
                game.Advance(random.Next(1, 30));
                game.Engine.Resume(this);
                break;
            case 9:
                // The watch is told before the server stops, so that the outage is already excused
                // when it begins. Next leaves out its upper bound, so the advance below is 1 to
                // 39.
                watch.Excuse(game, 60);
                game.StopServer();
                game.Advance(random.Next(1, 40));
                game.ResumeServer();
                break;
            case 10:
                // A server day ends while the game runs.
                game.Clock.Advance(TimeSpan.FromHours(random.Next(1, 12)));
                game.Step();
                break;
            default:
                game.Drag(anywhere, new Vector2(random.Next(Screen.Width), random.Next(Screen.Height)));
                break;
        }
    }

    /// <summary>
    /// Only the last page in the list is asked, and only for its active, interactable buttons. With
    /// no page the list is empty, which sends Sensibly on to its next branch.
    /// </summary>
    List<NativeButton> TopNativeButtons()
    {
        var pages = game.NativeAll<Mm.Scripts.UI.Common.BasePage>();
        return pages is [.., var top]
            ? [.. top.Owner.GetAllInChildren<NativeButton>().Where(button => button.Owner.ActiveInScene && button.Interactable)]
            : [];
    }

    /// <summary>The first of the known ways back, or any button.</summary>
    T Prefer<T>(List<T> buttons, Func<T, string> name)
    {
        // A wanted button that is found is still passed over one time in four. With only btn_get
        // and btn_close there, btn_get is taken 3/4 of the time in its turn and btn_close 3/16,
        // and the last 1/16 is a random pick of the two. The draw is made only when a button was
        // found.
        foreach (string wanted in WayBack)
        {
            if (buttons.Find(button => name(button) == wanted) is { } found && random.Next(4) != 0)
                return found;
        }

        return buttons[random.Next(buttons.Count)];
    }

    void Count()
    {
        bool playing = AppObjConst.GamePlayGo is { Active: true };
        if (playing && !inGame)
            gamesSeen++;
        inGame = playing;
        Figures["games"] = gamesSeen;
        CountOpenings("chests", game.IsOpen<ChestUI>(), ref chestOpen);
        CountOpenings("long chains", game.IsOpen<EncourageUI>(), ref praiseOpen);
        CountOpenings("reward popups", game.IsOpen<CommonCongratulationUI>(), ref popupOpen);
        if (playing)
            Figures["best score"] = Math.Max(Figures.GetValueOrDefault("best score"), game.World.gameUiSys.Score);
    }

    /// <summary>
    /// Only a change from closed to open counts, so a page that stays open over many actions counts
    /// once. The caller's field is passed by ref to carry the state to the next call.
    /// </summary>
    void CountOpenings(string figure, bool isOpen, ref bool wasOpen)
    {
        if (isOpen && !wasOpen)
            Figures[figure] = Figures.GetValueOrDefault(figure) + 1;
        wasOpen = isOpen;
    }
}
