namespace Tallyon.Server;

/// <summary>
/// The login of a made-up device, on a database in memory, with its answer enciphered and thrown away. The local server is
/// up well before the game first logs in; rehearsing meanwhile readies the JSON contracts, statements and cipher that the
/// first real login would otherwise set up while the player waits.
/// </summary>
sealed class Rehearsal(FrameCodec codec) : IPeer
{
    /// <summary>What the game asks for at its start.</summary>
    static readonly byte[] Login = """
        {"type":"C2S_reg_login","data":{"relogin":false,"crypt_info":{"umid":"rehearsal"},
        "extra_fields":["invite_wakeup","invite","SPEC_COINs","SPEC_COIN_records"]}}
        """u8.ToArray();

    public string Site => "http://127.0.0.1";

    public string? PlayerId { get; set; }

    public bool HasEnded => false;

    /// <returns>What was refused: nothing, while this login is the game's.</returns>
    public static IReadOnlyList<Refusal> Run(GameContent content, FrameCodec codec, ServerOptions options)
    {
        using var database = Database.InMemory();
        Feeds feeds = new(new(), new(), new());
        var dispatcher = new Dispatcher(database, content, options, new Random(0), new PhoneCodes(feeds.TextMessages), feeds);
        dispatcher.Handle(new Rehearsal(codec), Login);
        return feeds.Refusals.Items;
    }

    public void Send(IEnumerable<Reply> replies)
    {
        foreach (var reply in replies)
            codec.Encode(reply, binary: true);
    }

    public void Push(IEnumerable<Reply> replies) => Send(replies);

    public void LoginAnswered()
    {
    }

    public void End()
    {
    }
}
