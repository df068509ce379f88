using System.Text.RegularExpressions;

namespace Tallyon.Server;

public sealed record TextMessage(string PhoneNumber, string Code)
{
    public string Text => $"Your Tallyon code is {Code}";
}

/// <summary>
/// Proves a phone number by a code, the only way that a number is bound to a player. Codes live in memory only, where a
/// refused attempt still uses up its try.
/// </summary>
sealed partial class PhoneCodes(Feed<TextMessage> outbox)
{
    const int LifeSeconds = 300;
    const int Tries = 3;
    const int CodesPerDay = 10;

    /// <summary>Over all players, so that made-up ones cannot flood someone's phone.</summary>
    const int CodesPerNumberAndDay = 10;

    static readonly object Success = new { status = 200 };

    readonly Dictionary<string, SentCode> latestByPlayer = [];

    /// <summary>Today's codes by the number's digits, which is how a phone network tells numbers apart.</summary>
    readonly Dictionary<string, int> sentToNumber = [];
    int sentToNumberDay;

    public sealed record Order(string PhoneNumber);

    public sealed record Attempt(string PhoneNumber, string Code);

    /// <summary>At most one leading "+", so that a number, which is kept for the day and printed, has 25 characters at most.</summary>
    [GeneratedRegex(@"^\+?[0-9()./]{4,24}\z")]
    private static partial Regex Number { get; }

    public object Send(Turn turn, Order order)
    {
        Refuse.Unless(Number.IsMatch(order.PhoneNumber), "That is not a phone number");
        var sentToday = latestByPlayer.GetValueOrDefault(turn.Player.Id) is { } last && last.Day == turn.Today ? last.NumberInDay : 0;
        Refuse.Unless(sentToday < CodesPerDay, "Too many codes today");
        if (sentToNumberDay != turn.Today)
            StartDay(turn);
        var digits = string.Concat(order.PhoneNumber.Where(char.IsAsciiDigit));
        var toNumber = sentToNumber.GetValueOrDefault(digits);
        Refuse.Unless(toNumber < CodesPerNumberAndDay, "Too many codes to this number today");
        sentToNumber[digits] = toNumber + 1;

        var message = new TextMessage(order.PhoneNumber, turn.Random.GetString("0123456789", 6));
        latestByPlayer[turn.Player.Id] = new SentCode(message, turn.Now + LifeSeconds, turn.Today, sentToday + 1);
        outbox.Add(message);
        return Success;
    }

    public object Verify(Turn turn, Attempt attempt)
    {
        var sent = latestByPlayer.GetValueOrDefault(turn.Player.Id);
        Refuse.Unless(sent is { TriesLeft: > 0 } && sent.IsLive(turn.Now), "The code has expired");
        sent.TriesLeft--;
        Refuse.Unless(sent.Message == new TextMessage(attempt.PhoneNumber, attempt.Code), "Wrong code");

        sent.TriesLeft = 0;
        turn.State.Profile.Mobile = attempt.PhoneNumber;
        return Success;
    }

    /// <summary>Forgets what no longer counts, so that made-up players do not pile up.</summary>
    void StartDay(Turn turn)
    {
        sentToNumberDay = turn.Today;
        sentToNumber.Clear();
        foreach (var player in latestByPlayer.Where(entry => !entry.Value.IsLive(turn.Now)).Select(entry => entry.Key).ToList())
            latestByPlayer.Remove(player);
    }

    sealed record SentCode(TextMessage Message, long Expires, int Day, int NumberInDay)
    {
        public int TriesLeft { get; set; } = Tries;

        public bool IsLive(long now) => !Waits.IsOver(Expires - now, LifeSeconds);
    }
}
