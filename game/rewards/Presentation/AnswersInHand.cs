namespace ProjectApp;

/// <summary>
/// Answers that have come from the server and wait for their frame to be read. When the connection goes, they are still
/// read, in the order they came and before anything of the next connection: a request whose answer is in hand is not lost
/// with the connection, and what the server booked for it is still shown.
/// </summary>
public static class AnswersInHand
{
    public static int Count<TAnswer>(Func<TAnswer, bool>? which = null) where TAnswer : BaseS2CJsonProto =>
        WSNetDispatcher.Instance.Queued.OfType<TAnswer>().Count(answer => which?.Invoke(answer) ?? true);

    public static bool Any<TAnswer>(Func<TAnswer, bool>? which = null) where TAnswer : BaseS2CJsonProto => Count(which) > 0;
}

/// <summary>
/// One asker's requests of one kind, which wait for their answers; only the answer to its latest request is taken. All the
/// askers of a kind share one record of the requests still unanswered, in the order asked: answers on the one connection
/// come in that order, so each belongs to the request that has waited longest, whichever asker listens first. Answers to
/// what a closed page asked still come, and are nobody's. Each listener must hand every answer of its kind to
/// <see cref="Take"/>, whether its page is open or not. A request that could not be sent, or whose answer was not in hand
/// when the connection went, is lost, and the asker asks again once it is logged in anew.
/// </summary>
public sealed class AwaitedAnswers<TAnswer> where TAnswer : BaseS2CJsonProto
{
    /// <summary>The requests of this kind on the connection that have no answer yet, oldest first.</summary>
    static readonly LinkedList<Request> unanswered = new();

    /// <summary>The answer that the listeners are being handed, and the asker that it belongs to, if any.</summary>
    static (TAnswer? Answer, AwaitedAnswers<TAnswer>? Asker) handed;

    int awaited;
    bool lost;

    /// <summary>Whether an answer is still to come for one of this asker's requests.</summary>
    public bool Awaits => awaited > 0;

    public void Asked(bool sent)
    {
        if (!sent)
        {
            lost = true;
            return;
        }

        unanswered.AddLast(new Request(this));
        awaited++;
    }

    /// <summary>Whether this answer is this asker's to take: the answer to its latest request.</summary>
    public bool Take(TAnswer answer)
    {
        if (!ReferenceEquals(answer, handed.Answer))
        {
            var oldest = unanswered.First?.Value;
            if (oldest is not null)
                unanswered.RemoveFirst();
            handed = (answer, oldest?.Asker);
            if (handed.Asker is { } asker)
                asker.awaited--;
        }

        return handed.Asker == this && awaited == 0;
    }

    /// <summary>The page has closed: nothing is awaited, nor asked again, and the answers still to come are dropped.</summary>
    public void Forget()
    {
        foreach (var request in unanswered)
        {
            if (request.Asker == this)
                request.Asker = null;
        }

        (awaited, lost) = (0, false);
    }

    /// <summary>
    /// Only the answers in hand still come, to the oldest requests. An asker that loses a request drops the answers to its
    /// earlier ones too, since it asks again for the latest.
    /// </summary>
    public void ConnectionLost()
    {
        for (int inHand = AnswersInHand.Count<TAnswer>(); unanswered.Count > inHand; unanswered.RemoveLast())
        {
            if (unanswered.Last!.Value.Asker is { } asker)
            {
                asker.Forget();
                asker.lost = true;
            }
        }
    }

    /// <summary>Logged in anew: whether a request was lost with the connection and is to be made again, once.</summary>
    public bool AskAgain()
    {
        bool again = lost;
        lost = false;
        return again;
    }

    sealed class Request(AwaitedAnswers<TAnswer> asker)
    {
        /// <summary>Null once its asker has let it go.</summary>
        public AwaitedAnswers<TAnswer>? Asker { get; set; } = asker;
    }
}
