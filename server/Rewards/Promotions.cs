namespace Tallyon.Server;

enum PromoState
{
    NotAccepted = 0,
    Started = 1,
    Finished = 2,
}

/// <summary>Tasks that pay once for installing another app.</summary>
static class Promotions
{
    public sealed record Report(string Name, PromoState Action);

    public static object Describe(Turn turn) => turn.Operation.PromoTasks
        .Select(task => new { name = task.Name, state = turn.State.Promotions.GetValueOrDefault(task.Name) });

    // The game reports again at every refresh until it has the answer, so a repeat is no error: it only gets the state.
    public static object Advance(Turn turn, Report report)
    {
        var task = Array.Find(turn.Operation.PromoTasks, task => task.Name == report.Name);
        Refuse.Unless(task is not null && report.Action is PromoState.Started or PromoState.Finished, "Unknown task");

        var state = turn.State.Promotions.GetValueOrDefault(task.Name);
        Refuse.Unless(state != PromoState.NotAccepted || report.Action == PromoState.Started, "The task was not started");
        if (report.Action > state)
        {
            state = turn.State.Promotions[task.Name] = report.Action;
            if (state == PromoState.Finished)
                turn.Wallet.Post(Currency.Credits, task.Reward, "Offer");
        }
        return new { name = task.Name, state };
    }
}
