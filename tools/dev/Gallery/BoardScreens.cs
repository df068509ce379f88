/*
 * Poses the board for the gallery, at rest or a set time after an action. Moment starts a fixed
 * late-game board, runs the action and passes its delay on as the settling time, so the picture
 * catches one point of the animation. Each PropType value gets a prop window screen of its own, a
 * new value included.
 */
using ProjectApp;

namespace Tallyon.Dev;

/// <summary>The board in each of its moods, and the prop window.</summary>
static class BoardScreens
{
    /// <summary>A tap on the 2 in the middle merges four 3s.</summary>
    const string LateGame = "2 1g 4 2 3 / 5 3g 3 1g 2 / 1g 6 2 3g 4g / 7 4 5 4 1 / 9 8 6 10c 5";

    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame("Board_newGame", game => game.StartGame()),
        Moment("Board_atRest", 0.8, _ => { }),
        Moment("Board_chain", 0.5, game => game.TapBlock(2, 2)),
        Moment("Board_propArmed", 0.8, game => game.TapProp(PropType.Increase)),
        Moment("Board_hammer", 0.8, game =>
        {
            game.TapProp(PropType.Hammer);
            game.TapBlock(1, 2);
        }),
        Moment("Board_finalCount", 1.8, _ => Velkor.GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.GameOver)),
        Moment("Board_outOfHealth", 0.6, game => game.TapBlock(0, 4), health: 1),
        .. Enum.GetValues<PropType>().Select(type => Moment($"{nameof(PropWindowUI)}_{type}", 0.8, game =>
        {
            // With none left, the tap brings the prop window instead of arming the prop.
            Velkor.ModuleMgr.Instance.GetModel<PropModel>().SetPropCount(type, 0);
            game.TapProp(type);
        })),
    ];

    static GalleryScreen Moment(string name, double secondsAfter, Action<GameDriver> act, int health = 4) =>
        GalleryScreen.InGame(name, game =>
        {
            // Set before the start, so that the score of 2460 begins below the best.
            PreferencesMgr.Instance.Max_score = 18640;
            game.StartGame(LateGame, health, score: 2460);
            act(game);
        }, settleSeconds: secondsAfter);
}
