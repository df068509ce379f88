namespace Tallyon.Server;

/// <summary>Runs requests one at a time, each in a transaction of its own, and answers only what is stored.</summary>
sealed class Dispatcher(
    Database database, GameContent content, ServerOptions options, Random random, PhoneCodes phoneCodes, Feeds feeds)
{
    readonly Lock gate = new();
    readonly Dictionary<string, IPeer> online = [];

    /// <summary>What the disk last refused for, until a change reaches it again; told once, not with every request.</summary>
    string? savingProblem;

    public Operation Operation { get; set; } = content.Operation;

    public void Handle(IPeer peer, ReadOnlyMemory<byte> json)
    {
        try
        {
            HandleInTurn(peer, Request.Parse(json));
        }
        finally
        {
            feeds.Announce();
        }
    }

    /// <summary>Reports what ended a connection without a request.</summary>
    public void Report(Refusal refusal)
    {
        feeds.Refusals.Add(refusal);
        feeds.Announce();
    }

    void HandleInTurn(IPeer peer, Request? request)
    {
        lock (gate)
        {
            // A newer login may have ended this connection while the request waited.
            if (peer.HasEnded)
                return;

            var changes = database.Changes;
            try
            {
                Refuse.Unless(request is not null, "Malformed message");
                if (request.Name == Login.Name)
                {
                    peer.LoginAnswered();
                    LogIn(peer, request.Read<Login.Credentials>());
                }
                else
                    Run(peer, request);

                if (database.Changes != changes)
                    savingProblem = null;
            }
            catch (RefusedException refused)
            {
                feeds.Refusals.Add(new Refusal(peer.PlayerId, request?.ToString(), refused.Message));
                peer.Send([new Reply(ErrorName(request), refused.Details, refused.Message)]);
            }
            catch (Exception failure) when (SaveProblems.Of(failure) is { } problem)
            {
                // Nothing was stored, so the request may be sent again as it was: its own data goes back with the answer.
                feeds.Refusals.Add(new Refusal(peer.PlayerId, request?.ToString(), $"{problem}: {failure.Message}"));
                if (problem != savingProblem)
                    feeds.SaveFailures.Add(new SaveFailure(problem, $"{database.FilePath}: {failure.Message}"));
                savingProblem = problem;
                object? echo = request is { Name: not Login.Name } ? request.Data : null;
                peer.Send([new Reply(ErrorName(request), echo, problem)]);
            }
            catch (Exception failure)
            {
                // A fault of the program. The transaction is undone and the next request may well succeed.
                feeds.Refusals.Add(new Refusal(peer.PlayerId, request?.ToString(), failure.ToString()));
                peer.Send([new Reply(ErrorName(request), null, "Server error")]);
            }
        }
    }

    public void Forget(IPeer peer)
    {
        lock (gate)
        {
            if (peer.PlayerId is { } id && online.GetValueOrDefault(id) == peer)
                online.Remove(id);
        }
    }

    /// <summary>A login that fails leaves the connection logged in to nobody, and the player's other connection open.</summary>
    void LogIn(IPeer peer, Login.Credentials credentials)
    {
        if (peer.PlayerId is not null)
        {
            Forget(peer);
            peer.PlayerId = null;
        }

        var (id, reply) = database.Transact(options.Clock, store =>
        {
            var player = Login.Identify(store, credentials, random);
            return (player.Id, new Reply(Login.Name, Login.Admit(NewTurn(player, store), credentials, peer.Site)));
        });

        online.GetValueOrDefault(id)?.End();
        online[id] = peer;
        peer.PlayerId = id;
        peer.Send([reply]);
    }

    void Run(IPeer peer, Request request)
    {
        Refuse.Unless(peer.PlayerId is not null, "Not logged in");
        var route = Routes.Find(request.Name) ?? throw new RefusedException("Unknown request");

        var (replies, pushes) = database.Transact(options.Clock, store =>
        {
            var turn = NewTurn(store.Get(peer.PlayerId), store);
            var answer = route.Handle(turn, request);

            // The answer goes first: the page counts up from the balance it held before the claim.
            List<Reply> replies = route.Answer == Answer.None ? [] : [new Reply(request.Name, answer)];
            replies.AddRange(BalanceUpdates.Of(turn).Where(update => update.Name != request.Name));
            if (route.Answer == Answer.OwnAndCounters)
                replies.Add(PlayerInfo.Message(turn, "basic"));

            var others = store.Loaded.Where(other => other != turn.Player && online.ContainsKey(other.Id));
            return (replies, others.ToDictionary(other => other.Id, other => NewsFor(turn with { Player = other })));
        });

        peer.Send(replies);
        foreach (var (id, news) in pushes)
            online[id].Push(news);
    }

    // Only an invite reaches from one player to another.
    static Reply[] NewsFor(Turn other) => [.. BalanceUpdates.Of(other), PlayerInfo.Message(other, "invite", "invite_wakeup")];

    static string ErrorName(Request? request) =>
        request is null || Routes.Find(request.Name) is { Answer: Answer.None } ? Reply.Exception : request.Name;

    Turn NewTurn(Player player, PlayerStore store) =>
        new(player, store, content, Operation, options.Clock.GetLocalNow(), random, phoneCodes, options.InvitesPerDay);
}
