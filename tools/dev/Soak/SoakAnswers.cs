using ProjectApp.Protocol;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Spoils some of the answers that a page waits for, as a server that refuses would send them, and fails the run when
/// the player is not told of one: the page would then wait for an answer that has already come.
/// </summary>
sealed class SoakAnswers : IDisposable
{
    /// <summary>Game seconds in which the player must see the error.</summary>
    const double TellingSeconds = 5;

    /// <summary>
    /// Answers after which the server also sends the counters, so that a spoiled one leaves the game and the server
    /// agreeing on what is left, or answers that change nothing.
    /// </summary>
    static readonly HashSet<Type> Spoilable =
        [typeof(S2C_lucky_spin), typeof(S2C_free_chest), typeof(S2C_get_counter), typeof(S2C_gift_list), typeof(S2C_gift_country)];

    readonly GameDriver game;
    readonly AnswerSpoiler spoiler;

    public SoakAnswers(GameDriver game, Random random)
    {
        this.game = game;
        spoiler = new AnswerSpoiler(game, answer => IsSpoilable(answer) && random.Next(3) == 0);
    }

    public int SpoiledCount => spoiler.SpoiledCount;

    public void Dispose() => spoiler.Dispose();

    public string? Failure() => spoiler.Untold is [var oldest, ..] && (game.Clock.GetUtcNow() - oldest.At).TotalSeconds > TellingSeconds
        ? $"an answer that came back as an error was never told, so its page waits: {oldest.Answer}"
        : null;

    // A video chest's answer is spoilable; the wheel's bonus, which shares its message, is waited for by nobody.
    static bool IsSpoilable(BaseS2CJsonProto answer) =>
        Spoilable.Contains(answer.GetType()) || answer is S2C_reward { data.name: "AdMob" };
}
