using System.Collections;
using System.Reflection;
using System.Threading;
using Newtonsoft.Json.Linq;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class HostileServerTests
{
    static readonly string[] MessageFlaws = ["no data", "null fields", "nested nulls", "wrong types", "refusal"];

    /// <summary>Where the game stands when the messages come: each place has listeners of its own.</summary>
    static readonly string[] Places = ["board", "daily tasks", "sign-in", "wheel", "offers", "invite", "shop", "profile", "gift card"];

    /// <summary>Each flaw in each place, and on the board frames of each kind that hold no message at all.</summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string> { { "text frames", "board" }, { "binary frames", "board" } };
            foreach (string flaw in MessageFlaws)
            {
                foreach (string place in Places)
                    cases.Add(flaw, place);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_that_the_server_sends_breaks_the_game(string flaw, string place) => Isolation.Run(() => AtPlace(place, (game, relay, server) =>
    {
        var failures = flaw switch
        {
            "text frames" => SendFrames(game, relay, text: true),
            "binary frames" => SendFrames(game, relay, text: false),
            _ => SendMessages(game, relay, flaw),
        };

        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        PlaysOn(game, server, place);
    }));

    /// <summary>Each flaw in the answer to each request on whose answer a page waits.</summary>
    public static TheoryData<string, string> BrokenAnswers
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string flaw in new[] { "unreadable", "no data", "garbage" })
            {
                foreach (string place in new[] { "wheel", "sign-in" })
                    cases.Add(flaw, place);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(BrokenAnswers))]
    public void A_broken_answer_leaves_the_page_that_waited_for_it_ready_for_another_try(string flaw, string place) => Isolation.Run(() => AtPlace(place, (game, relay, server) =>
    {
        var answer = place == "wheel" ? typeof(ProjectApp.Protocol.S2C_lucky_spin) : typeof(ProjectApp.Protocol.S2C_daily_sign_in);

        // The first answer is spoiled, and the game is given time to take it; the second comes as the server sent it.
        int answers = 0;
        long spoiledAt = long.MaxValue;
        relay.Spoil = json =>
        {
            if (JObject.Parse(json)["type"]?.ToString() != answer.Name || Interlocked.Increment(ref answers) > 1)
                return null;

            Interlocked.Exchange(ref spoiledAt, SocketTraffic.Current.Received);
            return flaw == "garbage" ? "not json" : Flawed(answer, flaw == "unreadable" ? "wrong types" : flaw).ToString();
        };
        int linesBefore = game.Lines.Count;
        Ask();
        game.UntilReal(() => SocketTraffic.Current.Received > Interlocked.Read(ref spoiledAt), stepClock: true);
        game.Advance(3);
        if (!AppGlobal.IsLoginSucceed)
            game.UntilReal(() => AppGlobal.IsLoginSucceed, stepClock: true);

        // A frame that holds no message ends its connection. The new login then tells a sign-in that was paid.
        Assert.Equal(flaw == "garbage" ? 2 : 1, relay.Connections);
        if (flaw == "garbage" && place == "sign-in")
        {
            game.UntilClosed<SignInUI>();
            Assert.Equal((true, server.Players.BalancesOf(game.PlayerId).Credits), (PreferencesMgr.Instance.credit > 0, PreferencesMgr.Instance.credit));
        }
        else
        {
            Ask();
            game.UntilReal(() => Volatile.Read(ref answers) == 2, stepClock: true);
        }

        Assert.Empty(game.Lines.Skip(linesBefore).Where(IsFailure).Select(line => line.Message));

        void Ask()
        {
            if (place == "wheel")
            {
                game.Tap("com_spinPanel/btn_spin");
                return;
            }

            var page = game.Page<SignInUI>()!.ui;
            game.Tap(page.btn_collect.IsShown ? page.btn_collect : page.btn_other_collect);
        }
    }));

    /// <summary>
    /// Refusals for want of room that name bookings the game never sent, one of them twice: nothing goes out again for
    /// them, and the credit that the game may spend stays what the server gave.
    /// </summary>
    [Fact]
    public void A_refusal_for_want_of_room_sends_out_only_what_the_game_itself_sent() => Isolation.Run(() => AtPlace("board", (game, relay, server) =>
    {
        int credit = PreferencesMgr.Instance.credit;
        int bookings = relay.Requests(nameof(ProjectApp.Protocol.C2S_update_credit));
        foreach (int change in new[] { int.MinValue, int.MinValue, 1_000_000 })
        {
            long received = SocketTraffic.Current.Received;
            relay.Send(new JObject
            {
                ["type"] = nameof(ProjectApp.Protocol.S2C_update_credit),
                ["err"] = ProjectApp.Protocol.SaveRefusal.DiskFull,
                ["data"] = new JObject { ["change"] = change, ["from"] = new string('x', 10_000) },
            }.ToString(Newtonsoft.Json.Formatting.None));
            game.UntilReal(() => SocketTraffic.Current.Received > received, stepClock: true);
            game.Advance(1);
        }

        Assert.Contains(ProjectApp.Protocol.SaveRefusal.DiskFull, game.Host.ToastTexts);
        Assert.Equal(credit, PreferencesMgr.Instance.SpendableCredit);
        game.Advance(ProjectApp.PreferencesConst.AutoDelaySaveTimeInterval + 1);
        Assert.Equal(bookings, relay.Requests(nameof(ProjectApp.Protocol.C2S_update_credit)));
        Assert.Equal(credit, server.Players.BalancesOf(game.PlayerId).Credits);
    }));

    static void GoTo(GameDriver game, string place)
    {
        switch (place)
        {
            case "board":
                game.StartGame(GameDriver.QuietBoard);
                break;
            case "daily tasks":
                game.StartGame(GameDriver.QuietBoard);
                game.Tap("btn_task");
                game.UntilOpen<DailyTaskUI>();
                break;
            case "sign-in":
                game.UntilOpen<SignInUI>();
                break;
            case "wheel":
                game.OpenWheel();
                break;
            case "offers":
                game.OpenOffers();
                break;
            case "invite":
                game.OpenInvitePage();
                break;
            case "shop":
                // The relay's answers come on its own threads, which the manual clock does not wait for.
                game.Tap("btn_shop");
                game.UntilReal(() => game.Tiles is not [], stepClock: true);
                game.Step(3);
                break;
            case "profile":
                game.OpenProfile();
                break;
            case "gift card":
                game.Tap("com_Info/com_gpCard");
                game.Step(10);
                break;
        }
    }

    /// <summary>Each of the server's messages, with the flaw. Answers the failures that each one caused.</summary>
    static List<string> SendMessages(GameDriver game, HostileServer relay, string flaw)
    {
        Assert.Equal(43, ServerMessageTypes().Count());
        List<string> failures = [];
        foreach (var type in ServerMessageTypes())
            failures.AddRange(Deliver(game, relay, () => relay.Send(Flawed(type, flaw).ToString(Newtonsoft.Json.Formatting.None)), type.Name));
        return failures;
    }

    /// <summary>
    /// Starts a server, the hostile relay in front of it and a game that talks to the relay, takes the game to the
    /// place, and runs the body there.
    /// </summary>
    static void AtPlace(string place, Action<GameDriver, HostileServer, LocalServer> body)
    {
        using var serverFolder = new TempFolder();
        var server = Task.Run(() => LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path))).Result;
        try
        {
            using var relay = new HostileServer(server.Url);
            using var game = GameDriver.Launch(new() { RemoteServer = relay.Url, KeepsSignIn = place == "sign-in" });
            game.UntilReal(() => AppGlobal.IsGameStart, stepClock: true);
            game.UntilStarted();
            GoTo(game, place);
            body(game, relay, server);
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    static List<string> SendFrames(GameDriver game, HostileServer relay, bool text)
    {
        List<string> failures = [];
        if (text)
        {
            foreach (string frame in new[] { "", "not json", "null", "[]", "{}", """{"type": 5}""", """{"type": "S2C_nothing"}""", """{"type": null, "data": {}}""" })
                failures.AddRange(Deliver(game, relay, () => relay.Send(frame), frame));
        }
        else
        {
            byte[][] frames = [[200, 1, 2], [3, 1, 2, 3, 4, 5, 6], RandomBytes(64), [0, .. RandomBytes(32)], Enciphered("not json"), Enciphered("null")];
            foreach (byte[] bytes in frames)
                failures.AddRange(Deliver(game, relay, () => relay.Send(bytes), Convert.ToHexString(bytes.AsSpan(0, 3))));

            // None of these frames holds a message, so each ends its connection, and the game logs in again on one new one.
            Assert.Equal(1 + frames.Length, relay.Connections);
        }

        return failures;
    }

    static void PlaysOn(GameDriver game, LocalServer server, string place)
    {
        game.Until(() => AppGlobal.IsLoginSucceed || game.IsOpen<ReconnectUI>(), seconds: 30);
        if (game.IsOpen<ReconnectUI>())
            game.Tap("com_retry/btn_retry");
        game.UntilReal(() => AppGlobal.IsLoginSucceed, stepClock: true);
        game.Until(() => !game.IsOpen<ReconnectUI>());

        PreferencesMgr.Instance.Max_score = 98765;
        game.UntilReal(() => server.Players.RecordOf(game.PlayerId)?.Contains("\"max_score\":98765") == true, stepClock: true);
        // A well-formed reply that nobody asked for, such as an opened chest of nothing, is shown as any other.
        for (int popups = 0; popups < 5; popups++)
        {
            game.Advance(1);
            if (!game.IsOpen<CommonCongratulationUI>())
                break;

            game.Tap("com_congratulation/btn_first");
            if (game.Host.CardTitle is not null)
                game.WatchVideo();
            game.Until(() => !game.IsOpen<RewardTransitionUI>(), what: "the reward flights to end");
        }

        Assert.False(game.IsOpen<CommonCongratulationUI>());
        if (place is "board")
            game.UntilBoardTakesTaps();
    }

    /// <summary>
    /// Sends a frame and runs the game until it has had the frame and a moment to act on it, and has logged in again if
    /// the frame ended the connection. Answers the exceptions that were logged meanwhile.
    /// </summary>
    static IEnumerable<string> Deliver(GameDriver game, HostileServer relay, Action send, string what)
    {
        int linesBefore = game.Lines.Count;
        long received = SocketTraffic.Current.Received;
        int connections = relay.Connections;
        send();
        game.UntilReal(() => SocketTraffic.Current.Received > received || relay.Connections > connections || !WSNetMgr.Instance.isConnected);
        game.Advance(1);

        // After a lost connection the game connects and logs in again by itself, and the login closes the reconnect
        // page. A tap on its retry meanwhile would end the connection whose login is under way and start another.
        game.UntilReal(() => AppGlobal.IsLoginSucceed, stepClock: true);

        return game.Lines.Skip(linesBefore).Where(IsFailure).Select(line => $"{what}: {Head(line.Message)}{Head(line.StackTrace)}").ToList();

        static string Head(string text) => string.Join('\n', text.Split('\n').Take(4));
    }

    /// <summary>
    /// An exception that reached the engine, or that a dispatcher caught from one of several listeners. A message that
    /// cannot be read is logged, as it should be.
    /// </summary>
    static bool IsFailure(LogEntry line) => line.Level >= LogLevel.Assert
        || line.Level == LogLevel.Error && line.Message.Contains("Exception") && !line.Message.StartsWith("[WSNetMgr]OnReceiveResponse", StringComparison.Ordinal);

    static IEnumerable<Type> ServerMessageTypes() => typeof(ProjectApp.Protocol.S2C_info).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseS2CJsonProto)) && !type.IsAbstract && !type.IsGenericType)
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    static JObject Flawed(Type message, string flaw)
    {
        var data = DataTypeOf(message);
        return new JObject
        {
            ["type"] = message.Name,
            ["err"] = flaw == "refusal" ? "Refused for a test" : null,
            ["data"] = flaw switch
            {
                "null fields" => NullFields(data),
                "nested nulls" => Nested(data, depth: 3),
                "wrong types" => WrongTypes(data),
                _ => null,
            },
        };
    }

    static Type DataTypeOf(Type message)
    {
        for (var type = message; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(S2CJsonProto<>))
                return type.GetGenericArguments()[0];
        }

        throw new ArgumentException($"{message.Name} carries no data.");
    }

    static IEnumerable<FieldInfo> FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>Null in every field that may hold null; the rest keep their defaults, since a null there makes the message unreadable.</summary>
    static JToken? NullFields(Type type) => IsRecord(type)
        ? new JObject(FieldsOf(type).Where(field => CanBeNull(field.FieldType)).Select(field => new JProperty(field.Name, JValue.CreateNull())))
        : null;

    /// <summary>Records within records down to a depth, and lists and dictionaries that hold one empty item.</summary>
    static JToken Nested(Type type, int depth)
    {
        if (!CanBeNull(type))
            return type == typeof(bool) ? false : 0;
        if (ElementOf(type) is { } element)
            return new JArray(Nested(element, depth - 1));
        if (DictionaryValueOf(type) is { } value)
            return new JObject { ["key"] = Nested(value, depth - 1) };
        if (!IsRecord(type) || depth <= 0)
            return JValue.CreateNull();

        return new JObject(FieldsOf(type).Where(field => CanBeNull(field.FieldType))
            .Select(field => new JProperty(field.Name, Nested(field.FieldType, depth - 1))));
    }

    /// <summary>Another kind of value in every field: a text for a number, a number for a list or record, a record for a text.</summary>
    static JToken WrongTypes(Type type)
    {
        if (!IsRecord(type))
            return "a text in place of the data";

        return new JObject(FieldsOf(type).Select(field => new JProperty(field.Name, field.FieldType switch
        {
            var text when text == typeof(string) => new JObject { ["text"] = 1 },
            var flag when flag == typeof(bool) => "maybe",
            { IsPrimitive: true } or { IsEnum: true } => "many",
            var number when number == typeof(decimal) => "many",
            _ => (JToken)7,
        })));
    }

    static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && type != typeof(object)
        && !typeof(IEnumerable).IsAssignableFrom(type);

    static Type? ElementOf(Type type) =>
        type != typeof(string) && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : type.IsArray ? type.GetElementType() : null;

    static Type? DictionaryValueOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments()[1] : null;

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    static byte[] Enciphered(string text) => JsonEncryptUtil.Encrypt(4, text);
}
