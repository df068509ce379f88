using System.Text.RegularExpressions;

namespace Tallyon.Server;

public sealed record TextMessage(string PhoneNumber, string Code)
{
    public string Text => $"Your Tallyon code is {Code}";
}

/// <summary>Proves a phone number by a code. Codes live in memory only, where a refused attempt still uses up its try.</summary>
sealed partial class PhoneCodes(Feed<TextMessage> outbox)
{
    const int LifeSeconds = 300;
    const int Tries = 3;
    const int CodesPerDay = 10;

    static readonly object Success = new { status = 200 };

    readonly Dictionary<string, SentCode> latestByPlayer = [];

    public sealed record Order(string PhoneNumber);

    public sealed record Attempt(string PhoneNumber, string Code);

    [GeneratedRegex(@"^\+*[0-9()./]{4,24}\z")]
    private static partial Regex Number { get; }

    public object Send(Turn turn, Order order)
    {
        Refuse.Unless(Number.IsMatch(order.PhoneNumber), "That is not a phone number");
        var sentToday = latestByPlayer.GetValueOrDefault(turn.Player.Id) is { } last && last.Day == turn.Today ? last.NumberInDay : 0;
        Refuse.Unless(sentToday < CodesPerDay, "Too many codes today");

        var message = new TextMessage(order.PhoneNumber, turn.Random.GetString("0123456789", 6));
        latestByPlayer[turn.Player.Id] = new SentCode(message, turn.Now + LifeSeconds, turn.Today, sentToday + 1);
        outbox.Add(message);
        return Success;
    }

    public object Verify(Turn turn, Attempt attempt)
    {
        var sent = latestByPlayer.GetValueOrDefault(turn.Player.Id);
        Refuse.Unless(sent is { TriesLeft: > 0 } && turn.Now < sent.Expires, "The code has expired");
        sent.TriesLeft--;
        Refuse.Unless(sent.Message == new TextMessage(attempt.PhoneNumber, attempt.Code), "Wrong code");

        sent.TriesLeft = 0;
        turn.State.Profile.Mobile = attempt.PhoneNumber;
        return Success;
    }

    sealed record SentCode(TextMessage Message, long Expires, int Day, int NumberInDay)
    {
        public int TriesLeft { get; set; } = Tries;
    }
}
