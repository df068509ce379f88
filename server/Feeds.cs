namespace Tallyon.Server;

/// <summary>What the server tells the program that runs it.</summary>
sealed record Feeds(Feed<TextMessage> TextMessages, Feed<Refusal> Refusals, Feed<SaveFailure> SaveFailures)
{
    public void Announce()
    {
        TextMessages.Announce();
        Refusals.Announce();
        SaveFailures.Announce();
    }
}
