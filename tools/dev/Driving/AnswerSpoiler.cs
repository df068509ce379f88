using ProjectApp;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Changes server answers on their way to the game, as they arrive and before the game can read them, even within the
/// frame in which they arrive. By default it turns them into errors, as a server that refuses would send them, and
/// watches for the error text to reach the player, as a toast or a tip.
/// </summary>
public sealed class AnswerSpoiler : IDisposable
{
    public const string Error = "Refused on its way";

    readonly GameDriver game;
    readonly Func<BaseS2CJsonProto, bool> choose;
    readonly Action<BaseS2CJsonProto>? change;
    readonly WSNetDispatcher dispatcher = WSNetDispatcher.Instance;
    readonly List<Spoiled> untold = [];

    /// <param name="choose">Whether to spoil an answer that has just arrived.</param>
    /// <param name="change">What to do to it, in place of making it an error.</param>
    public AnswerSpoiler(GameDriver game, Func<BaseS2CJsonProto, bool> choose, Action<BaseS2CJsonProto>? change = null)
    {
        (this.game, this.choose, this.change) = (game, choose, change);
        dispatcher.Queuing += OnQueuing;
        game.Stepped += OnStepped;
    }

    public int SpoiledCount { get; private set; }

    /// <summary>The spoiled answers that the player has not been told of yet, oldest first.</summary>
    public IReadOnlyList<Spoiled> Untold => untold;

    public void Dispose()
    {
        dispatcher.Queuing -= OnQueuing;
        game.Stepped -= OnStepped;
    }

    void OnStepped()
    {
        if (untold is not [] && IsTold())
            untold.Clear();
    }

    void OnQueuing(BaseS2CJsonProto answer)
    {
        if (!choose(answer))
            return;

        SpoiledCount++;
        if (change is not null)
        {
            change(answer);
            return;
        }

        answer.err = Error;
        answer.GetType().GetField("data")?.SetValue(answer, null);
        untold.Add(new Spoiled(answer.GetType().Name, game.Clock.GetUtcNow()));
    }

    // A toast that is in view already stays longer in place of showing again, and may not be the newest.
    bool IsTold() => game.Host.ToastTexts.Contains(Error) || game.Page<TipsUI>() is { } tip && tip.ui.com_tipContent.text_content.Text == Error;

    public readonly record struct Spoiled(string Answer, DateTimeOffset At);
}
