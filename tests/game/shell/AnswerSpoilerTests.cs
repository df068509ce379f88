/*
 * Makes sure that AnswerSpoiler reaches an answer before the game's own listeners do, even if the
 * answer is read in the very frame in which it arrives.
 */
using ProjectApp.Protocol;

namespace Tallyon.Game.Tests;

public sealed class AnswerSpoilerTests
{
    /// <summary>An answer to a request made between two frames arrives before the next frame, which reads it at once.</summary>
    [Fact]
    public void An_answer_read_in_the_frame_in_which_it_arrives_is_spoiled_first() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        using var spoiler = new AnswerSpoiler(game, answer => answer is S2C_info);
        List<string?> heard = [];
        OnProtoMsgEvent hear = answer => heard.Add(answer.err);
        WSNetDispatcher.Instance.AddListener(nameof(S2C_info), hear);
        for (int request = 0; request < 3; request++)
        {
            new C2S_info { data = new() { fields = [C2S_info.field_basic] } }.Send();
            // No frame runs during this wait, so the single step after it both receives and reads
            // the answer. Three rounds must give three spoiled errors.
            game.UntilRealWithoutFrames(() => game.Engine.MainThread.HasWork, what: "the answer to reach the game");
            game.Step();
        }

        WSNetDispatcher.Instance.RemoveListener(nameof(S2C_info), hear);
        Assert.Equal([AnswerSpoiler.Error, AnswerSpoiler.Error, AnswerSpoiler.Error], heard);
    });
}
