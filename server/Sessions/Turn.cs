namespace Tallyon.Server;

/// <summary>All that the rules may use while they handle one request, inside one transaction.</summary>
sealed record Turn(
    Player Player,
    PlayerStore Store,
    GameContent Content,
    Operation Operation,
    DateTimeOffset LocalTime,
    Random Random,
    PhoneCodes PhoneCodes,
    int InvitesPerDay)
{
    public GameTables Tables => Content.Tables;

    public Wallet Wallet => Player.Wallet;

    public PlayerState State => Player.State;

    /// <summary>Whole seconds since 1970.</summary>
    public long Now => LocalTime.ToUnixTimeSeconds();

    /// <summary>The server day, as a number that rises by one each midnight.</summary>
    public int Today => DateOnly.FromDateTime(LocalTime.DateTime).DayNumber;

    public int Draw(CreditRange range) => Random.Next(range.Min, range.Max + 1);
}
