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
/// A page's requests of one kind that wait for their answers, which come in the order asked; only the answer to the latest
/// is taken. A request that could not be sent, or whose answer was not in hand when the connection went, is lost, and the
/// page asks again once it is logged in anew. Answers to what a closed page asked still come, and are nobody's: each answer
/// must be handed to <see cref="Take"/>, whether the page is open or not.
/// </summary>
public sealed class AwaitedAnswers<TAnswer> where TAnswer : BaseS2CJsonProto
{
    int awaited;
    int forgotten;
    bool lost;

    public void Asked(bool sent)
    {
        if (sent)
            awaited++;
        else
            lost = true;
    }

    /// <summary>Whether the answer that has come is the one to take: the answer to the latest request.</summary>
    public bool Take()
    {
        if (forgotten > 0)
        {
            forgotten--;
            return false;
        }

        return awaited > 0 && --awaited == 0;
    }

    /// <summary>The page has closed: nothing is awaited, nor asked again, and the answers still to come are dropped.</summary>
    public void Forget() => (forgotten, awaited, lost) = (forgotten + awaited, 0, false);

    /// <summary>Only the answers in hand still come, the oldest first.</summary>
    public void ConnectionLost()
    {
        int inHand = AnswersInHand.Count<TAnswer>();
        if (forgotten + awaited <= inHand)
            return;

        lost |= awaited > 0;
        (forgotten, awaited) = (Math.Min(forgotten, inHand), 0);
    }

    /// <summary>Logged in anew: whether a request was lost with the connection and is to be made again, once.</summary>
    public bool AskAgain()
    {
        bool again = lost;
        lost = false;
        return again;
    }
}
