using ProjectApp;
using ProjectApp.Protocol;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Spoils some of the answers that a page waits for, as a server that refuses would send them, and fails the run when
/// one that is still awaited is not told to the player: the page would then wait for an answer that has already come.
/// </summary>
/// <remarks>
/// A claim (a spin, a chest) is booked by the server and cannot be asked again, so its answer is always awaited, even when
/// it comes as the connection goes. A list is free to ask again, and its answer is awaited only while it is the page's
/// latest: not once the page has closed, nor once a later answer of its kind has come. A list whose answer comes after the
/// connection went is asked again by its page once logged in anew, and that answer must then come.
/// </remarks>
sealed class SoakAnswers : IDisposable
{
    /// <summary>
    /// Seconds of running game in which the player must see the error. Time in which no frame runs, or the game is paused
    /// in the background, tells nobody anything and does not count.
    /// </summary>
    static readonly TimeSpan TellingTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Answers after which the server also sends the counters, so that a spoiled one leaves the game and the server
    /// agreeing on what is left, or answers that change nothing.
    /// </summary>
    static readonly HashSet<Type> Spoilable =
        [typeof(S2C_lucky_spin), typeof(S2C_free_chest), typeof(S2C_get_counter), typeof(S2C_gift_list), typeof(S2C_gift_country)];

    static readonly HashSet<Type> Lists = [typeof(S2C_gift_list), typeof(S2C_gift_country)];

    readonly GameDriver game;
    readonly AnswerSpoiler spoiler;
    readonly WSNetDispatcher dispatcher = WSNetDispatcher.Instance;
    readonly List<Awaited> awaited = [];

    public SoakAnswers(GameDriver game, Random random)
    {
        this.game = game;
        spoiler = new AnswerSpoiler(game, answer => IsSpoilable(answer) && random.Next(3) == 0 && Await(answer));
        dispatcher.Queuing += OnQueuing;
        foreach (var list in Lists)
            dispatcher.AddPriorityListener(list.Name, OnListRead);
        AppDispatcher.Instance.AddListener(AppMsg.WebSocketServer_Disconnect, OnConnectionLost);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.Login_ReloginSucceed, OnRelogin);
        game.Stepped += OnStepped;
    }

    public int SpoiledCount => spoiler.SpoiledCount;

    public void Dispose()
    {
        spoiler.Dispose();
        dispatcher.Queuing -= OnQueuing;
        foreach (var list in Lists)
            dispatcher.RemovePriorityListener(list.Name, OnListRead);
        AppDispatcher.Instance.RemoveListener(AppMsg.WebSocketServer_Disconnect, OnConnectionLost);
        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.Login_ReloginSucceed, OnRelogin);
        game.Stepped -= OnStepped;
    }

    public string? Failure()
    {
        // The player has seen the error of every spoiled answer so far.
        if (spoiler.Untold is [])
            awaited.Clear();
        return awaited.FirstOrDefault(answer => !answer.OnHold && answer.Waited > TellingTime) is { } untold
            ? $"an answer that came back as an error was never told, so its page waits: {untold.Answer.type}"
            : null;
    }

    // A video chest's answer is spoilable; the wheel's bonus, which shares its message, is waited for by nobody.
    static bool IsSpoilable(BaseS2CJsonProto answer) =>
        Spoilable.Contains(answer.GetType()) || answer is S2C_reward { data.name: "AdMob" };

    static bool IsList(BaseS2CJsonProto answer) => Lists.Contains(answer.GetType());

    bool IsListPageOpen => game.IsOpen<RedeemUI>() || game.Native<RedeemPrefab>() is not null;

    bool Await(BaseS2CJsonProto answer)
    {
        awaited.Add(new Awaited(answer));
        return true;
    }

    void OnStepped()
    {
        if (game.Engine.IsPaused)
            return;
        foreach (var answer in awaited.Where(answer => !answer.OnHold))
            answer.Waited += GameDriver.FrameLength;
    }

    /// <summary>A later answer to a list supersedes the earlier ones: the page asked again.</summary>
    void OnQueuing(BaseS2CJsonProto answer)
    {
        if (IsList(answer))
            awaited.RemoveAll(earlier => !ReferenceEquals(earlier.Answer, answer) && earlier.Answer.GetType() == answer.GetType());
    }

    /// <summary>A list read while no page that asks for it is open is nobody's.</summary>
    void OnListRead(BaseS2CJsonProto answer)
    {
        if (!IsListPageOpen)
            awaited.RemoveAll(spoiled => ReferenceEquals(spoiled.Answer, answer));
    }

    /// <summary>A list not yet read when the connection goes is asked again once logged in anew.</summary>
    void OnConnectionLost(object? args)
    {
        var queued = dispatcher.Queued.ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var list in awaited.Where(spoiled => IsList(spoiled.Answer) && queued.Contains(spoiled.Answer)))
            list.OnHold = true;
    }

    void OnRelogin(object? args)
    {
        foreach (var lost in awaited.Where(spoiled => spoiled.OnHold))
            (lost.OnHold, lost.Waited) = (false, TimeSpan.Zero);
    }

    sealed class Awaited(BaseS2CJsonProto answer)
    {
        public BaseS2CJsonProto Answer { get; } = answer;

        /// <summary>The running game time since the answer came, or since the page asked again for a lost list.</summary>
        public TimeSpan Waited { get; set; }

        /// <summary>A lost list, awaited again once logged in anew.</summary>
        public bool OnHold { get; set; }
    }
}
