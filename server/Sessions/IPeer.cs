namespace Tallyon.Server;

/// <summary>A connected client, as the dispatcher sees it. No member blocks.</summary>
interface IPeer
{
    /// <summary>The address, without a path, at which this client reaches the downloads.</summary>
    string Site { get; }

    /// <summary>Null until it has logged in.</summary>
    string? PlayerId { get; set; }

    bool HasEnded { get; }

    /// <summary>
    /// Its login is being answered, perhaps with a refusal that tells it to update or to wait: it has shown that it is a
    /// client, and is kept from now on while it is heard from.
    /// </summary>
    void LoginAnswered();

    /// <summary>Answers the request being handled.</summary>
    void Send(IEnumerable<Reply> replies);

    /// <summary>Sends what the client did not ask for.</summary>
    void Push(IEnumerable<Reply> replies);

    void End();
}
